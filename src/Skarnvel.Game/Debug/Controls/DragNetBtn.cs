namespace ZR_Library.DEBUG;

/// <summary>The floating button that opens the diagnostics. It can be dragged, and comes to rest at the top.</summary>
public sealed class DragNetBtn : Component, IDragHandler, IPressHandler
{
    public Widget dragArea = null!;
    public Node debugPanel = null!;

    /// <summary>Lasts until the next press, because the click comes after the end of the drag.</summary>
    private bool isDrag;

    /// <summary>How far the button's middle may lie from the area's.</summary>
    private Vector2 Reach => (dragArea.Size - this.Widget.Size) / 2;

    public Vector2 ClampToCanvas(Vector2 position) => Vector2.Clamp(position, -Reach, Reach);

    public Vector2 SnapToTopEdge(Vector2 position) => position with { Y = Reach.Y };

    void IPressHandler.OnPointerDown(PointerEvent pointer) => isDrag = false;

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => isDrag = true;

    void IDragHandler.OnDrag(PointerEvent pointer) => MoveTo(ClampToCanvas(dragArea.FromScreen(pointer.Position)));

    void IDragHandler.OnEndDrag(PointerEvent pointer) =>
        MoveTo(SnapToTopEdge(Node.LocalPosition.ToVector3().AsVector2()));

    void IPressHandler.OnPointerClick(PointerEvent pointer)
    {
        if (!isDrag)
        {
            debugPanel.SetActive(true);
        }
    }

    private void MoveTo(Vector2 position) => Node.LocalPosition = new(position.X, position.Y, 0);
}
