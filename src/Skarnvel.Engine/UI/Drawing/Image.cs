namespace Skarnvel.Engine.UI;

/// <summary>Which part of an image its fill amount shows.</summary>
public enum FillMode
{
    None,
    FromLeft,
    FromBottom,

    /// <summary>A sector, clockwise from <see cref="Image.FillStartAngle"/>.</summary>
    Radial,
}

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum ImageFit
{
    Stretch,

    /// <summary>All of the picture shows.</summary>
    Contain,

    /// <summary>All of the rectangle is covered, and the picture is cropped.</summary>
    Cover,
}

/// <summary>Draws a sprite, or without one a plain rectangle.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    public ImageFit Fit { get; set; }

    /// <summary>Leans it like an italic: how far right it goes for each unit up.</summary>
    public float Slant { get; set; }

    /// <summary>Multiplies its colour at the far end of a gradient: the bottom, or the right.</summary>
    public Color FarTint { get; set; } = Color.White;

    public bool FadesSideways { get; set; }

    public FillMode FillMode { get; set; }

    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Degrees clockwise from straight up.</summary>
    public float FillStartAngle { get; set; }

    /// <summary>The pointer passes through the pixels that are clearer than this.</summary>
    public float MinimumHitAlpha { get; set; }

    public void SetNativeSize() => this.Widget.SizeDelta = Sprite?.Size ?? this.Widget.SizeDelta;

    /// <summary>Whether a point of its widget's own space counts as on the picture.</summary>
    internal bool IsSolidAt(Vector2 point)
    {
        if (MinimumHitAlpha <= 0 || Sprite?.Texture is not PixelTexture texture)
        {
            return true;
        }

        var uv = Fraction(PictureRect(this.Widget.Rect), point);
        return texture.GetPixel((int)(uv.X * texture.Width), (int)((1 - uv.Y) * texture.Height)).A >= MinimumHitAlpha;
    }

    internal override void Draw(in Pen pen, Rect rect)
    {
        if (Color.A <= 0 || rect.IsEmpty || (FillMode != FillMode.None && FillAmount == 0))
        {
            return;
        }

        var picture = PictureRect(rect);
        var shown = picture.Intersect(rect);
        if (FillMode == FillMode.Radial)
        {
            DrawSector(pen, shown, picture);
            return;
        }

        var fill = new Vector2(
            FillMode == FillMode.FromLeft ? FillAmount : 1, FillMode == FillMode.FromBottom ? FillAmount : 1);
        shown = shown with { Max = shown.PointAt(fill) };
        if (Sprite is { Border: > 0 } sliced)
        {
            DrawSliced(pen, shown, sliced);
        }
        else
        {
            DrawQuad(pen, shown, new Rect(Fraction(picture, shown.Min), Fraction(picture, shown.Max)), rect);
        }
    }

    private static Vector2 Fraction(Rect rect, Vector2 point) => (point - rect.Min) / rect.Size;

    private Rect PictureRect(Rect rect)
    {
        if (Fit == ImageFit.Stretch || Sprite is null)
        {
            return rect;
        }

        var ratios = rect.Size / Sprite.Size;
        var half =
            Sprite.Size / 2 * (Fit == ImageFit.Contain ? MathF.Min(ratios.X, ratios.Y) : MathF.Max(ratios.X, ratios.Y));
        return new Rect(rect.Center - half, rect.Center + half);
    }

    private void DrawSliced(in Pen pen, Rect rect, Sprite sliced)
    {
        var rim = Vector2.Min(new Vector2(sliced.Border), rect.Size / 2);
        var rimUv = new Vector2(sliced.Border) / sliced.Size;
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + rim, rect.Max - rim, rect.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, rimUv, Vector2.One - rimUv, Vector2.One];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                if (x != 1 || y != 1 || !sliced.IsHollow)
                {
                    DrawQuad(pen, Cell(cuts, x, y), Cell(uvs, x, y), rect);
                }
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
            new(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
    }

    private void DrawSector(in Pen pen, Rect rect, Rect picture)
    {
        float end = FillStartAngle + FillAmount * 360;
        var middle = Corner(pen, rect.Center, Fraction(picture, rect.Center), rect);
        for (float from = FillStartAngle; from < end;)
        {
            // One triangle for each side of the rectangle that the sector crosses.
            float to = MathF.Min(end, (MathF.Floor((from + 45) / 90) + 1) * 90 - 45);
            var (first, second) = (OnRim(rect, from), OnRim(rect, to));
            pen.List.AddQuad(Sprite?.Texture, pen.Clip,
            [
                middle,
                Corner(pen, second, Fraction(picture, second), rect),
                Corner(pen, first, Fraction(picture, first), rect),
                middle,
            ]);
            from = MathF.Max(to, from + 0.001f);
        }

        static Vector2 OnRim(Rect rect, float degrees)
        {
            var (sin, cos) = MathF.SinCos(degrees * Maths.ToRadians);
            return rect.Center + new Vector2(sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)) * rect.Size / 2;
        }
    }

    private void DrawQuad(in Pen pen, Rect quad, Rect uv, Rect whole)
    {
        if (!quad.IsEmpty)
        {
            pen.List.AddQuad(Sprite?.Texture, pen.Clip,
            [
                Corner(pen, quad.Min, uv.Min, whole),
                Corner(pen, new(quad.Max.X, quad.Min.Y), new(uv.Max.X, uv.Min.Y), whole),
                Corner(pen, quad.Max, uv.Max, whole),
                Corner(pen, new(quad.Min.X, quad.Max.Y), new(uv.Min.X, uv.Max.Y), whole),
            ]);
        }
    }

    private UIVertex Corner(in Pen pen, Vector2 point, Vector2 uv, Rect whole)
    {
        var fraction = Fraction(whole, point);
        var color = Color.Lerp(Color, Color * FarTint, FadesSideways ? fraction.X : 1 - fraction.Y);
        point.X += (point.Y - whole.Center.Y) * Slant;
        return new UIVertex(pen.Place(point), new(uv.X, 1 - uv.Y), pen.Ink(color));
    }
}
