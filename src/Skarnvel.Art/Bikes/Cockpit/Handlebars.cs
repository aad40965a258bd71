/*
 * Builds the front end of the bike for one CockpitDesign, with Build joining the parts. Parts that
 * are alike on both sides are modelled on the right and doubled, while the brake and clutch
 * controls go on one side each. Whatever sits on a grip is modelled with the grip's middle at the
 * origin and its axis along x, then carried into place by design.GripFrame. Lever is left out of
 * Build and comes as a separate piece with its hinge at the origin, and Panels borrows Bolt.
 */
using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;

namespace Skarnvel.Art.Bikes.Cockpit;

/// <summary>The forks, yoke and bars with all that is clamped to them.</summary>
internal static class Handlebars
{
    /// <summary>Where the right lever hinges, from the middle of its grip.</summary>
    public static readonly Vector3 LeverPivot = new(-0.1f, 0.008f, 0.036f);

    /// <summary>
    /// ClampY is the height of the bar's middle in its clamps. The clamp boxes in Yoke reach from y
    /// = -0.001 to 0.039 and are centred on the bar's z of 0.006, so they have to move with it.
    /// </summary>
    private const float ForkX = 0.098f, ForkZ = 0.012f, TubeRadius = 0.0115f, ClampY = 0.024f;

    private static readonly Surface Casting = Plastic(0x2B2D32, 0.45f);

    /// <summary>
    /// The clutch side is modelled as if it were on the right, so it takes the right grip's frame
    /// first and is mirrored afterwards. The other order would not land it on the left grip.
    /// </summary>
    public static Geometry Build(CockpitDesign design, Detail detail) => new Geometry(
        Yoke(design, detail),
        new Geometry(
            Fork(design, detail), Bar(design, detail), Grip(design, detail).Transform(design.GripFrame), Cable(design))
            .BothSides(),
        BrakeSide(design).Transform(design.GripFrame),
        ClutchSide().Transform(design.GripFrame).MirrorX()).Sunk();

    /// <summary>
    /// Starts at the hinge and runs along +x, so moving it to LeverPivot in the grip's frame fits
    /// it. The ball at 0.168 rounds off the blade, which ends at 0.165.
    /// </summary>
    public static Geometry Lever() => new Geometry(
        Sweep(
            Spline.Through([default, new(0.03f, 0.002f, 0.017f), new(0.09f, 0.003f, 0.013f), new(0.165f, 0, 0.02f)], 3),
            Outlines.Superellipse(0.013f, 0.009f, 3, 6),
            along => 1.4f - 0.6f * along),
        Sphere(0.0075f, 8).Move(0.168f, 0, 0.02f)).Paint(Aluminium);

    /// <summary>A socket-head bolt that stands on y = 0.</summary>
    public static Geometry Bolt(float radius = 0.0045f) => Lathe(
        [new(radius, 0), new(radius, radius * 0.7f), new(radius * 0.5f, radius * 0.7f), new(0, 0)],
        6,
        patch => patch.Along == 2 ? Finishes.Void : Aluminium);

    private static Geometry Yoke(CockpitDesign design, Detail detail)
    {
        // Lists the x >= 0 half alone. The plate is extruded upright and then laid flat, which
        // turns the outline's y into z.
        var outline = Outlines.Symmetric(
            new(0, -0.05f), new(0.03f, -0.046f), new(0.07f, -0.02f), new(0.126f, -0.016f), new(0.128f, 0.04f),
            new(0.07f, 0.04f), new(0, 0.028f)).Rounded(0.018f, detail.Steps(2));
        // Lowering the plate by half its thickness brings its top to y = 0, the height on which
        // the bolts stand.
        var yoke = new Geometry(
            Extrude(outline, 0.02f, 0.004f).Rotate(90, 0, 0).Move(0, -0.01f, 0)
                .Paint(design.IsChromed || design.IsFaired ? Metal(0xA4A9B0, 0.5f) : Gunmetal),
            Cylinder(new(0, 0, -0.027f), new(0, 0.002f, -0.027f), 0.017f).Paint(Finishes.Void),
            Bolt(0.013f).Move(0, 0, -0.027f),
            Cylinder(new(0, -0.02f, -0.02f), new(0, -0.2f, 0.04f), 0.03f, detail.Sides(10), caps: false).Paint(Trim),
            Box(0.24f, 0.025f, 0.06f, 0.008f).Move(0, -0.15f, 0.07f).Paint(Gunmetal));
        // Clip-ons hold the forks below the yoke, so its top gets just slots and small bolts. The
        // other bars get a clamp on each side, with bolts at z = -0.008 and 0.02, 14 mm either way
        // from the bar's middle.
        return yoke.Add(design.Bars == BarStyle.ClipOns
            ? new Geometry(
                Box(0.036f, 0.002f, 0.013f).Rotate(0, -22, 0).Move(0.048f, 0, 0).Paint(Finishes.Void),
                Bolt().Move(0.03f, 0, 0.02f)).BothSides()
            : new Geometry(
                Box(0.022f, 0.04f, 0.046f, 0.006f, detail.Steps(2)).Move(0, 0.019f, 0.006f).Paint(design.Fittings),
                Bolt().Move(0, 0.039f, -0.008f).Repeat(2, new Vector3(0, 0, 0.028f))).Move(0.034f, 0, 0).BothSides());
    }

