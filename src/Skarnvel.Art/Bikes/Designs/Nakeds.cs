using Skarnvel.Art.Bikes.Cockpit;
using Skarnvel.Art.Bikes.Parts;
using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Bikes.Parts.Drafting;
using static Skarnvel.Art.Modelling.Finishes;

namespace Skarnvel.Art.Bikes.Designs;

/// <summary>Fours with their engines on show.</summary>
internal static class Nakeds
{
    public static BikeShape Marlock(CockpitDesign style)
    {
        var chassis = SportCore.Chassis(new(300, 222, 120, Satin, 5) { Tape = Bodywork }, 180, 745);
        var white = Paint(style.Stripe);
        var tank = SportCore.Tank(1010, 195);
        var shrouds = Moulding.Dome(330, 760, 222, 60, 60)
            .Panels(Bodywork, 45, (150, 800), (370, 850), (510, 790), (400, 690), (300, 720));
        Geometry parts = new(
            Core(chassis, Casting, Alloy),
            SportCore.RunningGear(chassis, style, Gold, Aluminium, Satin),
            Frames.TwinSpar(Casting),
            Frames.Subframe(Satin, Scarlet),
            Exhausts.FourIntoOne(SportCore.Crank, P(-420, 275, 195)),
            Exhausts.Can(P(-400, 262, 195), P(-790, 470, 225), 72, Alloy),
            tank,
            tank.Stripes(white, 10, 44),
            shrouds,
            shrouds.Flash(white, (230, 785), (470, 800), (450, 780), (270, 770)),
            Slab(185, 205, 14, (370, 740), (450, 750), (390, 520), (345, 515)).Paint(Alloy).BothSides(),
            SportCore.Tail(-900, 955, white, hasPillion: true),
            Lamps.Round(P(630, 865), 90, Satin),
            Screens.Bubble(P(590, 950), P(500, 1060), 95, 965));
        return new(parts, tank, chassis.Head, new(90, 865, 260, 3), new(60, 870, 440, 3));
    }

    public static BikeShape Ashkar(CockpitDesign style)
    {
        var chassis = SportCore.Chassis(new(300, 224, 122, Enamel, 5) { HasSplitSpokes = true, Tape = Bodywork }, 205,
            735);
        var tank = SportCore.Tank(1025, 205);
        var side = Moulding.Dome(300, 800, 232, 45, 70);
        var shrouds = side.Panels(Bodywork, 55, (30, 880), (280, 915), (450, 860), (570, 720), (400, 745), (330, 690),
            (210, 800));
        var mask = Hull(
            14,
            new(470, 770, 910, 1010, 70, 135, 65),
            new(580, 725, 850, 945, 55, 128, 65),
            new(680, 715, 775, 835, 25, 75, 40),
            new(712, 725, 742, 765, 8, 22, 12)).Paint(Bodywork);
        Geometry parts = new(
            Core(chassis, Satin, Bronze),
            SportCore.RunningGear(chassis, style, Gold, Satin, Scarlet),
            Frames.Trellis(chassis, Alloy),
            Frames.Subframe(Satin, Bodywork),
            Exhausts.FourIntoOne(SportCore.Crank, P(-380, 270, 205)),
            Exhausts.Can(P(-350, 250, 205), P(-650, 355, 235), 50, Titanium),
            Exhausts.Can(P(-340, 290, 205), P(-620, 455, 230), 50, Titanium),
            tank,
            tank.Stripes(Enamel, 0, 60),
            shrouds,
            shrouds.Flash(Enamel, (300, 770), (520, 775), (580, 715), (330, 680)),
            side.Raised(-16).Panels(Carbon, 40, (330, 760), (500, 730), (420, 520), (350, 500)),
            Moulding.Dome(150, 260, 190, 25, 160)
                .Panels(Bodywork, 60, (380, 320), (390, 150), (-90, 140), (20, 215), (230, 235)),
            SportCore.Tail(-830, 1000, Enamel, hasPillion: false),
            mask,
            mask.Face(Enamel, 1, (0, 715), (50, 720), (130, 865), (0, 805)),
            mask.Face(Lamps.Beam, 2, (20, 765), (68, 785), (108, 843), (24, 795)),
            mask.Face(Carbon, 1, (0, 840), (35, 860), (62, 1020), (0, 1020)));
        return new(parts, shrouds, chassis.Head, new(310, 842, 240, -8), new(290, 835, 400, -10));
    }

    private static Geometry Core(Chassis chassis, Surface cases, Surface covers) => new(
        Engines.Four(cases, covers).Move(SportCore.Crank),
        Engines.Radiator(P(385, 640), 340, 250),
        chassis.SportGuard(Bodywork),
        Lamps.Indicators(P(520, 880, 180), 1, Satin));
}
