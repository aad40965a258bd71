/*
 * Lays out children in lines by anchor, so that their places across a line are fractions of the
 * grid's breadth. ResetAllItems computes the shared measures in the private fields, then calls
 * SetAnchors for each active child in order. SetAnchors reads those fields, places one item and
 * resizes the grid.
 */
namespace ZR_Library.Common;

/// <summary>
/// Anchors its active children as a grid that grows downwards or to the right, and sizes itself to fit.
/// </summary>
public sealed class GridControlSize : Component
{
    public bool isVertical;
    public int numberOfItemInRow = 1;
    public int numberOfItemInCol = 1;
    public float spaceOfRow;
    public float spaceOfCol;
    public float marginAnchor;
    public int topDistance;
    public int leftDistance;
    public int botDistance;
    public int rightDistance;
    public float heightItem;
    public float widthItem;
    public Widget mainParent = null!;
    public bool isConstWidth;
    public float widthOfContent;
    public bool isConstHeigh;
    public float heighOfContent;

    /// <summary>Centres a short last line.</summary>
    public bool isAlignmentCenter;

    // A line is a row of a vertical grid and a column of a horizontal one.
    private float breadth;
    private float firstAnchor;
    private float firstAnchorOfLastLine;
    private float anchorsSpace;
    private int lastLine;

    public Widget RectTrans => this.Widget;

    /// <summary>
    /// At least 1, since it divides the order numbers.
    /// </summary>
    private int PerLine => Math.Max(isVertical ? numberOfItemInRow : numberOfItemInCol, 1);

    public void ResetAllItems()
    {
        RectTrans.Pivot = isVertical ? Anchor.Top : Anchor.Left;
        (RectTrans.AnchorMin, RectTrans.AnchorMax) =
            isVertical ? (Anchor.TopLeft, Anchor.TopRight) : (Anchor.BottomLeft, Anchor.TopLeft);
        RectTrans.SizeDelta = Vector2.Zero;

        var (parent, content, item, isConst) = isVertical
            ? (mainParent.SizeDelta.X, widthOfContent, widthItem, isConstWidth)
            : (mainParent.SizeDelta.Y, heighOfContent, heightItem, isConstHeigh);
        // The anchors stretch across the parent, so a constant size is given as a difference from
        // it: 300 in a parent of 400 is -100.
        breadth = isConst ? content - parent : content;
        firstAnchor = PerLine > 1 ? marginAnchor + item / 2 / (parent - content) : 0.5f;
        // Spreads places evenly between equal margins: three per line with a first anchor of 0.2
        // gives 0.2, 0.5 and 0.8.
        anchorsSpace = PerLine > 1 ? (1 - 2 * firstAnchor) / (PerLine - 1) : 0;

        // With no active child the loop does not run, and the size stays at the zero set above.
        var items = Node.Children.OfType<Widget>().Where(child => child.ActiveSelf).ToList();
        (lastLine, int lastPlace) = Math.DivRem(items.Count - 1, PerLine);
        // Five items at three per line leave two on the last; with a spacing of 0.3 they stand at
        // 0.35 and 0.65.
        firstAnchorOfLastLine = 0.5f - anchorsSpace * lastPlace / 2;
        foreach (var (orderNumber, child) in items.Index())
        {
            SetAnchors(child, orderNumber);
        }
    }

    /// <summary>
    /// Needs the fields from ResetAllItems. The grid is sized to end at this item's line, so the
    /// last item must be placed last.
    /// </summary>
    public void SetAnchors(Widget item, int orderNumber)
    {
        var (line, place) = Math.DivRem(orderNumber, PerLine);
        var (size, gap, before, after) = isVertical
            ? (heightItem, spaceOfRow, topDistance, botDistance)
            : (widthItem, spaceOfCol, leftDistance, rightDistance);
        float length = (gap + size) * (line + 1) - gap + before + after;
        float along = size / 2 + (size + gap) * line + before;
        float across =
            (isAlignmentCenter && line == lastLine ? firstAnchorOfLastLine : firstAnchor) + anchorsSpace * place;

        RectTrans.SizeDelta = isVertical ? new(breadth, length) : new(length, breadth);
        // Anchors count upwards, so a column is flipped to start at the top.
        item.AnchorMin = item.AnchorMax = isVertical ? new(across, 1) : new(0, 1 - across);
        item.AnchoredPosition = isVertical ? new(0, -along) : new(along, 0);
    }
}
