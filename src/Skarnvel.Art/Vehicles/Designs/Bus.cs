/*
 * Builds the bus from a hull alone, whose belt at 2.7 m is the roof line. Roof is not called, so
 * there is no greenhouse: SideWindows and RearWindow cannot be used, and each window is a Pane
 * laid straight on Body. The glass that Pane returns then carries the pillars, seats and
 * destination sign.
 */
using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Modelling.Outlines;

namespace Skarnvel.Art.Vehicles.Designs;

/// <summary>A single-decker: paint below, a band of glass, and a white roof.</summary>
internal static class Bus
{
    private const float WindowSill = 1.42f, WindowTop = 2.3f, WindowPitch = 1.1f;
    private static readonly Surface White = Finishes.Paint(0xEFEFEA);

    public static Coachwork Build(Detail detail)
    {
        Hull hull = new(HalfWidth: 1, Rear: -4.2f, Front: 4.2f, Sill: 0.3f, Bumper: 0.62f, Belt: 2.7f)
        {
            Plan = new(Corner: 0.18f, RearBow: 0.04f, FrontBow: 0.12f, Waist: 0),
            TailTuck = 0.12f,
            NoseTuck = 0.3f,
        };
        Wheelset wheels = new(Radius: 0.44f, Axles: [-2.2f, 2.55f]) { Width = 0.36f, RimShare = 0.6f, Spokes = 0 };
        Coachwork bus = new(hull, wheels, detail, arches: Finishes.Trim);
        bus.Skirt(height: 0.1f, valance: 0.4f);
        bus.Add(bus.Dip(WindowTop + 0.12f, Vector3.UnitY, White));
        // Made across the full width and then halved, so that the bevel runs along the outer edges
        // and not down the centre line, where the mirrored half joins on.
        bus.AddNear(Coachwork.RightHalf(bus.Block(new(-0.62f, 2.68f, -3), new(0.62f, 2.9f, -1), White, bevel: 0.08f)));

        var band = bus.Pane(bus.Body, View.Side, bus.Soft(reach: 0.12f, Rect(-3.8f, WindowSill, 3.7f, WindowTop)));
        // Pillars stand at -2.75, -1.65 and so on to 2.75. They are 6 m tall, but show just where
        // they cross the glass.
        bus.AddNear(Enumerable.Range(0, 6).Select(i =>
            bus.Skin(band, View.Side, Rect(0.09f, 6).Moved(-2.75f + i * WindowPitch, 0), Finishes.Trim)));
        bus.AddNear(
            bus.Flank([new(-3.9f, 1.14f), new(3.8f, 1.22f), new(3.8f, 1.3f), new(-3.9f, 1.3f)], White),
            bus.Tail(Rect(0, 0, 1, 0.6f), Finishes.Trim, layer: 3));
        // Panel lines at -1.5, -0.4, 0.7 and 1.8 fit between the wheel arches, whose edges are at
        // -1.715 and 2.065. Moving an axle can make them collide.
        bus.AddClose(Enumerable.Range(0, 4).Select(i => i * WindowPitch - 1.5f)
            .Select(z => bus.Line(bus.Body, View.Side, new(z, 0.42f), new(z, 1.1f))));
        bus.Mirror(new(1.03f, 2, 3.95f), new(0.14f, 0.34f), Finishes.Trim);

        // The outline spans both sides although Body is the right half. Starting it at 0 would
        // make Soft round its corners at the centre line too.
        var rearWindow = bus.Pane(bus.Body, View.Rear, bus.Soft(reach: 0.1f, Rect(-0.8f, 1.68f, 0.8f, WindowTop)));
        bus.Seats(rearWindow, View.Rear, x: 0.42f, shoulder: 1.8f);
        bus.HighStopLamp(bus.Body, y: 2.5f);
        bus.TailCluster(bus.Soft(reach: 0.05f, Rect(0.74f, 0.74f, 0.92f, 1.42f)),
            indicator: Rect(0.7f, 1.12f, 1, 1.26f), reversing: Rect(0.7f, 1.02f, 1, 1.11f));
        bus.AddNear(Enumerable.Range(0, 5)
            .Select(i => bus.Tail(Rect(1.1f, 0.04f).Moved(0, 1.08f + i * 0.085f), Finishes.Void)));
        bus.BootLid(bottom: 0.7f, halfWidth: 0.64f, badge: 1.55f);
        bus.Plates("CH 637", rearY: 0.85f, frontY: 0.48f);

        var windscreen = bus.Pane(bus.Body, View.Front, bus.Soft(reach: 0.1f, Rect(-0.9f, 1.15f, 0.9f, WindowTop)));
        bus.Seats(windscreen, View.Front, x: 0.45f, shoulder: 1.5f);
        bus.AddNear(bus.Skin(windscreen, View.Front, Rect(0, 2.1f, 0.55f, 2.22f), Finishes.Lamp(0xFFB028, 0.8f)));
        bus.HeadCluster(new(0.52f, 0.7f), new(0.93f, 0.7f), new(0.93f, 0.92f), new(0.58f, 0.86f));
        bus.Grille(bottom: 0.7f, top: 0.9f, bottomHalfWidth: 0.38f, topHalfWidth: 0.46f, bars: 2);
        return bus;
    }
}
