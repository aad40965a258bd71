/*
 * Draws engines with the crankshaft at the origin, and radiators placed by their middle. Upright,
 * VTwin and Four share Crankcase, whose half-width each one sets; the first two stand finned
 * cylinders on it through Barrel, while Four builds its block from boxes. Cylinders and block are
 * drawn upright and then turned about the crankshaft, whereas the intakes go on unturned, at their
 * final positions.
 */
using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Bikes.Parts.Drafting;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;

namespace Skarnvel.Art.Bikes.Parts;

/// <summary>Engines, each drawn about its crankshaft, and what feeds and cools them.</summary>
internal static class Engines
{
    /// <summary>An air-cooled single or twin whose ports are at about (150, 250).</summary>
    public static Geometry Upright(int cylinders, Surface cases, Surface covers, Surface barrels)
    {
        // One cylinder gives 170 and two give 270, as a single wide barrel. A lone carburettor
        // stands 30 right of centre, and a pair stands 70 to either side.
        float width = 70 + 100 * cylinders;
        var carburettor = Intake(P(-60, 255, cylinders == 1 ? 30 : 70));
        return new(
            Crankcase(70 + 30 * cylinders, cases, covers),
            Barrel(width, 175, barrels, covers).Rotate(12, 0, 0),
            cylinders == 1 ? carburettor : carburettor.BothSides());
    }

    /// <summary>Its ports are at about (215, 250) and (-215, 250).</summary>
    public static Geometry VTwin(Surface cases, Surface covers, Surface barrels)
    {
        // Raising the barrel by 45 before the turn moves it along the cylinder's own axis, not
        // straight up. The rods stand 104 to 112 out, past the widest fin's edge at 95 * 1.08, or
        // 102.6.
        Geometry Cylinder(float lean) => Barrel(190, 165, barrels, covers).Move(0, 45, 0)
            .Add(Rod(P(-18, 60, 112), P(-30, 370, 104), 9).Add(Rod(P(18, 60, 112), P(30, 370, 104), 9)).Paint(Chrome))
            .Rotate(lean, 0, 0);
        var filter = Turned(24, (60, 60), (92, 130), (96, 160), (84, 178), (50, 186), (0, 188)).Paint(covers)
            .Add(Turned(24, (97, 132), (98, 154)).Paint(Finishes.Void), Wheel.Ring(34, 46, 188, 20).Paint(Enamel));
        // The filter is scaled about the origin before it is lifted by 280; the other way round,
        // its height on the engine would shrink too.
        return new(
            Crankcase(120, cases, covers), Cylinder(25), Cylinder(-25), filter.Scale(1, 0.9f, 1.05f).Move(0, 280, 0));
    }

    /// <summary>A water-cooled four whose ports are at about (190, 190).</summary>
    public static Geometry Four(Surface cases, Surface covers)
    {
        // The block is drawn upright so that all of it leans together when turned by 26. Its four
        // ribs, at 110 to 176, stand 10 out at the sides, and a bolt count of 0 leaves the covers
        // plain.
        var block = new Geometry(
            Box(P(-70, 60, -165), P(70, 200, 165), 14).Paint(cases),
            Box(350, 7, 152).Paint(cases).Move(0, 110, 0).Repeat(4, P(0, 22)),
            Box(P(-92, 200, -180), P(92, 280, 180), 14).Paint(cases),
            Box(P(-86, 282, -172), P(86, 325, 172), 20, 2).Paint(covers),
            Cover(P(-45, 250, 176), 28, covers, 0).Add(Cover(P(45, 250, 176), 28, covers, 0)).BothSides());
        return new(
            Crankcase(160, cases, covers),
            block.Rotate(26, 0, 0),
            Intake(P(20, 265, 115)).BothSides(),
            Box(P(-300, 150, -110), P(0, 400, 110), 20).Paint(Trim),
            Pipe(14, 60, P(50, -40, 170), P(170, 10, 185), P(215, 130, 175), P(300, 150, 150)).Paint(Rubber)
                .BothSides());
    }

