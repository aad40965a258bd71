/*
 * Builds a wheel's geometry round an axle along x. Build lathes the tyre from Section, adds rim
 * and hub, picks wires or cast spokes and knobs or grooves, and lays whitewall and tape on last.
 * Section alone sets the tyre's shape, and OnTread places the tread by it, so a change there moves
 * whatever sits on the rubber. Brake and Ring are static and use none of a wheel's measures.
 */
using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Bikes.Parts.Drafting;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;

namespace Skarnvel.Art.Bikes.Parts;

/// <summary>A wheel with its tyre, on an axle along x.</summary>
/// <param name="Spokes">Cast spokes; none means that it is laced with wire.</param>
internal sealed record Wheel(float Radius, float Rim, float Width, Surface Finish, int Spokes = 0)
{
    private const int Sides = 40;

    public bool HasSplitSpokes { get; init; }

    public bool IsKnobbly { get; init; }

    public bool HasWhitewall { get; init; }

    public Surface? Tape { get; init; }

    private static Surface Tread => Plastic(0x28282B, 0.5f);

    public Geometry Build()
    {
        // The tyre's beads stand at sin 128 degrees × Width / 2, about 0.394 of the width, so the
        // rim's lip all but meets them.
        float lip = Width * 0.39f;
        var wheel = new Geometry(
            Lathe([.. Enumerable.Range(-4, 9).Select(i => Section(i / 4f))], Sides, creaseDegrees: 80)
                .AlignY(Vector3.UnitX).Paint(Tread),
            Turned(Sides, (Rim + 5, lip + 3), (Rim - 9, lip), (Rim - 26, 0))
                .Flip().Paint(Finish).BothSides(),
            Turned(14, (0, -62), (48, -58), (52, -40), (34, -25), (34, 25), (52, 40), (48, 58), (0, 62))
                .Paint(Spokes == 0 ? Alloy : Finish),
            Spokes == 0 ? Wires() : CastSpokes(),
            IsKnobbly ? Knobs() : Grooves());
        if (HasWhitewall)
        {
            // Runs from the bead to just past the tyre's widest point, at 90 / 128 = 0.70, and is
            // pushed out a little to clear the rubber.
            Vector2[] wall = [Section(1) + new Vector2(4, 3), Section(0.75f) + new Vector2(0, 2),
                Section(0.68f) * 1.002f];
            wheel.Add(Lathe(wall, Sides).AlignY(Vector3.UnitX).Paint(Plastic(0xE9E4D6)).TwoFaced().BothSides());
        }

        return Tape is { } tape ? wheel.Add(Ring(Rim - 7, Rim + 4, lip + 4, Sides).Paint(tape).BothSides()) : wheel;
    }

    /// <summary>A drilled disc on the right of the hub, with its caliper so many degrees round from ahead.</summary>
    public static Geometry Brake(float radius, float x, float caliperDegrees, Surface caliper, Surface carrier)
    {
        float inner = radius - 36;
        var hole = Disc(4.5f, 4).Rotate(0, -90, 0).Paint(Finishes.Void);
        var holes = new Geometry(hole.Copy().Move(x + 1, radius - 10, 0), hole.Move(x + 1, radius - 25, 12));
        var arm = new Geometry(
            Box(P(-8, 40, x - 4), P(8, inner + 2, x - 1)).Paint(carrier), Bolt(P(0, inner, x - 2), 7));
        var body = Slab(x - 22, x + 26, 14, (-58, radius - 42), (58, radius - 42), (46, radius + 16),
            (-46, radius + 16))
            .Paint(caliper).Add(Bolt(P(-26, radius - 12, x + 24), 11), Bolt(P(26, radius - 12, x + 24), 11));
        // The caliper is built at the top, so 90 leaves it there and 0 turns it a quarter round to
        // the front.
        return new(
            Ring(inner, radius, x, 32).Paint(Metal(0xB9BDC3, 0.62f)).TwoFaced(),
            Ring(inner - 12, inner, x - 1, 24).Paint(carrier).TwoFaced(),
            holes.RepeatAround(Vector3.UnitX, 18),
            arm.RepeatAround(Vector3.UnitX, 6),
            body.Rotate(90 - caliperDegrees, 0, 0));
    }

