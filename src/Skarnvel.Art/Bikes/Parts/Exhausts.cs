/*
 * Draws silencers, pipe guards and a four-into-one pipe between given points. Megaphone and Barrel
 * are lists of radii at fractions of the length, which Along turns into a body with a dark mouth;
 * Can lofts sleeves of its own and uses Barrel for its outlet. A silencer's body is drawn from the
 * origin and then aimed from one point to the other, so the two must differ.
 */
using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Bikes.Parts.Drafting;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;

namespace Skarnvel.Art.Bikes.Parts;

/// <summary>Silencers, each from where the pipe enters it to its mouth.</summary>
internal static class Exhausts
{
    /// <summary>A cone that swells and then closes in.</summary>
    public static Geometry Megaphone(Vector3 from, Vector3 to, float radius, Surface finish) =>
        Along(from, to, radius, finish, (22, 0), (27, 0.02f), (radius * 0.8f, 0.35f), (radius, 0.84f),
            (radius * 0.66f, 1));

    /// <summary>A straight barrel.</summary>
    public static Geometry Barrel(Vector3 from, Vector3 to, float radius, Surface finish) =>
        Along(from, to, radius, finish, (22, 0), (radius, 0.1f), (radius, 0.98f), (radius * 0.85f, 1))
            .Add(Band(from, to, 0.14f, 0.17f, radius + 2, Gunmetal));

    /// <summary>A racing can, taller than it is wide, with a carbon cap and a strap.</summary>
    public static Geometry Can(Vector3 from, Vector3 to, float radius, Surface finish)
    {
        float length = Vector3.Distance(from, to);
        Rib At(float along, float size) =>
            new(length * along, -radius * size, radius * size * 0.3f, radius * size, radius * size * 0.45f,
                radius * size * 0.9f, radius * size * 0.55f, along * 30);
        Geometry Sleeve(Surface paint, params Rib[] ribs) => Loft([.. ribs.Select(rib => rib.Ring(16))]).Paint(paint);
        // The cap starts at 1.03, a step over the body's 1, and the strap's 0.98 stands out from a
        // body of about 0.93 there. The outlet ends 36 beyond the can's end point.
        return new Geometry(
                Sleeve(finish, At(0, 0.45f), At(0.18f, 0.88f), At(0.8f, 1)),
                Sleeve(Carbon, At(0.8f, 1.03f), At(0.9f, 1), At(1, 0.66f)),
                Sleeve(Carbon, At(0.44f, 0.98f), At(0.51f, 0.99f)),
                Barrel(P(length - 30, 0), P(length + 36, 0), radius * 0.42f, Alloy))
            .AlignZ(to - from).Move(from);
    }

    /// <summary>A slotted guard on the outside of a pipe.</summary>
    public static Geometry Shield(Vector3 from, Vector3 to, float radius, Surface finish)
    {
        const int Slots = 7;
        // The box is 4 thick and centred 1 below the surface, so 1 shows. Seven slots have six
        // gaps, hence Slots - 1: over a length of 300 they lie 50 apart, from one end to the
        // other.
        var slot = Box(4, radius * 0.8f, 13).Paint(Finishes.Void).AlignZ(to - from).Move(from + P(0, 0, radius - 1));
        return Capsule(from, to, radius).Paint(finish).Add(slot.Repeat(Slots, (to - from) / (Slots - 1)));
    }

    /// <summary>Four pipes that sweep down from a block's ports and gather under its sump.</summary>
    public static Geometry FourIntoOne(Vector3 crank, Vector3 end) => new Geometry(new[] { -120, -40, 40, 120 }
            .Select(x => Pipe(20, 90, P(150, 200, x), P(265, 150, x), P(205, -170, x * 0.7f + 20),
                P(-150, -185, x * 0.4f + 40))))
        .Move(crank).Add(Pipe(32, 80, crank + P(-100, -180, 50), crank + P(-330, -175, 110), end)).Paint(Titanium);

    private static Geometry Band(Vector3 from, Vector3 to, float start, float end, float radius, Surface finish) =>
        Rod(Vector3.Lerp(from, to, start), Vector3.Lerp(from, to, end), radius).Paint(finish);

    private static Geometry Along(
        Vector3 from, Vector3 to, float radius, Surface finish, params (float Radius, float Along)[] wall)
    {
        float length = Vector3.Distance(from, to);
        // The mouth turns in to 0.55 of the radius and dips by 12, so a wall has to end wider than
        // that.
        Vector2[] mouth = [new(radius * 0.55f, length), new(0, length - 12)];
        // Patches count from 0 along the profile: with a wall of 4 points, patch 3 is the rim and
        // patch 4 the dished floor, which alone is painted Void.
        return Lathe(
                [.. wall.Select(p => new Vector2(p.Radius, p.Along * length)), .. mouth],
                18,
                patch => patch.Along == wall.Length ? Finishes.Void : finish)
            .AlignY(to - from).Move(from);
    }
}
