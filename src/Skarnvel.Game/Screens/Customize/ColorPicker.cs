using Verrow;

/// <summary>Turns a touch on the palette into a paint, and a paint into a place on the palette.</summary>
/// <remarks>Texels are counted from the bottom left, as the widget's own space is.</remarks>
public sealed class ColorPicker : Component, IPressHandler, IDragHandler
{
    private const float MatchTolerance = 0.1f;

    public Image rawImage = null!;
    public Node iconPicker = null!;
    public Image previewColor = null!;

    /// <summary>The point picked last, in the palette's own space.</summary>
    public Vector2 currentPositionColor { get; private set; }

    public string currentHexColor { get; private set; } = "";

    private PixelTexture? PaletteTexture => rawImage.Sprite?.Texture as PixelTexture;

    public static (int X, int Y)? FindPixelWithColor(PixelTexture texture, Color color, float tolerance)
    {
        for (int y = 0; y < texture.Height; y++)
        {
            for (int x = 0; x < texture.Width; x++)
            {
                var texel = Read(texture, x, y);
                var apart = new Vector4(texel.R - color.R, texel.G - color.G, texel.B - color.B, texel.A - color.A);
                if (Vector4.LessThanAll(Vector4.Abs(apart), new Vector4(tolerance)))
                {
                    return (x, y);
                }
            }
        }

        return null;
    }

    public static Vector2 ConvertPixelToLocalPoint(int x, int y, Texture texture, Rect rect) =>
        rect.PointAt(new Vector2(x, y) / new Vector2(texture.Width, texture.Height));

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        // A pick while the screen fades away would paint the bike after its saved colour has been put back.
        if (PaletteTexture is not { } texture || GetInParents<PopupBase>() is not { isShow: true, animating: false })
        {
            return;
        }

        var rect = rawImage.Widget.Rect;
        var point = Vector2.Clamp(rawImage.Widget.FromScreen(pointer.Position), rect.Min, rect.Max);
        var texel = (point - rect.Min) * new Vector2(texture.Width, texture.Height) / rect.Size;
        OnChangeColor(Read(texture, (int)texel.X, (int)texel.Y), point);
    }

    public void OnChangeColor(Color color, Vector2 point)
    {
        Mark(color, currentPositionColor = point);
        currentHexColor = $"#{color.ToHex()}";
        GarageManager.Instance.ChangeColor(currentHexColor);
        UIManager.Instance.GetUI<GarageUI>().SetActiveButton(false);
    }

    public void SetIconPicker(string colorHex)
    {
        // The bike's paint is the player's own choice, kept as HTML text in the save, not a colour of the theme.
#pragma warning disable SKV0001
        if (Color.TryParse(colorHex, out var color))
#pragma warning restore SKV0001
        {
            Mark(color, GetLocalPointFromColor(color, MatchTolerance));
        }
    }

    /// <summary>The middle of the palette, for a colour that it does not hold.</summary>
    public Vector2 GetLocalPointFromColor(Color color, float tolerance) =>
        PaletteTexture is { } texture && FindPixelWithColor(texture, color, tolerance) is var (x, y)
            ? ConvertPixelToLocalPoint(x, y, texture, rawImage.Widget.Rect)
            : Vector2.Zero;

    // One past the edge reads the edge.
    private static Color Read(PixelTexture texture, int x, int y) => texture.GetPixel(x, texture.Height - 1 - y);

    private void Mark(Color color, Vector2 point)
    {
        iconPicker.At(point.X, point.Y, 0);
        previewColor.Color = color;
    }
}
