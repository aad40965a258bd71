using Skarnvel.Art.Bikes.Cockpit;
using Skarnvel.Art.Bikes.Parts;
using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Bikes.Parts.Drafting;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;

namespace Skarnvel.Art.Bikes.Designs;

/// <summary>Air-cooled bikes in tube frames, with wire wheels and round lamps.</summary>
internal static class Classics
{
    private static readonly Vector3 Pivot = P(-240, 380), Crank = P(70, 345);

    public static BikeShape Tern(CockpitDesign style)
    {
        Wheel front = new(345, 258, 100, Gold) { IsKnobbly = true };
        Chassis chassis = new(1420, 26, 810, front, front with { Radius = 330, Rim = 228, Width = 130 });
        var tank = Tank(-170, 310, 280, 775, 1005);
        Geometry parts = new(
            Core(chassis, style, 770, -800),
            chassis.Wheels(140, Satin),
            chassis.Forks(Satin, gaiters: true),
            chassis.TwinShocks(-540, 750, Bodywork),
            Chassis.Mudguard(chassis.FrontAxle - P(40, 110), 590, 150, 58, 116).Paint(Bodywork),
            Chassis.Mudguard(chassis.RearAxle + P(0, 40), 440, 170, 50, 132).Paint(Bodywork),
            Engines.Upright(1, Casting, Alloy, Satin).Scale(1.05f, 1.14f, 1.05f).Move(Crank),
            Sweep(Spline.Bent([P(292, 390), P(280, 165), P(-100, 160)], 110), Outlines.RoundedRect(210, 16, 7, 1))
                .Paint(Alloy),
            Pipe(21, 80, Crank + P(110, 275, 20), P(345, 610, 60), P(250, 520, 175), P(-200, 570, 180),
                P(-440, 630, 205))
                .Paint(Titanium),
            Exhausts.Shield(P(90, 538, 184), P(-170, 567, 187), 29, Satin),
            Exhausts.Barrel(P(-390, 618, 205), P(-880, 715, 210), 50, Alloy),
            Exhausts.Shield(P(-490, 638, 228), P(-720, 683, 230), 36, Satin),
            tank,
            tank.Stripes(Paint(style.Stripe), 0, 40),
            tank.Inlay(Paint(0xF1EDE2), Enamel, (-70, 825), (260, 835), (260, 950), (-20, 915)),
            SideCovers(Paint(0xF1EDE2), 760),
            Seats.Pad(Seats.Tan, (-800, 140, 790, 835), (-750, 230, 775, 868), (-450, 255, 770, 860),
                (-250, 225, 770, 858), (-130, 140, 790, 885)).Ribbed(-730, -220),
            Lamps.Round(P(545, 965), 80, Satin),
            Box(5, 150, 5).Paint(Satin).Move(-48, 965, 568).Repeat(5, P(0, 0, 24)),
            Lamps.Indicators(P(450, 930, 175), 1, Satin),
            Lamps.Tail(P(-980, 755), Satin));
        return new(parts, tank, chassis.Head, new(110, 885, 210, 4), new(90, 885, 400, 4));
    }

    public static BikeShape Brindle(CockpitDesign style)
    {
        Wheel front = new(325, 238, 100, Chrome);
        Chassis chassis = new(1410, 27, 760, front, front with { Radius = 320, Rim = 225, Width = 125 });
        var tank = Tank(-220, 305, 330, 735, 975);
        var line = Paint(style.Stripe);
        Geometry parts = new(
            Core(chassis, style, 725, -800),
            chassis.Wheels(145, Satin),
            chassis.Forks(Alloy, gaiters: true),
            chassis.TwinShocks(-550, 715, Chrome),
            chassis.FrontGuard(42, 185).Paint(Chrome),
            Rod(chassis.Fork(40, 80), chassis.FrontAxle + P(-322, 40, 60), 5).Paint(Chrome).BothSides(),
            chassis.RearGuard(70, 40, 165, 60).Paint(Bodywork),
            Engines.Upright(2, Aluminium, Chrome, Casting).Move(Crank),
            Headers(P(-300, 240, 195), Chrome),
            Exhausts.Megaphone(P(-260, 236, 195), P(-960, 300, 215), 50, Chrome).BothSides(),
            tank,
            tank.Inlay(Paint(0xEFE6CE), line, (-20, 790), (265, 800), (265, 915), (0, 900)),
            tank.Inlay(Rubber, Rubber, (-160, 775), (-35, 780), (-20, 885), (-150, 840)),
            SideCovers(Bodywork, 715),
            Seats.Pad(Seats.Oxblood, (-880, 150, 745, 800), (-830, 250, 730, 840), (-600, 285, 725, 832),
                (-400, 285, 725, 812), (-250, 235, 725, 815), (-170, 150, 745, 835)).Ribbed(-810, -260),
            Pipe(10, 50, P(-620, 725, 145), P(-800, 800, 150), P(-930, 840, 110), P(-930, 840)).Paint(Chrome)
                .BothSides(),
            Lamps.Round(P(570, 905), 92, Chrome),
            Lamps.Indicators(P(480, 850, 180), 1, Chrome),
            Lamps.Tail(P(-1030, 640), Chrome));
        return new(parts, tank, chassis.Head, new(125, 852, 220, 2), new(70, 850, 430, 2));
    }

