/*
 * Builds the hatchback in the same order as any car with a greenhouse: hull and wheels, then Roof,
 * then the windows that depend on it, then doors, lamps, plates and grilles. Everything is given
 * for the right side and mirrored when the car is assembled.
 */
using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Modelling.Outlines;

namespace Skarnvel.Art.Vehicles.Designs;

/// <summary>A short five-door with a black roof spoiler.</summary>
internal static class Hatchback
{
    public static Coachwork Build(Detail detail)
    {
        Hull hull = new(HalfWidth: 0.87f, Rear: -1.95f, Front: 1.95f, Sill: 0.2f, Bumper: 0.58f, Belt: 1)
        {
            Cowl = 0.8f,
            NoseDrop = 0.15f,
            Wedge = 0.09f,
        };
        Coachwork car = new(hull, new(Radius: 0.32f, Axles: [-1.24f, 1.2f]), detail);
        car.Roof(new(
            Foot: new(Y: 0.88f, HalfWidth: 0.82f, Rear: -1.88f, Front: 1.3f),
            Eaves: new(Y: 1.42f, HalfWidth: 0.63f, Rear: -1.5f, Front: 0.42f)));
        // The rear edge leans forward by 26 cm, from -1.28 at the bottom to -1.02 at the top. The
        // pillar at -0.32 has to match the middle door edge below.
        car.SideWindows(rearBottom: -1.28f, rearTop: -1.02f, pillars: [-0.32f]);
        car.RearWindow(bottom: 1.07f);
        car.RoofSpoiler(Finishes.Trim);
        car.Doors(edges: [0.72f, -0.32f, -1.12f]);
        car.Skirt(height: 0.06f, valance: 0.42f);

        car.TailCluster(
            car.Soft(reach: 0.04f, new(0.5f, 0.78f), new(0.83f, 0.75f), new(0.83f, 0.94f), new(0.4f, 0.91f)),
            indicator: Rect(0.62f, 0.81f, 0.9f, 0.855f), reversing: Rect(0.5f, 0.81f, 0.61f, 0.855f));
        car.BootLid(bottom: 0.64f, halfWidth: 0.56f, badge: 0.86f);
        // Borrows the look of an unlit tail lamp but is added as plain trim, not through Lamp.
        car.AddClose(car.Tail(Rect(0.55f, 0.46f, 0.73f, 0.485f), LampKind.Tail.Unlit()));
        car.Exhaust(x: 0.5f, y: 0.27f, radius: 0.035f);
        car.Plates("HA 425", rearY: 0.49f, frontY: 0.42f);

        car.HeadCluster(new(0.4f, 0.6f), new(0.79f, 0.63f), new(0.79f, 0.75f), new(0.46f, 0.7f));
        car.Grille(bottom: 0.58f, top: 0.67f, bottomHalfWidth: 0.3f, topHalfWidth: 0.36f, bars: 1);
        car.Grille(bottom: 0.26f, top: 0.44f, bottomHalfWidth: 0.6f, topHalfWidth: 0.48f, bars: 0);
        return car;
    }
}
