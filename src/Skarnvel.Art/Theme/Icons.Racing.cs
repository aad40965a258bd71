/*
 * Describes the icons for game modes, roads, times of day and riding feats, in the same square of
 * about 64 units with y down. Each property joins path data into a main figure and, where needed,
 * a second one, and passes them to Icon.
 */
using static Skarnvel.Art.Theme.Figures;

namespace Skarnvel.Art.Theme;

/// <summary>Icons for modes, roads and what happens on them.</summary>
public static partial class Icons
{
    /// <summary>
    /// The cloth is four columns by three rows of 11 units, and the six boxes fill every other
    /// square from the top left.
    /// </summary>
    public static Sprite Flag { get; } = Icon(
        "M11 58 V8 H55 V41 H11",
        Box(11, 8, 22, 19) + Box(33, 8, 44, 19) + Box(22, 19, 33, 30) + Box(44, 19, 55, 30) + Box(11, 30, 22, 41)
            + Box(33, 30, 44, 41));

    /// <summary>
    /// One closed curve that passes through (32, 32) halfway, which makes the crossing.
    /// </summary>
    public static Sprite Infinity { get; } = Icon(
        "M32 32 C25 21 21 19 16 19 C1 19 1 45 16 45 C21 45 25 43 32 32 C39 21 43 19 48 19 "
            + "C63 19 63 45 48 45 C43 45 39 43 32 32 Z");

    public static Sprite Leaf { get; } = Icon("M16 47 C5 26 24 9 55 9 C57 38 40 58 16 47 Z M8 57 Q20 39 38 27");

    /// <summary>
    /// The dashes grow from 5 to 8 to 11 units towards the viewer, in step with the widening road.
    /// </summary>
    public static Sprite Road { get; } = Icon("M21 8 L7 56 M43 8 L57 56 M32 9 V14 M32 25 V33 M32 44 V55");

    public static Sprite OneWay { get; } = Icon("M18 55 V10 M8 21 L18 10 L28 21 M46 55 V10 M36 21 L46 10 L56 21");

    public static Sprite TwoWay { get; } = Icon("M18 9 V54 M8 43 L18 54 L28 43 M46 55 V10 M36 21 L46 10 L56 21");

    public static Sprite Sun { get; } = Icon(Spokes(32, 32, 21, 27, 8, 45), Circle(32, 32, 13.5f));

    /// <summary>
    /// Five rays from -72° to 72° in steps of 36°, so they all stay above the horizon at 45.
    /// </summary>
    public static Sprite Sunset { get; } = Icon(
        Spokes(32, 40, 22, 28, 5, 36, -72) + "M5 45 H59 M18 55 H46",
        "M18 45 A14.5 14.5 0 1 1 46 45 Z");

    public static Sprite Moon { get; } = Icon(
        "M27 8 A24.5 24.5 0 1 0 56 38 A20.5 20.5 0 0 1 27 8 Z",
        Figures.Star(47, 17, 10, 3.4f, 4));

    public static Sprite Map { get; } = Icon("M6 15 L23 9 L41 15 L58 9 V49 L41 55 L23 49 L6 55 Z M23 9 V49 M41 15 V55");

    /// <summary>
    /// The route's bends have a radius of 5.5, so its three runs lie 11 apart, at 35, 46 and 57.
    /// </summary>
    public static Sprite Distance { get; } = Icon(
        "M45 35 C39 28 33 23 33 17 A12 12 0 0 1 57 17 C57 23 51 28 45 35 Z M27 35 H17 A5.5 5.5 0 0 0 17 46 "
            + "H44 A5.5 5.5 0 0 1 44 57 H12",
        Circle(45, 17, 4) + Circle(11, 57, 5));

    public static Sprite NearMiss { get; } = Icon(
        Box(37, 14, 57, 50, 6) + "M38 26 H56 M38 40 H56 M25 57 C25 42 15 42 15 28 V9 M6 18 L15 8 L24 18");

    /// <summary>
    /// Three equal chevrons, 16 units apart.
    /// </summary>
    public static Sprite Combo { get; } = Icon("M12 24 L32 8 L52 24 M12 40 L32 24 L52 40 M12 56 L32 40 L52 56");

    /// <summary>
    /// The boxes mark the poles and share their edges with the arms, 9 to 23 and 41 to 55.
    /// </summary>
    public static Sprite Magnet { get; } = Icon(
        "M9 8 H23 V33 A9 9 0 0 0 41 33 V8 H55 V33 A23 23 0 0 1 9 33 Z",
        Box(9, 8, 23, 21) + Box(41, 8, 55, 21));

    public static Sprite Shield { get; } = Icon(
        "M32 6 Q42 13 54 13 C55 36 49 50 32 58 C15 50 9 36 10 13 Q22 13 32 6 Z",
        "M32 16 Q38 20 46 21 C46 34 42 43 32 49 Z");
}
