/*
 * Pins the first window's size: 1280 by 720 times the scale, cut to 16:9 where the room is smaller
 * (600 high gives 1067 wide), but no less than 640 by 360, even in a room of 600 by 300.
 */
using Skarnvel.Desktop.Hosting;

namespace Skarnvel.Tests.Desktop;

public sealed class GameWindowTests
{
    // The room is what the screen leaves free of panels and the window's frame.
    [Theory]
    [InlineData(1, 1888, 980, 1280, 720)]
    [InlineData(1, 1280, 720, 1280, 720)]
    [InlineData(1, 992, 680, 992, 558)]
    [InlineData(1, 1400, 600, 1067, 600)]
    [InlineData(2, 3808, 2060, 2560, 1440)]
    [InlineData(2, 2528, 1380, 2453, 1380)]
    [InlineData(1.25f, 1888, 980, 1600, 900)]
    [InlineData(1, 600, 300, 640, 360)]
    public void TheFirstWindowKeepsToSixteenByNineWithinTheRoomThatTheScreenLeaves(
        float scale, int roomWidth, int roomHeight, int width, int height) =>
        Assert.Equal((width, height), GameWindow.FirstSize(scale, (roomWidth, roomHeight)));
}
