/*
 * Builds bridges over the road, which span along x above a clearance, and bridges that carry it,
 * which run along z with their supports outside the road's edge. The carrying ones model the side
 * at positive x and mirror it once its cables or hangers are complete. Mirroring covers only
 * geometry, so lights are added for both sides by hand. The crossing ones put railings, signs and
 * windows on the -z side, which faces the approaching camera.
 */
using Skarnvel.Art.Modelling;
using Skarnvel.Art.Scenery.Building;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;
using static Skarnvel.Art.Scenery.Building.Forms;

namespace Skarnvel.Art.Scenery.Props;

/// <summary>Bridges that cross the road, and bridges that carry it. Each is centred on the road.</summary>
internal static class Bridges
{
    /// <summary>
    /// Suspension draws its main cable only to the middle of this span, 95 from the tower. A second
    /// tower must stand exactly this far off, turned by 180, for the halves to meet.
    /// </summary>
    public const float SuspendedSpan = 190;

    /// <summary>
    /// The line of the supports, at 7.5 + 1.6 = 9.1 from the road's middle, clear of the rail or
    /// parapet.
    /// </summary>
    private const float Side = Stretch.Edge + 1.6f;

    private static readonly Surface Concrete = Matte(0xC4C0B6);

    /// <summary>
    /// Levels stack up from the clearance: girder 8.5 to 9.7, parapet to 10.3, then rail posts up
    /// to the rail at 11.2. Piers stand at x = 11, 33 and 55 on both sides, and their caps end at
    /// 8.5 to meet the girder. The 31 rail posts cover only x = -45 to 45 of the longer span.
    /// </summary>
    public static Prop Overpass()
    {
        const float clearance = 8.5f, span = 190, width = 10;
        var steel = Matte(0x2F6F9E);
        var pier = new Geometry(
            Strut(new(0, -1, -2.8f), new(0, clearance, -2.8f), 0.7f, Concrete, 8).Repeat(2, new Vector3(0, 0, 5.6f)),
            Block(new(0, clearance - 0.9f, 0), 1.8f, 0.9f, width - 1, Concrete.Shaded(0.9f)));
        return new Prop()
            .Add(
                Block(new(0, clearance, 0), span, 1.2f, width - 1, steel),
                Block(new(0, clearance + 1.2f, 0), span, 0.6f, width, Concrete),
                Block(new(0, clearance + 2.7f, -width / 2), span, 0.14f, 0.14f, Concrete),
                pier.Move(11, 0, 0).Repeat(3, new Vector3(22, 0, 0)).BothSides())
            .Add(Reach.Middle, Post(new(-45, clearance + 1.8f, -width / 2), 0.14f, 0.9f, Concrete)
                .Repeat(31, new Vector3(3, 0, 0)))
            .Add(Layer.Sign, Posters.Face(Poster.Tyres, 5).Move(0, clearance + 1.3f, -width / 2 - 0.15f));
    }

    /// <summary>One white A-frame, with fans of stays to both ends of the deck.</summary>
    public static Prop CableStayed()
    {
        const float height = 46, reach = 112;
        const int stays = 9;
        var white = Lit(0xF2F4F6, 0.13f);
        var half = new Geometry(Cone(new(Side + 3, -4, 0), new(0.4f, height, 0), 1.9f, 1.1f, 4).Flat().Paint(white));
        // Higher stays reach further out, so the fan never crosses itself: the first runs from y =
        // 43.3 to z = 12.4, the ninth from 53.7 to 112. Each has a twin towards -z.
        for (int i = 1; i <= stays; i++)
        {
            Vector3 top = new(0.5f, height - 4 + i * 1.3f, 0), foot = new(Side - 0.5f, 0.3f, reach * i / stays);
            half.Add(
                Strut(top, foot, 0.11f, Lit(0xDDEEFF, 0.35f), 3),
                Strut(top, foot with { Z = -foot.Z }, 0.11f, Lit(0xDDEEFF, 0.35f), 3));
        }

        return new Prop()
            .Add(
                half.BothSides(),
                Post(new(0, height - 5, 0), 2.2f, 16, white),
                Block(new(0, 17, 0), 15, 1.6f, 1.8f, white))
            .Glow(new(0, height + 11.5f, 0), 0xFF3020, 6);
    }

    /// <summary>One tower with its half of the cables: towards -z the main span, unless it is turned round.</summary>
    public static Prop Suspension(float yaw)
    {
        const float height = 44, backSpan = 95;
        const int hangers = 10;
        var red = Lit(0xD2452C, 0.12f);
        Vector3 saddle = new(Side + 0.6f, height, 0), twin = saddle with { Z = -SuspendedSpan },
            anchor = new(saddle.X, 0, backSpan);
        // Main stops at 0.5, half of the way to the twin tower, while Back runs the whole way down
        // to its anchor.
        Vector3 Main(int i) => Hanging(saddle, twin, height - 4, 0.5f * i / hangers);
        Vector3 Back(int i) => Hanging(saddle, anchor, 6, (float)i / hangers);
        var half = new Geometry(Block(new(saddle.X + 0.4f, -4, 0), 2.4f, height + 6, 3, red));
        Prop tower = new();
        foreach (var curve in new[] { Main, Back })
        {
            Vector3[] points = [.. Enumerable.Range(0, hangers + 1).Select(curve)];
            half.Add(Tube(points, 0.3f, 4, false).Paint(red));
            // The first point is the saddle on top of the tower, shared by both curves, so it gets
            // neither hanger nor light.
            foreach (var point in points.Skip(1))
            {
                half.Add(Strut(point, point with { Y = -1 }, 0.07f, red, 3));
                tower.Glow(point, 0xFFE2A8, 2.4f).Glow(point with { X = -point.X }, 0xFFE2A8, 2.4f);
            }
        }

        // The cross-beams already span the full width, so they stay out of the mirrored half.
        tower.Add(
            half.BothSides(), Block(new(0, 14, 0), saddle.X * 2, 2.6f, 2, red).Repeat(3, new Vector3(0, 13.5f, 0)));
        // The tower goes into a fresh prop so that the yaw turns cables and lights along with it.
        return new Prop().Put(tower, default, yaw);
    }

