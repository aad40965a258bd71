namespace Verrow;

/// <summary>Where on the screen a medium rectangle sits.</summary>
public enum RectanglePosition
{
    None,
    Center,
    Left,
    Right,
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}
