/*
 * Draws three bikes, each in a method that sets up wheels and Chassis, shapes the large bodywork,
 * joins the parts into one Geometry and returns a BikeShape. P takes a point as distance along the
 * bike, height, then distance out to the right. Core, SideCovers and Seat serve all three bikes,
 * and Tank and Headers two each, so a change there reaches every caller. The chassis comes first
 * because wheels, forks, bars and grips are placed from it.
 */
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
    /// <summary>
    /// Shared by the three bikes. The engine is moved to Crank and the exhausts start at offsets
    /// from it, so both shift together, but the later bends of the pipes are fixed points. Pegs
    /// places the metal pegs and the rider's feet alike.
    /// </summary>
    private static readonly Vector3 Pivot = P(-240, 380), Crank = P(70, 345), Pegs = P(-230, 320, 185);

    public static BikeShape Tern(CockpitDesign style)
    {
        // Setting IsKnobbly here is enough for both wheels, since the with expression that makes
        // the rear one copies it.
        Wheel front = new(Radius: 345, Rim: 258, Width: 100, Gold) { IsKnobbly = true };
        Chassis chassis = new(
            Wheelbase: 1420, Rake: 26, ForkLength: 810, front, front with { Radius = 330, Rim = 228, Width = 130 });
        var tank = Tank(back: -170, front: 310, width: 280, bottom: 775, top: 1005);
        var bashPlate = Sweep(
            Spline.Bent([P(292, 390), P(280, 165), P(-100, 160)], reach: 110),
            Outlines.RoundedRect(width: 210, height: 16, radius: 7, steps: 1));
        // The mudguards ride high: the front one's circle is centred 110 below the axle with a
        // radius of 590, so it peaks 480 above the axle, 135 clear of the 345 wheel. The engine is
        // scaled before it is moved, or the scaling would carry it off Crank. The pipe ends at
        // -440, inside a barrel that starts at -390, so no gap shows at the joint.
        Geometry parts = new(
            Core(chassis, style, rail: 770, tail: -800),
            chassis.Wheels(disc: 140, Satin),
            chassis.Forks(Satin, gaiters: true),
            chassis.TwinShocks(topZ: -540, topY: 750, Bodywork),
            Chassis.Mudguard(chassis.FrontAxle - P(40, 110), radius: 590, width: 150, from: 58, to: 116)
                .Paint(Bodywork),
            Chassis.Mudguard(chassis.RearAxle + P(0, 40), radius: 440, width: 170, from: 50, to: 132).Paint(Bodywork),
            Engines.Upright(cylinders: 1, Casting, Alloy, Satin).Scale(1.05f, 1.14f, 1.05f).Move(Crank),
            bashPlate.Paint(Alloy),
            Pipe(radius: 21, bend: 80, Crank + P(110, 275, 20), P(345, 610, 60), P(250, 520, 175), P(-200, 570, 180),
                P(-440, 630, 205))
                .Paint(Titanium),
            Exhausts.Shield(from: P(90, 538, 184), to: P(-170, 567, 187), radius: 29, Satin),
            Exhausts.Barrel(from: P(-390, 618, 205), to: P(-880, 715, 210), radius: 50, Alloy),
            Exhausts.Shield(from: P(-490, 638, 228), to: P(-720, 683, 230), radius: 36, Satin),
            tank,
            tank.Stripes(Paint(style.Stripe), inner: 0, outer: 40),
            tank.Inlay(Paint(0xF1EDE2), Enamel, (-70, 825), (260, 835), (260, 950), (-20, 915)),
            SideCovers(Paint(0xF1EDE2), top: 760),
            Seats.Pad(
                Seats.Tan,
                (Z: -800, Width: 140, Bottom: 790, Top: 835),
                (Z: -750, Width: 230, Bottom: 775, Top: 868),
                (Z: -450, Width: 255, Bottom: 770, Top: 860),
                (Z: -250, Width: 225, Bottom: 770, Top: 858),
                (Z: -130, Width: 140, Bottom: 790, Top: 885))
                .Ribbed(from: -730, to: -220),
            Lamps.Round(at: P(545, 965), radius: 80, Satin),
            LampGrille(),
            Lamps.Indicators(at: P(450, 930, 175), facing: 1, Satin),
            Lamps.Tail(at: P(-980, 755), Satin));
        // The saddle point has to lie on the pad drawn above, and nothing ties the two together:
        // with tops of 860 at -450 and 858 at -250, the pad is about 860 high at -400. Change the
        // pad and this must be worked out again.
        return new(
            parts,
            tank,
            chassis.Head,
            Name: new(Z: 110, Y: 885, Width: 210, Tilt: 4),
            Decal: new(Z: 90, Y: 885, Width: 400, Tilt: 4),
            Seat(chassis, style, saddle: P(-400, 860)));
    }

    public static BikeShape Brindle(CockpitDesign style)
    {
        Wheel front = new(Radius: 325, Rim: 238, Width: 100, Chrome);
        Chassis chassis = new(
            Wheelbase: 1410, Rake: 27, ForkLength: 760, front, front with { Radius = 320, Rim = 225, Width = 125 });
        var tank = Tank(back: -220, front: 305, width: 330, bottom: 735, top: 975);
        var line = Paint(style.Stripe);
        // Parts drawn on the right get their left twin from BothSides. The grab rail's last point,
        // P(-930, 840), is on the middle line, so its two halves meet and close the loop. The
        // headers end at -300 and the megaphones start at -260, both 195 out, which gives an
        // overlap of 40.
        Geometry parts = new(
            Core(chassis, style, rail: 725, tail: -800),
            chassis.Wheels(disc: 145, Satin),
            chassis.Forks(Alloy, gaiters: true),
            chassis.TwinShocks(topZ: -550, topY: 715, Chrome),
            chassis.FrontGuard(from: 42, to: 185).Paint(Chrome),
            Rod(chassis.Fork(up: 40, x: 80), chassis.FrontAxle + P(-322, 40, 60), radius: 5).Paint(Chrome).BothSides(),
            chassis.RearGuard(gap: 70, from: 40, to: 165, skirt: 60).Paint(Bodywork),
            Engines.Upright(cylinders: 2, Aluminium, Chrome, Casting).Move(Crank),
            Headers(end: P(-300, 240, 195), Chrome),
            Exhausts.Megaphone(from: P(-260, 236, 195), to: P(-960, 300, 215), radius: 50, Chrome).BothSides(),
            tank,
            tank.Inlay(Paint(0xEFE6CE), line, (-20, 790), (265, 800), (265, 915), (0, 900)),
            tank.Inlay(Rubber, Rubber, (-160, 775), (-35, 780), (-20, 885), (-150, 840)),
            SideCovers(Bodywork, top: 715),
            Seats.Pad(
                Seats.Oxblood,
                (Z: -880, Width: 150, Bottom: 745, Top: 800),
                (Z: -830, Width: 250, Bottom: 730, Top: 840),
                (Z: -600, Width: 285, Bottom: 725, Top: 832),
                (Z: -400, Width: 285, Bottom: 725, Top: 812),
                (Z: -250, Width: 235, Bottom: 725, Top: 815),
                (Z: -170, Width: 150, Bottom: 745, Top: 835))
                .Ribbed(from: -810, to: -260),
            Pipe(radius: 10, bend: 50, P(-620, 725, 145), P(-800, 800, 150), P(-930, 840, 110), P(-930, 840))
                .Paint(Chrome).BothSides(),
            Lamps.Round(at: P(570, 905), radius: 92, Chrome),
            Lamps.Indicators(at: P(480, 850, 180), facing: 1, Chrome),
            Lamps.Tail(at: P(-1030, 640), Chrome));
        return new(
            parts,
            tank,
            chassis.Head,
            Name: new(Z: 125, Y: 852, Width: 220, Tilt: 2),
            Decal: new(Z: 70, Y: 850, Width: 430, Tilt: 2),
            Seat(chassis, style, saddle: P(-430, 815)));
    }

    public static BikeShape Vesper(CockpitDesign style)
    {
        // The sweep leaves a point alone at the nose, 672 along, or at a height of 900, and grows
        // with the distance from both. At 420 along and 740 high a point goes back by 252 * 160 /
        // 420 = 96, to 324; at 985 high it goes forward by 51, to 471. A smaller FairingSweep
        // slants the sides more.
        const float FairingNose = 672, FairingPivotY = 900, FairingSweep = 420;
        Wheel front = new(Radius: 310, Rim: 225, Width: 118, Enamel);
        Chassis chassis = new(
            Wheelbase: 1430, Rake: 25, ForkLength: 720, front, front with { Radius = 318, Width = 165 });
        var stripe = Paint(style.Stripe);
        // Sections run from back to front, each giving a height and a distance out for its edges.
        // The shoulder is widest, 168 out, at 180 along.
        var tank = Hull(
            rounding: 70,
            new(Z: -300, Bottom: 745, Shoulder: 790, Top: 825, BottomX: 70, ShoulderX: 80, TopX: 50),
            new(Z: -230, Bottom: 735, Shoulder: 850, Top: 915, BottomX: 90, ShoulderX: 120, TopX: 80),
            new(Z: -40, Bottom: 730, Shoulder: 870, Top: 950, BottomX: 115, ShoulderX: 150, TopX: 100),
            new(Z: 180, Bottom: 735, Shoulder: 860, Top: 960, BottomX: 155, ShoulderX: 168, TopX: 105),
            new(Z: 310, Bottom: 760, Shoulder: 850, Top: 935, BottomX: 110, ShoulderX: 125, TopX: 80),
            new(Z: 345, Bottom: 800, Shoulder: 850, Top: 890, BottomX: 40, ShoulderX: 55, TopX: 35)).Paint(Bodywork);
        // The hump ends at -630 but the seat pad starts at -645, lower and narrower, so the pad's
        // back edge is buried in the hump.
        var hump = Rounded(
            new(Z: -920, Width: 70, Bottom: 760, Top: 800),
            new(Z: -880, Width: 180, Bottom: 745, Top: 850, Power: 2.6f, Taper: 0.15f),
            new(Z: -760, Width: 250, Bottom: 735, Top: 905, Power: 2.6f, Taper: 0.2f),
            new(Z: -630, Width: 265, Bottom: 735, Top: 915, Power: 2.6f, Taper: 0.2f)).Paint(Bodywork);

        // The fairing's sides sweep back from its nose, the more the lower they are.
        var fairing = Rounded(
                new(Z: 420, Width: 390, Bottom: 740, Top: 990),
                new(Z: 520, Width: 370, Bottom: 735, Top: 985),
                new(Z: 620, Width: 290, Bottom: 750, Top: 965, Power: 2.2f),
                new(Z: FairingNose, Width: 195, Bottom: 770, Top: 955, Power: 2))
            .Paint(Bodywork)
            .Deform(p => p with { Z = p.Z - (FairingNose - p.Z) * (FairingPivotY - p.Y) / FairingSweep });
        // Tank, hump and fairing are joined for the stripes so that one pair of offsets lines them
        // up across all three. The fairing has already been swept by then, so its stripes follow
        // the final shape.
        Geometry parts = new(
            Core(chassis, style, rail: 730, tail: -820),
            chassis.Wheels(disc: 155, Gold, twinDiscs: true),
            chassis.InvertedForks(Gold),
            chassis.TwinShocks(topZ: -560, topY: 720, Gold),
            chassis.FrontGuard(from: 62, to: 140).Paint(Bodywork),
            Engines.Upright(cylinders: 2, Satin, Alloy, Satin).Scale(1.05f).Move(Crank),
            Headers(end: P(-360, 265, 205), Titanium),
            Exhausts.Megaphone(from: P(-330, 255, 205), to: P(-860, 440, 230), radius: 60, Alloy).BothSides(),
            tank,
            hump,
            fairing,
            new Geometry(tank, hump, fairing).Stripes(stripe, inner: 8, outer: 46),
            tank.Flash(stripe, (-320, 752), (340, 752), (340, 785), (-320, 770)),
            Seats.Filler(at: P(150, 958), tilt: 0),
            Screens.Bubble(foot: P(610, 955), top: P(450, 1075), halfWidth: 135, sill: 965),
            SideCovers(Alloy, top: 720),
            Seats.Pad(
                Seats.Tan,
                (Z: -645, Width: 230, Bottom: 740, Top: 890),
                (Z: -600, Width: 260, Bottom: 735, Top: 815),
                (Z: -450, Width: 265, Bottom: 730, Top: 795),
                (Z: -280, Width: 180, Bottom: 735, Top: 805))
                .Ribbed(from: -580, to: -320),
            Lamps.Round(at: P(690, 862), radius: 84, Enamel),
            Lamps.Tail(at: P(-915, 765), Satin));
        return new(
            parts,
            tank,
            chassis.Head,
            Name: new(Z: 120, Y: 845, Width: 250),
            Decal: new(Z: 40, Y: 850, Width: 480),
            Seat(chassis, style, saddle: P(-420, 797)));
    }

    /// <param name="saddle">Where the seat dips lowest, in front of its ribs.</param>
    private static Seating Seat(Chassis chassis, CockpitDesign style, Vector3 saddle) =>
        new(saddle, Controls.Footrest(Pegs), Controls.Grip(chassis.Head, style));

    /// <param name="rail">The height of the frame's top rail.</param>
    /// <param name="tail">How far back the frame reaches.</param>
    private static Geometry Core(Chassis chassis, CockpitDesign style, float rail, float tail) => new(
        Frames.Cradle(chassis, Pivot, front: 265, rail, tail),
        chassis.SwingArm(Pivot, depth: 48, Enamel),
        Controls.Bars(chassis.Head, style),
        Controls.Pegs(Pegs, Satin));

    /// <summary>Upright slats across the headlamp, as on a scrambler.</summary>
    private static Geometry LampGrille()
    {
        const int Slats = 5;
        // The slats stand at -48, -24, 0, 24 and 48, centred on the lamp. The -48 below is half of
        // four gaps of 24 and has to change with either constant.
        const float Pitch = 24;
        return Box(width: 5, height: 150, depth: 5).Paint(Satin).Move(-48, 965, 568).Repeat(Slats, P(0, 0, Pitch));
    }

    /// <summary>
    /// Only the end differs between bikes, as it has to run into each one's megaphone. The wider
    /// alloy rod sleeves the pipe near its start; it is added after finish is painted on, and so
    /// keeps its own. BothSides comes last and mirrors pipe and sleeve together.
    /// </summary>
    private static Geometry Headers(Vector3 end, Surface finish) =>
        Pipe(radius: 22, bend: 130, Crank + P(110, 245, 75), P(370, 570, 125), P(290, 205, 160), P(-180, 220, 190),
                end)
            .Paint(finish)
            .Add(Rod(Crank + P(140, 243, 80), Crank + P(170, 240, 86), radius: 34).Paint(Alloy)).BothSides();

    /// <summary>A tank between two points along the bike and two heights, as wide as given at its widest.</summary>
    private static Geometry Tank(float back, float front, float width, float bottom, float top)
    {
        // Each section by how far along the tank it is, its share of the width, how far its foot rises above the
        // bottom and how far it reaches up towards the top, as shares.
        Station At(float along, float girth, float rise, float height) => new(
            float.Lerp(back, front, along), width * girth, bottom + rise, float.Lerp(bottom, top, height), 2.8f, 0.1f);
        // For the Brindle, the section at 0.72 comes to -220 + 525 * 0.72 = 158 along, the full
        // 330 wide and 975 high, while the back end is 115.5 wide and reaches 735 + 240 * 0.35 =
        // 819. The filler repeats the 0.72 to stand on the highest section, so the two must change
        // together.
        return Rounded(
                At(along: 0, girth: 0.35f, rise: 10, height: 0.35f),
                At(along: 0.1f, girth: 0.62f, rise: 0, height: 0.58f),
                At(along: 0.4f, girth: 0.9f, rise: 0, height: 0.88f),
                At(along: 0.72f, girth: 1, rise: 5, height: 1),
                At(along: 0.93f, girth: 0.78f, rise: 22, height: 0.92f),
                At(along: 1, girth: 0.3f, rise: 70, height: 0.72f))
            .Paint(Bodywork).Add(Seats.Filler(at: P(float.Lerp(back, front, 0.72f), top), tilt: 0));
    }

    /// <param name="top">The height of the covers' top edge.</param>
    private static Geometry SideCovers(Surface finish, float top) =>
        Moulding.Dome(z: -310, y: top - 90, x: 146, fallAlong: 90, fallUp: 150).Panels(
            finish,
            depth: 40,
            (-175, top - 10), (-185, top - 170), (-230, top - 205), (-340, top - 195), (-470, top - 40),
            (-460, top - 10));
}
