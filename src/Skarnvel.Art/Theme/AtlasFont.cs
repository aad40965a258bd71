using System.Collections.Concurrent;
using SkiaSharp;

namespace Skarnvel.Art.Theme;

/// <summary>A typeface whose characters enter its atlas when they are first shown.</summary>
internal sealed class AtlasFont : Font
{
    private const float Em = GlyphAtlas.PixelsPerEm;

    private readonly ConcurrentDictionary<int, float> advances = new();
    private readonly ConcurrentDictionary<int, Glyph?> glyphs = new();
    private readonly GlyphAtlas atlas = new();
    private readonly Lock gate = new();
    private readonly SKFont face;

    public AtlasFont(SKTypeface typeface)
    {
        face = Fonts.Unhinted(typeface, Em);
        CapHeight = face.Metrics.CapHeight / Em;
    }

    public override float CapHeight { get; }

    public override float Advance(int codePoint) =>
        advances.GetOrAdd(codePoint, static (code, font) => font.Measure(code), this);

    public override Glyph? GetGlyph(int codePoint) =>
        glyphs.GetOrAdd(codePoint, static (code, font) => font.Draw(code), this);

    private float Measure(int codePoint)
    {
        if (Symbols.IsInvisible(codePoint))
        {
            return 0;
        }

        lock (gate)
        {
            ushort index = face.GetGlyph(codePoint);
            return index == 0 ? Symbols.Advance(codePoint) : face.MeasureText([index]) / Em;
        }
    }

    private Glyph? Draw(int codePoint)
    {
        if (Symbols.IsInvisible(codePoint))
        {
            return null;
        }

        // Text shown while the atlas is warmed on a worker may ask for the same character at once: it is entered
        // under the lock, so that the second asker finds it instead of drawing it into the atlas again.
        lock (gate)
        {
            if (glyphs.TryGetValue(codePoint, out var entered))
            {
                return entered;
            }

            ushort index = face.GetGlyph(codePoint);
            using var outline = index == 0 ? Symbols.Outline(codePoint, Em, CapHeight) : face.GetGlyphPath(index);
            return glyphs[codePoint] = outline is null || outline.IsEmpty ? null : atlas.Add(outline);
        }
    }
}
