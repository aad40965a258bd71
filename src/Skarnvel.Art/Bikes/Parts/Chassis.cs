/*
 * Places a bike's wheels, forks, swing arm, mudguards and shocks from the wheelbase, rake, fork
 * length and two wheels, with the ground at height zero. The fork line runs up from the front
 * axle, and the head, neck, legs and yokes are all set out along it. Forks and InvertedForks each
 * draw a right leg only and hand it to Yoked, which mirrors it and adds the shared parts. Mudguard
 * and Shock take their positions from the caller.
 */
using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Bikes.Parts.Drafting;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;

namespace Skarnvel.Art.Bikes.Parts;

/// <summary>Where a bike's wheels and steering stand, and the running gear that follows from that.</summary>
/// <param name="Rake">The forks' lean from upright, in degrees.</param>
/// <param name="ForkLength">From the front axle to the top yoke.</param>
internal sealed record Chassis(float Wheelbase, float Rake, float ForkLength, Wheel Front, Wheel Rear)
{
    public Vector3 FrontAxle => P(Wheelbase / 2, Front.Radius);

    public Vector3 RearAxle => P(-Wheelbase / 2, Rear.Radius);

    public Vector3 Head => Fork(ForkLength);

    /// <summary>The foot of the steering head, where the frame begins.</summary>
    public Vector3 Neck => Fork(ForkLength - 150) - P(35, 0);

    /// <summary>How far out the swing arm runs.</summary>
    public float ArmX => Rear.Width / 2 + 58;

    private float ForkX => Front.Width / 2 + 45;

    /// <summary>A place so far up the forks from the axle.</summary>
    public Vector3 Fork(float up, float x = 0) =>
        FrontAxle + P(-Vectors.Polar(Rake).Y * up, Vectors.Polar(Rake).X * up, x);

    public Geometry Wheels(float disc, Surface caliper, bool twinDiscs = false)
    {
        // ForkX - 34 is half the front wheel's width plus 11, which keeps the disc between the
        // wheel and the leg.
        var brake = Wheel.Brake(disc, ForkX - 34, 172 - Rake / 2, caliper, twinDiscs ? Satin : Gunmetal);
        return new(
            Front.Build().Add(twinDiscs ? brake.BothSides() : brake).Move(FrontAxle),
            Rear.Build().Add(Wheel.Brake(115, ArmX - 42, 100, caliper, Gunmetal)).Move(RearAxle));
    }

    /// <summary>Forks whose thick sliders are at the wheel.</summary>
    public Geometry Forks(Surface sliders, Surface? shrouds = null, bool gaiters = false)
    {
        var leg = new Geometry(
            Leg(0, ForkLength + 8, 18, Chrome), Leg(-25, 300, 25, sliders), Leg(300, 330, 29, shrouds ?? Trim));
        if (gaiters)
        {
            // Radii alternate between 24 and 33 at steps of 13, so 17 points make bellows 208
            // long, covering the leg from 330 to 538.
            Vector2[] folds = [.. Enumerable.Range(0, 17).Select(i => new Vector2(24 + i % 2 * 9, i * 13))];
            leg.Add(Lathe(folds, 10).AlignY(Head - FrontAxle).Move(Fork(330, ForkX)).Paint(Rubber));
        }

        return Yoked(shrouds is { } cover ? leg.Add(Leg(420, ForkLength - 20, 31, cover)) : leg, sliders);
    }

    /// <summary>Forks whose thick tubes are in the yokes.</summary>
    public Geometry InvertedForks(Surface tubes) => Yoked(
        new(
            Leg(0, 300, 21, Chrome),
            Leg(240, ForkLength + 10, 28, tubes),
            Leg(225, 250, 31, Satin),
            Leg(-28, 95, 27, Casting),
            Slab(ForkX - 14, ForkX + 8, 10, (0, -20), (-120, -5), (-110, 95), (-30, 70)).Paint(Casting)
                .Move(FrontAxle)),
        Satin);