    /// <summary>
    /// Slats lie 20 apart and their count is cut to a whole number: a height of 250 gives 12, from
    /// -115 to 105, and one under 20 gives none. They sit at 19, 1 ahead of the core's face.
    /// </summary>
    public static Geometry Radiator(Vector3 middle, float width, float height) => new Geometry(
            Box(width, height, 36).Paint(Finishes.Void),
            Quad(width, 5).Flip().Paint(Casting).Move(0, 10 - height / 2, 19).Repeat((int)(height / 20), P(0, 20)),
            Box(26, height + 14, 52, 8).Paint(Casting).Move(width / 2, 0, 0).BothSides())
        .Rotate(14, 0, 0).Move(middle);

    private static Geometry Crankcase(float halfWidth, Surface cases, Surface covers) => new(
        Slab(-halfWidth, halfWidth, 45, (125, -60), (115, 95), (-110, 125), (-290, 95), (-300, -70), (-170, -125),
            (60, -125))
            .Paint(cases),
        Box(halfWidth * 1.6f, 50, 6).Paint(cases).Move(0, -125, -150).Repeat(8, P(26, 0)),
        Slab(halfWidth - 10, halfWidth + 20, 55, (95, -65), (85, 70), (-150, 110), (-255, 70), (-250, -80), (-80, -100))
            .Paint(cases).BothSides(),
        Cover(P(-140, 8, halfWidth + 16), 86, covers, 8).Add(Cover(P(22, -4, halfWidth + 16), 54, covers, 5))
            .BothSides(),
        Rod(P(-140, 150, -halfWidth * 0.8f), P(-140, 150, halfWidth * 0.8f), 33).Paint(Steel),
        Rod(P(100, -50, 30), P(175, -60, 30), 36).Paint(Enamel));

    /// <summary>
    /// The cover is drawn facing right from x = 0, so its position is the centre of its back. The
    /// dark ring lies at 30, clear of the face, which peaks at 29.
    /// </summary>
    private static Geometry Cover(Vector3 at, float radius, Surface finish, int bolts) => new Geometry(
            Turned(radius > 60 ? 20 : 12, (radius, 0), (radius - 3, 14), (radius * 0.8f, 26), (0, 29)).Paint(finish),
            Wheel.Ring(radius * 0.5f, radius * 0.56f, 30, 16).Paint(Finishes.Void),
            Bolt(P(0, radius + 3, 5)).RepeatAround(Vector3.UnitX, bolts))
        .Move(at);

    private static Geometry Barrel(float width, float depth, Surface finish, Surface cover)
    {
        const int Fins = 10;
        Geometry Fin(int i)
        {
            // The lower six fins widen from 0.8 to 0.975 of the given size, and the last four stay
            // at 1.08.
            float spread = i < 6 ? 0.8f + 0.035f * i : 1.08f;
            var plate = Extrude(Outlines.RoundedRect(width * spread, depth * spread, 42, 2), 7).Rotate(90, 0, 0);
            // The test needs the plate already laid flat: its edges then have sideways normals and
            // turn Alloy, while the top and bottom take the finish.
            return plate.PaintFaces(face => MathF.Abs(face.Normal.Y) < 0.5f ? Alloy : finish)
                .Move(0, 112 + i * 20.5f, 0);
        }

        return new Geometry(Enumerable.Range(0, Fins).Select(Fin)).Add(
            Box(P(-depth * 0.33f, 80, -width * 0.35f), P(depth * 0.33f, 310, width * 0.35f), 14).Paint(Finishes.Void),
            Box(P(-depth * 0.48f, 304, -width * 0.48f), P(depth * 0.48f, 362, width * 0.48f), 24, 2).Paint(cover),
            Bolt(P(-40, 332, width * 0.48f), 9).Add(Bolt(P(40, 332, width * 0.48f), 9)).BothSides());
    }

    private static Geometry Intake(Vector3 port) => new Geometry(
            Rod(P(40, 0), P(-190, 10), 23).Paint(Rubber),
            Rod(P(-30, 2), P(-100, 5), 29).Paint(Alloy),
            Rod(P(-65, 0), P(-65, 66), 22).Paint(Alloy),
            Box(58, 42, 58, 10).Move(0, -44, -65).Paint(Aluminium),
            Cone(P(-120, 6), P(-190, 10), 40, 32).Paint(Casting))
        .Move(port);
}
