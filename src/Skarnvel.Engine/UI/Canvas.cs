namespace Skarnvel.Engine.UI;

/// <summary>
/// The root of a tree of widgets. It covers the window, and is scaled so that the reference size always fits:
/// a wider or taller window gives more room, never less.
/// </summary>
public sealed class Canvas : Component
{
    public static Vector2 ReferenceSize => new(1920, 1080);

    /// <summary>Pixels to the canvas unit, for a canvas of the usual reference size.</summary>
    public static float Scale => ScaleFor(ReferenceSize);

    /// <summary>The window in canvas units, with the origin in its middle.</summary>
    public static Rect Rect => RectFor(ReferenceSize);

    /// <summary>The size that always fits the window. A canvas laid out upright may ask for a tall one.</summary>
    public Vector2 ReferenceResolution { get; set; } = ReferenceSize;

    /// <summary>A higher one is drawn over a lower one, and gets the pointer first.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled)
            {
                World.Current.UI.Remove(this);
                World.Current.UI.Add(this);
            }
        }
    }

    internal static Matrix3x2 ToScreen => ToScreenFor(ReferenceSize);

    internal Matrix3x2 OwnToScreen => ToScreenFor(ReferenceResolution);

    private static Vector2 Screen => World.Current.ScreenSize;

    /// <summary>The scale of the canvas that holds a node, for measures taken in pixels.</summary>
    public static float ScaleAt(Node node) => ScaleFor(Of(node)?.ReferenceResolution ?? ReferenceSize);

    /// <summary>
    /// With no match the whole reference canvas fits the window. A match follows the window's width at 0 and its
    /// height at 1, blended between them on a log scale, and may cut off the reference canvas's sides or top.
    /// </summary>
    public static float MatchedScale(Vector2 screen, Vector2 reference, float? match)
    {
        var (byWidth, byHeight) = (screen.X / reference.X, screen.Y / reference.Y);
        if (match is not { } blend || byWidth <= 0 || byHeight <= 0)
        {
            return MathF.Min(byWidth, byHeight);
        }

        return MathF.Exp(float.Lerp(MathF.Log(byWidth), MathF.Log(byHeight), Maths.Clamp01(blend)));
    }

    public static Widget Create(string name, int order = 0) =>
        new Widget(name).Fill().With(new Canvas { Order = order });

    /// <summary>The nearest canvas above a node, or its own.</summary>
    internal static Canvas? Of(Node node)
    {
        for (Node? at = node; at is not null; at = at.Parent)
        {
            if (at.Get<Canvas>() is { } canvas)
            {
                return canvas;
            }
        }

        return null;
    }

    internal static Rect RectFor(Vector2 reference)
    {
        var half = Screen / ScaleFor(reference) / 2;
        return new(-half, half);
    }

    internal static Matrix3x2 ToScreenFor(Vector2 reference) =>
        Matrix3x2.CreateScale(ScaleFor(reference)) * Matrix3x2.CreateTranslation(Screen / 2);

    private static float ScaleFor(Vector2 reference) =>
        MathF.Max(MatchedScale(Screen, reference, World.Current.UI.MatchWidthOrHeight), 0.001f);

    protected override void OnEnable() => World.Current.UI.Add(this);

    protected override void OnDisable() => World.Current.UI.Remove(this);
}