    /// <summary>A mudguard over a wheel, between two angles that count up and back from straight ahead.</summary>
    /// <param name="skirt">How far its sides come down.</param>
    public static Geometry Mudguard(Vector3 axle, float radius, float width, float from, float to, float skirt = 36)
    {
        const int Steps = 12;
        Vector3[] Arch(int step)
        {
            // The sixth power keeps the shaping to the tips: 1 at steps 0 and 12, 0.33 at step 1,
            // 0.02 at step 3 and 0 in the middle.
            float end = MathF.Pow(MathF.Abs(2f * step / Steps - 1), 6);
            return [.. Outlines.Arc(1, 0, 180, 8).Select(p =>
            {
                // drop is 0 at the crown and 1 at the edges, and the tips come down half as far.
                // With FrontGuard's 26 of clearance and skirt of 40, the edges end 14 inside the
                // wheel's radius at mid-length and 6 outside it at the tips.
                float drop = 1 - MathF.Pow(MathF.Abs(p.Y), 0.8f), inward = radius - skirt * drop * (1 - 0.5f * end);
                // The edges cover only the middle 90% of the sweep, which rounds the corners: for
                // 56 to 140 they run from 60.2 to 135.8.
                var round = Vectors.Polar(float.Lerp(from, to, 0.5f + (1f * step / Steps - 0.5f) * (1 - 0.1f * drop)));
                // Pow of a negative base with a fractional exponent is NaN, so the power is taken
                // of the size and CopySign puts the side back.
                float x = MathF.CopySign(MathF.Pow(MathF.Abs(p.X), 0.75f), p.X) * width / 2 * (1 - 0.15f * end);
                return axle + P(round.X * inward, round.Y * inward, x);
            })];
        }

        return Sheet([.. Enumerable.Range(0, Steps + 1).Select(Arch)]).TwoFaced();
    }

    public Geometry FrontGuard(float from, float to, float skirt = 40) =>
        Mudguard(FrontAxle, Front.Radius + 26, Front.Width + 30, from, to, skirt);

    public Geometry RearGuard(float gap, float from, float to, float skirt = 50) =>
        Mudguard(RearAxle, Rear.Radius + gap, Rear.Width + 50, from, to, skirt);

    /// <summary>A short guard with blades down the fork legs.</summary>
    public Geometry SportGuard(Surface finish) => FrontGuard(56, 140, 62).Paint(finish).Add(
        Moulding.Dome(0, 120, ForkX + 10, 60, 85)
            .Panels(Carbon, 10, (16, 85), (-10, 215), (45, 285), (-95, 290), (-60, 190)).Move(FrontAxle));

    /// <summary>The swing arm, with the chain on its left.</summary>
    /// <param name="depth">Of its beams near the pivot.</param>
    public Geometry SwingArm(Vector3 pivot, float depth, Surface finish)
    {
        Vector3 axle = RearAxle, knee = Vector3.Lerp(pivot, axle, 0.35f);
        var beam = Slab(
            ArmX - 18, ArmX + 18, 16, (pivot.Z + 30, pivot.Y - 28), (pivot.Z + 30, pivot.Y + 28),
            (knee.Z, knee.Y + depth * 0.7f), (axle.Z - 60, axle.Y + 22), (axle.Z - 60, axle.Y - 24),
            (knee.Z, knee.Y - depth * 0.3f));
        // 42 - ArmX is negative, so the chain and sprocket lie on the left, as far out as the rear
        // brake on the right.
        Vector3 drive = pivot.Out(42 - ArmX) + P(100, 0), driven = axle.Out(42 - ArmX);
        // The arc goes from the top of the rear sprocket round its back to the bottom, at radius
        // 108, just outside the ring's 104, and the path then returns forward to the drive point's
        // underside.
        Vector3[] run = [.. Outlines.Arc(108, 85, 275, 10).Select(p => driven + P(p.X, p.Y)), drive - P(0, 45)];
        // Only the beam and its bolts are mirrored: the cross rods already span both sides, and
        // the chain must stay on one.
        return new(
            beam.Paint(finish).Add(Bolt(axle.Out(ArmX + 18), 17), Bolt(pivot.Out(ArmX + 18), 14)).BothSides(),
            Rod(pivot.Out(-ArmX), pivot.Out(ArmX), 28).Paint(finish),
            Rod(axle.Out(-ArmX), axle.Out(ArmX), 14).Paint(Steel),
            Sweep([drive + P(0, 45), run[0] + P(20, 0), .. run], Outlines.Rect(16, 14)).Paint(Bronze),
            Wheel.Ring(72, 104, 0, 24).TwoFaced().Add(Box(4, 150, 22).RepeatAround(Vector3.UnitX, 3))
                .Paint(Aluminium).Move(driven));
    }

