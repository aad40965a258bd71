namespace Skarnvel.Engine.UI;

/// <summary>
/// How a control that cannot be used is drawn: every colour of it loses its hue and falls between two tones by its
/// brightness, so that it keeps its shape and its words but no longer looks as if it could be pressed.
/// </summary>
/// <param name="Dark">What black becomes.</param>
/// <param name="Light">What white becomes.</param>
public readonly record struct Greying(Color Dark, Color Light)
{
    /// <summary>Neutral greys, for a world whose look gives none of its own.</summary>
    public static Greying Plain { get; } = new(new Color(0.08f, 0.08f, 0.08f), new Color(0.42f, 0.42f, 0.42f));

    public Color Apply(Color color)
    {
        float brightness = 0.2126f * color.R + 0.7152f * color.G + 0.0722f * color.B;
        return Color.Lerp(Dark, Light, brightness).WithAlpha(color.A);
    }
}
