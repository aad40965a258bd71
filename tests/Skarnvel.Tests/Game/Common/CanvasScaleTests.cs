/*
 * Checks how the canvas scale follows the window: below 16:9 the width alone decides, otherwise
 * the default fit stays. The sandbox supplies the world whose screen size is set before the
 * component spawns.
 */
namespace Skarnvel.Tests.Game.Common;

public sealed class CanvasScaleTests : IDisposable
{
    private readonly Sandbox box = new();

    public void Dispose() => box.Dispose();

    [Theory]
    [InlineData(1440, 1080, 0.75f)] // 4:3 follows the width, as fitting the whole canvas would.
    [InlineData(2340, 1080, 1f)] // 19.5:9 keeps the fit, by the height.
    [InlineData(1920, 1080, 1f)] // Exactly 16:9 keeps it too.
    public void A_narrow_window_makes_the_canvases_follow_its_width(float width, float height, float scale)
    {
        box.World.ScreenSize = new(width, height);
        Node.For(new CanvasScale()).Spawn();

        // Zero matches the width only, and null means no override. 1440 / 1080 is about 1.33,
        // below 1.78, so the scale is 1440 / 1920 = 0.75.
        Assert.Equal(width / height < 16 / 9f ? 0 : null, box.World.UI.MatchWidthOrHeight);
        Assert.Equal(scale, Canvas.Scale, 0.001f);
    }

    [Fact]
    public void A_match_between_width_and_height_blends_their_scales()
    {
        var screen = new Vector2(960, 1080);
        // The blend is geometric: 0.5 by width and 1 by height give the root of 0.5, about 0.707,
        // not 0.75.
        Assert.Equal(MathF.Sqrt(0.5f), Canvas.MatchedScale(screen, Canvas.ReferenceSize, 0.5f), 0.0001f);
        Assert.Equal(1, Canvas.MatchedScale(screen, Canvas.ReferenceSize, 1), 0.0001f);
    }
}
