/*
 * Checks the theme's pictures, the PNG reader and writer, and painting ahead of need. Reading
 * Pixels makes a lazy texture paint, so the first test forces each picture to run its drawing
 * code. The other two work on tiny textures of their own, whose bytes can be stated outright.
 */
using Skarnvel.Art.Theme;

namespace Skarnvel.Tests.Art;

public class PictureTests
{
    // Pictures are lazy, so a slip in their path data would otherwise first show on a player's screen.
    [Fact]
    public void Every_picture_paints_something()
    {
        // Reflection gathers the properties that hold a sprite or a series of sprites and passes
        // over other values. Piles and gloves take arguments, so they have to be listed by hand.
        Sprite[] pictures =
        [
            .. new[] { typeof(Icons), typeof(Emblems), typeof(Branding) }
                .SelectMany(type => type.GetProperties())
                .Select(property => property.GetValue(null))
                .SelectMany(value => value is Sprite one ? [one] : value as IEnumerable<Sprite> ?? []),
            .. Enumerable.Range(1, 3).SelectMany(size => new[] { Emblems.CashPile(size), Emblems.GemPile(size) }),
            Emblems.Glove(Color.Black, Color.White),
            new Sprite(Branding.WindowIcon),
        ];

        Assert.All(pictures, picture => Assert.Contains(((PixelTexture)picture.Texture).Pixels, level => level > 0));
    }

    [Fact]
    public void A_png_keeps_colour_and_alpha_and_a_broken_one_is_refused()
    {
        var paint = Painter.Fill(new Color(1, 0, 0, 0.5f));
        byte[] file = Png.Encode(Painter.Texture(3, 2, canvas => canvas.DrawRect(0, 0, 1, 1, paint)));

        var read = Png.Decode(file)!;

        Assert.Equal((3, 2), (read.Width, read.Height));
        // Colour comes back multiplied by alpha: full red at 0.5 gives 128 in both red and alpha.
        // The second pixel was never painted and stays zero.
        Assert.Equal([128, 0, 0, 128, 0, 0, 0, 0], read.Pixels[..8]);
        // A PNG's signature and header take 33 bytes, so a cut at 40 leaves a valid start and
        // breaks off in the next chunk.
        Assert.Null(Png.Decode(file[..40]));
        Assert.Null(Png.Decode([]));
    }

    [Fact]
    public void A_picture_painted_ahead_is_painted_once_off_the_callers_thread()
    {
        int paints = 0, painter = -1;
        using var painted = new ManualResetEventSlim();
        var texture = new PixelTexture(1, 1, () =>
        {
            (painter, _) = (Environment.CurrentManagedThreadId, Interlocked.Increment(ref paints));
            painted.Set();
            return [1, 2, 3, 4];
        });

        texture.PaintAhead();
        Assert.True(painted.Wait(TimeSpan.FromSeconds(10)));
        // The event is set before the pixels are returned, so this call and the read below may
        // arrive while the first paint is still finishing. Neither may start another.
        texture.PaintAhead();
        Assert.Equal([1, 2, 3, 4], texture.Pixels);
        Assert.Equal(1, paints);
        Assert.NotEqual(Environment.CurrentManagedThreadId, painter);
    }
}
