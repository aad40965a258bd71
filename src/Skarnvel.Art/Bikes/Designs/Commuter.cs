/*
 * Draws one bike in a single method: wheels and chassis first, then the shells of tank, shrouds,
 * tail and cowl, then the list that joins them to the mechanical parts. Stripes, flashes and lamp
 * faces are made from the shells, so they take on their curves, but their outlines are fixed
 * coordinates and need checking when a shell moves.
 */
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
        // Despite the name, this is whatever colour the cockpit style gives for its stripe.
        var white = Paint(style.Stripe);
        // The rear wheel is a copy with its own radius and width, so the spokes, tape and finish
        // set here reach both.
        Wheel front = new(Radius: 300, Rim: 222, Width: 92, Satin, Spokes: 5)
        {
            HasSplitSpokes = true,
            Tape = Bodywork,
        };
        Chassis chassis = new(
            Wheelbase: 1290, Rake: 25, ForkLength: 730, front, front with { Radius = 305, Width = 120 });
        // The engine and the start of the exhaust both hang on crank, and pegs places the metal
        // and the rider's feet.
        Vector3 pivot = P(-220, 370), crank = P(70, 340), pegs = P(-210, 310, 160);
        var tank = Hull(
            rounding: 45,
            new(Z: -200, Bottom: 730, Shoulder: 780, Top: 815, BottomX: 85, ShoulderX: 95, TopX: 55),
            new(Z: -90, Bottom: 715, Shoulder: 820, Top: 890, BottomX: 100, ShoulderX: 125, TopX: 70),
            new(Z: 70, Bottom: 710, Shoulder: 860, Top: 960, BottomX: 120, ShoulderX: 165, TopX: 90),
            new(Z: 220, Bottom: 740, Shoulder: 870, Top: 950, BottomX: 105, ShoulderX: 150, TopX: 80),
            new(Z: 295, Bottom: 790, Shoulder: 865, Top: 905, BottomX: 50, ShoulderX: 75, TopX: 45)).Paint(Bodywork);
        // The satin panel in the list below uses this same dome with x at 168 instead of 182, and
        // so lies 14 deeper. Keep the centre and the falls equal in both, or the gap between them
        // will vary.
        var shrouds = Moulding.Dome(z: 260, y: 780, x: 182, fallAlong: 45, fallUp: 70)
            .Panels(
                Bodywork,
                depth: 50,
                (-30, 770), (150, 850), (330, 860), (440, 790), (330, 650), (250, 640), (160, 720));
        // Reaches forward to -140, past the tank's back end at -200, so the two shells overlap
        // beneath the seat.
        var tail = Hull(
            rounding: 22,
            new(Z: -920, Bottom: 835, Shoulder: 850, Top: 868, BottomX: 30, ShoulderX: 50, TopX: 35),
            new(Z: -780, Bottom: 755, Shoulder: 815, Top: 845, BottomX: 70, ShoulderX: 115, TopX: 90),
            new(Z: -540, Bottom: 670, Shoulder: 755, Top: 785, BottomX: 105, ShoulderX: 145, TopX: 115),
            new(Z: -330, Bottom: 620, Shoulder: 725, Top: 760, BottomX: 110, ShoulderX: 138, TopX: 110),
            new(Z: -140, Bottom: 660, Shoulder: 725, Top: 760, BottomX: 95, ShoulderX: 115, TopX: 95)).Paint(Bodywork);
        var cowl = Hull(
            rounding: 20,
            new(Z: 395, Bottom: 790, Shoulder: 930, Top: 1050, BottomX: 70, ShoulderX: 118, TopX: 62, Lean: -20),
            new(Z: 480, Bottom: 765, Shoulder: 890, Top: 990, BottomX: 60, ShoulderX: 112, TopX: 62),
            new(Z: 555, Bottom: 775, Shoulder: 850, Top: 915, BottomX: 35, ShoulderX: 78, TopX: 50),
            new(Z: 580, Bottom: 795, Shoulder: 825, Top: 850, BottomX: 12, ShoulderX: 30, TopX: 20)).Paint(Bodywork);
        // On the cowl, the beam's outline lies inside the enamel's, and its lift of 2 against 1
        // keeps it in front; the glass starts at 915, above the enamel, and can share a lift of 1.
        // The exhaust is on the right only, its pipe running 30 into the can, from -320 to -350.
        Geometry parts = new(
            chassis.Wheels(disc: 135, Scarlet),
            chassis.Forks(Satin),
            chassis.SportGuard(Bodywork),
            chassis.SwingArm(pivot, depth: 50, Satin),
            chassis.TwinShocks(topZ: -500, topY: 690, Scarlet),
            chassis.RearGuard(gap: 75, from: 50, to: 150).Paint(Trim),
            Frames.Cradle(chassis, pivot, front: 250, rail: 710, tail: -640),
            Engines.Upright(cylinders: 1, Aluminium, Alloy, Casting).Scale(1, 0.92f, 0.92f).Move(crank),
            Pipe(radius: 19, bend: 90, crank + P(100, 220, 30), P(300, 520, 60), P(270, 200, 120), P(-230, 205, 165),
                P(-350, 260, 180))
                .Paint(Titanium),
            Exhausts.Can(P(-320, 245, 180), P(-790, 410, 200), radius: 52, Alloy),
            tank,
            tank.Stripes(white, inner: 0, outer: 26),
            Seats.Filler(P(120, 961), tilt: 0),
            shrouds,
            shrouds.Flash(white, (130, 725), (390, 735), (370, 705), (175, 705)),
            Moulding.Dome(z: 260, y: 780, x: 168, fallAlong: 45, fallUp: 70)
                .Panels(Satin, depth: 40, (300, 800), (455, 770), (345, 590), (255, 600)),
            tail,
            tail.Flash(white, (-820, 812), (-380, 712), (-440, 695)),
            tail.Decal(View.Rear, Outlines.Rect(-80, 800, 80, 860), lift: 2).Paint(Lamps.Red),
            Moulding.Dome(z: -260, y: 650, x: 143, fallAlong: 40, fallUp: 80)
                .Panels(Casting, depth: 40, (-40, 720), (-150, 560), (-290, 540), (-450, 670)),
            Seats.Pad(
                Leather,
                (Z: -810, Width: 130, Bottom: 835, Top: 870),
                (Z: -740, Width: 220, Bottom: 810, Top: 885),
                (Z: -540, Width: 260, Bottom: 760, Top: 850),
                (Z: -440, Width: 275, Bottom: 745, Top: 805),
                (Z: -270, Width: 245, Bottom: 735, Top: 795),
                (Z: -130, Width: 140, Bottom: 770, Top: 850)),
            Pipe(radius: 11, bend: 40, P(-600, 790, 135), P(-720, 880, 135), P(-890, 915, 85), P(-890, 915))
                .Paint(Alloy).BothSides(),
            cowl,
            cowl.Face(Enamel, lift: 1, (0, 785), (45, 795), (98, 900), (0, 890)),
            cowl.Face(Lamps.Beam, lift: 2, (0, 810), (36, 816), (78, 884), (0, 868)),
            cowl.Face(Glass, lift: 1, (0, 915), (48, 930), (62, 1060), (0, 1060)),
            Lamps.Indicators(P(450, 850, 170), facing: 1, Satin),
            Lamps.Plate(P(-800, 780), P(-970, 660), Satin),
            Controls.Bars(chassis.Head, style),
            Controls.Pegs(pegs, Alloy));
        // The shrouds go in where the other designs pass their tank, and the name, 250 along and
        // 795 high, falls within their outline. The saddle is on top of the pad: 805 at -440 and
        // 795 at -270 give 802 at -390.
        return new(
            parts,
            shrouds,
            chassis.Head,
            Name: new(Z: 250, Y: 795, Width: 230, Tilt: 4),
            Decal: new(Z: 230, Y: 785, Width: 380, Tilt: 4),
            new(Saddle: P(-390, 802), Controls.Footrest(pegs), Controls.Grip(chassis.Head, style)));
    }
}
