/*
 * Builds the handlebars with their grips, mirrors and instruments, and the footrests and side
 * stand. Bars draws the right half with the steering head at the origin, mirrors it, adds the
 * centred instruments and only then moves the whole to the head. Grip and Bars both start from
 * GripRoot and GripAngles, so the hand position stays on the drawn rubber when the style changes.
 */
using Skarnvel.Art.Bikes.Cockpit;
using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Bikes.Parts.Drafting;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;

namespace Skarnvel.Art.Bikes.Parts;

/// <summary>What the rider holds and stands on, in the style of the bike's cockpit.</summary>
internal static class Controls
{
    /// <summary>How far along the right grip, from its inner end, the middle of the rubber lies.</summary>
    private const float GripMiddle = 80;

    /// <summary>The middle of the right grip on the bike, where a rider's hand closes.</summary>
    public static Vector3 Grip(Vector3 head, CockpitDesign style) =>
        head + GripRoot(style) + Vector3.Transform(Vector3.UnitX * GripMiddle, Maths.Euler(style.GripAngles));

    public static Geometry Bars(Vector3 head, CockpitDesign style)
    {
        var grip = GripRoot(style);
        // Clip-ons are one rod a side, starting 100 out. Other bars start on the centre line, so
        // that the halves meet when mirrored, and come to the grip from 85 further in.
        var half = style.Bars == BarStyle.ClipOns
            ? Rod(P(30, -20, 100), grip, 12).Paint(style.Tubing)
            : Pipe(12, 45, P(0, 45), P(0, 45, 85), grip + P(22, 0, -85), grip).Paint(style.Tubing)
                .Add(Rod(P(0, -5, 45), P(0, 62, 45), 17).Paint(style.Fittings));
        if (style.Bars == BarStyle.Braced)
        {
            half.Add(Rod(P(-45, 100), P(-45, 100, 110), 18).Paint(Rubber));
        }

        // The hand is drawn from its inner end at the origin and turned before it is moved, so
        // GripAngles pivots it there, as in Grip. The rubber runs from 20 to 140, which puts its
        // middle at 80; GripMiddle must follow if these change.
        var hand = new Geometry(
            Rod(P(0, 0, 20), P(0, 0, 140), 17).Paint(Plastic(style.Grips)),
            Rod(P(0, 0, 140), P(0, 0, 158), 15).Paint(Alloy),
            Box(36, 44, 44).Paint(Satin),
            Box(52, 32, 36).Paint(style.Fittings).Move(-40, 26, 32),
            Pipe(5.5f, 30, P(20, 0, -25), P(68, -2, 10), P(62, -8, 80), P(74, -10, 150)).Paint(Alloy));
        half.Add(
            hand.Rotate(style.GripAngles.X, style.GripAngles.Y, style.GripAngles.Z).Move(grip),
            Pipe(3.5f, 90, grip + P(30, 0, -30), P(110, 20, 70), P(40, -190, 30)).Paint(Rubber));
        if (!style.IsFaired)
        {
            half.Add(Mirror(grip + P(15, 15, -25), P(10, style.Bars == BarStyle.ClipOns ? 105 : 135, 75), style));
        }

        // The instruments join after BothSides because they are drawn whole about the centre line.
        return half.BothSides().Add(Instruments(style).Rotate(-35, 0, 0).Move(0, 30, 85)).Move(head);
    }

    public static Geometry Mirror(Vector3 root, Vector3 reach, CockpitDesign style)
    {
        var outline = style.Mirrors switch
        {
            MirrorStyle.Round => Outlines.Circle(46, 14),
            MirrorStyle.Oblong => Outlines.Superellipse(120, 68, 3, 16),
            _ => Side((-60, -24), (40, -28), (72, 32), (-48, 20)).Rounded(16),
        };
        Vector3[] Ring(float size, float z) => outline.Select(p => p * size).At(z);
        // Bars asks for mirrors only on unfaired bikes, so Bodywork is reached only when Mirror is
        // called directly.
        var finish = style.IsFaired ? Bodywork : style.Fittings;
        // The shell narrows forwards from -10 to 28, and the glass sits at -11, just behind it,
        // facing the rider. The stalk is added after the move because root and reach are already
        // in the caller's coordinates.
        return Loft([Ring(1, -10), Ring(0.95f, 4), Ring(0.65f, 20), Ring(0.2f, 28)]).Paint(finish)
            .Add(Panel(outline.Inset(5)).Move(0, 0, -11).Paint(Chrome)).Move(root + reach)
            .Add(Pipe(6, 30, root, root + reach * new Vector3(0.2f, 0.65f, 1), root + reach).Paint(style.Fittings));
    }

    /// <summary>Where the right footrest's rubber meets the foot: on top of it, a boot's half-width out.</summary>
    public static Vector3 Footrest(Vector3 pegs) => pegs + new Vector3(45, 14, 0);

    /// <summary>Footrests on their hangers, with the brake and gear pedals.</summary>
    public static Geometry Pegs(Vector3 at, Surface hanger) => new Geometry(
            Slab(-12, 0, 12, (-25, -18), (25, -18), (110, 70), (95, 110), (-45, 75)).Paint(hanger),
            Bolt(P(85, 78)),
            Rod(default, P(0, 0, 95), 14).Paint(Rubber),
            Pipe(6, 20, P(0, -5, 12), P(135, -25, 25), P(135, -25, 70)).Paint(Alloy))
        .Move(at).BothSides();

    /// <summary>Folded up along the left side.</summary>
    public static Geometry SideStand(float z) =>
        Pipe(10, 15, P(z, 250, -110), P(z - 20, 200, -150), P(z - 250, 235, -175)).Paint(Satin);

    /// <summary>The inner end of the right grip, from the top of the steering head.</summary>
    private static Vector3 GripRoot(CockpitDesign style) => style.Bars switch
    {
        BarStyle.ClipOns => P(-5, -30, 205),
        BarStyle.Pullback => P(-170, 125, 270),
        BarStyle.Flat => P(-35, 65, 245),
        _ => P(-75, 105, 235),
    };

    private static Geometry Instruments(CockpitDesign style)
    {
        // The needle is shifted before it is turned, so it swings about the dial's centre: for a
        // radius of 54 it reaches from 2.7 behind the centre to 35.1 beyond. Dial and needle lie
        // at 15 and 16, above the case's top at 14, which would otherwise hide them.
        Geometry Clock(float radius) => new(
            Lathe(Side((0, -50), (radius * 0.8f, -42), (radius, -10), (radius, 14), (0, 14)), 16).Paint(style.Fittings),
            Disc(radius - 6).Rotate(90, 0, 0).Move(0, 15, 0).Paint(style.HasPaleDials ? Plastic(0xEDE8DA) : Glass),
            Box(3, 2, radius * 0.7f).Move(0, 16, radius * 0.3f).Rotate(0, -50, 0).Paint(Lamp(0xFF4A30)));
        return style.Cluster switch
        {
            Cluster.TwinClocks => Clock(44).Move(50, 0, 0).BothSides(),
            Cluster.BigSpeedometer => Clock(54),
            _ => Box(160, 34, 92, 12).Paint(Satin)
                .Add(Quad(124, 62).Rotate(90, 0, 0).Move(0, 18, 0).Paint(Lamp(style.Accent, 0.25f).Shaded(0.55f))),
        };
    }
}