    /// <summary>A flat washer that faces right.</summary>
    public static Geometry Ring(float inner, float outer, float x, int sides) =>
        Turned(sides, (outer, x), (inner, x));

    /// <summary>The tyre's (radius, x) from one bead, at -1, over the crown to the other.</summary>
    private Vector2 Section(float across)
    {
        const float BeadDegrees = 128;
        var round = Vectors.Polar(across * BeadDegrees);
        // Chosen so that the radius is Radius at the crown and Rim at either bead: with 80 between
        // them, half is 80 / 1.616 = 49.5.
        float half = (Radius - Rim) / (1 - Vectors.Polar(BeadDegrees).X);
        return new(Radius - half + half * round.X, round.Y * Width / 2);
    }

    /// <summary>
    /// Degrees run from 0 ahead to 90 on top. The lift is radial, which hardly clears the flanks,
    /// so x is widened too: a lift of 0.5 adds 1%.
    /// </summary>
    private Vector3 OnTread(float across, float degrees, float lift)
    {
        var (section, round) = (Section(across), Vectors.Polar(degrees));
        return P(round.X * (section.X + lift), round.Y * (section.X + lift), section.Y * (1 + lift / 50));
    }

    private Geometry Grooves()
    {
        Vector3[] Edge(float from) =>
            [.. new[] { 0.05f, 0.25f, 0.5f }.Select(t => OnTread(t, from + 20 * MathF.Sqrt(t), 0.5f))];
        var groove = Sheet([Edge(0), Edge(1.8f)]).Paint(Finishes.Void);
        // The 20 repeats stand 18 degrees apart, so turning the mirrored copy by 9 staggers left
        // and right.
        return groove.Add(groove.Copy().MirrorX().Rotate(9, 0, 0)).RepeatAround(Vector3.UnitX, 20);
    }

    private Geometry Knobs()
    {
        Geometry Knob(float across, float degrees) =>
            Box(Width * 0.24f, 18, 32).Rotate(0, 0, -across * 110).Move(OnTread(across, 90, 1)).Rotate(degrees, 0, 0);
        // The 30 repeats stand 12 degrees apart, so the inner knobs, turned by 6, fall midway
        // between the outer ones.
        return Knob(0.52f, 0).Add(Knob(0.2f, 6)).BothSides().Paint(Tread).RepeatAround(Vector3.UnitX, 30);
    }

    private Geometry Wires()
    {
        Geometry Wire(float z, float x, float degrees) =>
            Cylinder(P(z, 20, x), P(0, Rim - 20, x / 8), 2.6f, 4, caps: false).Rotate(degrees, 0, 0);
        // Four wires 9 degrees apart, repeated every 36, make 40 evenly spaced at the rim, from
        // alternate sides of the hub.
        return new Geometry(Wire(44, 42, 0), Wire(44, -42, 9), Wire(-44, 42, 18), Wire(-44, -42, 27))
            .Paint(Aluminium).RepeatAround(Vector3.UnitX, 10);
    }

    private Geometry CastSpokes()
    {
        Geometry Spoke(float root, float tip, float girth) => Sweep(
            [P(root, 30), P((root + tip) * 0.4f, Rim * 0.55f), P(tip, Rim - 16)],
            Outlines.Superellipse(34, girth, 3, 6),
            t => 1.2f - 0.5f * t,
            caps: false);
        // Single spokes thin as their number grows: 3 have a girth of 50, and 5 of 30. Build laces
        // wires when Spokes is 0, so this does not divide by zero.
        var spoke = HasSplitSpokes ? Spoke(6, 34, 14).Add(Spoke(-6, -34, 14)) : Spoke(-14, 14, 150f / Spokes);
        return spoke.Paint(Finish).RepeatAround(Vector3.UnitX, Spokes);
    }
}
