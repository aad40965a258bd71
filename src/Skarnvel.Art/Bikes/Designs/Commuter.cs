using Skarnvel.Art.Bikes.Cockpit;
using Skarnvel.Art.Bikes.Parts;
using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Bikes.Parts.Drafting;
using static Skarnvel.Art.Modelling.Finishes;

namespace Skarnvel.Art.Bikes.Designs;

/// <summary>The Wren: a slim single with a cowled lamp and a long seat.</summary>
internal static class Commuter
{
    public static BikeShape Wren(CockpitDesign style)
    {
        var white = Paint(style.Stripe);
        Wheel front = new(300, 222, 92, Satin, 5) { HasSplitSpokes = true, Tape = Bodywork };
        Chassis chassis = new(1290, 25, 730, front, front with { Radius = 305, Width = 120 });
        Vector3 pivot = P(-220, 370), crank = P(70, 340);
        var tank = Hull(
            45,
            new(-200, 730, 780, 815, 85, 95, 55),
            new(-90, 715, 820, 890, 100, 125, 70),
            new(70, 710, 860, 960, 120, 165, 90),
            new(220, 740, 870, 950, 105, 150, 80),
            new(295, 790, 865, 905, 50, 75, 45)).Paint(Bodywork);
        var shrouds = Moulding.Dome(260, 780, 182, 45, 70)
            .Panels(Bodywork, 50, (-30, 770), (150, 850), (330, 860), (440, 790), (330, 650), (250, 640), (160, 720));
        var tail = Hull(
            22,
            new(-920, 835, 850, 868, 30, 50, 35),
            new(-780, 755, 815, 845, 70, 115, 90),
            new(-540, 670, 755, 785, 105, 145, 115),
            new(-330, 620, 725, 760, 110, 138, 110),
            new(-140, 660, 725, 760, 95, 115, 95)).Paint(Bodywork);
        var cowl = Hull(
            20,
            new(395, 790, 930, 1050, 70, 118, 62, -20),
            new(480, 765, 890, 990, 60, 112, 62),
            new(555, 775, 850, 915, 35, 78, 50),
            new(580, 795, 825, 850, 12, 30, 20)).Paint(Bodywork);
        Geometry parts = new(
            chassis.Wheels(135, Scarlet),
            chassis.Forks(Satin),
            chassis.SportGuard(Bodywork),
            chassis.SwingArm(pivot, 50, Satin),
            chassis.TwinShocks(-500, 690, Scarlet),
            chassis.RearGuard(75, 50, 150).Paint(Trim),
            Frames.Cradle(chassis, pivot, 250, 710, -640),
            Engines.Upright(1, Aluminium, Alloy, Casting).Scale(1, 0.92f, 0.92f).Move(crank),
            Pipe(19, 90, crank + P(100, 220, 30), P(300, 520, 60), P(270, 200, 120), P(-230, 205, 165),
                P(-350, 260, 180))
                .Paint(Titanium),
            Exhausts.Can(P(-320, 245, 180), P(-790, 410, 200), 52, Alloy),
            tank,
            tank.Stripes(white, 0, 26),
            Seats.Filler(P(120, 961), 0),
            shrouds,
            shrouds.Flash(white, (130, 725), (390, 735), (370, 705), (175, 705)),
            Moulding.Dome(260, 780, 168, 45, 70).Panels(Satin, 40, (300, 800), (455, 770), (345, 590), (255, 600)),
            tail,
            tail.Flash(white, (-820, 812), (-380, 712), (-440, 695)),
            tail.Decal(View.Rear, Outlines.Rect(-80, 800, 80, 860), 2).Paint(Lamps.Red),
            Moulding.Dome(-260, 650, 143, 40, 80)
                .Panels(Casting, 40, (-40, 720), (-150, 560), (-290, 540), (-450, 670)),
            Seats.Pad(Leather, (-810, 130, 835, 870), (-740, 220, 810, 885), (-540, 260, 760, 850),
                (-440, 275, 745, 805),
                (-270, 245, 735, 795), (-130, 140, 770, 850)),
            Pipe(11, 40, P(-600, 790, 135), P(-720, 880, 135), P(-890, 915, 85), P(-890, 915)).Paint(Alloy).BothSides(),
            cowl,
            cowl.Face(Enamel, 1, (0, 785), (45, 795), (98, 900), (0, 890)),
            cowl.Face(Lamps.Beam, 2, (0, 810), (36, 816), (78, 884), (0, 868)),
            cowl.Face(Glass, 1, (0, 915), (48, 930), (62, 1060), (0, 1060)),
            Lamps.Indicators(P(450, 850, 170), 1, Satin),
            Lamps.Plate(P(-800, 780), P(-970, 660), Satin),
            Controls.Bars(chassis.Head, style),
            Controls.Pegs(P(-210, 310, 160), Alloy));
        return new(parts, shrouds, chassis.Head, new(250, 795, 230, 4), new(230, 785, 380, 4));
    }
}
