/*
 * Composes two unfaired bikes in millimetres, with the front towards +Z, from the chassis, tank,
 * running gear and tail of SportCore and from panels shaped here. Each design makes its chassis
 * first, since the running gear, guard and seat are placed from it, then cuts its panels and
 * gathers everything into one geometry. The result also names the surface that Motorbike later
 * lays the name and decal on. Core adds the engine group that both share, in finishes the caller
 * picks.
 */
using Skarnvel.Art.Bikes.Cockpit;
using Skarnvel.Art.Bikes.Parts;
using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Bikes.Parts.Drafting;
using static Skarnvel.Art.Modelling.Finishes;

namespace Skarnvel.Art.Bikes.Designs;

/// <summary>Fours with their engines on show.</summary>
internal static class Nakeds
{
    /// <summary>
    /// The tank doubles as the flank, so the name and decal have to be placed over it: its hull
    /// runs from Z -235 to 350.
    /// </summary>
    public static BikeShape Marlock(CockpitDesign style)
    {
        var chassis = SportCore.Chassis(
            new(Radius: 300, Rim: 222, Width: 120, Satin, Spokes: 5) { Tape = Bodywork },
            rearWidth: 180,
            forkLength: 745);
        // Takes the cockpit's stripe colour, whatever the variable is called, so that tank,
        // shrouds and tail match the style passed in.
        var white = Paint(style.Stripe);
        var tank = SportCore.Tank(top: 1010, halfWidth: 195);
        var shrouds = Moulding.Dome(z: 330, y: 760, x: 222, fallAlong: 60, fallUp: 60)
            .Panels(Bodywork, depth: 45, (150, 800), (370, 850), (510, 790), (400, 690), (300, 720));
        // The can starts at Z -400, ahead of the collector's end at -420, so the two overlap by 20
        // and no gap shows. The slabs stand 185 to 205 out, just clear of the radiator, whose
        // width of 340 reaches 170 to each side.
        Geometry parts = new(
            Core(chassis, Casting, Alloy),
            SportCore.RunningGear(chassis, style, Gold, Aluminium, Satin),
            Frames.TwinSpar(Casting),
            Frames.Subframe(Satin, Scarlet),
            Exhausts.FourIntoOne(SportCore.Crank, P(-420, 275, 195)),
            Exhausts.Can(P(-400, 262, 195), P(-790, 470, 225), radius: 72, Alloy),
            tank,
            tank.Stripes(white, inner: 10, outer: 44),
            shrouds,
            shrouds.Flash(white, (230, 785), (470, 800), (450, 780), (270, 770)),
            Slab(inner: 185, outer: 205, rounding: 14, (370, 740), (450, 750), (390, 520), (345, 515))
                .Paint(Alloy).BothSides(),
            SportCore.Tail(tipZ: -900, tipY: 955, white, hasPillion: true),
            Lamps.Round(P(630, 865), radius: 90, Satin),
            Screens.Bubble(P(590, 950), P(500, 1060), halfWidth: 95, sill: 965));
        return new(
            parts,
            tank,
            chassis.Head,
            Name: new(Z: 90, Y: 865, Width: 260, Tilt: 3),
            Decal: new(Z: 60, Y: 870, Width: 440, Tilt: 3),
            SportCore.Seat(chassis, style));
    }

    /// <summary>
    /// Here the shrouds take the name and decal instead of the tank, so both are placed within the
    /// shroud outline, between Z 30 and 570.
    /// </summary>
    public static BikeShape Ashkar(CockpitDesign style)
    {
        var chassis = SportCore.Chassis(
            new(Radius: 300, Rim: 224, Width: 122, Enamel, Spokes: 5) { HasSplitSpokes = true, Tape = Bodywork },
            rearWidth: 205,
            forkLength: 735);
        var tank = SportCore.Tank(top: 1025, halfWidth: 205);
        // Kept apart from the shrouds because the carbon panel is cut from the same dome, 16
        // further in, so that its upper edge tucks behind them.
        var side = Moulding.Dome(z: 300, y: 800, x: 232, fallAlong: 45, fallUp: 70);
        var shrouds = side.Panels(
            Bodywork, depth: 55, (30, 880), (280, 915), (450, 860), (570, 720), (400, 745), (330, 690), (210, 800));
        var mask = Hull(
            rounding: 14,
            new(Z: 470, Bottom: 770, Shoulder: 910, Top: 1010, BottomX: 70, ShoulderX: 135, TopX: 65),
            new(Z: 580, Bottom: 725, Shoulder: 850, Top: 945, BottomX: 55, ShoulderX: 128, TopX: 65),
            new(Z: 680, Bottom: 715, Shoulder: 775, Top: 835, BottomX: 25, ShoulderX: 75, TopX: 40),
            new(Z: 712, Bottom: 725, Shoulder: 742, Top: 765, BottomX: 8, ShoulderX: 22, TopX: 12)).Paint(Bodywork);
        // The cans start at heights 250 and 290, either side of the collector's end at 270. On the
        // mask, the enamel and carbon faces can share a lift of 1 because their outlines don't
        // meet, while the beam lies inside the enamel and needs 2 to show above it.
        Geometry parts = new(
            Core(chassis, Satin, Bronze),
            SportCore.RunningGear(chassis, style, Gold, Satin, Scarlet),
            Frames.Trellis(chassis, Alloy),
            Frames.Subframe(Satin, Bodywork),
            Exhausts.FourIntoOne(SportCore.Crank, P(-380, 270, 205)),
            Exhausts.Can(P(-350, 250, 205), P(-650, 355, 235), radius: 50, Titanium),
            Exhausts.Can(P(-340, 290, 205), P(-620, 455, 230), radius: 50, Titanium),
            tank,
            tank.Stripes(Enamel, inner: 0, outer: 60),
            shrouds,
            shrouds.Flash(Enamel, (300, 770), (520, 775), (580, 715), (330, 680)),
            side.Raised(lift: -16).Panels(Carbon, depth: 40, (330, 760), (500, 730), (420, 520), (350, 500)),
            Moulding.Dome(z: 150, y: 260, x: 190, fallAlong: 25, fallUp: 160)
                .Panels(Bodywork, depth: 60, (380, 320), (390, 150), (-90, 140), (20, 215), (230, 235)),
            SportCore.Tail(tipZ: -830, tipY: 1000, Enamel, hasPillion: false),
            mask,
            mask.Face(Enamel, lift: 1, (0, 715), (50, 720), (130, 865), (0, 805)),
            mask.Face(Lamps.Beam, lift: 2, (20, 765), (68, 785), (108, 843), (24, 795)),
            mask.Face(Carbon, lift: 1, (0, 840), (35, 860), (62, 1020), (0, 1020)));
        return new(
            parts,
            shrouds,
            chassis.Head,
            Name: new(Z: 310, Y: 842, Width: 240, Tilt: -8),
            Decal: new(Z: 290, Y: 835, Width: 400, Tilt: -10),
            SportCore.Seat(chassis, style));
    }

    /// <summary>
    /// The engine moves to the same crank point that the designs give their exhausts, so shifting
    /// one without the other would pull the pipes off the cylinders.
    /// </summary>
    private static Geometry Core(Chassis chassis, Surface cases, Surface covers) => new(
        Engines.Four(cases, covers).Move(SportCore.Crank),
        Engines.Radiator(P(385, 640), width: 340, height: 250),
        chassis.SportGuard(Bodywork),
        Lamps.Indicators(P(520, 880, 180), facing: 1, Satin));
}
