/*
 * Grows trees and bushes from a seed, with crowns made of lumpy balls or ragged cones. Oak and
 * Cherry are colourings of Broadleaf; Poplar, Bush and Broadleaf form their crowns with Clump and
 * colour them with Leafy. Fir stacks cones from Boughs, and BareBirch has branches alone. Leafy
 * needs the centre and half size of the whole crown, so these must follow any change to where the
 * clumps lie.
 */
using Skarnvel.Art.Modelling;
using Skarnvel.Art.Scenery.Building;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;
using static Skarnvel.Art.Scenery.Building.Forms;

namespace Skarnvel.Art.Scenery.Props;

/// <summary>Trees and bushes. Their crowns are smooth masses, which the foliage shader frays into leaves.</summary>
internal static class Trees
{
    private static readonly Surface Bark = Matte(0x5A4330);

    public static Prop Oak(int seed) => Broadleaf(seed, 0x23521F, 0x74AA36);

    /// <summary>
    /// The offset of 20 keeps a cherry from sharing its shape with the oak of the same seed.
    /// </summary>
    public static Prop Cherry(int seed) => Broadleaf(seed + 20, 0xB0527E, 0xFFC2D8);

    public static Prop Poplar(int seed)
    {
        // These bounds are for Leafy and cover both clumps: the lower spans about 2 to 12, the
        // upper 6.5 to 17.5, and 9.5 plus or minus 8 gives 1.5 to 17.5.
        Vector3 heart = new(0, 9.5f, 0), size = new(2.4f, 8, 2.4f);
        return new Prop().Add(Strut(new(0, -1, 0), new(0, 4, 0), 0.3f, Bark, 5)).Add(Layer.Foliage, detail => Leafy(
            new Geometry(
                Clump(seed, new(2.3f, 5, 2.3f), detail).Move(0, 7, 0),
                Clump(seed + 5, new(1.7f, 5.5f, 1.7f), detail).Move(0.2f, 12, 0)), heart, size, 0x2A5A22, 0x86B53C));
    }

    public static Prop Bush(int seed, uint shade = 0x28571F, uint light = 0x6FA436)
    {
        // Both mounds are coloured against one centre and size, so the shading carries on from one
        // to the other.
        Geometry Mound(int variant, Vector3 size, Vector3 at) => Leafy(
            Clump(variant, size, Detail.Low).Move(at), new(0, 0.6f, 0), new(1.8f, 1.3f, 1.8f), shade, light);
        return new Prop()
            .Add(Layer.Foliage, Mound(seed, new(1.5f, 1.3f, 1.5f), new(0, 0.7f, 0)), Reach.Middle)
            .Add(Layer.Foliage, Mound(seed + 3, new(1.1f, 0.9f, 1.1f), new(1.2f, 0.4f, 0.4f)), Reach.Near);
    }

    /// <summary>Tiers of drooping boughs, on which the needle shader lays the snow.</summary>
    public static Prop Fir(int seed, bool snowy) => new Prop()
        .Add(Reach.Middle, Strut(new(0, -1.5f, 0), new(0, 2.5f, 0), 0.3f, Bark.Shaded(0.8f)))
        .Add(Layer.Needles, detail =>
        {
            const float foot = 1.5f, height = 12, spread = 3.7f;
            int tiers = detail.Pick(8, 6, 4);
            return new Geometry(Enumerable.Range(0, tiers).Select(tier =>
            {
                // A tier is two steps tall, so it reaches up under the tier above and leaves no
                // gap. With 8 tiers a step is 1.5 and a tier 3; the last, with nothing above it,
                // is 2.1. The cast matters, as integer division would make up zero for each tier.
                float up = (float)tier / tiers, rise = height / tiers * (tier == tiers - 1 ? 1.4f : 2);
                // The turn of 77 degrees a tier stops the teeth of neighbouring hems from lining
                // up.
                return Boughs(new(seed * 31 + tier), spread * (1 - up * 0.92f), rise, snowy, detail)
                    .Rotate(0, tier * 77 + seed * 20, 0).Move(0, foot + up * height, 0);
            }));
        });

    public static Prop BareBirch(int seed)
    {
        const float height = 10;
        Rng rng = new(seed);
        var tree = new Prop()
            .Add(Cone(new(0, -1, 0), new(0, height, 0), 0.24f, 0.03f, 4, false).Paint(Matte(0xD9D2C6)));
        for (int i = 0; i < 11; i++)
        {
            Vector3 fork = new(0, 3 + i * 0.55f, 0);
            // Turning 137 degrees a branch, near the golden angle, keeps branches from growing
            // right above each other. Length shrinks with height, to 0.55 of the drawn value at
            // the eleventh. Each draw moves the generator on, so reordering them changes the
            // trees.
            var round = Vectors.Polar(i * 137 + seed * 50) * rng.Range(1.5f, 2.6f) * (1 - i * 0.045f);
            var tip = fork + new Vector3(round.X, rng.Range(2f, 3), round.Y);
            // Swapping X and Y with one sign changed sends the twig sideways from its branch.
            Vector3 middle = Vector3.Lerp(fork, tip, 0.45f), twig = new(round.Y * 0.4f, 1.7f, -round.X * 0.4f);
            tree.Add(Reach.Middle, Cone(fork, tip, 0.075f, 0, 3, false).Paint(Matte(0x7A6658)))
                .Add(Reach.Near, Cone(middle, middle + twig, 0.045f, 0, 3, false).Paint(Matte(0x8C7A70)));
        }

        return tree;
    }

