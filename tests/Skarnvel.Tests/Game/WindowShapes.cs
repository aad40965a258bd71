namespace Skarnvel.Tests.Game;

/// <summary>The window shapes that layouts are checked at.</summary>
public static class WindowShapes
{
    /// <summary>The usual windows: 4:3 and 16:9, each small and large, and 21:9.</summary>
    public static readonly IReadOnlyList<Vector2> Usual =
        [new(1024, 768), new(1280, 960), new(1280, 720), new(1920, 1080), new(2560, 1080)];

    /// <summary>
    /// The usual ones and every shape from upright to 32:9 where a layout is likeliest to go wrong: upright, square,
    /// 16:10, 1.7 exactly, each side of where the race controls leave the corners, and the widest; and the tall phone
    /// shapes, too narrow for a row of three controls beside the middle.
    /// </summary>
    public static readonly IReadOnlyList<Vector2> Sweep =
    [
        .. Usual,
        new(1080, 2400), new(720, 1600), new(1080, 1920), new(800, 1000), new(1000, 1000), new(1280, 800), new(1360, 800), new(1700, 1000),
        new(1730, 1000), new(1750, 1000), new(3440, 1440), new(3840, 1080),
    ];
}
