/*
 * Draws the badges in layers: a raised plate, a sunken field that leaves a rim around it, a gloss,
 * and then any lettering, so that the gloss does not veil it. ClassBadge makes both bike classes
 * from one slanted plate, which differ in letter and enamel alone.
 */
using SkiaSharp;
using static Skarnvel.Art.Theme.Figures;
using static Skarnvel.Art.Theme.Painter;

namespace Skarnvel.Art.Theme;

/// <summary>Badges of rank: the player's and the bikes'.</summary>
public static partial class Emblems
{
    public static Sprite Experience { get; } = Emblem(canvas =>
    {
        Lustre.Green.Emboss(canvas, Polygon(0, -2, 60, 6));
        Lustre.Green.Recess(canvas, Polygon(0, -2, 49, 6));
        Lustre.Gloss(canvas, Polygon(0, -2, 60, 6), 0.15f);
        Letter(canvas, "XP", -3, 60, Lustre.Green.Deep);
    });

    /// <summary>A shield whose dark middle is left free for the level's number.</summary>
    public static Sprite LevelBadge { get; } = Emblem(DrawLevelBadge, density: 3);

    public static Sprite ClassA { get; } = ClassBadge("A", Lustre.Violet);

    public static Sprite ClassS { get; } = ClassBadge("S", Lustre.Orange);

    private static Sprite ClassBadge(string letter, Lustre enamel) => Emblem(canvas =>
    {
        const string Plate = "M-34 -52 H54 Q62 -52 60 -44 L44 40 Q42 48 34 48 "
            + "H-54 Q-62 48 -60 40 L-44 -44 Q-42 -52 -34 -52 Z";
        enamel.Emboss(canvas, Plate, 5);
        enamel.Recess(canvas, "M-35 -43 H50 L35 39 H-50 Z");
        Lustre.Gloss(canvas, Plate, 0.14f);
        Letter(canvas, letter, -4, 88, enamel.Deep);
    });

    private static void DrawLevelBadge(SKCanvas canvas)
    {
        const string Shield = "M0 -56 L44 -42 V14 Q40 40 0 58 Q-40 40 -44 14 V-42 Z";
        const string Field = "M0 -46 L35 -35 V13 Q32 33 0 48 Q-32 33 -35 13 V-35 Z";
        for (int feather = 0; feather < 3; feather++)
        {
            float y = -36 + feather * 19;
            float tip = 63 - feather * 4;
            // A chevron as wide as both wings; the shield drawn later hides its middle. The first
            // has tips at 63 and -36, and the next are 19 lower and 4 shorter each. The numbers
            // stay whole, so no culture's decimal separator gets into the path.
            string wings = $"M{-tip} {y} L0 {y + 18} L{tip} {y} l-4 16 L0 {y + 36} L{4 - tip} {y + 16} Z";
            Lustre.Gold.Emboss(canvas, wings, 2);
        }

        // The raised shield covers the inner half, leaving a thin dark line against the wings.
        canvas.Draw(Shield, Stroke(Lustre.Gold.Deep, 2));
        Lustre.Gold.Emboss(canvas, Shield);
        canvas.Draw(Field, Vertical(-46, 48, Lustre.Graphite.Body, Lustre.Graphite.Deep));
        canvas.Draw(Field, Stroke(Lustre.Gold.Deep, 2));
        Lustre.Gloss(canvas, Shield, 0.06f);
    }
}
