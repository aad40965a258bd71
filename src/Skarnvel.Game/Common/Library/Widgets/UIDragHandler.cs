namespace ZR_Library.Common;

/// <summary>Lets the player drag its widget about.</summary>
public sealed class UIDragHandler : Component, IPressHandler, IDragHandler
{
    public void OnDrag(PointerEvent pointer) => this.Widget.AnchoredPosition += pointer.Delta / Canvas.Scale;
}