    private static Prop Broadleaf(int seed, uint shade, uint light)
    {
        const int clumps = 9;
        Vector3 heart = new(0, 8, 0), size = new(5.4f, 4.6f, 5.4f), fork = new(0.15f, 3.2f, 0);
        Rng rng = new(seed);
        // ToArray fixes the random draws. Left lazy, the query would draw new numbers each time it
        // is read, and the limbs and the levels of detail would disagree on where the clumps are.
        var masses = Enumerable.Range(0, clumps).Select(i =>
        {
            // The square root below sets the centres on a dome: full width at up = 0, 0.87 of it
            // at 0.5, and on the axis at 1. The first three are the lowest, which is why the limbs
            // reach for them.
            float up = i / (clumps - 1f);
            var round = Vectors.Polar(i * 137.5f + seed * 40) * MathF.Sqrt(1 - up * up) * rng.Range(2.7f, 3.6f);
            return (Centre: new Vector3(round.X, 5.9f + up * 4.6f, round.Y), Radius: rng.Range(2.1f, 2.9f));
        }).ToArray();

        // Low detail swaps the nine clumps for one ball of the crown's size. Otherwise faces near
        // the heart are dropped, since the outer clumps surround them. Both ways are coloured with
        // the same bounds, so the shading matches between levels.
        return new Prop()
            .Add(Layer.Solid, detail =>
                Cone(new(0, -1.5f, 0), fork * 2, 0.62f, 0.25f, detail.Pick(6, 4, 3), false).Paint(Bark))
            .Add(Reach.Near, [.. masses.Take(3)
                .Select(mass => Cone(fork, mass.Centre, 0.26f, 0.1f, 4, false).Paint(Bark))])
            .Add(Layer.Foliage, detail => Leafy(
                detail.IsLow
                    ? Clump(seed, size, Detail.Medium).Move(heart)
                    : new Geometry(masses.Select((mass, i) =>
                        Clump(
                            seed + i, new Vector3(1, 0.8f, 1) * mass.Radius, detail.IsHigh ? Detail.Medium : Detail.Low)
                            .Move(mass.Centre))).RemoveFaces(face => ((face.Position - heart) / size).Length() < 0.42f),
                heart, size, shade, light));
    }

    private static Geometry Clump(int seed, Vector3 size, Detail detail)
    {
        Noise noise = new(seed);
        int rings = detail.Pick(6, 5, 4);
        // Rings go from pole to pole: 4 rings lie at -90, -30, 30 and 90 degrees. The first and
        // last keep radius 1, because uneven poles would split open. Taking normals from positions
        // lights the lumps as one smooth ball.
        return Rings(detail.Pick(8, 7, 5), rings, (side, ring) =>
                Vectors.Polar(180f * ring / (rings - 1) - 90)
                * (ring % (rings - 1) == 0 ? 1 : 0.92f + 0.3f * noise.Hash(side, ring)))
            .MapNormals(corner => corner.Position).Rotate(0, seed * 50, 0).Scale(size);
    }

    /// <summary>Dark below and within, light on top of each clump and of the whole crown.</summary>
    private static Geometry Leafy(Geometry crown, Vector3 heart, Vector3 size, uint shade, uint light) =>
        crown.Paint(corner =>
    {
        // The blend is 0.2 at the heart for a level normal, about 1.1 at the top facing up and
        // about -0.1 at the bottom facing down.
        var within = (corner.Position - heart) / size;
        return Tinted(Mix(shade, light, 0.2f + within.Y * 0.3f + corner.Normal.Y * 0.3f + within.Length() * 0.3f));
    });

    /// <summary>A ragged cone. Its uv is (whether it bears snow, the way from hem to top).</summary>
    private static Geometry Boughs(Noise noise, float radius, float rise, bool snowy, Detail detail)
    {
        // Odd sides are notches, pulled in and raised, and even sides are drooping tips. An even
        // number of sides is needed for them to alternate all the way round; low detail has 5 and
        // so makes tips alone.
        Vector2 Hem(int side) => !detail.IsLow && side % 2 == 1
            ? new(radius * 0.62f, rise * 0.16f)
            : new(radius * (0.88f + 0.3f * noise.Hash(side)), -rise * (0.04f + 0.16f * noise.Hash(side, 1)));
        // Setting Y to a fixed height tilts the normals up and out, even on the drooping hem. The
        // colour is fully dark from about 0.77 of the rise, the part that the next tier covers.
        return Rings(detail.Pick(18, 10, 5), 2, (side, ring) => ring == 0 ? Hem(side) : new(0, rise))
            .MapNormals(corner => corner.Normal * 0.6f + (corner.Position with { Y = radius * 0.6f }).Unit())
            .MapUv(corner => new(snowy ? 1 : 0, corner.Uv.Y))
            .Paint(corner => Tinted(Mix(snowy ? 0x2F6650u : 0x478440, 0x0F2C20, corner.Position.Y / rise * 1.3f)));
    }
}
