/*
 * Composes three fully faired bikes in millimetres around one flank surface given by a formula.
 * Each design cuts its side panels from Flank, and Belly and Gills cut theirs from the same
 * surface, sunk or raised a few millimetres, so that the layers follow one curve without clashing.
 * The designs hand their colours, nose tip and headlamp outline to Core, which builds the tank,
 * nose, engine and running gear. The side panels are returned as the surface that Motorbike lays
 * the name and decal on.
 */
using Skarnvel.Art.Bikes.Cockpit;
using Skarnvel.Art.Bikes.Parts;
using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Bikes.Parts.Drafting;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;

namespace Skarnvel.Art.Bikes.Designs;

/// <summary>Fours in full fairings.</summary>
internal static class Racers
{
    /// <summary>Widest along a crease that climbs to the back, and drawn in towards the nose and the belly.</summary>
    private static readonly Moulding Flank = new(p =>
    {
        // p.X runs along the bike and p.Y up it. The crease lies at 730 - 0.08 * p.X, which is 730
        // high at Z 0 and 666 at Z 800, and below turns negative above it. At most one of ahead
        // and behind is over zero, as both measure from Z 380.
        float below = 730 - p.X * 0.08f - p.Y, ahead = MathF.Max(p.X - 380, 0), behind = MathF.Max(380 - p.X, 0);
        // The 1600 rounds off the crease: the root is 40 there and takes away 4.4, so the widest
        // point is 247.6, at Z 380. Along the crease, going 380 forward loses another 76 but going
        // 380 back only about 10, which pinches the nose and leaves the rear nearly straight.
        return 252 - MathF.Sqrt(below * below + 1600) * 0.11f - below * below / 14000
            - ahead * ahead / 1900 - behind * behind / 14000;
    });

    public static BikeShape Kestrin(CockpitDesign style)
    {
        var chassis = SportCore.Chassis(
            new(Radius: 300, Rim: 222, Width: 120, Satin, Spokes: 6) { Tape = Bodywork },
            rearWidth: 180,
            forkLength: 690);
        var side = Flank.Panels(
            Bodywork, depth: 30, (800, 745), (560, 850), (330, 800), (60, 700), (190, 620), (70, 410), (370, 400),
            (420, 560),
            (560, 665));
        // Seen from the front, so the points are X then Y, unlike the panels' Z then Y. It covers
        // one side only, and Core mirrors it.
        var eye = Side((62, 745), (135, 745), (168, 808), (90, 790));
        // The pale flash stops about 10 below the enamel one, so the two never compete for the
        // same spot on the panel.
        Geometry parts = new(
            Core(chassis, style, Enamel, Satin, Casting, tip: 860, eye),
            Frames.TwinSpar(Casting),
            side,
            side.Flash(Enamel, (190, 635), (530, 665), (410, 545), (125, 520)),
            side.Flash(Paint(0xF1F1EC), (110, 508), (415, 535), (408, 515), (100, 490)),
            Belly(Enamel, Bodywork),
            Exhausts.Can(P(-400, 275, 195), P(-810, 520, 220), radius: 70, Aluminium),
            SportCore.Tail(tipZ: -930, tipY: 985, Enamel, hasPillion: true));
        return new(
            parts,
            side,
            chassis.Head,
            Name: new(Z: 480, Y: 745, Width: 330, Tilt: 3),
            Decal: new(Z: 450, Y: 735, Width: 520, Tilt: 3),
            SportCore.Seat(chassis, style));
    }

