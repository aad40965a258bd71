using Skarnvel.Art.Bikes.Cockpit;
using Skarnvel.Art.Bikes.Parts;
using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Bikes.Parts.Drafting;
using static Skarnvel.Art.Modelling.Finishes;

namespace Skarnvel.Art.Bikes.Designs;

/// <summary>What the water-cooled fours share, faired or naked.</summary>
internal static class SportCore
{
    public static Vector3 Crank { get; } = P(90, 370);

    public static Chassis Chassis(Wheel front, float rearWidth, float forkLength) =>
        new(1420, 24, forkLength, front, front with { Radius = 320, Width = rearWidth });

    public static Geometry RunningGear(Chassis chassis, CockpitDesign style, Surface forks, Surface arm,
        Surface calipers) =>
        new(
            chassis.Wheels(160, calipers, twinDiscs: true),
            chassis.InvertedForks(forks),
            chassis.SwingArm(P(-190, 440), 135, arm),
            chassis.RearGuard(22, 35, 100).Paint(Carbon),
            Controls.Bars(chassis.Head, style),
            Controls.Pegs(P(-330, 390, 192), Alloy),
            Seats.Pad(Leather, (-560, 170, 830, 885), (-500, 260, 795, 855), (-370, 270, 775, 828),
                (-230, 190, 770, 830),
                (-170, 120, 790, 860)));

    /// <summary>A tank with a high shoulder over hollows for the knees.</summary>
    public static Geometry Tank(float top, float halfWidth) => Hull(
        34,
        new(-235, 740, 800, 835, 85, 92, 55),
        new(-150, 730, top - 125, top - 55, 100, halfWidth * 0.7f, 75),
        new(0, 740, top - 95, top, 125, halfWidth * 0.95f, 100),
        new(170, 760, top - 110, top - 5, 150, halfWidth, 105),
        new(300, 800, top - 115, top - 50, 115, halfWidth * 0.75f, 80),
        new(350, 830, top - 115, top - 85, 50, 70, 45)).Paint(Bodywork).Add(Seats.Filler(P(70, top), 0));

    /// <summary>A tail that rises to a point, with its lamp and plate.</summary>
    public static Geometry Tail(float tipZ, float tipY, Surface flash, bool hasPillion)
    {
        float midZ = (tipZ - 560) / 2, midY = (tipY + 925) / 2;
        var tail = Hull(
            16,
            new(tipZ, tipY - 35, tipY - 14, tipY, 22, 42, 25, -25),
            new(midZ, midY - 140, midY - 50, midY + 8, 60, 128, 70),
            new(-580, 725, 850, 925, 75, 150, 85),
            new(-490, 695, 800, 825, 85, 146, 110),
            new(-230, 680, 760, 785, 100, 118, 95)).Paint(Bodywork);
        return new(
            tail,
            tail.Flash(Satin, (-200, 660), (-200, 740), (-520, 765), (tipZ, tipY - 45), (tipZ, 660)),
            tail.Flash(flash, (tipZ + 50, tipY - 32), (-540, 845), (-600, 835)),
            tail.Decal(View.Rear, Outlines.Rect(-100, tipY - 72, 100, tipY - 6), 1.8f).Paint(Enamel),
            tail.Decal(View.Rear, Outlines.Rect(-75, tipY - 60, 75, tipY - 12), 2.5f).Paint(Lamps.Red),
            hasPillion
                ? Seats.Pad(Leather, (midZ - 70, 80, midY, midY + 32), (midZ, 150, midY - 20, midY + 30),
                    (-590, 170, 890, 948))
                : tail.Stripes(flash, 0, 30),
            Lamps.Plate(P(midZ - 20, midY - 100), P(tipZ - 90, tipY - 230), Satin));
    }
}