    /// <summary>A damper in its spring.</summary>
    public static Geometry Shock(Vector3 foot, Vector3 top, Surface spring, float radius = 27)
    {
        const int Turns = 7, StepsPerTurn = 7;
        float length = Vector3.Distance(foot, top);
        // Fifty points climb from 22% to 80% of the length, so a damper of 300 has its coil from
        // 66 to 240. Both ends stop within the collars, at 16 to 23% and 78 to 93%.
        Vector3[] coil = [.. Enumerable.Range(0, Turns * StepsPerTurn + 1).Select(i => new Vector3(
            Vectors.Polar(360f * i / StepsPerTurn) * radius, length * (0.22f + 0.58f * i / (Turns * StepsPerTurn))))];
        // The damper is drawn along z from the origin, then aimed and moved, so foot and top must
        // differ. The bolts go on afterwards, in final coordinates.
        return new Geometry(
                Tube(coil, 6, 4, caps: false).Smooth(180).Paint(spring),
                Rod(default, P(length, 0), 14).Paint(Steel),
                Rod(P(length * 0.78f, 0), P(length * 0.93f, 0), radius + 4).Paint(Alloy),
                Rod(P(length * 0.16f, 0), P(length * 0.23f, 0), radius + 4).Paint(Alloy))
            .AlignZ(top - foot).Move(foot).Add(Bolt(foot + P(0, 0, 12), 14), Bolt(top + P(0, 0, 12), 14));
    }

    public Geometry TwinShocks(float topZ, float topY, Surface spring) =>
        Shock(RearAxle + P(55, 35, ArmX + 14), P(topZ, topY, ArmX + 14), spring).BothSides();

    private Geometry Leg(float from, float to, float radius, Surface finish) =>
        Rod(Fork(from, ForkX), Fork(to, ForkX), radius).Paint(finish);

    private Geometry Yoked(Geometry leg, Surface finish)
    {
        // Copy gives the upper yoke its own geometry, as the same yoke is moved again for the
        // lower one. The tilt comes before the move, so it turns about the yoke's own middle.
        var yoke = Box(ForkX * 2 + 68, 26, 76, 12).Rotate(-Rake, 0, 0).Paint(finish);
        return new(
            leg.Add(Bolt(FrontAxle.Out(ForkX + 24), 13)).BothSides(),
            Rod(FrontAxle.Out(-ForkX), FrontAxle.Out(ForkX), 13).Paint(Steel),
            yoke.Copy().Move(Fork(ForkLength - 14)),
            yoke.Move(Fork(ForkLength - 190)),
            Rod(Neck - P(-14, 30), Head - P(35, 15), 30).Paint(Enamel),
            Pipe(4, 90, Head + P(30, 20, 90), Fork(480, 40) + P(60, 0), Fork(330, ForkX) - P(55, 0),
                FrontAxle + P(-130, 70, ForkX - 20)).Paint(Rubber));
    }
}
