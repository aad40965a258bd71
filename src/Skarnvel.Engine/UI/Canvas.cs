namespace Skarnvel.Engine.UI;

/// <summary>
/// The root of a tree of widgets. It covers the window, and is scaled so that the reference size always fits:
/// a wider or taller window gives more room, never less.
/// </summary>
public sealed class Canvas : Component
{
    public static Vector2 ReferenceSize => new(1920, 1080);

    /// <summary>Pixels to the canvas unit.</summary>
    public static float Scale => MathF.Max(ScaleFor(Screen, World.Current.UI.MatchWidthOrHeight), 0.001f);

    /// <summary>The window in canvas units, with the origin in its middle.</summary>
    public static Rect Rect => new(-Screen / Scale / 2, Screen / Scale / 2);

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

    internal static Matrix3x2 ToScreen => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Screen / 2);

    private static Vector2 Screen => World.Current.ScreenSize;

    /// <summary>
    /// With no match the whole reference canvas fits the window. A match follows the window's width at 0 and its
    /// height at 1, blended between them on a log scale, and may cut off the reference canvas's sides or top.
    /// </summary>
    public static float ScaleFor(Vector2 screen, float? match)
    {
        var (byWidth, byHeight) = (screen.X / ReferenceSize.X, screen.Y / ReferenceSize.Y);
        if (match is not { } blend || byWidth <= 0 || byHeight <= 0)
        {
            return MathF.Min(byWidth, byHeight);
        }

        return MathF.Exp(float.Lerp(MathF.Log(byWidth), MathF.Log(byHeight), Maths.Clamp01(blend)));
    }

    public static Widget Create(string name, int order = 0) =>
        new Widget(name).Fill().With(new Canvas { Order = order });

    protected override void OnEnable() => World.Current.UI.Add(this);

    protected override void OnDisable() => World.Current.UI.Remove(this);
}