    public static BikeShape Vesper(CockpitDesign style)
    {
        Wheel front = new(310, 225, 118, Enamel);
        Chassis chassis = new(1430, 25, 720, front, front with { Radius = 318, Width = 165 });
        var stripe = Paint(style.Stripe);
        var tank = Hull(
            70,
            new(-300, 745, 790, 825, 70, 80, 50),
            new(-230, 735, 850, 915, 90, 120, 80),
            new(-40, 730, 870, 950, 115, 150, 100),
            new(180, 735, 860, 960, 155, 168, 105),
            new(310, 760, 850, 935, 110, 125, 80),
            new(345, 800, 850, 890, 40, 55, 35)).Paint(Bodywork);
        var hump = Rounded(
            new(-920, 70, 760, 800), new(-880, 180, 745, 850, 2.6f, 0.15f), new(-760, 250, 735, 905, 2.6f, 0.2f),
            new(-630, 265, 735, 915, 2.6f, 0.2f)).Paint(Bodywork);
        var fairing = Rounded(
            new(420, 390, 740, 990), new(520, 370, 735, 985), new(620, 290, 750, 965, 2.2f), new(672, 195, 770, 955, 2))
            .Paint(Bodywork).Deform(p => p with { Z = p.Z - (672 - p.Z) * (900 - p.Y) / 420 });
        Geometry parts = new(
            Core(chassis, style, 730, -820),
            chassis.Wheels(155, Gold, twinDiscs: true),
            chassis.InvertedForks(Gold),
            chassis.TwinShocks(-560, 720, Gold),
            chassis.FrontGuard(62, 140).Paint(Bodywork),
            Engines.Upright(2, Satin, Alloy, Satin).Scale(1.05f).Move(Crank),
            Headers(P(-360, 265, 205), Titanium),
            Exhausts.Megaphone(P(-330, 255, 205), P(-860, 440, 230), 60, Alloy).BothSides(),
            tank,
            hump,
            fairing,
            new Geometry(tank, hump, fairing).Stripes(stripe, 8, 46),
            tank.Flash(stripe, (-320, 752), (340, 752), (340, 785), (-320, 770)),
            Seats.Filler(P(150, 958), 0),
            Screens.Bubble(P(610, 955), P(450, 1075), 135, 965),
            SideCovers(Alloy, 720),
            Seats.Pad(Seats.Tan, (-645, 230, 740, 890), (-600, 260, 735, 815), (-450, 265, 730, 795),
                (-280, 180, 735, 805)).Ribbed(-580, -320),
            Lamps.Round(P(690, 862), 84, Enamel),
            Lamps.Tail(P(-915, 765), Satin));
        return new(parts, tank, chassis.Head, new(120, 845, 250), new(40, 850, 480));
    }

    private static Geometry Core(Chassis chassis, CockpitDesign style, float rail, float tail) => new(
        Frames.Cradle(chassis, Pivot, 265, rail, tail),
        chassis.SwingArm(Pivot, 48, Enamel),
        Controls.Bars(chassis.Head, style),
        Controls.Pegs(P(-230, 320, 185), Satin));

    private static Geometry Headers(Vector3 end, Surface finish) =>
        Pipe(22, 130, Crank + P(110, 245, 75), P(370, 570, 125), P(290, 205, 160), P(-180, 220, 190), end).Paint(finish)
            .Add(Rod(Crank + P(140, 243, 80), Crank + P(170, 240, 86), 34).Paint(Alloy)).BothSides();

    private static Geometry Tank(float back, float front, float width, float bottom, float top)
    {
        Station At(float along, float girth, float rise, float height) => new(
            float.Lerp(back, front, along), width * girth, bottom + rise, float.Lerp(bottom, top, height), 2.8f, 0.1f);
        return Rounded(At(0, 0.35f, 10, 0.35f), At(0.1f, 0.62f, 0, 0.58f), At(0.4f, 0.9f, 0, 0.88f), At(0.72f, 1, 5, 1),
                At(0.93f, 0.78f, 22, 0.92f), At(1, 0.3f, 70, 0.72f))
            .Paint(Bodywork).Add(Seats.Filler(P(float.Lerp(back, front, 0.72f), top), 0));
    }

    private static Geometry SideCovers(Surface finish, float top) => Moulding.Dome(-310, top - 90, 146, 90, 150).Panels(
        finish, 40, (-175, top - 10), (-185, top - 170), (-230, top - 205), (-340, top - 195), (-470, top - 40),
            (-460, top - 10));
}
