/*
 * Grows desert and verge plants from a seed, so the same seed gives the same plant. Tuft, Agave
 * and Flowers share Blades, which fans copies of one triangle about the stem. Saguaro instead
 * passes a function that builds the cactus for a given Detail, with Limb making both trunk and
 * arms.
 */
using Skarnvel.Art.Modelling;
using Skarnvel.Art.Scenery.Building;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;

namespace Skarnvel.Art.Scenery.Props;

/// <summary>Cacti, and the small growth on the verge that flicks past.</summary>
internal static class Plants
{
    public static Prop Tuft(int seed, uint root, uint tip) =>
        new Prop().Add(Reach.Near, Blades(seed, count: 7, length: 0.8f, width: 0.07f, splay: 0.7f, root, tip));

    public static Prop Agave(int seed) =>
        new Prop().Add(
            Reach.Middle, Blades(seed, count: 13, length: 1.3f, width: 0.17f, splay: 1.5f, 0x35604A, 0x93BC92));

    public static Prop Flowers(int seed, uint petals)
    {
        Rng rng = new(seed);
        // Normals all point up, so the tilted blooms are shaded alike.
        return Tuft(seed, 0x3E7426, 0x9CC44A).Add(Reach.Near, Quad(0.13f, 0.13f).Paint(Matte(petals)).TwoFaced()
            .Repeat(5, (bloom, i) => bloom.Rotate(30, i * 70, 45)
                .Move(rng.Range(-0.6f, 0.6f), rng.Range(0.45f, 0.8f), rng.Range(-0.6f, 0.6f)))
            .MapNormals(_ => Vector3.UnitY));
    }

    public static Prop Saguaro(int seed) => new Prop().Add(Layer.Solid, detail =>
    {
        // Created inside the function, so every level of detail draws the same numbers and the
        // cactus keeps its height and arms. Keep draws out of branches that depend on detail.
        Rng rng = new(seed);
        float height = rng.Range(6f, 8);
        var cactus = Limb([new(0, -0.8f, 0), new(0, height, 0)], 0.48f, detail);
        for (int arm = 0; arm < 2 + seed % 2; arm++)
        {
            float joint = height * rng.Range(0.3f, 0.52f), reach = rng.Range(1.3f, 1.7f),
                top = joint + rng.Range(1.8f, 3);
            Vector3[] path = [new(0, joint, 0), new(reach, joint + 0.15f, 0), new(reach, top, 0)];
            cactus.Add(Limb(detail.IsHigh ? Spline.Bent(path, 0.8f, 2) : path, 0.33f, detail).Rotate(0, arm * 155, 0));
        }

        return cactus;
    });

    /// <summary>A ribbed stem with a rounded end.</summary>
    private static Geometry Limb(Vector3[] path, float radius, Detail detail)
    {
        // Stripes alternate by corner. With ten sides, corners 0 and 10 meet at the seam and are
        // both even, so the pattern closes. The dome points straight up, so a path must end
        // vertically.
        int sides = detail.Pick(10, 5, 3);
        var stem = Tube(path, radius, sides, caps: false).Paint(corner =>
            Matte(detail.IsHigh && (int)MathF.Round(corner.Uv.X * sides) % 2 == 0 ? 0x35602Eu : 0x5C8C44));
        var dome = Lathe(Outlines.Arc(radius, 0, 90, detail.Steps(2)), sides, creaseDegrees: 89);
        return detail.IsLow ? stem : stem.Add(dome.Move(path[^1]).Paint(Matte(0x58883F)));
    }

    private static Geometry Blades(int seed, int count, float length, float width, float splay, uint root, uint tip)
    {
        Rng rng = new(seed);
        // Colour is chosen before the blade is moved, while its base is still below zero and its
        // tip above. Steps of 137 degrees keep successive blades from lining up: 0, 137, 274, then
        // 51.
        return Polygon(new(-width, -0.1f, 0), new(0, length, 0), new(width, -0.1f, 0))
            .Paint(corner => Matte(corner.Position.Y > 0 ? tip : root)).TwoFaced()
            .Repeat(count, (blade, i) =>
                blade.Scale(rng.Range(0.7f, 1.2f)).Move(0, 0, 0.1f).Rotate(rng.Range(8f, 45) * splay, i * 137, 0))
            .MapNormals(corner => corner.Normal * 0.4f + Vector3.UnitY);
    }
}
