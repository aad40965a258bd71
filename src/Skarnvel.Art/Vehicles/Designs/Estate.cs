/*
 * Builds the estate by fitting a greenhouse to a hull and then adding trim, lamps and plates. Roof
 * comes first because the side and rear windows are cut to the greenhouse it stores. The roof box
 * is whole and goes into Singles, while its crossbars are half bars that mirroring completes.
 */
using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Modelling.Outlines;

namespace Skarnvel.Art.Vehicles.Designs;

/// <summary>A long-roofed family car with upright tail lamps and a box on its rails.</summary>
internal static class Estate
{
    public static Coachwork Build(Detail detail)
    {
        Hull hull = new(HalfWidth: 0.9f, Rear: -2.32f, Front: 2.32f, Sill: 0.2f, Bumper: 0.56f, Belt: 0.98f)
        {
            Cowl = 0.8f,
            NoseDrop = 0.12f,
            Wedge = 0.06f,
        };
        Coachwork car = new(hull, new(Radius: 0.33f, Axles: [-1.3f, 1.46f]) { Spokes = 7 }, detail);
        car.Roof(new(
            Foot: new(Y: 0.88f, HalfWidth: 0.85f, Rear: -2.25f, Front: 1.32f),
            Eaves: new(Y: 1.42f, HalfWidth: 0.67f, Rear: -1.95f, Front: 0.42f)));
        // The pillars stand at the same places as the last two door edges below. Move them
        // together, or the door gaps no longer meet the pillars.
        car.SideWindows(rearBottom: -1.88f, rearTop: -1.66f, pillars: [-0.2f, -1.1f]);
        car.RearWindow(bottom: 1.04f);
        car.RoofSpoiler(Finishes.Bodywork);
        car.RoofRail(Finishes.Aluminium);
        car.Doors(edges: [0.88f, -0.2f, -1.1f]);
        car.Skirt(height: 0.06f, valance: 0.4f);

        // Each station gives a position along the car, a full width, a bottom and a top, so 0.74
        // is 0.37 to each side. They run from rear to front and narrow at both ends.
        Station[] roofBox =
            [new(-1.6f, 0.5f, 1.58f, 1.7f, 4), new(-1.45f, 0.74f, 1.54f, 1.8f, 4), new(-0.4f, 0.74f, 1.54f, 1.78f, 4),
                new(0.25f, 0.4f, 1.55f, 1.61f, 3)];
        // The plain box starts at 1.44, not 1.54, because the crossbars are left out at low detail
        // and it would otherwise seem to float over the roof.
        var box = detail.IsLow
            ? Shapes.Box(new(-0.36f, 1.44f, -1.55f), new(0.36f, 1.76f, 0))
            : Shapes.Loft(roofBox, detail.Pick(12, 8, 8), detail.Steps(2));
        car.Singles.Add(box.Paint(Finishes.Paint(0x2A2D33)));
        // Covers the right half from the centre line. The copy lands at -0.45, and both reach 5 mm
        // into the box's underside.
        car.AddNear(Shapes.Box(new(0, 1.51f, -1.3f), new(0.57f, 1.545f, -1.24f)).Paint(Finishes.Trim)
            .Repeat(2, new Vector3(0, 0, 0.85f)));

        car.TailCluster(
            car.Soft(reach: 0.04f, new(0.62f, 0.64f), new(0.84f, 0.64f), new(0.84f, 0.94f), new(0.56f, 0.94f)),
            indicator: Rect(0.5f, 0.75f, 0.9f, 0.81f), reversing: Rect(0.5f, 0.705f, 0.72f, 0.745f));
        car.BootLid(bottom: 0.61f, halfWidth: 0.52f, badge: 0.9f);
        car.AddClose(car.Tail(Rect(0, 0.82f, 0.4f, 0.845f), Finishes.Chrome));
        car.Exhaust(x: 0.52f, y: 0.27f, radius: 0.035f);
        car.Plates("FL 562", rearY: 0.73f, frontY: 0.42f);

        car.HeadCluster(new(0.42f, 0.6f), new(0.82f, 0.61f), new(0.82f, 0.74f), new(0.42f, 0.72f));
        car.Grille(bottom: 0.57f, top: 0.72f, bottomHalfWidth: 0.34f, topHalfWidth: 0.36f, bars: 2);
        car.Grille(bottom: 0.26f, top: 0.4f, bottomHalfWidth: 0.55f, topHalfWidth: 0.62f, bars: 0);
        return car;
    }
}