    public static BikeShape Sablefin(CockpitDesign style)
    {
        var chassis = SportCore.Chassis(
            new(Radius: 300, Rim: 224, Width: 120, Gold, Spokes: 5) { HasSplitSpokes = true },
            rearWidth: 195,
            forkLength: 690);
        // Fixed here, not taken from the cockpit's stripe, and shared by the nose, flank, belly
        // and tail so that they match.
        var white = Paint(0xF4F6F8);
        var side = Flank.Panels(
            Bodywork, depth: 30, (830, 730), (560, 850), (300, 810), (10, 690), (130, 560), (-30, 380), (365, 330),
            (410, 550),
            (560, 655));
        var eye = Side((60, 732), (125, 742), (175, 795), (76, 758));
        Geometry parts = new(
            Core(chassis, style, white, Gold, Aluminium, tip: 900, eye),
            Frames.TwinSpar(Aluminium),
            side,
            side.Flash(white, (-40, 370), (60, 490), (400, 500), (370, 320)),
            Gills(count: 3, z: 250, y: 590),
            Belly(Bodywork, white),
            Exhausts.Can(P(-390, 265, 200), P(-760, 470, 228), radius: 76, Titanium),
            SportCore.Tail(tipZ: -940, tipY: 1015, white, hasPillion: false));
        return new(
            parts,
            side,
            chassis.Head,
            Name: new(Z: 450, Y: 745, Width: 370, Tilt: 3),
            Decal: new(Z: 420, Y: 730, Width: 560, Tilt: 3),
            SportCore.Seat(chassis, style));
    }

    public static BikeShape Skarn(CockpitDesign style)
    {
        // Follows the cockpit's stripe, and comes before the chassis because the wheel tape wears
        // it too.
        var red = Paint(style.Stripe);
        var chassis = SportCore.Chassis(
            new(Radius: 300, Rim: 226, Width: 122, Carbon, Spokes: 7) { HasSplitSpokes = true, Tape = red },
            rearWidth: 210,
            forkLength: 680);
        var side = Flank.Panels(
            Bodywork, depth: 30, (860, 715), (560, 850), (280, 815), (-90, 680), (200, 620), (40, 430), (-140, 330),
                (360, 300),
            (405, 540), (560, 645));
        var eye = Side((55, 728), (160, 758), (186, 796), (64, 748));
        // The cans start at heights 260 and 300, either side of the 280 where Core ends the
        // collector, and ahead of its Z of -410 so that they overlap it.
        Geometry parts = new(
            Core(chassis, style, red, Gold, Carbon, tip: 935, eye),
            Frames.Trellis(chassis, red),
            side,
            side.Flash(red, (60, 440), (200, 600), (540, 650), (400, 500)),
            side.Flash(Carbon, (-150, 320), (40, 425), (400, 485), (370, 290)),
            Gills(count: 2, z: 270, y: 540),
            Wing(P(660, 690, 190), span: 150, red),
            Wing(P(560, 620, 205), span: 105, red),
            Wing(P(-800, 950, 70), span: 85, red),
            Belly(Carbon, red),
            Exhausts.Can(P(-380, 260, 210), P(-700, 380, 240), radius: 52, Titanium),
            Exhausts.Can(P(-370, 300, 210), P(-690, 490, 232), radius: 52, Titanium),
            SportCore.Tail(tipZ: -960, tipY: 1045, red, hasPillion: false));
        return new(
            parts,
            side,
            chassis.Head,
            Name: new(Z: 400, Y: 745, Width: 350, Tilt: 5),
            Decal: new(Z: 380, Y: 730, Width: 560, Tilt: 5),
            SportCore.Seat(chassis, style));
    }

