/*
 * Turns character outlines into distance fields and places them left to right in rows, starting a
 * new page when one is full. Add makes room, writes the field and only then moves on, because
 * Write and the glyph both read the current position. Filled pages live on through the glyphs that
 * refer to them.
 */
using SkiaSharp;

namespace Skarnvel.Art.Theme;

/// <summary>Packs the distance fields of characters in rows, on as many pages as they need.</summary>
internal sealed class GlyphAtlas
{
    public const int PixelsPerEm = 64;
    private const int PageWidth = 1024;
    private const int PageHeight = 512;
    private const int Gap = 2;

    private PixelTexture page = NewPage();
    /// <summary>
    /// With top, the corner of the next free cell. Gap keeps neighbours and page edges apart.
    /// </summary>
    private int left = Gap;
    private int top = Gap;
    private int rowHeight;

    /// <param name="outline">In atlas pixels from the pen, y down.</param>
    public Glyph Add(SKPath outline)
    {
        var field = new DistanceField(outline, (int)(Font.Spread * PixelsPerEm));
        var bounds = field.Bounds;
        MakeRoom(bounds.Width, bounds.Height);
        Write(field);

        var pageSize = new Vector2(PageWidth, PageHeight);
        // Glyph corners are in ems with y up, hence the swapped, negated bounds: a bottom of 16
        // pixels becomes -0.25.
        var glyph = new Glyph(
            page,
            new Vector2(bounds.Left, -bounds.Bottom) / PixelsPerEm,
            new Vector2(bounds.Right, -bounds.Top) / PixelsPerEm,
            new Vector2(left, top) / pageSize,
            new Vector2(left + bounds.Width, top + bounds.Height) / pageSize);
        left += bounds.Width + Gap;
        rowHeight = Math.Max(rowHeight, bounds.Height + Gap);
        return glyph;
    }

    private static PixelTexture NewPage() => new(PageWidth, PageHeight, () => new byte[PageWidth * PageHeight * 4]);

    private void MakeRoom(int width, int height)
    {
        // A field 60 wide wraps once left passes 962. This comes before the page check, since a
        // new row may not fit below.
        if (left + width + Gap > PageWidth)
        {
            (left, top, rowHeight) = (Gap, top + rowHeight, 0);
        }

        if (top + height + Gap > PageHeight)
        {
            (page, left, top, rowHeight) = (NewPage(), Gap, Gap, 0);
        }
    }

    private void Write(DistanceField field)
    {
        byte[] pixels = page.Pixels;
        for (int row = 0; row < field.Bounds.Height; row++)
        {
            for (int column = 0; column < field.Bounds.Width; column++)
            {
                // All four bytes of a pixel get the same level.
                pixels.AsSpan(((top + row) * PageWidth + left + column) * 4, 4).Fill(field.Level(column, row));
            }
        }

        page.MarkChanged();
    }
}
