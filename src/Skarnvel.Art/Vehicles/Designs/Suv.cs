/*
 * Shapes the off-roader in metres on a Coachwork with trim arches, once for each detail level. The
 * hull ends at -2.1 behind but 2.26 in front, and the spare wheel fills the difference, so the
 * whole vehicle is still centred on its origin. Roof comes before the windows, spoiler and rail,
 * which need the cabin's shape.
 */
using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Modelling.Outlines;

namespace Skarnvel.Art.Vehicles.Designs;

/// <summary>A tall off-roader with black arches and a spare wheel on its back door.</summary>
internal static class Suv
{
    public static Coachwork Build(Detail detail)
    {
        Hull hull = new(HalfWidth: 0.95f, Rear: -2.1f, Front: 2.26f, Sill: 0.32f, Bumper: 0.68f, Belt: 1.18f)
        {
            Plan = new(Corner: 0.18f, RearBow: 0.05f, FrontBow: 0.16f, Waist: 0.035f),
            TailTuck = 0.07f,
            NoseTuck = 0.08f,
            Cowl = 0.9f,
            NoseDrop = 0.09f,
            Wedge = 0.04f,
        };
        Wheelset wheels = new(Radius: 0.4f, Axles: [-1.25f, 1.42f])
        {
            Width = 0.29f,
            RimShare = 0.6f,
            Spokes = 6,
            SpokeShare = 0.55f,
        };
        Coachwork car = new(hull, wheels, detail, arches: Finishes.Trim);
        // At z 1.15 the belt has sunk by about 0.033 to 1.147, so a foot at 1.1 is still buried in
        // the hull.
        car.Roof(new(
            Foot: new(Y: 1.1f, HalfWidth: 0.88f, Rear: -2.01f, Front: 1.15f),
            Eaves: new(Y: 1.74f, HalfWidth: 0.74f, Rear: -1.83f, Front: 0.5f))
        {
            Plan = new(Corner: 0.13f, RearBow: 0.06f, FrontBow: 0.18f, Waist: 0.03f),
            Camber = 0.025f,
        });
        car.SideWindows(rearBottom: -1.72f, rearTop: -1.6f, pillars: [-0.15f, -1.02f]);
        car.RearWindow(bottom: 1.27f, pillar: 0.2f);
        car.RoofSpoiler(Finishes.Bodywork);
        car.RoofRail(Finishes.Trim);
        // The last two edges repeat the side windows' pillars, so that each door seam meets a
        // pillar; change both lists together.
        car.Doors(edges: [0.82f, -0.15f, -1.02f]);
        car.Skirt(height: 0.13f, valance: 0.62f);

        // Each point is a radius and a distance along the axle, running from the tyre's inner edge
        // over the tread to the middle of the cover.
        Vector2[] spare = [new(0.36f, 0), new(0.36f, 0.15f), new(0.31f, 0.2f), new(0.24f, 0.2f), new(0, 0.225f)];
        // The first three of the profile's four spans are rubber, and the last, inside radius
        // 0.24, is painted like the body. AlignY turns the axle to point backwards; starting at
        // -2.04, the wheel is sunk 0.06 into the tail and ends at -2.265.
        car.Singles.Add(Shapes
            .Lathe(spare, detail.Sides(20), patch => patch.Along < 3 ? Finishes.Rubber : Finishes.Bodywork, 50)
            .AlignY(-Vector3.UnitZ).Move(0, 1.02f, -2.04f));
        car.TailCluster(car.Soft(reach: 0.03f, Rect(0.66f, 0.76f, 0.89f, 1.1f)),
            indicator: Rect(0.6f, 0.88f, 1, 0.95f), reversing: Rect(0.6f, 0.83f, 1, 0.875f));
        car.BootLid(bottom: 0.73f, halfWidth: 0.59f, badge: 1);
        car.AddClose(car.Tail(Rect(0, 0.3f, 0.42f, 0.42f), Finishes.Steel, layer: 3));
        car.Exhaust(x: 0.6f, y: 0.38f);
        car.Plates("UP 946", rearY: 0.53f, frontY: 0.56f);

        car.HeadCluster(Rect(0.5f, 0.8f, 0.88f, 0.96f));
        car.Grille(bottom: 0.72f, top: 0.97f, bottomHalfWidth: 0.42f, topHalfWidth: 0.45f, bars: 3);
        car.Grille(bottom: 0.34f, top: 0.6f, bottomHalfWidth: 0.74f, topHalfWidth: 0.6f, bars: 0);
        return car;
    }
}
