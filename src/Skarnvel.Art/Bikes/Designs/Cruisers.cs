/*
 * Draws three long V-twins, each method building a Chassis, then the bodywork, then one Geometry
 * of parts, and returning them as a BikeShape with the rider's contact points. Core, Saddle and
 * Shotguns serve all three, so the rider's seat is the same SaddleDip on each; Teardrop is the
 * tank of two, while the Grimvald shapes its own hulls. Parts made away from their place are
 * scaled or turned about their own origin first, then moved, then mirrored, and that order
 * matters.
 */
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
    /// <summary>
    /// The engine is moved to Crank, and the exhausts start at offsets from it. Their later bends
    /// are fixed points, so a large move needs those changed too.
    /// </summary>
    private static readonly Vector3 Pivot = P(-330, 340), Crank = P(20, 320);

    /// <summary>The deepest part of the saddle, low and far back.</summary>
    private static readonly Vector3 SaddleDip = P(-430, 667);

    /// <summary>Forward controls, for feet stretched out ahead.</summary>
    private static readonly Vector3 DroverPegs = P(290, 270, 190), GrimvaldPegs = P(250, 290, 230);

    /// <summary>
    /// The middle of the right footboard, out to the side, up and forward, and the ball of a foot on it, along and over
    /// that.
    /// </summary>
    private static readonly Vector3 Footboard = new(275, 235, 190);

    /// <summary>
    /// BoardTop follows from the board's shape: half its height is 11, the rubber brings the top to
    /// 15, and the tilt of 10 degrees lifts a point 60 ahead by about 10 more, making 25. Change
    /// the tilt, the thickness or BoardBall and it must be worked out again.
    /// </summary>
    private const float BoardBall = 60, BoardTop = 25;

    public static BikeShape Drover(CockpitDesign style)
    {
        Chassis chassis = new(
            Wheelbase: 1600,
            Rake: 33,
            ForkLength: 830,
            Front: new(Radius: 340, Rim: 262, Width: 92, Chrome),
            Rear: new(Radius: 325, Rim: 200, Width: 165, Chrome));
        var tank = Teardrop(width: 340);
        var guard = chassis.RearGuard(gap: 55, from: 25, to: 150, skirt: 115).Paint(Bodywork);
        // The rear pad reaches forward to -650 and the saddle back to -690, so they overlap by 40.
        // The tall bar behind ends on the middle line, where its mirrored half meets it, and the
        // leather box leans back 20 degrees, roughly as the bar does.
        Geometry parts = new(
            Core(chassis, style, Chrome),
            chassis.Wheels(disc: 145, Alloy),
            chassis.Forks(Alloy),
            chassis.FrontGuard(from: 55, to: 150).Paint(Bodywork),
            chassis.TwinShocks(topZ: -620, topY: 610, Chrome),
            Engines.VTwin(Satin, Chrome, Satin).Move(Crank),
            Shotguns(upperEnd: -820, lowerEnd: -960, radius: 40, Chrome),
            tank,
            tank.Inlay(Paint(0xEFE6CE), Gold, (-150, 765), (250, 835), (235, 950), (20, 900)),
            guard,
            Saddle(Leather),
            Seats.Pad(
                Leather,
                (Z: -930, Width: 110, Bottom: 680, Top: 715),
                (Z: -880, Width: 180, Bottom: 680, Top: 755),
                (Z: -720, Width: 200, Bottom: 690, Top: 765),
                (Z: -650, Width: 150, Bottom: 680, Top: 735)),
            Pipe(radius: 9, bend: 40, P(-860, 600, 120), P(-1000, 930, 80), P(-1010, 960)).Paint(Chrome).BothSides(),
            Box(width: 150, height: 130, depth: 50, bevel: 22, bevelSteps: 2).Rotate(-20, 0, 0).Move(0, 870, -955)
                .Paint(Leather),
            Lamps.Round(at: P(600, 920), radius: 78, Chrome),
            Lamps.Indicators(at: P(500, 830, 180), facing: 1, Chrome),
            Lamps.Tail(at: P(-1120, 590), Chrome),
            Controls.Pegs(DroverPegs, Chrome));
        return new(
            parts,
            tank,
            chassis.Head,
            Name: new(Z: 90, Y: 860, Width: 220, Tilt: 13),
            Decal: new(Z: 50, Y: 850, Width: 430, Tilt: 13),
            new(SaddleDip, Controls.Footrest(DroverPegs), Controls.Grip(chassis.Head, style)));
    }

    public static BikeShape Ironhollow(CockpitDesign style)
    {
        // The whitewall and chrome carry over to the rear wheel, which is this one with a new
        // width.
        Wheel front = new(Radius: 330, Rim: 212, Width: 135, Chrome) { HasWhitewall = true };
        Chassis chassis = new(Wheelbase: 1660, Rake: 32, ForkLength: 850, front, front with { Width = 165 });
        var tank = Teardrop(width: 420);
        var cream = Paint(0xEFE6CE);
        // Both guards are kept as one Geometry so that a single Paint, and later a single Stripes,
        // covers them. The front one's radius of 372 leaves 42 round a wheel of 330.
        var guards = Chassis.Mudguard(chassis.FrontAxle, radius: 372, width: 190, from: 35, to: 200, skirt: 140)
            .Add(chassis.RearGuard(gap: 55, from: 25, to: 190, skirt: 160)).Paint(Bodywork);
        // Centred on its own origin, to be moved into place below. The buckle is 12 wide against
        // 8, so it stands 2 proud on either face.
        var strap = Box(width: 8, height: 170, depth: 28).Paint(Seats.Oxblood)
            .Add(Box(width: 12, height: 30, depth: 38, bevel: 4).Paint(Chrome).Move(0, -40, 0));
        // The right pannier only, mirrored in the parts list. The darker lid spans 152 to 330,
        // outside the body's 160 to 320, and the straps, centred at 329, stand 3 proud of it. Ten
        // bolts step from -1050 to -654, rising 1 each time because the lid's lower edge climbs 10
        // over 465.
        var pannier = Slab(inner: 160, outer: 320, rounding: 50, (-600, 640), (-1080, 620), (-1040, 370), (-680, 370))
            .Paint(Seats.Tan)
            .Add(
                Slab(inner: 152, outer: 330, rounding: 30, (-590, 660), (-1092, 640), (-1085, 545), (-620, 555))
                    .Paint(Seats.Tan.Shaded(0.8f)),
                strap.Move(329, 545, -960).Repeat(2, P(220, 0)),
                Bolt(at: P(-1050, 575, 329), radius: 5).Repeat(10, P(44, 1)));
        var footboard = Box(width: 110, height: 22, depth: 280, bevel: 10).Paint(Chrome)
            .Add(Box(width: 90, height: 8, depth: 250).Move(0, 11, 0).Paint(Rubber));
        // The rise of 0.75 takes the upper pipe beneath the panniers: its end is 205 + 20 + 115 *
        // 0.75 = 311 high, and with a radius of 38 tops out at 349, under their bottom at 370. At
        // the full rise it would reach 378 and cut into them.
        Geometry parts = new(
            Core(chassis, style, Chrome),
            chassis.Wheels(disc: 140, Alloy),
            chassis.Forks(Chrome, Chrome),
            Engines.VTwin(Casting, Chrome, Satin).Scale(1.06f).Move(Crank),
            Shotguns(upperEnd: -1080, lowerEnd: -1180, radius: 38, Chrome, rise: 0.75f),
            tank,
            tank.Inlay(cream, Gold, (-190, 740), (270, 810), (250, 930), (0, 880)),
            guards,
            guards.Stripes(cream, inner: 0, outer: 22),
            pannier.BothSides(),
            Saddle(Seats.Tan),
            Seats.Pad(
                Seats.Tan,
                (Z: -990, Width: 150, Bottom: 680, Top: 740),
                (Z: -940, Width: 250, Bottom: 680, Top: 790),
                (Z: -760, Width: 270, Bottom: 690, Top: 790),
                (Z: -680, Width: 180, Bottom: 680, Top: 750)),
            Lamps.Round(at: P(640, 920), radius: 105, Chrome),
            Lamps.Round(at: P(610, 850, 195), radius: 56, Chrome).BothSides(),
            Screens.Shield(foot: P(530, 1020), top: P(370, 1370)),
            Pipe(radius: 15, bend: 90, P(380, 700, 40), P(400, 660, 340), P(370, 330, 310), P(320, 220, 90))
                .Paint(Chrome).BothSides(),
            footboard.Rotate(-10, 0, 0).Move(Footboard).BothSides(),
            Lamps.Tail(at: P(-1195, 540), Chrome));
        // The feet go on the boards here, so the point is found from Footboard and not from a pair
        // of pegs.
        return new(
            parts,
            tank,
            chassis.Head,
            Name: new(Z: 80, Y: 838, Width: 280, Tilt: 12),
            Decal: new(Z: 50, Y: 840, Width: 440, Tilt: 12),
            new(SaddleDip, Footboard + P(BoardBall, BoardTop), Controls.Grip(chassis.Head, style)));
    }

    public static BikeShape Grimvald(CockpitDesign style)
    {
        Wheel front = new(Radius: 330, Rim: 245, Width: 130, Enamel, Spokes: 7) { HasSplitSpokes = true, Tape = Alloy };
        Chassis chassis = new(
            Wheelbase: 1700, Rake: 34, ForkLength: 810, front, front with { Radius = 335, Rim = 232, Width = 270 });
        var tank = Hull(
            rounding: 50,
            new(Z: -330, Bottom: 640, Shoulder: 675, Top: 700, BottomX: 70, ShoulderX: 90, TopX: 50),
            new(Z: -160, Bottom: 690, Shoulder: 770, Top: 830, BottomX: 130, ShoulderX: 170, TopX: 90),
            new(Z: 70, Bottom: 740, Shoulder: 850, Top: 950, BottomX: 170, ShoulderX: 230, TopX: 120),
            new(Z: 260, Bottom: 770, Shoulder: 890, Top: 975, BottomX: 140, ShoulderX: 195, TopX: 100),
            new(Z: 355, Bottom: 830, Shoulder: 900, Top: 940, BottomX: 50, ShoulderX: 80, TopX: 50)).Paint(Bodywork);
        // Starts at -600 and the tank ends at -330; the saddle, from -690 to -240, bridges the
        // space and overlaps each by 90.
        var tail = Hull(
            rounding: 45,
            new(Z: -1130, Bottom: 690, Shoulder: 705, Top: 725, BottomX: 50, ShoulderX: 80, TopX: 50),
            new(Z: -980, Bottom: 660, Shoulder: 720, Top: 775, BottomX: 140, ShoulderX: 160, TopX: 100),
            new(Z: -780, Bottom: 640, Shoulder: 720, Top: 795, BottomX: 160, ShoulderX: 180, TopX: 110),
            new(Z: -600, Bottom: 540, Shoulder: 640, Top: 720, BottomX: 150, ShoulderX: 170, TopX: 110))
            .Paint(Bodywork);
        var cowl = Hull(
            rounding: 35,
            new(Z: 420, Bottom: 790, Shoulder: 930, Top: 1060, BottomX: 110, ShoulderX: 150, TopX: 80),
            new(Z: 560, Bottom: 760, Shoulder: 880, Top: 990, BottomX: 85, ShoulderX: 135, TopX: 75),
            new(Z: 680, Bottom: 760, Shoulder: 825, Top: 890, BottomX: 50, ShoulderX: 90, TopX: 55, Lean: -40))
            .Paint(Bodywork);
        // At 400 along the pan is 315 high, which closes it against the foot of the radiator, at
        // 500 - 380 / 2 = 310.
        var bellyPan = Hull(
            rounding: 20,
            new(Z: -40, Bottom: 140, Shoulder: 155, Top: 175, BottomX: 120, ShoulderX: 140, TopX: 130),
            new(Z: 280, Bottom: 130, Shoulder: 190, Top: 260, BottomX: 125, ShoulderX: 170, TopX: 150),
            new(Z: 400, Bottom: 135, Shoulder: 210, Top: 315, BottomX: 90, ShoulderX: 160, TopX: 140),
            new(Z: 455, Bottom: 145, Shoulder: 170, Top: 230, BottomX: 50, ShoulderX: 90, TopX: 70, Lean: -30))
            .Paint(Bodywork);
        // The exhausts are moved out to 245 here. With a radius of 54 their inner faces start 191
        // out, 56 clear of the side of the 270 rear tyre. The beam is lifted 3 against the
        // enamel's 2, so that it shows in front.
        Geometry parts = new(
            Core(chassis, style, Satin),
            chassis.Wheels(disc: 165, Scarlet, twinDiscs: true),
            chassis.InvertedForks(Alloy),
            chassis.SportGuard(Bodywork),
            Engines.VTwin(Satin, Alloy, Satin).Scale(1.25f, 1.1f, 1.15f).Move(Crank),
            Engines.Radiator(middle: P(385, 500), width: 260, height: 380),
            Moulding.Dome(z: 330, y: 500, x: 175, fallAlong: 80, fallUp: 25)
                .Panels(Alloy, depth: 40, (370, 700), (455, 690), (385, 320), (335, 330)),
            bellyPan,
            Shotguns(upperEnd: -700, lowerEnd: -800, radius: 54, Titanium, x: 245),
            tank,
            tail,
            cowl,
            new Geometry(tank, tail, cowl).Stripes(Paint(0xD5D8DE), inner: 12, outer: 52),
            Seats.Filler(at: P(180, 972), tilt: 5),
            tail.Decal(View.Rear, Outlines.Rect(-130, 685, 130, 715), lift: 2).Paint(Lamps.Red),
            cowl.Face(Enamel, lift: 2, (0, 765), (55, 770), (95, 860), (0, 885)),
            cowl.Face(Lamps.Beam, lift: 3, (0, 790), (42, 792), (70, 848), (0, 856)),
            Saddle(Leather),
            Lamps.Plate(root: P(-1020, 680), top: P(-1190, 590), Satin),
            Controls.Pegs(GrimvaldPegs, Alloy));
        return new(
            parts,
            tank,
            chassis.Head,
            Name: new(Z: 90, Y: 830, Width: 290, Tilt: 14),
            Decal: new(Z: 50, Y: 830, Width: 480, Tilt: 14),
            new(SaddleDip, Controls.Footrest(GrimvaldPegs), Controls.Grip(chassis.Head, style)));
    }

    /// <summary>
    /// The struts take their place from chassis.ArmX, 20 thick and just inside it, so they follow
    /// the swing arm on each bike. They begin at -480, ahead of the frame's tail at -520, so the
    /// two overlap.
    /// </summary>
    private static Geometry Core(Chassis chassis, CockpitDesign style, Surface struts) => new(
        Frames.Cradle(chassis, Pivot, front: 330, rail: 590, tail: -520),
        chassis.SwingArm(Pivot, depth: 60, Enamel),
        Controls.Bars(chassis.Head, style),
        Slab(
            inner: chassis.ArmX - 32,
            outer: chassis.ArmX - 12,
            rounding: 16,
            (-480, 560), (-700, 590), (-990, 585), (-980, 615), (-680, 635), (-480, 610))
            .Paint(struts).BothSides(),
        Moulding.Dome(z: -380, y: 510, x: 158, fallAlong: 120, fallUp: 150)
            .Panels(Bodywork, depth: 50, (-270, 600), (-280, 440), (-400, 420), (-510, 520), (-510, 590)));

    /// <summary>
    /// Only the widths scale: 340 gives a back section of 85 and 420 one of 105, while the heights
    /// stay put. That is why one console and one filler position fit either tank. The console is
    /// tilted 23 degrees to lie along the rising top, with its centre just below the surface.
    /// </summary>
    private static Geometry Teardrop(float width) => Rounded(
            new(Z: -290, Width: width * 0.25f, Bottom: 660, Top: 710),
            new(Z: -200, Width: width * 0.55f, Bottom: 675, Top: 795),
            new(Z: -20, Width: width * 0.88f, Bottom: 725, Top: 920),
            new(Z: 150, Width: width, Bottom: 760, Top: 985),
            new(Z: 270, Width: width * 0.8f, Bottom: 800, Top: 990),
            new(Z: 320, Width: width * 0.3f, Bottom: 865, Top: 955))
        .Paint(Bodywork)
        .Add(
            Ellipsoid(radiusX: 46, radiusY: 22, radiusZ: 210, sides: 14).Rotate(-23, 0, 0).Move(0, 922, 10)
                .Paint(Chrome),
            Seats.Filler(at: P(190, 992), tilt: 5));

    /// <summary>
    /// SaddleDip is read off these sections: 690 at -540 and 665 at -420 give 667 at -430. Alter
    /// them and it has to follow, or the rider floats or sinks on all three bikes.
    /// </summary>
    private static Geometry Saddle(Surface cover) => Seats.Pad(
        cover,
        (Z: -690, Width: 200, Bottom: 690, Top: 760),
        (Z: -640, Width: 320, Bottom: 640, Top: 765),
        (Z: -540, Width: 370, Bottom: 595, Top: 690),
        (Z: -420, Width: 330, Bottom: 590, Top: 665),
        (Z: -300, Width: 210, Bottom: 610, Top: 690),
        (Z: -240, Width: 110, Bottom: 660, Top: 735));

    /// <summary>Two pipes down the right side, one over the other, <paramref name="x"/> out from the middle.</summary>
    /// <param name="upperEnd">Where the upper one ends, along the bike; the lower one ends at
    /// <paramref name="lowerEnd"/>.</param>
    /// <param name="rise">The upper one's height over the lower, as a share of the usual.</param>
    private static Geometry Shotguns(
        float upperEnd, float lowerEnd, float radius, Surface finish, float rise = 1, float x = 210)
    {
        // The upper pipe's bend sits a little above where it levels out; both ends rise into their barrels.
        const float LowerY = 205, UpperGap = 115, BendLift = 10, TailRise = 20, Flare = 12;
        // The gap between the pipes, 115 * rise, has to stay above twice the radius, or the
        // barrels run into each other. The Grimvald's radius of 54 needs 108 and leaves 7; the
        // Ironhollow's 86 leaves 10 over its 76.
        float upperY = LowerY + UpperGap * rise;
        // Each pipe ends 50 inside its barrel, the lower at -380 against -330 and the upper at
        // -340 against -290, so the joints stay closed. Both ends must lie behind those starts.
        // Barrels climb by the same 20 and spread by the same 12, which keeps their ends as far
        // apart in height as their starts.
        return new(
            Pipe(radius: 25, bend: 110, Crank + P(160, 270, 60), P(330, 520, 160), P(250, LowerY, x - 10),
                P(-380, LowerY, x))
                .Paint(finish),
            Pipe(radius: 25, bend: 80, Crank + P(-150, 270, 60), P(-230, 540, 180),
                P(-150, LowerY + BendLift + UpperGap * rise, x), P(-340, upperY, x))
                .Paint(finish),
            Exhausts.Barrel(from: P(-330, LowerY, x), to: P(lowerEnd, LowerY + TailRise, x + Flare), radius, finish),
            Exhausts.Barrel(
                from: P(-290, upperY, x),
                to: P(upperEnd, LowerY + TailRise + UpperGap * rise, x + Flare),
                radius,
                finish));
    }
}
