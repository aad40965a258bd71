/*
 * Builds the pickup as a hull with a greenhouse over its front part and an open bed behind. Roof
 * comes before the windows and the high stop lamp, which need the greenhouse. AddBed cuts the bed
 * out of Body, lines it and loads it. Tail skins are laid on the uncut hull, so the hole does not
 * affect them.
 */
using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Modelling.Outlines;

namespace Skarnvel.Art.Vehicles.Designs;

/// <summary>A double-cab pickup with a roll bar and a load in its open bed.</summary>
internal static class Pickup
{
    private const float BedFloor = 0.88f;

    public static Coachwork Build(Detail detail)
    {
        Hull hull = new(HalfWidth: 0.96f, Rear: -2.5f, Front: 2.55f, Sill: 0.36f, Bumper: 0.66f, Belt: 1.2f)
        {
            Plan = new(Corner: 0.14f, RearBow: 0.02f, FrontBow: 0.16f, Waist: 0.02f),
            TailTuck = 0.05f,
            NoseTuck = 0.07f,
            Cowl = 1.2f,
            NoseDrop = 0.09f,
        };
        Wheelset wheels = new(Radius: 0.4f, Axles: [-1.45f, 1.68f])
        {
            Width = 0.29f,
            RimShare = 0.58f,
            Spokes = 6,
            SpokeShare = 0.6f,
        };
        Coachwork car = new(hull, wheels, detail, arches: Finishes.Trim);
        car.Roof(new(
            Foot: new(Y: 1.14f, HalfWidth: 0.89f, Rear: -0.78f, Front: 1.5f),
            Eaves: new(Y: 1.75f, HalfWidth: 0.73f, Rear: -0.64f, Front: 0.8f))
        {
            Plan = new(Corner: 0.12f, RearBow: 0.02f, FrontBow: 0.18f, Waist: 0.02f),
            Camber = 0.02f,
        });
        // The pillar at 0.2 has to match the middle door edge given below.
        car.SideWindows(rearBottom: -0.52f, rearTop: -0.44f, pillars: [0.2f]);
        car.RearWindow(bottom: 1.32f, pillar: 0.24f);
        car.HighStopLamp(car.Cabin, y: 1.755f);
        car.Doors(edges: [1.12f, 0.2f, -0.62f]);
        car.Skirt(height: 0.06f, valance: 0.5f);
        AddBed(car);

        car.TailCluster(car.Soft(reach: 0.03f, Rect(0.75f, 0.76f, 0.93f, 1.12f)),
            indicator: Rect(0.7f, 0.89f, 1, 0.96f), reversing: Rect(0.7f, 0.84f, 1, 0.885f));
        car.BootLid(bottom: 0.72f, halfWidth: 0.69f, badge: 0.92f);
        car.AddClose(car.Tail(Rect(0, 1.05f, 0.13f, 1.1f), Finishes.Trim));
        // The bumper stands out 8 cm behind the hull. The rear plate therefore gets its own
        // position 1 cm behind the bumper, instead of being placed on the hull.
        car.AddNear(Coachwork.RightHalf(
            car.Block(new(-0.93f, 0.48f, -2.58f), new(0.93f, 0.66f, -2.3f), Finishes.Aluminium, bevel: 0.04f)));
        car.RearPlate("LU 358", new(0, 0.57f, -2.59f));
        car.FrontPlate("LU 358", 0.56f);

        car.HeadCluster(Rect(0.56f, 0.82f, 0.91f, 1.02f));
        car.Grille(bottom: 0.7f, top: 1.03f, bottomHalfWidth: 0.48f, topHalfWidth: 0.52f, bars: 3);
        car.AddNear(car.Nose(Rect(0, 0.48f, 1, 0.64f), Finishes.Aluminium));
        return car;
    }

    private static void AddBed(Coachwork car)
    {
        // The lining rises to 1.22, just over the belt at 1.2. The bed ends 4 cm behind the foot
        // of the cab and leaves 14 cm of hull at the tail.
        Vector3 from = new(0, BedFloor, -2.36f), to = new(0.8f, 1.22f, -0.82f);
        // Seen from above, the outline is across by along, and it opens a hole of 1.6 by 1.54 m.
        // Without it the hull's top would cover the bed.
        car.Body.Carve(View.Top, Rect(-to.X, from.Z, to.X, to.Z));
        // The top goes to leave the bed open, and the face on the centre line goes so that the
        // mirrored halves form one space. The walls are seen from inside, hence two faces.
        car.Add(Shapes.Box(from, to).RemoveFaces(face => face.Normal.Y > 0.5f || face.Normal.X < -0.5f).TwoFaced()
            .Paint(Finishes.Trim));
        Vector3[] hoop = [new(0.8f, 1.2f, -0.95f), new(0.7f, 1.76f, -0.88f), new(0, 1.76f, -0.88f)];
        car.AddClose(new Geometry(
            Shapes.Tube(Spline.Bent(hoop, 0.15f, 2), 0.035f, 6, caps: false),
            Shapes.Cylinder(new(0.72f, 1.64f, -0.9f), new(0.82f, 1.2f, -1.6f), 0.03f, 6, caps: false))
            .Paint(Finishes.Chrome));

        // Three planks 17 cm high at steps of 19 cm leave gaps of 2 cm. The middle one is shaded
        // to 0.88 to set it apart.
        var crate = car.Block(new(-0.32f, 0, -0.32f), new(0.32f, 0.17f, 0.32f), Finishes.Matte(0xB48A55), bevel: 0)
            .Repeat(3, (plank, i) => plank.Move(0, i * 0.19f, 0).Shade(_ => 1 - i % 2 * 0.12f));
        var drum = Shapes.Cylinder(default, new(0, 0.58f, 0), 0.24f, car.Detail.Sides(12))
            .Paint(Finishes.Plastic(0x2B62A8, 0.6f));
        if (!car.Detail.IsLow)
        {
            // The load goes into Singles because mirroring would double it. Both pieces are built
            // upwards from height 0, so moving them by BedFloor stands them on the floor.
            car.Singles.Add(crate.Rotate(0, 8, 0).Move(-0.36f, BedFloor, -1.85f), drum.Move(0.42f, BedFloor, -1.95f));
        }
    }
}
