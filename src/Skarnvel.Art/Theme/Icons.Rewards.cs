/*
 * Draws these icons once, when the class is initialised, and gives the same Sprite at every later
 * read. Path strings and shapes from Figures are joined into lines and solids, which the Icon
 * methods turn into a white picture. Clock takes its ring from Dial, which is computed at each
 * read, so it does not matter which static initialiser runs first.
 */
using static Skarnvel.Art.Theme.Figures;

namespace Skarnvel.Art.Theme;

/// <summary>Icons for the shop, prizes and the passing of time.</summary>
public static partial class Icons
{
    public static Sprite Cart { get; } = Icon("M5 9 H13 L20 42 H50 L57 18 H15", Circle(24, 53, 5) + Circle(47, 53, 5));

    public static Sprite Coin { get; } = Icon(Circle(32, 32, 25), Star(32, 33, 15, 7));

    public static Sprite Gem { get; } = Icon("M17 10 H47 L59 26 L32 57 L5 26 Z M5 26 H59 M22 26 L32 57 L42 26");

    public static Sprite Gift { get; } = Icon(
        Box(8, 21, 56, 32, 2) + "M13 32 V57 H51 V32 M32 21 V57 M32 21 C27 1 12 8 19 18 M32 21 C37 1 52 8 45 18");

    /// <summary>
    /// The rim leaves a gap of 60 degrees at the top, and the pointer's tip comes down through it
    /// to y 19, past the rim's height of 35 - 24 = 11.
    /// </summary>
    public static Sprite Wheel { get; } = Icon(
        Arc(32, 35, 24, 30, 330) + Spokes(32, 35, 0, 24, 6, 60, 30),
        Circle(32, 35, 7) + "M24 3 H40 L32 19 Z");

    public static Sprite Calendar { get; } = Icon(
        Box(8, 12, 56, 57, 5) + "M8 25 H56 M21 6 V15 M43 6 V15 M23 41 L30 47 L41 35");

    public static Sprite Video { get; } = Icon(Pictogram.Video);

    public static Sprite Star { get; } = Icon(Pictogram.OpenStar);

    public static Sprite StarFilled { get; } = Icon(Pictogram.FullStar);

    /// <summary>
    /// The cup's arc has a radius of 14 over a chord of 46 - 18 = 28, so it is a half circle whose
    /// foot is at y 38, where the stem starts.
    /// </summary>
    public static Sprite Trophy { get; } = Icon(
        "M18 8 H46 V24 A14 14 0 0 1 18 24 Z M18 14 H7 Q7 29 19 30 M46 14 H57 Q57 29 45 30 M32 38 V50",
        "M22 49 H42 L47 59 H17 Z");

    public static Sprite Medal { get; } = Icon(
        Circle(32, 41, 17) + "M23 26 L13 6 H25 L32 21 L39 6 H51 L41 26",
        Figures.Star(32, 41.5f, 10, 4.5f));

    /// <summary>
    /// The slash stops at y 17 and resumes at y 47, which leaves the middle clear for the letters,
    /// drawn as strokes.
    /// </summary>
    public static Sprite NoAds { get; } = Icon(
        Circle(32, 32, 27) + "M18 9 L23 17 M41 47 L46 55 M15 40 L22 24 L29 40 M19 36 H25"
            + "M36 24 V40 H40 A8 8 0 0 0 40 24 Z");

    public static Sprite Clock { get; } = Icon(Dial + "M32 17 V33 L43 39");

    public static Sprite Stopwatch { get; } = Icon(
        Circle(32, 37, 21) + "M25 6 H39 M32 6 V16 M48 21 L53 16 M32 37 L40 28",
        Circle(32, 37, 4.5f));

    public static Sprite Hourglass { get; } = Icon(Pictogram.Hourglass);
}
