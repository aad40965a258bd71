/*
 * Shapes the sports car in metres as a Coachwork that is built anew for each detail level. Hull
 * and wheels come first, then the roof, then the details laid on car.Body and car.Cabin, so Roof
 * must run before the stripes. The round lamps are given for the right side alone, and
 * VehicleMeshes mirrors their lit meshes to the left.
 */
using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Modelling.Outlines;

namespace Skarnvel.Art.Vehicles.Designs;

/// <summary>A low, wide fastback with stripes, a wing and four round tail lamps.</summary>
internal static class SportsCar
{
    public static Coachwork Build(Detail detail)
    {
        Hull hull = new(HalfWidth: 0.96f, Rear: -2.15f, Front: 2.15f, Sill: 0.14f, Bumper: 0.52f, Belt: 0.92f)
        {
            Plan = new(Corner: 0.28f, RearBow: 0.1f, FrontBow: 0.32f, Waist: 0.05f),
            NoseTuck = 0.2f,
            Cowl = 1.2f,
            NoseDrop = 0.2f,
            Wedge = 0.08f,
        };
        Wheelset wheels = new(Radius: 0.335f, Axles: [-1.25f, 1.22f])
        {
            Width = 0.32f,
            RimShare = 0.78f,
            SpokeShare = 0.3f,
        };
        Coachwork car = new(hull, wheels, detail);
        car.Roof(new(
            Foot: new(Y: 0.8f, HalfWidth: 0.84f, Rear: -2, Front: 1.15f),
            Eaves: new(Y: 1.21f, HalfWidth: 0.57f, Rear: -0.8f, Front: 0.18f)));
        car.SideWindows(rearBottom: -1.15f, rearTop: -0.55f, pillars: [-0.6f]);
        car.RearWindow(bottom: 0.99f, pillar: 0.24f);
        car.Doors(edges: [0.68f, -0.6f]);
        car.Skirt(height: 0.06f, valance: 0.44f);

        var stripe = Finishes.Paint(0xF2F2EE);
        // Starting at x 0.04 leaves a bare line along the middle of the car. The cabin's piece
        // stops 0.04 short of the eaves at both ends (-0.76 against -0.8, 0.14 against 0.18), so
        // move it with the roof.
        car.AddNear(
            car.Skin(car.Body, View.Top, Rect(0.04f, -2.02f, 0.22f, 2.1f), stripe),
            car.Skin(car.Cabin, View.Top, Rect(0.04f, -0.76f, 0.22f, 0.14f), stripe),
            car.Flank([new(-0.8f, 0.36f), new(-0.66f, 0.4f), new(-0.66f, 0.62f), new(-0.84f, 0.66f)], Finishes.Void));
        Vector2[] aerofoil = [new(-2.13f, 1.12f), new(-2.12f, 1.09f), new(-1.86f, 1.06f), new(-1.9f, 1.09f)];
        // Half a wing: it is 0.82 wide and shifted by half of that, so it runs from the centre
        // line to x 0.82, where the end plate begins. The strut's top at 1.08 is above the wing's
        // underside, which leaves no gap.
        var wing = Shapes.ExtrudeSide(aerofoil, 0.82f).Move(0.41f, 0, 0).Paint(Finishes.Paint(0x1B1C20));
        car.AddNear(wing,
            Shapes.Box(new(0.48f, 0.9f, -2), new(0.51f, 1.08f, -1.88f)).Paint(Finishes.Trim),
            Shapes.Box(new(0.82f, 1.03f, -2.14f), new(0.84f, 1.15f, -1.85f)).Paint(Finishes.Bodywork));
        // The lamp sits halfway up the wing's rear edge, which runs from 1.09 to 1.12, so the
        // height has to follow any change to the aerofoil.
        car.HighStopLamp(wing, y: 1.105f);

        car.Add(car.Tail(car.Soft(reach: 0.07f, Rect(-0.86f, 0.63f, 0.86f, 0.84f)), Finishes.Paint(0x141416)));
        // Layers rise from the dark panel to the tail lamp (2) and the indicator (3), so the
        // smaller circle shows in the middle of the larger one instead of being buried by it.
        foreach (float x in new[] { 0.48f, 0.71f })
        {
            car.Lamp(
                LampKind.Tail, car.Tail(Circle(0.085f, detail.Pick(12, 6, 4)).Moved(x, 0.735f), default, layer: 2));
            car.Lamp(
                LampKind.RearIndicator, car.Tail(Circle(0.038f, detail.Sides(8)).Moved(x, 0.735f), default, layer: 3));
        }

        car.AddClose(
            car.Tail(Superellipse(0.14f, 0.06f, 1.4f, 8).Moved(0, 0.735f), Finishes.Chrome, layer: 2),
            Shapes.Box(new(0.1f, 0.13f, -2.14f), new(0.115f, 0.28f, -1.9f)).Paint(Finishes.Trim)
                .Repeat(2, new Vector3(0.2f, 0, 0)));
        car.Exhaust(x: 0.48f, y: 0.3f, radius: 0.048f);
        car.Exhaust(x: 0.6f, y: 0.3f, radius: 0.048f);
        car.Plates("ACE 77", rearY: 0.48f, frontY: 0.3f);

        car.HeadCluster(new(0.46f, 0.5f), new(0.85f, 0.56f), new(0.83f, 0.67f), new(0.54f, 0.58f));
        car.Grille(bottom: 0.19f, top: 0.4f, bottomHalfWidth: 0.76f, topHalfWidth: 0.56f, bars: 0);
        return car;
    }
}
