/*
 * Turns a run of characters into textured quads, one for each letter that has ink. SetText stores
 * the characters, and the Block property parses them again only when a letter is next needed.
 * Measuring and drawing share that one TextBlock: SizeAt wraps it for a given size, and FittedSize
 * repeats this until the text fits. DrawLetters reads the lines as last wrapped, so FittedSize has
 * to run before it, with the same rect.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Skarnvel.Engine.UI;

/// <summary>
/// Draws a text. It knows <c>&lt;color=…&gt;</c>, may wrap, and shrinks rather than overflow its widget.
/// </summary>
public sealed class Label(Font font, float fontSize) : Graphic, IContentSize
{
    private const float LineHeight = 1.25f;
    private const float ShrinkStep = 0.94f;
    private const float SmallestScale = 0.4f;
    private const float ShadowDropEms = 0.05f;

    private readonly List<char> chars = [];
    private readonly TextBlock block = new();
    /// <summary>
    /// Cache of chars as a string, null once they change; the Text getter then builds it again.
    /// </summary>
    private string? text = "";
    /// <summary>
    /// Tells Block to parse again before its letters are used.
    /// </summary>
    private bool changed = true;

    public Font Font { get; } = font;

    public float FontSize { get; set; } = fontSize;

    public string Text
    {
        get => text ??= new string(CollectionsMarshal.AsSpan(chars));
        set => SetText(value);
    }

    /// <summary>The <see cref="Anchor"/> that the text keeps to.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; }

    /// <summary>Shows capitals, whatever <see cref="Text"/> holds.</summary>
    public bool UpperCase { get; set; }

    /// <summary>Off for what the player typed, which is shown as it is.</summary>
    public bool HasTags { get; set => (field, changed) = (value, true); } = true;

    /// <summary>Extra room between letters, in ems.</summary>
    public float Tracking { get; init; }

    /// <summary>A soft halo behind the letters, for text over a scene.</summary>
    public Color Shadow { get; set; } = Color.Clear;

    private TextBlock Block
    {
        get
        {
            if (changed)
            {
                block.Read(CollectionsMarshal.AsSpan(chars), Font, Tracking, UpperCase, HasTags);
                changed = false;
            }

            return block;
        }
    }

    /// <summary>
    /// Sets the text without making a string, for what changes every frame: <c>Format($"{km:F2}km")</c>.
    /// </summary>
    public void Format(ref DefaultInterpolatedStringHandler value)
    {
        SetText(value.Text);
        // Clearing gives up the handler's buffer, so it must follow SetText, which copies the
        // characters out.
        value.Clear();
    }

    public void SetText(ReadOnlySpan<char> value)
    {
        // Setting equal text keeps the cached string and the parsed block, so it can be repeated
        // every frame.
        if (!value.SequenceEqual(CollectionsMarshal.AsSpan(chars)))
        {
            chars.Clear();
            chars.AddRange(value);
            (text, changed) = (null, true);
        }
    }

    Vector2 IContentSize.Measure(float width) => SizeAt(FontSize, width);

    /// <summary>The share of its rect's width, from its left, that its words take, as drawn.</summary>
    public (float From, float To) Spread()
    {
        var rect = this.Widget.Rect;
        if (chars.Count == 0 || rect.Width <= 0)
        {
            return (0, 0);
        }

        // With words 60 wide in a rect of 100 and Alignment.X at 0.5, share is 0.6 and the result
        // is (0.2, 0.8).
        float share = MathF.Min(SizeAt(FittedSize(rect), rect.Width).X / rect.Width, 1);
        float from = (1 - share) * Alignment.X;
        return (from, from + share);
    }

    /// <summary>How far along a single line the first letters reach, as drawn.</summary>
    internal float WidthOf(int letterCount)
    {
        float ems = 0;
        foreach (var letter in Block.Letters[..Math.Min(letterCount, Block.Letters.Length)])
        {
            ems += letter.Advance;
        }

        return ems * FittedSize(this.Widget.Rect);
    }

    internal override void Draw(in Pen pen, Rect rect)
    {
        if (chars.Count == 0 || Color.A <= 0)
        {
            return;
        }

        float size = FittedSize(rect);
        if (Shadow.A > 0)
        {
            var drop = new Vector2(0, -ShadowDropEms * size);
            DrawLetters(pen, new Rect(rect.Min + drop, rect.Max + drop), size, isShadow: true);
        }

        DrawLetters(pen, rect, size, isShadow: false);
    }

    private Vector2 SizeAt(float size, float width)
    {
        // The block wraps in ems, hence the division. Going through the property parses new text
        // first, which lets the next line read the field.
        Block.Wrap(Wraps ? width / size : float.PositiveInfinity);
        return new Vector2(block.Width, block.Lines.Length * LineHeight) * size;
    }

    private float FittedSize(Rect rect)
    {
        float size = FontSize;
        var needed = SizeAt(size, rect.Width);
        if (!Wraps)
        {
            // Width grows in proportion to size, so one step is exact: size 20 needing 125 in a
            // rect of 100 gives 16.
            return rect.Width > 0 && needed.X > rect.Width ? size * rect.Width / needed.X : size;
        }

        // Line breaks move as the size falls, so each step wraps again. It stops after at most 15
        // steps, at about 0.395 of FontSize, even if the text is still too tall.
        while (block.Lines.Length > 1 && needed.Y > rect.Height + 1 && size > FontSize * SmallestScale)
        {
            needed = SizeAt(size *= ShrinkStep, rect.Width);
        }

        return size;
    }

    private void DrawLetters(in Pen pen, Rect rect, float size, bool isShadow)
    {
        float lineHeight = LineHeight * size;
        float top = rect.Max.Y - (rect.Height - block.Lines.Length * lineHeight) * (1 - Alignment.Y);
        // The baseline that centres capitals in the line: at size 20 with a CapHeight of 0.7, it
        // lies (25 + 14) / 2 = 19.5 below the top, leaving 5.5 above and below a capital.
        var origin = new Vector2(0, top - (lineHeight + Font.CapHeight * size) / 2);
        // The field falls from 0.5 on the outline to 0 outside it, so an edge of 0.32 makes the
        // shadow's letters fatter.
        var (edge, softness) = isShadow ? (0.32f, 0.28f) : (0.5f, 0);
        foreach (var line in block.Lines)
        {
            origin.X = rect.Min.X + (rect.Width - line.Width * size) * Alignment.X;
            foreach (var letter in block.Letters[line.Start..line.End])
            {
                if (Font.GetGlyph(letter.Code) is { } glyph)
                {
                    // Alpha is set to 1 here because the next line multiplies by Color.A, which
                    // also fades tagged letters and the shadow; otherwise 0.5 would become 0.25.
                    var color = isShadow ? Shadow : letter.Color ?? Color.WithAlpha(1);
                    uint ink = pen.Ink(color.WithAlpha(color.A * Color.A));
                    var (min, max) = (origin + glyph.Min * size, origin + glyph.Max * size);
                    var (first, last) = (glyph.UvTopLeft, glyph.UvBottomRight);
                    pen.List.AddQuad(glyph.Atlas, pen.Clip,
                    [
                        new(pen.Place(min), new(first.X, last.Y), ink, edge, softness),
                        new(pen.Place(new(max.X, min.Y)), last, ink, edge, softness),
                        new(pen.Place(max), new(last.X, first.Y), ink, edge, softness),
                        new(pen.Place(new(min.X, max.Y)), first, ink, edge, softness),
                    ]);
                }

                // Outside the glyph check, so that a space still moves the pen.
                origin.X += letter.Advance * size;
            }

            origin.Y -= lineHeight;
        }
    }
}