    /// <summary>
    /// Modelled round x = z = 0 and moved to the fork's place at the end. The gaiter's direction is
    /// the difference between the ends of the leg, and its start lies on the leg's line, so
    /// changing the leg means changing both. Its radius alternates between 23 and 29 mm to make the
    /// folds.
    /// </summary>
    private static Geometry Fork(CockpitDesign design, Detail detail) => new Geometry(
        Cylinder(new(0, -0.015f, 0), new(0, -0.6f, 0.25f), 0.022f, detail.Sides(12), caps: false)
            .Paint(Plastic(0x3A3D44, 0.85f)),
        Lathe(
            [.. Enumerable.Range(0, 11).Select(i => new Vector2(i % 2 == 0 ? 0.023f : 0.029f, i * 0.016f))],
            detail.Sides(10))
            .AlignY(new(0, -0.585f, 0.25f)).Move(0, -0.16f, 0.062f).Paint(Rubber),
        Lathe([new(0.021f, 0), new(0.021f, 0.005f), new(0.018f, 0.008f), new(0, 0.008f)], detail.Sides(14))
            .Paint(Metal(design.Anodised, 0.7f)),
        Bolt(0.009f).Move(0, 0.008f, 0)).Move(ForkX, 0, ForkZ);

    private static Geometry Bar(CockpitDesign design, Detail detail)
    {
        int sides = detail.Sides(10);
        // Gives a point on the grip's axis in cockpit space, so the bar meets the grip wherever
        // the design puts it.
        Vector3 Along(float x) => Vector3.Transform(new(x, 0, 0), design.GripFrame);
        // Clip-ons are two separate tubes, each starting beside its fork, and do not cross the
        // middle.
        if (design.Bars == BarStyle.ClipOns)
        {
            return new Geometry(
                Tube([new(ForkX + 0.01f, -0.012f, 0.028f), Along(-0.135f), Along(0)], TubeRadius, sides),
                Cylinder(new(ForkX, -0.045f, 0.022f), new(ForkX, -0.02f, 0.016f), 0.031f, detail.Sides(12)))
                .Paint(design.Tubing);
        }

        // Half a bar that starts at x = 0, where its mirrored half meets it. The level stretch to
        // 0.085 takes in the clamp.
        Vector3[] bends = [new(0, ClampY, 0.006f), new(0.085f, ClampY, 0.006f), Along(-0.15f), Along(0)];
        var bar = Tube(Spline.Bent(bends, 0.035f, detail.Steps(4)), TubeRadius, sides, caps: false)
            .Paint(design.Tubing);
        // Lies 12 mm towards -z from the bar's axis, just over the tube's radius, so the brace
        // runs along the bar's surface instead of through its middle.
        var braceEnd = Along(-0.15f) + new Vector3(0, -0.002f, -0.012f);
        return design.Bars != BarStyle.Braced ? bar : bar.Add(
            Cylinder(braceEnd with { X = 0 }, braceEnd, 0.005f, 8).Paint(Aluminium),
            Cylinder(braceEnd with { X = 0 }, braceEnd with { X = 0.06f }, 0.009f).Paint(Plastic(design.Accent)));
    }

