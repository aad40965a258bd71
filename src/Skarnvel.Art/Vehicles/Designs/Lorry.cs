/*
 * Builds two lorries on one chassis. BuildChassis makes the cab as the hull and adds the
 * underframe, guards, lamps and plates; BuildBox and BuildTanker then set their load on the deck
 * behind it. Since the hull ends at the cab, Tail and Flank would draw on the cab, so skins for
 * the load are laid on the box, tank or lamp bar itself.
 */
using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Modelling.Outlines;

namespace Skarnvel.Art.Vehicles.Designs;

/// <summary>A cab-over lorry, with a box body or a tank behind the cab.</summary>
internal static class Lorry
{
    /// <summary>
    /// The load runs from Tail to Bulkhead, 10 cm behind the cab's rear at 1.95, and is 3 cm wider
    /// than the cab on each side.
    /// </summary>
    private const float Tail = -3.7f, Bulkhead = 1.85f, Deck = 1.02f, HalfWidth = 1.01f;
    private static readonly Surface White = Finishes.Plastic(0xE9E9E4, 0.5f);

    public static Coachwork BuildBox(Detail detail)
    {
        const float Top = 3;
        var lorry = BuildChassis(detail);
        // Blocked out at full width and halved afterwards, which keeps the bevel off the centre
        // line.
        var box = Coachwork.RightHalf(lorry.Block(new(-HalfWidth, Deck, Tail), new(HalfWidth, Top, Bulkhead), White));
        lorry.Add(box,
            lorry.Skin(box, View.Side, [new(-3.6f, 1.15f), new(-1.6f, 1.15f), new(-0.3f, 2.9f), new(-3.6f, 2.9f)],
                Finishes.Bodywork),
            lorry.Skin(box, View.Rear, [new(0, 2.3f), new(0.92f, 1.85f), new(0.92f, 2.25f), new(0, 2.7f)],
                Finishes.Bodywork));
        // The darker stripe runs parallel to the slanted edge of the large panel: both move
        // forward 1.3 m over the same rise, with 20 cm between them. The wind deflector starts at
        // 2.3, just under the cab's top at 2.32, so no gap shows.
        lorry.AddNear(
            lorry.Skin(box, View.Side, [new(-1.4f, 1.15f), new(-1.05f, 1.15f), new(0.25f, 2.9f), new(-0.1f, 2.9f)],
                Finishes.Bodywork.Shaded(0.65f)),
            Shapes.ExtrudeSide([new(1.95f, 2.3f), new(3.2f, 2.3f), new(2.5f, 2.8f), new(1.95f, 2.95f)], 0.8f)
                .Move(0.4f, 0, 0).Paint(Finishes.Bodywork));

        // Stands 3 cm out from the box's rear face and reaches 8 cm into it, so the two faces do
        // not coincide.
        Geometry Frame(float left, float bottom, float right, float top) =>
            Shapes.Box(new(left, bottom, Tail - 0.03f), new(right, top, Tail + 0.08f)).Paint(Finishes.Steel);
        lorry.AddNear(Frame(0.93f, Deck, 1.02f, Top), Frame(0, Top - 0.08f, 1.02f, Top + 0.01f),
            Frame(0, Deck - 0.02f, 1.02f, Deck + 0.1f));
        // The door gap takes layer 2, and the rod and its handle move back a further 2 and 3 cm,
        // so that each shows in front of what it crosses. Hinges repeat at 1.3, 1.98 and 2.66.
        lorry.AddClose(
            lorry.Skin(box, View.Rear, Rect(0, Deck, 0.012f, Top), Finishes.Void, layer: 2),
            Frame(0.2f, Deck, 0.235f, Top).Move(0, 0, -0.02f), Frame(0.2f, 1.4f, 0.5f, 1.44f).Move(0, 0, -0.03f),
            Frame(0.76f, 1.3f, 0.94f, 1.36f).Repeat(3, new Vector3(0, 0.68f, 0)));
        lorry.Lamp(LampKind.Tail, Shapes.Quad(0.12f, 0.05f).Move(0.85f, Top - 0.035f, Tail - 0.06f));
        return lorry;
    }

    public static Coachwork BuildTanker(Detail detail)
    {
        const float Axis = 1.85f, Height = 1.6f;
        var lorry = BuildChassis(detail);
        // Scales a cross-section about the tank's axis. A share of 0.6 gives a width of 1.212 and
        // heights from 1.37 to 2.33.
        Station Hoop(float z, float share) =>
            new(z, HalfWidth * 2 * share, Axis - Height / 2 * share, Axis + Height / 2 * share, Power: 2.4f);
        // The rear grows from a point to full size over 30 cm, which makes a dome. The front stops
        // at a share of 0.6 and is blunter.
        Station[] hoops =
        [
            Hoop(Tail, 0), Hoop(Tail + 0.05f, 0.6f), Hoop(Tail + 0.16f, 0.93f), Hoop(Tail + 0.3f, 1),
            Hoop(Bulkhead - 0.2f, 1), Hoop(Bulkhead, 0.6f),
        ];
        var tank = Coachwork.RightHalf(Shapes.Loft(hoops, detail.Pick(24, 12, 8), 1))
            .Paint(Finishes.Aluminium with { Metal = 0.7f, Gloss = 0.8f });
        // Its ends match the two full-size hoops, so the band stays on the straight part of the
        // tank.
        var band = Rect(Tail + 0.3f, 1.6f, Bulkhead - 0.2f, 2.05f);
        lorry.Add(tank, lorry.Skin(tank, View.Side, band, Finishes.Bodywork));
        lorry.AddNear(
            Shapes.Box(new(0, Deck - 0.05f, Tail + 0.05f), new(0.98f, Deck + 0.06f, Bulkhead)).Paint(Finishes.Bodywork),
            lorry.Skin(tank, View.Rear, Circle(0.17f, 4).Moved(0.58f, 1.8f), Finishes.Plastic(0xF07818)));
        // The lids sit on the centre line, so they are whole and go into Singles. They start 5 cm
        // below the tank's top at 2.65 to leave no gap on the curve.
        lorry.Singles.Add(detail.IsLow ? new() : Shapes.Cylinder(new(0, 2.6f, -2.6f), new(0, 2.76f, -2.6f), 0.28f,
            detail.Sides(10)).Paint(Finishes.Steel).Repeat(3, new Vector3(0, 0, 1.7f)));

        // One rail climbs the rear and bends forward over the top. Mirroring adds the other, and
        // joins the half rungs that start at the centre line.
        Vector3[] rail = [new(0.19f, Deck, Tail - 0.04f), new(0.19f, 2.78f, Tail - 0.04f), new(0.19f, 2.78f, -3.1f)];
        lorry.AddClose(new Geometry(
            Shapes.Tube(Spline.Bent(rail, 0.15f, 2), 0.02f, 5),
            Shapes.Box(new(0, 1.25f, Tail - 0.055f), new(0.19f, 1.28f, Tail - 0.025f))
                .Repeat(6, new Vector3(0, 0.26f, 0))).Paint(Finishes.Gunmetal));
        return lorry;
    }