    /// <summary>Two teal bows that the deck hangs from, braced overhead.</summary>
    public static Prop SteelArch()
    {
        const float halfSpan = 90, rise = 24;
        const int bays = 14;
        var teal = Lit(0x1F9C90, 0.08f);
        // A negative sag turns the hanging curve upwards into an arch. Both ends lie at y = -1,
        // below the road, so the sweep needs no caps.
        Vector3[] bow = [.. Enumerable.Range(0, bays + 1).Select(i =>
            Hanging(new(Side, -1, -halfSpan), new(Side, -1, halfSpan), -rise, (float)i / bays))];
        var half = Sweep(bow, Outlines.Rect(1, 1.3f), caps: false)
            .PaintFaces(face => face.Normal.Y > 0.6f ? Matte(0xF4F8FF) : teal);
        Prop bridge = new();
        // Skips both end points, which are already at hanger-foot level, and keeps bow[i + 1] in
        // range.
        for (int i = 1; i < bays; i++)
        {
            half.Add(Strut(bow[i], bow[i] with { Y = -1 }, 0.13f, teal));
            bridge.Glow(bow[i] - Vector3.UnitX, 0xFFD9A0, 2).Glow(bow[i] with { X = 1 - Side }, 0xFFD9A0, 2);
            // Braces only bays with both ends above 9, to stay clear of the road. Once mirrored,
            // the diagonals cross and the half ties meet at x = 0.
            if (MathF.Min(bow[i].Y, bow[i + 1].Y) > 9)
            {
                half.Add(
                    Strut(bow[i], bow[i + 1] with { X = -Side }, 0.2f, teal),
                    Strut(bow[i], bow[i] with { X = 0 }, 0.28f, teal));
            }
        }

        return bridge.Add(half.BothSides());
    }

    /// <summary>An iron viaduct with a train standing on it.</summary>
    public static Prop Railway()
    {
        const float clearance = 8.5f, span = 120, carriage = 17;
        var iron = Matte(0x3A7A68);
        // Stripe and windows lie 0.03 in front of the coach's side at z = -1.5, so that they don't
        // flicker against it. The body is 0.6 shorter than the carriage pitch, which leaves a gap
        // between coaches.
        var coach = new Geometry(
            Box(carriage - 0.6f, 3.2f, 3, 0.4f).Move(0, 2, 0).Paint(Matte(0xD8DCE0)),
            Quad(carriage - 1.4f, 0.45f).Move(0, 1.35f, -1.53f).Paint(Matte(0xE8492E)),
            Quad(1.7f, 1).Move(-6.3f, 2.4f, -1.53f).Repeat(7, new Vector3(2.1f, 0, 0)).Paint(Lit(0x6C8490, 0.9f)));
        return new Prop().Add(
            Block(new(0, clearance, 0), span, 1.1f, 7, iron),
            Truss(
                new(-span / 2, clearance + 1.1f, -3.4f),
                new(span / 2, clearance + 1.1f, -3.4f),
                new(0, 4.6f, 0),
                30,
                0.24f,
                iron),
            Post(new(10, 0, -2.8f), 0.9f, clearance, iron).Repeat(2, new Vector3(0, 0, 5.6f)).BothSides(),
            Strut(new(10, clearance - 3, -2.8f), new(7, clearance, -2.8f), 0.25f, iron).BothSides(),
            coach.Move(-carriage * 1.3f, clearance + 1, 0).Repeat(3, new Vector3(carriage, 0, 0)));
    }

    /// <summary>A glazed walkway between two towers, with a screen on it.</summary>
    public static Prop Skyway()
    {
        const float clearance = 11, span = 40;
        // The slabs are a storey plus their own thickness apart, so the glazed walls fit exactly
        // between floor and roof.
        return new Prop()
            .Add(Layer.Facade, Facades.Walls(span, 5, 1, Glazing.Curtain, 0xC8D0D8, 3).Move(0, clearance, 0))
            .Add(
                Block(new(0, clearance - 0.7f, 0), span, 0.7f, 5.6f, Matte(0xD8DCE0))
                    .Repeat(2, new Vector3(0, Facades.Storey + 0.7f, 0)),
                Quad(span, 0.2f).Move(0, clearance - 0.4f, -2.85f).Paint(Lit(0x30E0FF)))
            .Add(Layer.Sign, Posters.Face(Poster.Radio, 10).Move(0, clearance + 2.4f, -3));
    }
}
