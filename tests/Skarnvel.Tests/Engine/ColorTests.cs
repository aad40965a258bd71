namespace Skarnvel.Tests.Engine;

public sealed class ColorTests
{
    [Theory]
    [InlineData(1 / 6f, "2A")] // 42.5 goes down to the even 42.
    [InlineData(0.5f, "80")] // 127.5 goes up to the even 128.
    [InlineData(0.25f, "40")]
    [InlineData(-1f, "00")]
    [InlineData(2f, "FF")]
    public void A_channel_is_rounded_half_to_even_and_clamped(float channel, string hex) =>
        Assert.Equal(hex + hex + hex, new Color(channel, channel, channel).ToHex());
}
