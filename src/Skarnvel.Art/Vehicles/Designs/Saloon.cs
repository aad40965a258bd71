/*
 * Shapes a saloon in metres, with z running from tail to nose, and dresses it as a taxi.
 * VehicleMeshes calls a design once for each detail level, and each call makes a fresh Coachwork.
 * Roof must come before anything laid on car.Cabin. BuildTaxi adds to a finished Build, so a
 * change to the saloon reaches the taxi too.
 */
using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Modelling.Outlines;

namespace Skarnvel.Art.Vehicles.Designs;

/// <summary>A long three-box four-door, and the taxi that is made from it.</summary>
internal static class Saloon
{
    public static Coachwork Build(Detail detail)
    {
        Hull hull = new(HalfWidth: 0.91f, Rear: -2.3f, Front: 2.3f, Sill: 0.2f, Bumper: 0.58f, Belt: 1)
        {
            Cowl = 0.8f,
            NoseDrop = 0.13f,
            Wedge = 0.09f,
        };
        Coachwork car = new(hull, new(Radius: 0.335f, Axles: [-1.34f, 1.45f]) { Spokes = 10 }, detail);
        // The foot must stay below the belt line, or a gap opens under the screens: at z 1.3 the
        // belt has sunk by about 0.085 to 0.915, still above 0.88.
        car.Roof(new(
            Foot: new(Y: 0.88f, HalfWidth: 0.85f, Rear: -1.92f, Front: 1.3f),
            Eaves: new(Y: 1.39f, HalfWidth: 0.63f, Rear: -1.05f, Front: 0.36f)));
        car.SideWindows(rearBottom: -1.35f, rearTop: -0.8f, pillars: [-0.25f, -1]);
        car.RearWindow(bottom: 1.07f);
        car.HighStopLamp(car.Cabin, y: 1.3f);
        car.Doors(edges: [0.85f, -0.25f, -1.15f]);
        car.Skirt(height: 0.04f, valance: 0.36f);

        car.TailCluster(
            car.Soft(reach: 0.04f, new(0.4f, 0.79f), new(0.87f, 0.76f), new(0.87f, 0.91f), new(0.32f, 0.9f)),
            indicator: Rect(0.6f, 0.7f, 0.95f, 0.815f), reversing: Rect(0.3f, 0.7f, 0.59f, 0.815f));
        car.BootLid(bottom: 0.63f, halfWidth: 0.56f, badge: 0.92f);
        // The lower strip borrows the tail lamp's unlit colour but is not registered as a lamp, so
        // it stays dark when the lamps light.
        car.AddClose(
            car.Tail(Rect(0, 0.85f, 0.33f, 0.872f), Finishes.Chrome),
            car.Tail(Rect(0.52f, 0.43f, 0.76f, 0.452f), LampKind.Tail.Unlit()));
        car.Exhaust(x: 0.55f, y: 0.28f);
        car.Plates("CE 739", rearY: 0.74f, frontY: 0.42f);

        car.HeadCluster(new(0.44f, 0.61f), new(0.83f, 0.63f), new(0.83f, 0.74f), new(0.46f, 0.71f));
        car.Grille(bottom: 0.52f, top: 0.71f, bottomHalfWidth: 0.3f, topHalfWidth: 0.38f, bars: 3);
        car.Grille(bottom: 0.26f, top: 0.38f, bottomHalfWidth: 0.68f, topHalfWidth: 0.6f, bars: 0);
        return car;
    }

    public static Coachwork BuildTaxi(Detail detail)
    {
        const float Check = 0.09f;
        var car = Build(detail);
        car.AddNear(Coachwork.RightHalf(
            car.Block(
                new(-0.24f, 1.46f, -0.42f), new(0.24f, 1.61f, -0.26f), Finishes.Lamp(0xFFF0B8, 0.6f), bevel: 0.04f)));
        // Two rows of nine squares: the offset along the car steps by one side from -0.8 to 0.73
        // while the height alternates between 0.6 and 0.69, so neighbours meet only at their
        // corners.
        car.AddNear(Enumerable.Range(0, 18).Select(i =>
            car.Flank(Rect(Check, Check).Moved(i * Check - 0.8f, 0.6f + i % 2 * Check), Finishes.Trim, layer: 2)));
        return car;
    }
}
