/*
 * Describes the icons for the bike, its controls and its parts as SVG path data, which each
 * property passes to Icon once, when the class is initialised. Many give a second figure beside
 * the first, for the parts that are to stand out. The coordinates fit a square of about 64 units
 * with y down, and the helpers from Figures add circles, boxes and spokes by joining strings.
 */
using static Skarnvel.Art.Theme.Figures;

namespace Skarnvel.Art.Theme;

/// <summary>Icons for the bike, its controls and the workshop.</summary>
public static partial class Icons
{
    public static Sprite Bike { get; } = Icon(
        Circle(13, 43, 9) + Circle(51, 43, 9) + "M51 43 L42 15 H35 M13 43 H28",
        "M4 21 L21 25 H26 Q31 19 43 21 L46 28 L39 35 L37 46 H26 L23 33 L7 27 Z");

    /// <summary>
    /// The ground line at 56 touches the rear wheel, 47 + 9, while the front one is 20 higher.
    /// </summary>
    public static Sprite Wheelie { get; } = Icon(
        Circle(17, 47, 9) + Circle(49, 27, 9) + "M49 27 L27 8 L21 12 M17 47 L30 39 M35 56 H58",
        "M2 32 L14 28 L18 25 Q19 17 30 12 L37 17 L35 27 L39 37 L30 43 L20 33 L6 36 Z");

    public static Sprite Helmet { get; } = Icon(
        "M55 25 C52 14 43 8 31 8 C16 8 6 19 6 33 Q6 42 11 48 L49 56 Q58 52 58 42 Z",
        "M55 23 L31 23 Q24 25 27 31 Q33 41 58 43 Z");

    /// <summary>
    /// The dial spans 250°, open at the bottom, with ticks at -90°, -45°, 0° and 45°.
    /// </summary>
    public static Sprite Speed { get; } = Icon(
        Arc(32, 37, 27, -125, 125) + Spokes(32, 37, 20, 27, 4, 45, -90) + "M32 40 L41 28 M22 53 H42",
        Circle(32, 40, 5.5f));

    public static Sprite Power { get; } = Icon(Pictogram.Solid("M37 6 L14 36 H30 L27 58 L50 28 H34 Z"));

    public static Sprite Handling { get; } = Icon(
        "M5 18 H14 Q19 18 21 24 T28 30 H36 Q41 30 43 24 T50 18 H59 M23 30 V48 M41 30 V48",
        Circle(32, 19, 6) + Box(27.5f, 37, 36.5f, 61, 4.5f) + Box(2, 14, 14, 22, 3) + Box(50, 14, 62, 22, 3));

    /// <summary>
    /// The disc's outline stops between 350° and 100° to leave space for the caliper. The five
    /// holes, at 135° to 315°, avoid it as well.
    /// </summary>
    public static Sprite Brake { get; } = Icon(
        Arc(30, 34, 24, 100, 350) + Circle(30, 34, 6) + Spokes(30, 34, 15, 15.1f, 5, 45, 135),
        "M33 5 A29.5 29.5 0 0 1 59 31 L45 32 A15 15 0 0 0 32 19 Z");

    public static Sprite Throttle { get; } = Icon(
        "M4 43 H13 M14 30 V56 M14 35 H54 Q59 35 59 40 V46 Q59 51 54 51 H14 M26 36 V50 M37 36 V50 M48 36 V50 "
            + "M19 21 C23 5 42 5 47 22",
        "M37 19 L55 13 L50 30 Z");

    /// <summary>
    /// The second figure repeats the curve of the bell from the first, so both must change
    /// together.
    /// </summary>
    public static Sprite Horn { get; } = Icon(
        "M5 22 V34 M5 28 H22 Q36 28 45 13 V43 Q36 28 22 28 M17 28 C5 46 34 54 33 34 M54 19 L59 15 M55 28 H60 "
            + "M54 37 L59 41",
        "M22 28 Q36 28 45 13 V43 Q36 28 22 28 Z");

    public static Sprite Wrench { get; } = Icon(
        "M46 8 L37 17 L39 25 L47 27 L56 18 C60 32 48 42 36 38 L19 55 A7 7 0 0 1 9 45 L26 28 C22 16 32 4 46 8 Z");

    /// <summary>
    /// Each h.1 is a stroke 0.1 long, which leaves a dot of spray.
    /// </summary>
    public static Sprite Paint { get; } = Icon(
        "M12 58 V31 Q12 21 24 21 Q36 21 36 31 V58 Z M12 35 H36 M39 11 h.1 M48 8 h.1 M48 17 h.1 M57 5 h.1 "
            + "M57 14 h.1 " + "M57 23 h.1",
        Box(18, 7, 30, 21, 2) + Box(12, 35, 36, 47));

    public static Sprite Glove { get; } = Icon(
        "M22 48 L8 33 C4 28 10 23 14 27 L19 32 V14 C19 8 28 8 28 14 V10 C28 4 37 4 37 10 V13 "
            + "C37 7 46 7 46 13 V20 " + "C46 14 54 14 54 20 V34 Q54 42 49 48 M28 14 V26 M37 13 V26 M46 20 V27",
        Box(19, 47, 52, 61, 3));

    /// <summary>
    /// The outline cuts off the lower right corner from (56, 34) to (34, 56), and the added curve
    /// turns it into a peeling flap.
    /// </summary>
    public static Sprite Decal { get; } = Icon(
        "M56 34 V16 Q56 8 48 8 H16 Q8 8 8 16 V48 Q8 56 16 56 H34 Z M56 34 H42 Q34 34 34 42 V56",
        Figures.Star(26, 26, 11.5f, 5));

    /// <summary>
    /// The shaft starts at 29.5, just on the ring's edge: 20 + 13 * 0.707 is about 29.2.
    /// </summary>
    public static Sprite KeyChain { get; } = Icon(
        Circle(20, 20, 13) + "M29.5 29.5 L56 56 M53 53 L45 60 M43 43 L36 50",
        Circle(18, 18, 4));
}
