/*
 * Builds a bike's frame in one of three styles, plus a rear subframe, all in the bike's own
 * coordinates. Cradle follows the chassis, the pivot and the given seat rail; Trellis ties only
 * its front ends to the chassis, and TwinSpar and Subframe stand at fixed points, so a changed
 * chassis doesn't move them. Cradle and Subframe each bring the side stand, so using both on one
 * bike would draw it twice.
 */
using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Bikes.Parts.Drafting;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;

namespace Skarnvel.Art.Bikes.Parts;

/// <summary>What holds the steering head to the swing arm's pivot.</summary>
internal static class Frames
{
    /// <summary>Tubes that loop under the engine and carry the seat on rails.</summary>
    public static Geometry Cradle(Chassis chassis, Vector3 pivot, float front, float rail, float tail) => new Geometry(
            Pipe(15, 90, chassis.Neck, P(front + 40, 560, 70), P(front, 185, 95), P(pivot.Z, 185, 110),
                pivot.Out(120) - P(20, 0),
                P(pivot.Z + 30, rail, 105)),
            Pipe(14, 70, chassis.Head - P(45, 60), P(pivot.Z + 60, rail, 100), P(tail, rail, 115),
                P(tail - 50, rail + 10)),
            Rod(pivot.Out(120) - P(20, 0), P(pivot.Z - 310, rail, 112), 13),
            Slab(108, 132, 20, (pivot.Z + 45, pivot.Y - 110), (pivot.Z + 40, pivot.Y + 90),
                (pivot.Z - 70, pivot.Y + 70),
                (pivot.Z - 45, pivot.Y - 110)))
        .Paint(Enamel).BothSides()
        .Add(Box(P(pivot.Z - 110, pivot.Y + 60, -85), P(pivot.Z + 90, rail, 85), 14).Paint(Trim),
            Controls.SideStand(-120));

    /// <summary>Two deep beams round the top of the engine.</summary>
    public static Geometry TwinSpar(Surface finish) => Spars.Panels(
        finish, 45, (430, 900), (120, 790), (-150, 690), (-235, 560), (-225, 330), (-150, 310), (-125, 520), (-40, 610),
        (150, 660), (215, 560), (265, 580), (275, 710), (450, 790))
        .Add(Bolt(P(-180, 440, 166), 20).Add(Bolt(P(240, 600, 160), 12)).BothSides());

    /// <summary>A lattice of short tubes.</summary>
    public static Geometry Trellis(Chassis chassis, Surface finish)
    {
        // Subtracting -30 puts the front end at x = 30, in line with the lower tube's Out(30). Zip
        // pairs the rows in order for four struts, and the shifted Zip adds two diagonals; a point
        // added at the end of the upper row alone would get no strut.
        Vector3[] upper = [chassis.Head - P(50, 50, -30), P(190, 800, 165), P(-20, 745, 175), P(-200, 700, 145)];
        Vector3[] lower = [chassis.Neck.Out(30), P(270, 680, 175), P(70, 610, 200), P(-170, 540, 160)];
        return new Geometry(Pipe(16, 20, upper), Pipe(16, 20, lower))
            .Add(upper.Zip(lower, (a, b) => Rod(a, b, 13)))
            .Add(upper.Skip(1).Zip(lower.Skip(2), (a, b) => Rod(a, b, 13)))
            .Paint(finish)
            .Add(
                Slab(135, 180, 22, (-130, 570), (-215, 640), (-250, 480), (-225, 310), (-150, 300)).Paint(Casting),
                Bolt(P(-190, 440, 180), 20))
            .BothSides();
    }

    /// <summary>The struts under a tail that stands clear of the wheel, with the shock between them.</summary>
    public static Geometry Subframe(Surface finish, Surface spring) =>
        Rod(P(-200, 560, 135), P(-610, 810, 85), 13).Add(Rod(P(-180, 700, 130), P(-610, 820, 85), 13)).Paint(finish)
            .BothSides().Add(Chassis.Shock(P(-340, 400), P(-250, 720), spring, 40), Controls.SideStand(-120));

    /// <summary>
    /// Gives the beams' distance from the centre line at a point seen from the side, where p.X is
    /// z. Max stops the taper behind z = 120. At (240, 600) the result is 172 - 16 - 1.3, or 154.7,
    /// and TwinSpar's bolt there sits at 160, so its bolts must follow a change here.
    /// </summary>
    private static Moulding Spars =>
        new(p => 172 - MathF.Pow(MathF.Max(p.X - 120, 0), 2) / 900 - MathF.Abs(p.Y - 640) / 30);
}
