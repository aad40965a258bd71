/*
 * Shapes the panel van in metres, with side glass for the cab only. Roof gives the cabin that the
 * pressings, rear panes and stop lamp are laid on, so it must come before them. The rear doors are
 * described from the centre line outwards for one side, and the seam between them dictates where
 * the panes and the number plate may go.
 */
using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Modelling.Outlines;

namespace Skarnvel.Art.Vehicles.Designs;

/// <summary>A high-roofed panel van with twin rear doors.</summary>
internal static class Van
{
    public static Coachwork Build(Detail detail)
    {
        Hull hull = new(HalfWidth: 0.97f, Rear: -2.5f, Front: 2.5f, Sill: 0.27f, Bumper: 0.58f, Belt: 1.25f)
        {
            Plan = new(Corner: 0.16f, RearBow: 0.02f, FrontBow: 0.24f, Waist: 0.02f),
            TailTuck = 0.05f,
            Cowl = 1.5f,
            NoseDrop = 0.26f,
        };
        Wheelset wheels = new(Radius: 0.35f, Axles: [-1.45f, 1.6f]) { RimShare = 0.6f, Spokes = 0 };
        Coachwork van = new(hull, wheels, detail, arches: Finishes.Trim);
        van.Roof(new(
            Foot: new(Y: 1.15f, HalfWidth: 0.945f, Rear: -2.455f, Front: 2.02f),
            Eaves: new(Y: 2.08f, HalfWidth: 0.83f, Rear: -2.38f, Front: 1.05f))
        {
            Plan = new(Corner: 0.15f, RearBow: 0.02f, FrontBow: 0.22f, Waist: 0.02f),
            Camber = 0.04f,
        });
        // Equal values make the glass end upright at z 0.35, ahead of the cab door's rear edge at
        // 0.24.
        van.SideWindows(rearBottom: 0.35f, rearTop: 0.35f);
        van.Doors(edges: [1.15f, 0.24f, -0.95f]);
        van.Skirt(height: 0.1f, valance: 0.4f);
        // The tail trim's rectangle is larger than the body (1 against a half width of 0.97, 0
        // against a sill of 0.27), so only its top at 0.6 shapes it. The two pressings keep 0.1
        // clear of the door seam at -0.95 on either side.
        van.AddNear(
            van.Flank(Rect(-2.2f, 0.62f, 1.2f, 0.7f), Finishes.Trim, layer: 2),
            van.Tail(Rect(0, 0, 1, 0.6f), Finishes.Trim, layer: 3),
            van.Skin(van.Cabin, View.Side, van.Soft(reach: 0.08f, Rect(-2.1f, 1.38f, -1.05f, 1.92f)), Pressing),
            van.Skin(van.Cabin, View.Side, van.Soft(reach: 0.08f, Rect(-0.85f, 1.38f, 0.12f, 1.92f)), Pressing));

        // The pane starts at x 0.08 to leave a strip of door beside the centre seam.
        van.Pane(van.Cabin, View.Rear, van.Soft(reach: 0.07f, new(0.08f, 1.42f), new(0.7f, 1.42f), new(0.65f, 1.9f),
            new(0.08f, 1.9f)));
        van.HighStopLamp(van.Cabin, y: 2);
        van.TailCluster(van.Soft(reach: 0.03f, Rect(0.77f, 0.68f, 0.93f, 1.17f)),
            indicator: Rect(0.7f, 0.9f, 1, 0.99f), reversing: Rect(0.7f, 0.83f, 1, 0.895f));
        // The door seam climbs from 0.6 to 1.97 and crosses the belt at 1.25, so it has to be laid
        // on hull and cabin together.
        Geometry back = new(van.Body, van.Cabin);
        van.AddClose(
            van.Line(back, View.Rear, new(0, 0.6f), new(0, 1.97f), new(0.72f, 1.97f), new(0.74f, 0.6f)),
            van.Tail(Rect(0.05f, 1.02f, 0.2f, 1.07f), Finishes.Trim));
        // A plate 0.5 wide centred on -0.38 spans -0.63 to -0.13, which keeps it on one door and
        // off the seam at x 0.
        van.Plates("PF 264", rearY: 0.76f, frontY: 0.45f, rearX: -0.38f);

        van.HeadCluster(new(0.5f, 0.72f), new(0.9f, 0.76f), new(0.9f, 0.98f), new(0.56f, 0.88f));
        van.Grille(bottom: 0.6f, top: 0.86f, bottomHalfWidth: 0.38f, topHalfWidth: 0.47f, bars: 3);
        van.AddNear(van.Nose(Rect(0, 0, 1, 0.52f), Finishes.Trim));
        return van;
    }

    private static Surface Pressing => Finishes.Bodywork.Shaded(0.88f);
}
