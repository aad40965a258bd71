/*
 * Turns short path strings into sprites that the rest of the program tints. Each icon gives lines,
 * and if need be solids, to Icon, which wraps them in a Pictogram and has Painter draw that in
 * white. This happens once, as the class is initialised, so all users of an icon share one Sprite,
 * and an exception in any drawing would make the whole class unusable. Shapes that several icons
 * share are a constant or a computed property, never a stored static, because initialisers run in
 * order.
 */
using static Skarnvel.Art.Theme.Figures;

namespace Skarnvel.Art.Theme;

/// <summary>White pictures for tinting, 64 units square, all drawn with one pen. These are the controls.</summary>
public static partial class Icons
{
    /// <summary>
    /// Sound and Mute pass this both as lines and as solids, so the filled body keeps the pen's
    /// outline and stays put when one icon replaces the other.
    /// </summary>
    private const string Speaker = "M7 25 H16 L30 13 V51 L16 39 H7 Z";

    public static Sprite Back { get; } = Icon("M41 11 L20 32 L41 53");

    public static Sprite Forward { get; } = Icon("M23 11 L44 32 L23 53");

    public static Sprite Up { get; } = Icon("M11 42 L32 21 L53 42");

    public static Sprite Down { get; } = Icon("M11 22 L32 43 L53 22");

    public static Sprite Close { get; } = Icon(Pictogram.Cross);

    public static Sprite Check { get; } = Icon(Pictogram.Check);

    public static Sprite Plus { get; } = Icon("M32 12 V52 M12 32 H52");

    public static Sprite Minus { get; } = Icon("M12 32 H52");

    public static Sprite Play { get; } = Icon(Pictogram.Play);

    public static Sprite Pause { get; } = Icon(Pictogram.Solid(Box(17, 12, 24, 52) + Box(40, 12, 47, 52)));

    /// <summary>
    /// Angles run clockwise from the top: -58 degrees on a radius of 23 round (33, 33) gives (13.5,
    /// 20.8), just where the arrowhead's last stroke ends. Change the arc's start and that point
    /// must move with it.
    /// </summary>
    public static Sprite Replay { get; } = Icon(Arc(33, 33, 23, -58, 252) + "M10 9 V24 H25 M10 24 L13.5 20.8");

    public static Sprite Home { get; } = Icon("M6 31 L32 8 L58 31 M13 26 V56 H26 V40 H38 V56 H51 V26");

    public static Sprite Gear { get; } = Icon(Cog(32, 32, 27, 19.5f, 8) + Circle(32, 32, 8));

    public static Sprite Lock { get; } = Icon(LockBody + "M21 28 V18 A11 11 0 0 1 43 18 V28");

    /// <summary>
    /// The left leg still reaches the body at y 28, but the arc ends in the air at y 13, so the
    /// shackle reads as open.
    /// </summary>
    public static Sprite Unlock { get; } = Icon(LockBody + "M21 28 V17 A11 11 0 0 1 42 13");

    public static Sprite Pencil { get; } = Icon(
        "M8 56 L11 42 L44 9 Q46 7 48 9 L55 16 Q57 18 55 20 L22 53 Z M38 15 L49 26",
        "M8 56 L10 45 L19 54 Z");

    public static Sprite Copy { get; } = Icon(
        Box(21, 21, 56, 57, 5) + "M12 43 Q8 42 8 38 V12 Q8 7 13 7 H37 Q42 7 43 12");

    public static Sprite List { get; } = Icon(
        "M24 15 H56 M24 32 H56 M24 49 H56",
        Circle(11, 15, 4) + Circle(11, 32, 4) + Circle(11, 49, 4));

    public static Sprite Music { get; } = Icon(
        "M24 48 V14 L53 8 V42 M24 25 L53 19",
        Oval(17, 49, 9.5f, 8) + Oval(46, 43, 9.5f, 8));

    /// <summary>
    /// Both waves are centred on 90 degrees, which is to the right.
    /// </summary>
    public static Sprite Sound { get; } = Icon(Speaker + Arc(30, 32, 15, 50, 130) + Arc(30, 32, 27, 46, 134), Speaker);

    public static Sprite Mute { get; } = Icon(Speaker + "M43 24 L58 40 M58 24 L43 40", Speaker);

    public static Sprite Vibrate { get; } = Icon(
        Box(20, 8, 44, 56, 5) + "M11 20 L5 28 L11 36 L5 44 M53 20 L59 28 L53 36 L59 44",
        Circle(32, 47, 2.8f));

    public static Sprite Tilt { get; } = Icon(
        "M8 33 L49 20 L56 44 L15 57 Z M9 20 Q19 7 36 9 M31 4 L37 9 L31 15",
        Circle(45, 34.5f, 2.8f));

    /// <summary>
    /// Each h.1 is a stroke so short that it shows as a dot. The moves are relative, so the top
    /// row's five keys fall at about 14, 23, 32, 41 and 50, and the four below start at 18.5 to sit
    /// between them.
    /// </summary>
    public static Sprite Keyboard { get; } = Icon(
        Box(4, 14, 60, 50, 5) + "M23 41 H41 M14 41 h.1 M50 41 h.1"
            + "M14 23 h.1 m9 0 h.1 m9 0 h.1 m9 0 h.1 m9 0 h.1 M18.5 32 h.1 m9 0 h.1 m9 0 h.1 m9 0 h.1");

    public static Sprite Monitor { get; } = Icon(Box(6, 10, 58, 44, 4) + "M32 44 V55 M20 55 H44");

    public static Sprite Info { get; } = Icon(Dial + "M32 30 V45", Circle(32, 20.5f, 3.5f));

    public static Sprite Warning { get; } = Icon(Pictogram.Warning);

    public static Sprite Bug { get; } = Icon(
        Box(19, 21, 45, 57, 13) + "M24 22 V19 A8 8 0 0 1 40 19 V22 M32 35 V56 M26 12 L22 6 M38 12 L42 6"
            + "M19 30 L9 23 M19 39 H7 M20 48 L10 55 M45 30 L55 23 M45 39 H57 M44 48 L54 55");

    /// <summary>
    /// The oval's upright radius equals the dial's 26, so it touches the ring at top and bottom.
    /// </summary>
    public static Sprite Globe { get; } = Icon(Dial + Oval(32, 32, 11, 26) + "M6 32 H58");

    public static Sprite User { get; } = Icon(Circle(32, 19, 11.5f) + "M10 56 C10 34 54 34 54 56 Z");

    /// <summary>
    /// Computed at each read on purpose: a stored value would still be null while the icons above
    /// it initialise, and joining null to a string drops the ring without an error.
    /// </summary>
    private static string Dial => Circle(32, 32, 26);

    private static string LockBody => Box(12, 28, 52, 57, 5) + "M32 39 V46";

    private static Sprite Icon(string lines, string solids = "") => Icon(new Pictogram(lines, solids));

    /// <summary>
    /// White leaves a tint's colour unchanged when the two are multiplied.
    /// </summary>
    private static Sprite Icon(Pictogram pictogram) =>
        Painter.Sprite(Pictogram.Size, Pictogram.Size, canvas => pictogram.Draw(canvas, Color.White));
}