    private static Coachwork BuildChassis(Detail detail)
    {
        Hull cab = new(HalfWidth: 0.98f, Rear: 1.95f, Front: 3.7f, Sill: 0.36f, Bumper: 0.75f, Belt: 2.32f)
        {
            Plan = new(Corner: 0.15f, RearBow: 0, FrontBow: 0.08f, Waist: 0),
            TailTuck = 0.04f,
            NoseTuck = 0.3f,
        };
        // Coachwork cuts arches just for axles ahead of the hull's rear, so the front one at 2.7
        // gets an arch and the two under the load do not.
        Wheelset wheels = new(Radius: 0.44f, Axles: [-2.35f, -1.35f, 2.7f])
        {
            Width = 0.42f,
            RimShare = 0.6f,
            Spokes = 0,
        };
        Coachwork lorry = new(cab, wheels, detail, arches: Finishes.Trim);
        var windscreen =
            lorry.Pane(lorry.Body, View.Front, lorry.Soft(reach: 0.08f, Rect(-0.86f, 1.48f, 0.86f, 2.12f)));
        lorry.Seats(windscreen, View.Front, x: 0.45f, shoulder: 1.65f);
        lorry.Pane(lorry.Body, View.Side, lorry.Soft(reach: 0.07f, new(2.5f, 1.52f), new(3.36f, 1.42f), new(3.3f, 2.1f),
            new(2.5f, 2.1f)));
        lorry.AddClose(lorry.Line(lorry.Body, View.Side, new(2.38f, 0.9f), new(2.38f, 2.18f)));
        lorry.Mirror(new(1.04f, 1.8f, 3.35f), new(0.14f, 0.38f), Finishes.Trim);
        lorry.HeadCluster(Rect(0.56f, 0.56f, 0.92f, 0.72f));
        lorry.Grille(bottom: 0.84f, top: 1.34f, bottomHalfWidth: 0.56f, topHalfWidth: 0.68f, bars: 4);
        lorry.AddNear(lorry.Nose(Rect(0, 0, 1, 0.5f), Finishes.Trim));
        lorry.FrontPlate("EU 593", 0.6f);

        Geometry Part(Vector3 from, Vector3 to, Surface surface) => Shapes.Box(from, to).Paint(surface);
        var lampBar = Part(new(0, 0.66f, Tail), new(0.98f, 0.92f, Tail + 0.1f), Finishes.Trim);
        // Runs 5 cm into the cab, to 2 against its rear at 1.95, so that no daylight shows between
        // them.
        lorry.Add(lampBar, Part(new(0, 0.45f, Tail + 0.1f), new(0.5f, Deck, 2), Finishes.Void));
        // The guard lies at 0.93, above the tyres' top at 0.88, and spans both rear axles. A
        // larger wheel radius would push the tyres through it.
        lorry.AddNear(
            Part(new(0.54f, 0.18f, -2.92f), new(0.99f, Deck, -2.89f), Finishes.Rubber),
            Part(new(0.54f, 0.93f, -2.9f), new(1, 0.98f, -0.8f), Finishes.Trim),
            lorry.Block(new(0.5f, 0.42f, 0.1f), new(0.96f, 0.9f, 1.4f), Finishes.Aluminium, bevel: 0.1f));
        // Five blocks of 19 cm alternate between two colours. The first touches the centre line,
        // so with its mirror image it reads as one block of double width.
        lorry.AddNear(Enumerable.Range(0, 5).Select(i => Part(new(i * 0.19f, 0.4f, Tail), new((i + 1) * 0.19f, 0.52f,
            Tail + 0.1f), Finishes.Plastic(i % 2 == 0 ? 0xD42A20u : 0xF0EDE4u))));
        lorry.Lamp(LampKind.Tail, lorry.Skin(lampBar, View.Rear, Rect(0.46f, 0.71f, 0.78f, 0.87f), default));
        lorry.Lamp(LampKind.RearIndicator, lorry.Skin(lampBar, View.Rear, Rect(0.8f, 0.71f, 0.95f, 0.87f), default));
        lorry.RearPlate("EU 593", new(0, 0.79f, Tail - 0.02f));
        return lorry;
    }
}
