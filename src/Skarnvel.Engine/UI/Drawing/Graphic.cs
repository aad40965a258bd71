namespace Skarnvel.Engine.UI;

/// <summary>Something that a widget draws. A widget's graphics are drawn in their order, under its children.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    internal abstract void Draw(in Pen pen, Rect rect);
}