    private static Geometry Grip(CockpitDesign design, Detail detail)
    {
        int sides = detail.Sides(10);
        // Fifteen points 9 mm apart run from -0.06 to 0.066, where the bar end takes over.
        var ribs = Enumerable.Range(0, 15).Select(i => new Vector2(i % 2 == 0 ? 0.0175f : 0.016f, i * 0.009f - 0.06f));
        return new Geometry(
            Lathe([new(0.01f, -0.068f), new(0.025f, -0.068f), new(0.025f, -0.063f), .. ribs, new(0, 0.066f)], sides)
                .AlignY(Vector3.UnitX).Paint(Plastic(design.Grips, 0.25f)),
            Lathe([new(0.016f, 0.066f), new(0.017f, 0.083f), new(0.012f, 0.091f), new(0, 0.091f)], sides)
                .AlignY(Vector3.UnitX).Paint(Metal(design.Anodised, 0.7f)),
            Box(0.036f, 0.047f, 0.048f, 0.012f, detail.Steps(2)).Move(-0.087f, 0, 0).Paint(Casting),
            Box(0.016f, 0.032f, 0.036f, 0.006f).Move(-0.118f, 0.001f, 0.002f).Paint(design.Fittings),
            Box(0.04f, 0.016f, 0.03f, 0.005f).Move(-0.11f, 0.006f, 0.032f).Paint(design.Fittings),
            Bolt().Move(LeverPivot + new Vector3(0, 0.007f, 0)));
    }

    /// <summary>
    /// Moved out to the face of the housing before it is turned, so the angle swings it round the
    /// grip's axis. Its x of -0.087 is that of the housing in Grip.
    /// </summary>
    private static Geometry Switch(uint color, float width, float degreesUp) =>
        Box(width, 0.01f, 0.01f, 0.003f).Move(-0.087f, 0, -0.0245f).Rotate(degreesUp, 0, 0).Paint(Plastic(color, 0.5f));

    private static Geometry BrakeSide(CockpitDesign design)
    {
        var reservoir = design.Bars is BarStyle.ClipOns or BarStyle.Flat
            ? new Geometry(
                Cylinder(new(0, -0.015f, 0), new(0, 0.012f, 0), 0.004f, 6).Paint(Rubber),
                Cylinder(new(0, 0.01f, 0), new(0, 0.032f, 0), 0.017f).Paint(Plastic(0xD9A441, 0.8f)),
                Cylinder(new(0, 0.032f, 0), new(0, 0.041f, 0), 0.019f).Paint(Casting))
            : new Geometry(
                Box(0.052f, 0.03f, 0.036f, 0.005f).Paint(design.Fittings),
                Box(0.055f, 0.005f, 0.039f, 0.002f).Move(0, 0.017f, 0).Paint(Steel),
                Disc(0.006f, 8).Move(0, 0.003f, -0.0185f).Paint(Plastic(0xD9A441, 0.9f)),
                Bolt(0.003f).Move(0.018f, 0.0195f, 0).BothSides());
        // Only the reservoir takes the Move; the switches are added after it, as they are already
        // placed in the grip's frame.
        return reservoir.Move(-0.14f, 0.022f, 0.036f).Add(Switch(0xE0281E, 0.02f, 50), Switch(0x9A9EA6, 0.013f, -5));
    }

    private static Geometry ClutchSide() =>
        new(Switch(0x3D7BE0, 0.016f, 58), Switch(0x9A9EA6, 0.022f, 18), Switch(0xF0C030, 0.014f, -20));

    private static Geometry Cable(CockpitDesign design)
    {
        // The start follows the grip, while the last two points are fixed in cockpit space, so the
        // cable leads down to the same place between the forks for any bar.
        var start = Vector3.Transform(new(-0.125f, 0.004f, 0.036f), design.GripFrame);
        Vector3[] path =
            [start, start + new Vector3(-0.035f, -0.012f, 0.025f), new(0.13f, -0.05f, 0.1f), new(0.04f, -0.14f, 0.09f)];
        return Tube(Spline.Through(path, 4), 0.0035f, 5, caps: false).Paint(Rubber);
    }
}
