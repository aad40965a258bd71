namespace Skarnvel.Engine.UI;

/// <summary>Where the pointer is and how far it just moved, in pixels from the bottom left of the window.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);

/// <summary>Hears presses on its widget, and on those below it that have no such handler of their own.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>
    /// Comes wherever the release happens, even when the widget has been switched off since the press.
    /// </summary>
    void OnPointerUp(PointerEvent pointer) { }

    void OnPointerClick(PointerEvent pointer) { }
}

/// <summary>Hears the pointer come over its widget and leave it.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears drags that begin on or below its widget.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Hears the wheel over its widget.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
