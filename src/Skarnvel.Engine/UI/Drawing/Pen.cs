namespace Skarnvel.Engine.UI;

/// <summary>What a graphic inherits from the widgets above it.</summary>
/// <param name="Light">Above 0 towards white, as under the pointer; below 0 towards a dull dark.</param>
/// <param name="Greyed">Set within a control that cannot be used, which is drawn so.</param>
internal readonly record struct Pen(
    UIDrawList List, Matrix3x2 ToScreen, Rect Clip, float Alpha, float Light, Greying? Greyed = null)
{
    public uint Ink(Color color)
    {
        float grey = (color.R + color.G + color.B) / 3 * 0.3f;
        var lit = Greyed is { } greying ? greying.Apply(color)
            : Light >= 0 ? Color.Lerp(color, Color.White, Light)
            : Color.Lerp(color, new Color(grey, grey, grey), -Light);
        return lit.WithAlpha(color.A * Alpha).Pack();
    }

    public Vector2 Place(Vector2 local) => Vector2.Transform(local, ToScreen);
}
