using Skarnvel.Art.Bikes.Cockpit;
using Skarnvel.Art.Bikes.Parts;
using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Bikes.Parts.Drafting;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;

namespace Skarnvel.Art.Bikes.Designs;

/// <summary>Long, low V-twins.</summary>
internal static class Cruisers
{
    private static readonly Vector3 Pivot = P(-330, 340), Crank = P(20, 320);

    public static BikeShape Drover(CockpitDesign style)
    {
        Chassis chassis = new(1600, 33, 830, new(340, 262, 92, Chrome), new(325, 200, 165, Chrome));
        var tank = Teardrop(340);
        var guard = chassis.RearGuard(55, 25, 150, 115).Paint(Bodywork);
        Geometry parts = new(
            Core(chassis, style, Chrome),
            chassis.Wheels(145, Alloy),
            chassis.Forks(Alloy),
            chassis.FrontGuard(55, 150).Paint(Bodywork),
            chassis.TwinShocks(-620, 610, Chrome),
            Engines.VTwin(Satin, Chrome, Satin).Move(Crank),
            Shotguns(-820, -960, 40, Chrome),
            tank,
            tank.Inlay(Paint(0xEFE6CE), Gold, (-150, 765), (250, 835), (235, 950), (20, 900)),
            guard,
            Saddle(Leather),
            Seats.Pad(Leather, (-930, 110, 680, 715), (-880, 180, 680, 755), (-720, 200, 690, 765),
                (-650, 150, 680, 735)),
            Pipe(9, 40, P(-860, 600, 120), P(-1000, 930, 80), P(-1010, 960)).Paint(Chrome).BothSides(),
            Box(150, 130, 50, 22, 2).Rotate(-20, 0, 0).Move(0, 870, -955).Paint(Leather),
            Lamps.Round(P(600, 920), 78, Chrome),
            Lamps.Indicators(P(500, 830, 180), 1, Chrome),
            Lamps.Tail(P(-1120, 590), Chrome),
            Controls.Pegs(P(290, 270, 190), Chrome));
        return new(parts, tank, chassis.Head, new(90, 860, 220, 13), new(50, 850, 430, 13));
    }

    public static BikeShape Ironhollow(CockpitDesign style)
    {
        Wheel front = new(330, 212, 135, Chrome) { HasWhitewall = true };
        Chassis chassis = new(1660, 32, 850, front, front with { Width = 165 });
        var tank = Teardrop(420);
        var cream = Paint(0xEFE6CE);
        var guards = Chassis.Mudguard(chassis.FrontAxle, 372, 190, 35, 200, 140)
            .Add(chassis.RearGuard(55, 25, 190, 160)).Paint(Bodywork);
        var pannier = Slab(160, 320, 50, (-600, 640), (-1080, 620), (-1040, 370), (-680, 370)).Paint(Seats.Tan).Add(
            Slab(152, 330, 30, (-590, 660), (-1092, 640), (-1085, 545), (-620, 555)).Paint(Seats.Tan.Shaded(0.8f)),
            Box(8, 170, 28).Paint(Seats.Oxblood).Add(Box(12, 30, 38, 4).Paint(Chrome).Move(0, -40, 0))
                .Move(329, 545, -960).Repeat(2, P(220, 0)),
            Bolt(P(-1050, 575, 329), 5).Repeat(10, P(44, 1)));
        Geometry parts = new(
            Core(chassis, style, Chrome),
            chassis.Wheels(140, Alloy),
            chassis.Forks(Chrome, Chrome),
            Engines.VTwin(Casting, Chrome, Satin).Scale(1.06f).Move(Crank),
            Shotguns(-1080, -1180, 38, Chrome, rise: 0.75f),
            tank,
            tank.Inlay(cream, Gold, (-190, 740), (270, 810), (250, 930), (0, 880)),
            guards,
            guards.Stripes(cream, 0, 22),
            pannier.BothSides(),
            Saddle(Seats.Tan),
            Seats.Pad(Seats.Tan, (-990, 150, 680, 740), (-940, 250, 680, 790), (-760, 270, 690, 790),
                (-680, 180, 680, 750)),
            Lamps.Round(P(640, 920), 105, Chrome),
            Lamps.Round(P(610, 850, 195), 56, Chrome).BothSides(),
            Screens.Shield(P(530, 1020), P(370, 1370)),
            Pipe(15, 90, P(380, 700, 40), P(400, 660, 340), P(370, 330, 310), P(320, 220, 90)).Paint(Chrome)
                .BothSides(),
            Box(110, 22, 280, 10).Paint(Chrome).Add(Box(90, 8, 250).Move(0, 11, 0).Paint(Rubber)).Rotate(-10, 0, 0)
                .Move(275, 235, 190).BothSides(),
            Lamps.Tail(P(-1195, 540), Chrome));
        return new(parts, tank, chassis.Head, new(80, 838, 280, 12), new(50, 840, 440, 12));
    }

