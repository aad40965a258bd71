namespace Skarnvel.Art.Theme;

/// <summary>
/// Shades each end of a sideways row while more of the row lies beyond it, so that what the row's edge cuts through
/// sinks into the ground instead of showing a sharp cut. The shades keep to the height of the row's items, since
/// over the bare ground above and below them they would show as boxes.
/// </summary>
internal sealed class EdgeFades : Component
{
    /// <summary>How far in from the edge the shade reaches.</summary>
    public const float Reach = 260;

    /// <summary>How far in from the edge the shade is solid, and hides what lies under it.</summary>
    public const float Solid = Reach / 4;

    /// <summary>How far the row must run on past an edge for the shade there to be full; it comes in over this.</summary>
    private const float FullFrom = 40;

    public required ScrollView Row { get; init; }

    public required Image Start { get; init; }

    public required Image End { get; init; }

    /// <summary>The alpha of the shade at its fullest.</summary>
    public required float Strength { get; init; }

    /// <summary>From 0 to 1, how full the shade at an edge is, with <paramref name="beyond"/> of the row past it.</summary>
    public static float Fullness(float beyond) => Maths.Clamp01(beyond / FullFrom);

    // After the frame, so that the drag, the momentum and any tween of this frame have moved the row.
    protected override void OnAfterFrame()
    {
        Start.Color = Start.Color.WithAlpha(Strength * Fullness(Row.Offset));
        End.Color = End.Color.WithAlpha(Strength * Fullness(Row.Range - Row.Offset));
        if (Row.Content.Children.OfType<Widget>().FirstOrDefault(item => item.IsActive) is { } item)
        {
            // The item's span in the row's own space, whatever its scale as it pops in.
            float middle = (float)(Row.Content.LocalPosition.Y + item.LocalPosition.Y) + item.Rect.Center.Y;
            foreach (var shade in new[] { Start.Widget, End.Widget })
            {
                shade.SizeDelta = shade.SizeDelta with { Y = item.Rect.Size.Y };
                shade.AnchoredPosition = shade.AnchoredPosition with { Y = middle - Row.Widget.Rect.Center.Y };
            }
        }
    }
}
