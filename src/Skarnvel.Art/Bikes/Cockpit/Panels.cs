/*
 * Builds the bodywork round the rider's view: the tank with its trim and filler cap, and whatever
 * the design has at its nose. Tank and Front each return a finished mesh, and the design's enums
 * choose between the variants. ScreenRows gives the outline of a screen as bare points, and
 * ScreenEdge runs its trim along those same points, so the two keep together. Arch and Brow supply
 * the curved rows that screens and cowl are made from.
 */
using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;

namespace Skarnvel.Art.Bikes.Cockpit;

/// <summary>The tank and the panels round the instruments, as the rider sees them.</summary>
internal static class Panels
{
    /// <summary>
    /// Shared by one station of the tank and by FillerCap, so that the cap stays on the tank's
    /// surface when either value changes.
    /// </summary>
    private const float CapZ = -0.125f, CapY = 0.012f;

    private static readonly Surface Lining = Plastic(0x26282D, 0.3f);

    public static Geometry Tank(CockpitDesign design, Detail detail)
    {
        float width = design.TankWidth;
        var (power, taper) = design.Tank == TankStyle.Sculpted ? (3.4f, -0.1f) : (2.8f, 0.02f);
        // The stations run from the front of the tank back towards the rider. Faces below -0.19
        // are dropped, which opens the underside.
        var tank = Loft(
            [
                new Station(-0.048f, width * 0.5f, -0.13f, -0.03f, power, taper),
                new Station(-0.062f, width * 0.84f, -0.17f, -0.008f, power, taper),
                new Station(CapZ, width * 1.08f, -0.21f, CapY, power, taper),
                new Station(-0.23f, width * 1.06f, -0.22f, 0.012f, power, taper),
                new Station(-0.4f, width * 0.7f, -0.22f, -0.04f, power, taper),
                new Station(-0.52f, width * 0.4f, -0.22f, -0.14f, power, taper),
            ],
            sides: detail.Sides(32),
            steps: detail.Steps(3)).Paint(Bodywork).RemoveFaces(face => face.Position.Y < -0.19f);
        // Measured from the middle line and mirrored: a band that starts at 0 joins its twin into
        // one wide stripe, while one from 0.046 to 0.052 becomes a pair of thin lines. It is cut
        // from the tank and so follows its curve.
        Geometry Band(float from, float to, Surface surface) =>
            tank.Decal(View.Top, Outlines.Rect(from, -0.4f, to, -0.04f), 0.0006f).Paint(surface).BothSides();

        var stripe = Paint(design.Stripe);
        Geometry trim = design.Tank switch
        {
            TankStyle.Striped => new(Band(0, 0.026f, stripe), Band(0.046f, 0.052f, stripe)),
            TankStyle.Console => new(Band(0, 0.05f, Leather), Band(0.05f, 0.058f, Chrome)),
            _ => new(Band(0, 0.055f, Plastic(0x1F2125, 0.55f)), Band(0.085f, 0.1f, stripe)),
        };
        Vector3[] rail = [new(0.02f, -0.07f, 0), new(0.13f, -0.17f, -0.08f), new(0.16f, -0.3f, -0.4f)];
        var frame = Tube(rail, 0.028f, detail.Sides(8));
        return new Geometry(tank, trim, FillerCap(design, detail), frame.Paint(Gunmetal).BothSides()).Sunk();
    }

    /// <summary>
    /// The last case also takes in the flyscreen and the windshield, which have a headlamp under
    /// them. A fairing gets neither lamp nor indicators here.
    /// </summary>
    public static Geometry Front(CockpitDesign design, Detail detail) => design.Nose switch
    {
        Nose.Fairing => Fairing(design),
        Nose.Cowl => new Geometry(Cowl(detail), Indicators(design, detail)),
        _ => new Geometry(Headlamp(design, detail), Indicators(design, detail)),
    };

