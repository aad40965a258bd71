/*
 * Supplies the chassis, running gear, tank, tail and riding position that the fours build on, in
 * millimetres. A design calls Chassis first and passes the result to RunningGear and Seat. Both
 * need the same chassis and cockpit style, or the drawn bars and the rider's hands part company.
 * Fixed points for the crank, pegs and saddle tie the engine, exhaust and rider to the parts drawn
 * around them.
 */
using Skarnvel.Art.Bikes.Cockpit;
using Skarnvel.Art.Bikes.Parts;
using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Bikes.Parts.Drafting;
using static Skarnvel.Art.Modelling.Finishes;

namespace Skarnvel.Art.Bikes.Designs;

/// <summary>What the water-cooled fours share, faired or naked.</summary>
internal static class SportCore
{
    /// <summary>
    /// P takes Z, then height, then the distance out to the side, which is left off for a point on
    /// the centreline.
    /// </summary>
    public static Vector3 Crank { get; } = P(90, 370);

    /// <summary>Rear-set, for a rider who tucks in.</summary>
    private static readonly Vector3 Pegs = P(-330, 390, 192);

    /// <summary>Just behind the tank, where the seat dips lowest.</summary>
    private static readonly Vector3 Saddle = P(-340, 828);

    /// <summary>
    /// The saddle's height of 828 matches the pad in RunningGear, whose top is 828 at Z -370 and
    /// 830 at Z -230. Change one and the other has to follow, or the rider floats or sinks.
    /// </summary>
    public static Seating Seat(Chassis chassis, CockpitDesign style) =>
        new(Saddle, Controls.Footrest(Pegs), Controls.Grip(chassis.Head, style));

    /// <summary>
    /// The rear wheel copies the front with only its radius and width replaced, so rim, finish,
    /// spokes and tape carry over. A rim of 222 stays 222 while the radius goes from 300 to 320.
    /// </summary>
    public static Chassis Chassis(Wheel front, float rearWidth, float forkLength) =>
        new(Wheelbase: 1420, Rake: 24, forkLength, front, front with { Radius = 320, Width = rearWidth });

    public static Geometry RunningGear(Chassis chassis, CockpitDesign style, Surface forks, Surface arm,
        Surface calipers) =>
        new(
            chassis.Wheels(disc: 160, calipers, twinDiscs: true),
            chassis.InvertedForks(forks),
            chassis.SwingArm(P(-190, 440), depth: 135, arm),
            chassis.RearGuard(gap: 22, from: 35, to: 100).Paint(Carbon),
            Controls.Bars(chassis.Head, style),
            Controls.Pegs(Pegs, Alloy),
            Seats.Pad(
                Leather,
                (Z: -560, Width: 170, Bottom: 830, Top: 885),
                (Z: -500, Width: 260, Bottom: 795, Top: 855),
                (Z: -370, Width: 270, Bottom: 775, Top: 828),
                (Z: -230, Width: 190, Bottom: 770, Top: 830),
                (Z: -170, Width: 120, Bottom: 790, Top: 860)));

    /// <summary>A tank with a high shoulder over hollows for the knees.</summary>
    public static Geometry Tank(float top, float halfWidth) => Hull(
        rounding: 34,
        new(Z: -235, Bottom: 740, Shoulder: 800, Top: 835, BottomX: 85, ShoulderX: 92, TopX: 55),
        new(Z: -150, Bottom: 730, Shoulder: top - 125, Top: top - 55,
            BottomX: 100, ShoulderX: halfWidth * 0.7f, TopX: 75),
        new(Z: 0, Bottom: 740, Shoulder: top - 95, Top: top, BottomX: 125, ShoulderX: halfWidth * 0.95f, TopX: 100),
        new(Z: 170, Bottom: 760, Shoulder: top - 110, Top: top - 5, BottomX: 150, ShoulderX: halfWidth, TopX: 105),
        new(Z: 300, Bottom: 800, Shoulder: top - 115, Top: top - 50,
            BottomX: 115, ShoulderX: halfWidth * 0.75f, TopX: 80),
        new(Z: 350, Bottom: 830, Shoulder: top - 115, Top: top - 85,
            BottomX: 50, ShoulderX: 70, TopX: 45)).Paint(Bodywork).Add(Seats.Filler(P(70, top), tilt: 0));

    /// <summary>A tail that rises to a point, with its lamp and plate.</summary>
    public static Geometry Tail(float tipZ, float tipY, Surface flash, bool hasPillion)
    {
        // Places a section about halfway from the tip to the seat. A tip at Z -900 and height 955
        // gives -730 and 940. tipZ has to be below -600, or this section passes the one at -580
        // and the hull's order from back to front breaks.
        float midZ = (tipZ - 560) / 2, midY = (tipY + 925) / 2;
        var tail = Hull(
            rounding: 16,
            new(Z: tipZ, Bottom: tipY - 35, Shoulder: tipY - 14, Top: tipY,
                BottomX: 22, ShoulderX: 42, TopX: 25, Lean: -25),
            new(Z: midZ, Bottom: midY - 140, Shoulder: midY - 50, Top: midY + 8, BottomX: 60, ShoulderX: 128, TopX: 70),
            new(Z: -580, Bottom: 725, Shoulder: 850, Top: 925, BottomX: 75, ShoulderX: 150, TopX: 85),
            new(Z: -490, Bottom: 695, Shoulder: 800, Top: 825, BottomX: 85, ShoulderX: 146, TopX: 110),
            new(Z: -230, Bottom: 680, Shoulder: 760, Top: 785, BottomX: 100, ShoulderX: 118, TopX: 95)).Paint(Bodywork);
        // The red lamp lies 0.7 above its enamel backing, which shows 25 at each side, 12 below
        // and 6 above. A pillion pad follows the middle section: its underside there is midY - 20
        // while the shell's top is midY + 8, so the pad beds in. Without a pillion, a stripe takes
        // its place.
        return new(
            tail,
            tail.Flash(Satin, (-200, 660), (-200, 740), (-520, 765), (tipZ, tipY - 45), (tipZ, 660)),
            tail.Flash(flash, (tipZ + 50, tipY - 32), (-540, 845), (-600, 835)),
            tail.Decal(View.Rear, Outlines.Rect(-100, tipY - 72, 100, tipY - 6), lift: 1.8f).Paint(Enamel),
            tail.Decal(View.Rear, Outlines.Rect(-75, tipY - 60, 75, tipY - 12), lift: 2.5f).Paint(Lamps.Red),
            hasPillion ? Seats.Pad(
                Leather,
                (Z: midZ - 70, Width: 80, Bottom: midY, Top: midY + 32),
                (Z: midZ, Width: 150, Bottom: midY - 20, Top: midY + 30),
                (Z: -590, Width: 170, Bottom: 890, Top: 948)) : tail.Stripes(flash, inner: 0, outer: 30),
            Lamps.Plate(P(midZ - 20, midY - 100), P(tipZ - 90, tipY - 230), Satin));
    }
}
