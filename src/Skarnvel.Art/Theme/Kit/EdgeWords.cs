namespace Skarnvel.Art.Theme;

/// <summary>
/// Fades out the words in a sideways row as the row's edge comes up to them, wherever the row goes on beyond that
/// edge: a card half out of view shows its picture cut, but never half of a name.
/// </summary>
internal sealed class EdgeWords : Component
{
    /// <summary>How far from the edge words begin to fade, and how far the row must run on past it for that.</summary>
    public const float Reach = 28;

    /// <summary>The row whose words fade; without one, its own widget masks a strip that runs on without end.</summary>
    public ScrollView? Row { get; init; }

    /// <summary>Whether the row's ends are shaded: what lies under a shade's solid part is as good as cut.</summary>
    public bool IsShaded { get; set; }

    // After the frame, so that the drag, the momentum and any tween of this frame have moved the row.
    protected override void OnAfterFrame()
    {
        var view = (Row?.Widget ?? this.Widget).ScreenRect;
        float scale = Canvas.ScaleAt(Node);

        var (before, after) = Row is null ? (float.PositiveInfinity, float.PositiveInfinity)
            : (Row.Offset, Row.Range - Row.Offset);
        var (startInset, endInset) = IsShaded
            ? (EdgeFades.Solid * EdgeFades.Fullness(before), EdgeFades.Solid * EdgeFades.Fullness(after))
            : (0, 0);
        Fade(Row?.Content ?? Node);

        // Where the row has nothing beyond an edge, the words near it keep clear of it by the row's own padding, and
        // stay; they fade in full only once the row runs on that far past the edge. A word cut goes at once.
        static float Seen(float inside, float beyond) =>
            inside < 0 ? 0 : float.Lerp(Maths.Clamp01(inside / Reach), 1, Maths.Clamp01(1 - beyond / Reach));

        void Fade(Node node)
        {
            foreach (var component in node.Components)
            {
                if (component is Label label)
                {
                    var (box, (from, to)) = (label.Widget.ScreenRect, label.Spread());
                    float start = (box.Min.X + box.Width * from - view.Min.X) / scale - startInset;
                    float end = (view.Max.X - box.Min.X - box.Width * to) / scale - endInset;
                    label.GetOrAdd<WidgetGroup>().Alpha = MathF.Min(Seen(start, before), Seen(end, after));
                }
            }

            foreach (var child in node.Children)
            {
                Fade(child);
            }
        }
    }
}