    /// <summary>
    /// The nose ends at Z tip, which has to be above 760: its third section stands at tip - 100 and
    /// must stay ahead of the one at 660. A tip of 860 puts that section at 760.
    /// </summary>
    private static Geometry Core(
        Chassis chassis, CockpitDesign style, Surface second, Surface forks, Surface arm, float tip, Vector2[] eye)
    {
        // The top has to stay above 945, because the tank's front section has its shoulder at top
        // - 115 over a bottom fixed at 830. Here that leaves 30.
        var tank = SportCore.Tank(top: 975, halfWidth: 185);
        var nose = Hull(
            rounding: 30,
            new(Z: 520, Bottom: 700, Shoulder: 815, Top: 935, BottomX: 190, ShoulderX: 222, TopX: 140, Lean: -30),
            new(Z: 660, Bottom: 675, Shoulder: 785, Top: 905, BottomX: 150, ShoulderX: 196, TopX: 105),
            new(Z: tip - 100, Bottom: 672, Shoulder: 745, Top: 825, BottomX: 85, ShoulderX: 135, TopX: 70),
            new(Z: tip - 20, Bottom: 685, Shoulder: 718, Top: 755, BottomX: 35, ShoulderX: 62, TopX: 35),
            new(Z: tip, Bottom: 697, Shoulder: 710, Top: 724, BottomX: 14, ShoulderX: 24, TopX: 14)).Paint(Bodywork);
        // The engine shrinks to 88% across but keeps its height and length, so it takes less room
        // between the panels and still lines up with the exhaust. Tank and nose are joined before
        // striping so that one band runs over both. The beam lies 1 above its enamel surround,
        // which the negative inset makes larger so that a rim shows. The rear decal reaches 230 to
        // each side and from 700 to 940, enough to cover the nose's back section, 222 out and 935
        // high.
        return new(
            SportCore.RunningGear(chassis, style, forks, arm, Scarlet),
            Engines.Four(Satin, Casting).Scale(0.88f, 1, 1).Move(SportCore.Crank),
            Engines.Radiator(P(370, 540), width: 330, height: 340),
            Exhausts.FourIntoOne(SportCore.Crank, P(-410, 280, 198)),
            Frames.Subframe(Satin, Gold),
            chassis.SportGuard(Bodywork),
            tank,
            tank.Flash(Satin, (-250, 720), (-250, 800), (-60, 835), (360, 830), (360, 720)),
            new Geometry(tank, nose).Stripes(second, inner: 0, outer: 34),
            nose,
            nose.Decal(View.Front, eye.Inset(-14), lift: 1.5f).Paint(Enamel).BothSides(),
            nose.Decal(View.Front, eye, lift: 2.5f).Paint(Lamps.Beam).BothSides(),
            nose.Face(Finishes.Void, lift: 2, (0, 722), (22, 722), (42, 775), (0, 775)),
            nose.Decal(View.Rear, Outlines.Rect(-230, 700, 230, 940), lift: 2).Paint(Trim),
            Screens.Bubble(P(735, 868), P(440, 1100), halfWidth: 160, sill: 915),
            Controls.Mirror(P(620, 880, 140), P(-25, 85, 140), style).BothSides());
    }

    /// <summary>
    /// The pan sits 7 inside the flank, and its upper edge, at 420 to 430, slips behind the side
    /// panels. Their lower edges have to stay below that, or a gap opens.
    /// </summary>
    private static Geometry Belly(Surface finish, Surface flash)
    {
        var pan = Flank.Raised(lift: -7).Panels(
            finish, depth: 70, (375, 430), (370, 260), (385, 170), (330, 135), (-230, 145), (-340, 225), (-90, 260),
                (110, 420));
        return pan.Add(pan.Flash(flash, (-260, 170), (380, 240), (385, 205), (-230, 162)));
    }

    /// <summary>
    /// Each gill drops 42, moves back 22 and loses 18 of its top edge. With z 250 and y 590, the
    /// first runs from (250, 640) to (400, 652) and the second from (228, 598) to (360, 610).
    /// </summary>
    private static Geometry Gills(int count, float z, float y) => new(Enumerable.Range(0, count).Select(i =>
        Flank.Raised(lift: 3).Panels(
            Finishes.Void,
            depth: 8,
            (z - i * 22, y - i * 42 + 50),
            (z + 150 - i * 40, y - i * 42 + 62),
            (z - 25 - i * 22, y - i * 42 + 28))));

    /// <summary>
    /// Both boxes are built outwards from X 0, so the rotation pivots at the root; moving first
    /// would swing the wing about the bike's origin. The root then goes 25 further in, which buries
    /// the joint in the bodywork. Mirroring comes last.
    /// </summary>
    private static Geometry Wing(Vector3 root, float span, Surface tip) => new Geometry(
            Box(width: span, height: 10, depth: span * 0.8f, bevel: 5).Move(span / 2, 0, 0).Paint(Carbon),
            Box(width: 8, height: span * 0.36f, depth: span * 0.9f, bevel: 4).Move(span, -span * 0.1f, 0).Paint(tip))
        .Rotate(14, 12, 0).Move(root - P(0, 0, 25)).BothSides();
}
