/*
 * Turns the pointer callbacks of its handler interfaces into signals that other code can listen
 * to. Each callback passes its own moment to Raise, which looks up the signal in Triggers.
 */
namespace ZR_Library.Common;

/// <summary>The things that the pointer can do to a widget.</summary>
public enum PointerMoment
{
    Enter,
    Exit,
    Down,
    Up,
    Click,
    BeginDrag,
    Drag,
    EndDrag,
}

/// <summary>Raises a signal for each thing that the pointer does to its widget.</summary>
public sealed class PointerTrigger : Component, IPressHandler, IHoverHandler, IDragHandler
{
    /// <summary>
    /// Starts empty, so a listener must add a signal for its moment first. Reuse one that is
    /// already there: replacing it cuts off its listeners.
    /// </summary>
    public Dictionary<PointerMoment, Signal<PointerEvent>> Triggers { get; } = [];

    public void OnPointerEnter(PointerEvent pointer) => Raise(PointerMoment.Enter, pointer);

    public void OnPointerExit(PointerEvent pointer) => Raise(PointerMoment.Exit, pointer);

    public void OnPointerDown(PointerEvent pointer) => Raise(PointerMoment.Down, pointer);

    public void OnPointerUp(PointerEvent pointer) => Raise(PointerMoment.Up, pointer);

    public void OnPointerClick(PointerEvent pointer) => Raise(PointerMoment.Click, pointer);

    public void OnBeginDrag(PointerEvent pointer) => Raise(PointerMoment.BeginDrag, pointer);

    public void OnDrag(PointerEvent pointer) => Raise(PointerMoment.Drag, pointer);

    public void OnEndDrag(PointerEvent pointer) => Raise(PointerMoment.EndDrag, pointer);

    /// <summary>
    /// A moment without an entry yields null and is passed over.
    /// </summary>
    private void Raise(PointerMoment moment, PointerEvent pointer) =>
        Triggers.GetValueOrDefault(moment)?.Raise(pointer);
}
