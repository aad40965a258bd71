using Skarnvel.Art.Bikes.Cockpit;
using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Modelling.Shapes;

namespace Skarnvel.Art.Bikes.Riders;

/// <summary>A rider's body in a pose, in the bike's millimetres: smooth lofts and tapered limbs, no boxes.</summary>
internal static class RiderShapes
{
    /// <summary>Seen across a road, not from the saddle, the gloves need fewer facets than in the cockpit.</summary>
    private static readonly Detail GloveDetail = Detail.Medium;

    /// <summary>How far the seat of the leathers presses into the cushion.</summary>
    private const float Sink = 6;

    /// <summary>The helmet is drawn life size; a little smaller keeps the rider from looking top-heavy.</summary>
    private const float HelmetSize = 0.88f;

    private const float SoleDepth = 12;

    public static Geometry Of(RiderPose pose, Outfit outfit) => new(
        Pelvis(pose, outfit),
        Torso(pose, outfit),
        Helmet(outfit).Scale(HelmetSize).Rotate(pose.Lean * 0.2f, 0, 0).Move(pose.Head),
        Capsule((pose.Hip + pose.Spine * (RiderPose.NeckRise - 60)) with { X = 0 }, pose.Head, 52, 14)
            .Paint(outfit.Jacket),
        new Geometry(Arm(pose, outfit), Leg(pose, outfit)).BothSides());

    /// <summary>The seat of the leathers, level on the saddle whatever the spine does above it.</summary>
    private static Geometry Pelvis(RiderPose pose, Outfit outfit)
    {
        float seat = pose.Seat.Saddle.Y - Sink, z = pose.Seat.Saddle.Z;
        return Loft(
            [
                new Station(z - 165, 230, seat + 55, seat + 175),
                new Station(z - 115, 330, seat + 4, seat + 225, 2.6f),
                new Station(z + 10, 345, seat, seat + 225, 2.8f),
                new Station(z + 115, 290, seat + 12, seat + 170, 2.6f),
                new Station(z + 165, 190, seat + 40, seat + 120),
            ],
            sides: 18).Paint(outfit.Leathers);
    }

    /// <summary>A jacket from the waist to the collar, built upright and then leant with the spine.</summary>
    private static Geometry Torso(RiderPose pose, Outfit outfit)
    {
        // Each section as its height up the spine, its width, and how far it reaches behind and in front.
        var jacket = Loft(
            [
                new Station(-30, 340, -128, 80, 2.8f),
                new Station(90, 338, -122, 110, 2.8f),
                new Station(270, 384, -128, 132, 2.9f),
                new Station(395, 442, -118, 120, 3),
                new Station(475, 400, -96, 94, 2.8f),
                new Station(540, 200, -72, 64, 2.4f),
            ],
            sides: 24).Paint(outfit.Jacket);
        var stripe = jacket.Decal(View.Side, Outlines.Rect(-60, -22, 420, 22), 1.2f).Paint(outfit.Panel).BothSides();
        var spine = jacket.Decal(new View(Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitY), Outlines.Rect(
            -46, 60, 46, 440), 1.2f).Paint(outfit.Panel);
        var yoke = jacket.Decal(View.Front, Outlines.Rect(95, -120, 260, 120), 1.2f).Paint(outfit.Panel)
            .BothSides();
        var front = new Vector3(0, -pose.Spine.Z, pose.Spine.Y);
        Matrix4x4 upright = new(
            1, 0, 0, 0,
            front.X, front.Y, front.Z, 0,
            pose.Spine.X, pose.Spine.Y, pose.Spine.Z, 0,
            0, pose.Hip.Y, pose.Hip.Z, 1);
        return new Geometry(jacket, stripe, spine, yoke).Transform(upright);
    }

    /// <summary>A full-face helmet round its middle, looking along +z, with a dark visor and a stripe.</summary>
    private static Geometry Helmet(Outfit outfit)
    {
        var shell = Loft(
            [
                new Station(-150, 150, -60, 70),
                new Station(-122, 232, -118, 126, 2.3f),
                new Station(-40, 264, -142, 150, 2.3f),
                new Station(50, 256, -150, 140, 2.4f),
                new Station(118, 218, -150, 108, 2.6f),
                new Station(150, 132, -136, 48, 2.4f),
            ],
            sides: 24, steps: 4).Paint(outfit.Helmet);
        var visor = Outlines.RoundedRect(206, 84, 30).Moved(0, 44);
        return new Geometry(
            shell,
            shell.Decal(View.Front, visor.Inset(-10), 1).Paint(Finishes.Trim),
            shell.Decal(View.Front, visor, 2.2f).Paint(Finishes.Plastic(0x0E1216, 0.97f)),
            shell.Decal(View.Top, Outlines.Rect(-22, -200, 22, 200), 1.2f).Paint(outfit.Stripe),
            shell.Decal(View.Front, Outlines.RoundedRect(60, 22, 8).Moved(0, -75), 1.2f).Paint(Finishes.Void));
    }

    private static Geometry Arm(RiderPose pose, Outfit outfit)
    {
        var gloves = outfit.Gloves;
        var hand = GloveShapes.Hand(gloves, GloveDetail)
            .Add(GloveShapes.Fingers(gloves, GloveDetail, GloveShapes.Wrapped, GloveShapes.Wrapped))
            .Transform(pose.Hand);
        var cuff = GloveShapes.Cuff(gloves, GloveDetail).Scale(1000 * RiderPose.GloveBulk)
            .AlignZ(pose.Elbow - pose.Wrist).Move(pose.Wrist);
        var sleeve = new Geometry(
            TaperedCapsule(pose.Shoulder, pose.Elbow, 70, 54, 16),
            TaperedCapsule(pose.Elbow, pose.Wrist + (pose.Elbow - pose.Wrist).Unit() * 40, 54, 42, 16))
            .Paint(corner => corner.Normal.X > 0.9f ? outfit.Panel : outfit.Jacket);
        return new(hand, cuff, sleeve);
    }

    private static Geometry Leg(RiderPose pose, Outfit outfit)
    {
        var shin = (pose.Knee - pose.Ankle).Unit();
        var thigh = (pose.Knee - pose.Hip).Unit();
        return new Geometry(
            TaperedCapsule(pose.Hip, pose.Knee, 84, 62, 16).Paint(outfit.Leathers),
            TaperedCapsule(pose.Knee, pose.Ankle + shin * 200, 60, 50, 16).Paint(outfit.Leathers),
            Ellipsoid(58, 30, 72, 12).AlignZ(thigh).Move(pose.Knee + (thigh + shin).Unit() * 48)
                .Paint(outfit.Panel),
            TaperedCapsule(pose.Ankle, pose.Ankle + shin * 270, 52, 58, 16).Paint(outfit.Boots),
            Boot(outfit).Move(pose.Ankle));
    }

    /// <summary>A riding boot round its ankle, its sole flat and the ball of the foot ahead of the ankle.</summary>
    private static Geometry Boot(Outfit outfit)
    {
        float sole = -RiderPose.AnkleHeight;
        return Loft(
            [
                new Station(-78, 84, sole, -20),
                new Station(-58, 94, sole, 42, 3),
                new Station(20, 100, sole, 38, 3),
                new Station(RiderPose.AnkleBack, 102, sole, -22, 3),
                new Station(175, 90, sole + 2, -46, 2.8f),
                new Station(205, 52, sole + 8, -62, 2.4f),
            ],
            sides: 16).PaintFaces(corner => corner.Position.Y < sole + SoleDepth ? Finishes.Rubber : outfit.Boots);
    }
}