    public static BikeShape Grimvald(CockpitDesign style)
    {
        Wheel front = new(330, 245, 130, Enamel, 7) { HasSplitSpokes = true, Tape = Alloy };
        Chassis chassis = new(1700, 34, 810, front, front with { Radius = 335, Rim = 232, Width = 270 });
        var tank = Hull(
            50,
            new(-330, 640, 675, 700, 70, 90, 50),
            new(-160, 690, 770, 830, 130, 170, 90),
            new(70, 740, 850, 950, 170, 230, 120),
            new(260, 770, 890, 975, 140, 195, 100),
            new(355, 830, 900, 940, 50, 80, 50)).Paint(Bodywork);
        var tail = Hull(
            45,
            new(-1130, 690, 705, 725, 50, 80, 50),
            new(-980, 660, 720, 775, 140, 160, 100),
            new(-780, 640, 720, 795, 160, 180, 110),
            new(-600, 540, 640, 720, 150, 170, 110)).Paint(Bodywork);
        var cowl = Hull(
            35,
            new(420, 790, 930, 1060, 110, 150, 80),
            new(560, 760, 880, 990, 85, 135, 75),
            new(680, 760, 825, 890, 50, 90, 55, -40)).Paint(Bodywork);
        Geometry parts = new(
            Core(chassis, style, Satin),
            chassis.Wheels(165, Scarlet, twinDiscs: true),
            chassis.InvertedForks(Alloy),
            chassis.SportGuard(Bodywork),
            Engines.VTwin(Satin, Alloy, Satin).Scale(1.25f, 1.1f, 1.15f).Move(Crank),
            Engines.Radiator(P(385, 500), 260, 380),
            Moulding.Dome(330, 500, 175, 80, 25).Panels(Alloy, 40, (370, 700), (455, 690), (385, 320), (335, 330)),
            Hull(
                20,
                new(-40, 140, 155, 175, 120, 140, 130),
                new(280, 130, 190, 260, 125, 170, 150),
                new(400, 135, 210, 315, 90, 160, 140),
                new(455, 145, 170, 230, 50, 90, 70, -30)).Paint(Bodywork),
            Shotguns(-700, -800, 54, Titanium, x: 245),
            tank,
            tail,
            cowl,
            new Geometry(tank, tail, cowl).Stripes(Paint(0xD5D8DE), 12, 52),
            Seats.Filler(P(180, 972), 5),
            tail.Decal(View.Rear, Outlines.Rect(-130, 685, 130, 715), 2).Paint(Lamps.Red),
            cowl.Face(Enamel, 2, (0, 765), (55, 770), (95, 860), (0, 885)),
            cowl.Face(Lamps.Beam, 3, (0, 790), (42, 792), (70, 848), (0, 856)),
            Saddle(Leather),
            Lamps.Plate(P(-1020, 680), P(-1190, 590), Satin),
            Controls.Pegs(P(250, 290, 230), Alloy));
        return new(parts, tank, chassis.Head, new(90, 830, 290, 14), new(50, 830, 480, 14));
    }

    private static Geometry Core(Chassis chassis, CockpitDesign style, Surface struts) => new(
        Frames.Cradle(chassis, Pivot, 330, 590, -520),
        chassis.SwingArm(Pivot, 60, Enamel),
        Controls.Bars(chassis.Head, style),
        Slab(chassis.ArmX - 32, chassis.ArmX - 12, 16, (-480, 560), (-700, 590), (-990, 585), (-980, 615), (-680, 635),
            (-480, 610))
            .Paint(struts).BothSides(),
        Moulding.Dome(-380, 510, 158, 120, 150)
            .Panels(Bodywork, 50, (-270, 600), (-280, 440), (-400, 420), (-510, 520), (-510, 590)));

    private static Geometry Teardrop(float width) => Rounded(
            new(-290, width * 0.25f, 660, 710),
            new(-200, width * 0.55f, 675, 795),
            new(-20, width * 0.88f, 725, 920),
            new(150, width, 760, 985),
            new(270, width * 0.8f, 800, 990),
            new(320, width * 0.3f, 865, 955))
        .Paint(Bodywork)
        .Add(Ellipsoid(46, 22, 210, 14).Rotate(-23, 0, 0).Move(0, 922, 10).Paint(Chrome), Seats.Filler(P(190, 992), 5));

    private static Geometry Saddle(Surface cover) => Seats.Pad(
        cover, (-690, 200, 690, 760), (-640, 320, 640, 765), (-540, 370, 595, 690), (-420, 330, 590, 665),
        (-300, 210, 610, 690), (-240, 110, 660, 735));

    /// <summary>Two pipes down the right side, one over the other.</summary>
    private static Geometry Shotguns(
        float upperEnd, float lowerEnd, float radius, Surface finish, float rise = 1, float x = 210) => new(
        Pipe(25, 110, Crank + P(160, 270, 60), P(330, 520, 160), P(250, 205, x - 10), P(-380, 205, x)).Paint(finish),
        Pipe(25, 80, Crank + P(-150, 270, 60), P(-230, 540, 180), P(-150, 215 + 115 * rise, x),
            P(-340, 205 + 115 * rise, x))
            .Paint(finish),
        Exhausts.Barrel(P(-330, 205, x), P(lowerEnd, 225, x + 12), radius, finish),
        Exhausts.Barrel(P(-290, 205 + 115 * rise, x), P(upperEnd, 225 + 115 * rise, x + 12), radius, finish));
}