    /// <summary>The screen's rows from its foot to its top edge; none where the bike has no screen.</summary>
    public static Vector3[][] ScreenRows(CockpitDesign design) => design.Nose switch
    {
        Nose.Fairing => [Arch(0.185f, 0.04f, 0.19f, 0.035f, 0.13f), Arch(0.16f, 0.085f, 0.17f, 0.075f, 0.04f)],
        Nose.Flyscreen => [Arch(0.14f, -0.02f, 0.16f, 0, 0.07f), Arch(0.125f, 0.085f, 0.16f, 0.05f, 0.04f)],
        Nose.Windshield => [Arch(0.2f, -0.06f, 0.13f, 0, 0.1f), Arch(0.22f, 0.11f, 0.12f, 0.07f, 0.07f)],
        _ => [],
    };

    /// <summary>
    /// Goes from one end of the foot over the top row to the other end, leaving the foot itself
    /// bare. A design without a screen has no rows, fails the pattern and gets an empty geometry.
    /// </summary>
    public static Geometry ScreenEdge(CockpitDesign design) => ScreenRows(design) is [var foot, var top]
        ? Tube([foot[0], .. top, foot[^1]], 0.0022f, 5).Paint(design.Fittings)
        : new();

    /// <summary>A half ellipse from side to side, whose middle lies higher and further forward than its ends.</summary>
    private static Vector3[] Arch(float halfWidth, float y, float z, float rise, float bulge) =>
        [.. Outlines.Arc(1, 180, 0, 20).Select(p => new Vector3(p.X * halfWidth, y + p.Y * rise, z + p.Y * bulge))];

    /// <summary>An <see cref="Arch"/> with square shoulders, tucked in at its ends.</summary>
    private static Vector3[] Brow(float halfWidth, float y, float z, float rise) =>
    [
        .. Arch(1, 0, 0, 1, 0).Select(p => new Vector3(
            p.X * halfWidth * (0.68f + 0.66f * MathF.Tanh(p.Y * 2.2f) * 0.58f),
            y + rise * MathF.Tanh(p.Y * 1.3f) * 1.17f,
            z + 0.085f * p.Y)),
    ];

    private static Geometry FillerCap(CockpitDesign design, Detail detail)
    {
        // Strip 2, between radius 0.029 and 0.027, dips by 2 mm and is painted dark as the groove
        // round the lid.
        Vector2[] profile =
        [
            new(0.041f, -0.006f), new(0.039f, 0.004f), new(0.029f, 0.005f), new(0.027f, 0.003f), new(0.025f, 0.007f),
            new(0, 0.009f),
        ];
        // Scaled and tilted about its own centre, and moved to the tank last.
        return new Geometry(
            Lathe(
                profile,
                detail.Sides(24),
                patch => patch.Along == 2 ? Finishes.Void : design.IsChromed ? Chrome : Aluminium),
            Bolt().RepeatAround(Vector3.UnitY, 6),
            Box(0.016f, 0.004f, 0.024f, 0.0015f).Move(0, 0.009f, 0).Paint(Gunmetal))
            .Scale(0.85f).Rotate(7, 0, 0).Move(0, CapY, CapZ);

        // Not the bolt of Handlebars: a plain stud at radius 0.034, where the rim is about 0.0045
        // high, so it stands 1 mm proud.
        static Geometry Bolt() => Cylinder(default, new(0, 0.0055f, 0), 0.0024f, 5).Move(0.034f, 0, 0).Paint(Trim);
    }

    /// <summary>
    /// Strips from 3 on are the rim and the front, chrome on any bike; the shell behind them is
    /// bodywork unless the tank is of the Console style. Under a screen the lamp sits 55 mm lower.
    /// </summary>
    private static Geometry Headlamp(CockpitDesign design, Detail detail) => new Geometry(
        Lathe(
            [new(0, 0), new(0.05f, 0.012f), new(0.08f, 0.045f), new(0.092f, 0.1f), new(0.097f, 0.102f),
                new(0.097f, 0.118f), new(0, 0.125f)],
            detail.Sides(20),
            patch => patch.Along >= 3 || design.Tank == TankStyle.Console ? Chrome : Bodywork)
            .AlignY(Vector3.UnitZ).Scale(1.1f).Move(0, design.Nose == Nose.Headlamp ? -0.005f : -0.06f, 0.16f),
        Box(0.008f, 0.035f, 0.26f, 0.003f).Rotate(-8, 0, 0).Move(0.102f, -0.05f, 0.15f)
            .Paint(design.Fittings).BothSides()).Sunk();

