/*
 * Checks the glyph atlases behind the theme's fonts, first the distance field inside one glyph and
 * then the packing of many. The first test reads a row of pixels through the letter O and compares
 * it with the glyph's size in ems. The second asks for enough characters to spill over a page and
 * checks that no two share a place.
 */
using Skarnvel.Art.Theme;

namespace Skarnvel.Tests.Art;

public class FontTests
{
    [Fact]
    public void The_atlas_holds_the_distance_to_the_outline()
    {
        // Across its middle an O is: margin, ink, counter, ink, margin.
        var glyph = Fonts.Body.GetGlyph('O')!.Value;
        var atlas = (PixelTexture)glyph.Atlas;
        int left = (int)(glyph.UvTopLeft.X * atlas.Width);
        int width = (int)(glyph.UvBottomRight.X * atlas.Width) - left;
        int middle = (int)((glyph.UvTopLeft.Y + glyph.UvBottomRight.Y) / 2 * atlas.Height);
        float[] levels = [.. Enumerable.Range(left, width).Select(x => atlas.GetPixel(x, middle).A)];
        float emsPerPixel = (glyph.Max.X - glyph.Min.X) / width;

        // Five bands make four crossings of 0.5, the level that marks the outline.
        Assert.Equal(4, levels.Zip(levels.Skip(1)).Count(pair => pair.First > 0.5f != pair.Second > 0.5f));
        // Pixels 4 and 5 lie in the left margin, where alpha rises evenly: it covers 0.5 over one
        // Spread, so one pixel adds half of its width in ems divided by Spread.
        Assert.Equal(0.5f * emsPerPixel / Font.Spread, levels[5] - levels[4], tolerance: 0.01f);
        Assert.Equal(Fonts.Body.CapHeight, glyph.Max.Y - Font.Spread, tolerance: 0.03f);
    }

    [Fact]
    public void Every_character_has_a_place_of_its_own_unless_it_is_blank()
    {
        // Enough letters to fill more than one page, then symbols and a letter that the typeface lacks.
        int[] inked =
        [
            .. Enumerable.Range('!', 94),
            .. Enumerable.Range('Ạ', 90),
            .. "✅❌⚠⏳🎬🔍🔸🚨🧠→═漢".EnumerateRunes().Select(rune => rune.Value),
        ];
        Glyph[] glyphs = [.. inked.Select(code => Fonts.Display.GetGlyph(code)!.Value)];

        // The page belongs in the key, as glyphs on different pages may have the same corner.
        Assert.Equal(inked.Length, glyphs.DistinctBy(glyph => (glyph.Atlas, glyph.UvTopLeft)).Count());
        Assert.All(glyphs, glyph => Assert.True(glyph.UvBottomRight is { X: <= 1, Y: <= 1 }));
        Assert.All(inked, code => Assert.True(Fonts.Display.Advance(code) > 0));
        Assert.Null(Fonts.Display.GetGlyph(' '));
        Assert.Null(Fonts.Display.GetGlyph(0xFE0F));
        Assert.Equal(0, Fonts.Display.Advance(0xFE0F));
    }
}