    private static Geometry Indicators(CockpitDesign design, Detail detail) => new Geometry(
        Cylinder(new(0.09f, 0, 0), new(0.2f, 0, 0), 0.006f, 6).Paint(Rubber),
        TaperedCapsule(new(0.21f, 0, -0.012f), new(0.21f, 0, 0.01f), 0.011f, 0.018f, detail.Sides(10))
            .Paint(design.Fittings),
        Sphere(0.0185f, detail.Sides(10)).Move(0.21f, 0, 0.018f).Paint(Lamp(0xF08A1C, 0.15f)))
        .Move(0, -0.075f, 0.12f).BothSides();

    /// <summary>
    /// The rows go over the outside, round the lip and back down the inside, and the paint changes
    /// to the lining after three strips. The last Arch has no width, rise or bulge, so it shrinks
    /// to one point and closes the sheet. Both sides can be seen, hence TwoFaced.
    /// </summary>
    private static Geometry Cowl(Detail detail) => Sheet(
        [
            Brow(0.15f, -0.14f, 0.24f, 0.05f),
            Brow(0.225f, -0.06f, 0.16f, 0.155f),
            Brow(0.208f, -0.045f, 0.11f, 0.17f),
            Brow(0.182f, -0.04f, 0.088f, 0.16f),
            Brow(0.172f, -0.045f, 0.105f, 0.152f),
            Arch(0, -0.07f, 0.11f, 0, 0),
        ],
        steps: detail.Steps(2),
        patch => patch.Along < 3 ? Bodywork : Lining).TwoFaced().Sunk();

    private static Geometry Fairing(CockpitDesign design)
    {
        // The right half of the edge, from the middle of the nose back to beside the tank;
        // BothSides adds the left.
        Vector3[] rim = Spline.Through(
            [new(0, 0.07f, 0.31f), new(0.11f, 0.062f, 0.28f), new(0.19f, 0.04f, 0.19f), new(0.245f, -0.04f, 0.13f),
                new(0.255f, -0.1f, 0.02f), new(0.22f, -0.15f, -0.2f)],
            3);
        // Derives a row from the rim. A spread of 1 keeps x and z, more goes outside and less
        // inside: with 0.7 and a drop of 0.05, the point (0.19, 0.04, 0.19) becomes (0.133, -0.01,
        // 0.167). A spread of 0 brings the row to the middle line, where the halves meet.
        Vector3[] Row(float spread, float drop) =>
            [.. rim.Select(p => new Vector3(p.X * spread, p.Y - drop, p.Z * (0.6f + 0.4f * spread)))];

        // One surface for each of the six strips between the seven rows below; another row needs
        // another entry, or the index runs past the end.
        Surface[] bands = [Bodywork, Paint(design.Stripe), Bodywork, Bodywork, Lining, Lining.Shaded(0.7f)];
        var shell = Sheet(
            [Row(1.2f, 0.2f), Row(1.22f, 0.035f), Row(1.17f, 0.015f), Row(1.05f, -0.004f), Row(0.92f, 0.004f),
                Row(0.7f, 0.05f), Row(0, 0.13f)],
            paint: patch => bands[patch.Along]).TwoFaced();
        // A negative drop raises the bolts 1 mm above the rim. The range takes points 3 to 8, so
        // the rim must have at least nine.
        return shell.Add(Row(1, -0.001f)[3..9].Select(place => Handlebars.Bolt(0.003f).Move(place))).BothSides().Sunk();
    }
}
