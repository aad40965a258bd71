/*
 * Builds the charm that an id stands for, hung below a short chain, or gives null where the id has
 * none. Charm picks a function and not a mesh, so asking about an id builds no geometry; the mesh
 * is made inside the Baking.Shared callback. Each charm is modelled to hang from about y = 0, and
 * Build lowers it by ChainLength to meet the chain.
 */
using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;

namespace Skarnvel.Art.Bikes.Cockpit;

/// <summary>A charm on a short chain, in metres, that hangs from the origin and faces -z.</summary>
public static class KeyChainModel
{
    /// <summary>
    /// Chain's four beads start at -0.016 and step by 0.0035 to -0.0265, so the last one just
    /// overlaps the charm's top.
    /// </summary>
    private const float ChainLength = 0.026f;

    /// <summary>Null for an id that hangs nothing.</summary>
    public static Node? Build(int id) => Charm(id) is { } charm
        ? new Node("Key chain").With(Baking.Renderer(
            Baking.Shared(("Key chain", id), () => charm().Move(0, -ChainLength, 0).Add(Chain()))))
        : null;

    private static Func<Geometry>? Charm(int id) => id switch
    {
        2 => Tag,
        3 => Die,
        4 => Star,
        5 => Gem,
        _ => null,
    };

    private static Geometry Chain() => new Geometry(
        Torus(0.008f, 0.001f, 12, 4).Rotate(90, 0, 0).Move(0, -0.006f, 0),
        Sphere(0.002f, 5).Move(0, -0.016f, 0).Repeat(4, new Vector3(0, -0.0035f, 0))).Paint(Chrome);

    private static Geometry Tag() => new Geometry(
        Extrude(Outlines.RoundedRect(0.019f, 0.042f, 0.006f), 0.004f, 0.001f).Paint(Plastic(0xE0281E)),
        Box(0.011f, 0.004f, 0.005f).Rotate(0, 0, 25).Move(0, -0.012f, 0).Repeat(3, new Vector3(0, 0.009f, 0))
            .Paint(Plastic(0xF4F4F0))).Move(0, -0.02f, 0);

    private static Geometry Die()
    {
        const float Side = 0.022f;
        // Lays the pips in a ring on the -z face, 0.2 mm proud so they don't coincide with it;
        // each call is then turned to its own face. Two pips fall at 45 and 225 degrees, a
        // diagonal, and a spacing of 0 centres a single one.
        static Geometry Pips(int count, float spacing) => Disc(0.0024f, 8)
            .Repeat(count, (pip, i) => pip.Move(new Vector3(Vectors.Polar(45 + 360f * i / count) * spacing, 0)))
            .Move(0, 0, -Side / 2 - 0.0002f).Paint(Finishes.Void);

        return new Geometry(
            Box(Side, Side, Side, 0.003f, 2).Paint(Plastic(0xF4F4F0, 0.7f)),
            Pips(4, 0.007f),
            Pips(2, 0.007f).Rotate(0, 90, 0),
            Pips(3, 0.006f).Rotate(0, -90, 0),
            Pips(1, 0).Rotate(90, 0, 0)).Rotate(-20, 25, 40).Move(0, -0.015f, 0);
    }

    private static Geometry Star()
    {
        var points = Enumerable.Range(0, 10).Select(i => Vectors.Polar(90 + 36 * i) * (i % 2 == 0 ? 0.021f : 0.009f));
        // Shrinks the outline to 2 percent, so the loft closes almost to a point in front and
        // behind.
        Vector3[] Tip(float z) => points.Select(p => p * 0.02f).At(z);
        return Loft([Tip(-0.006f), points.At(0), Tip(0.006f)]).Flat().Paint(Gold).Move(0, -0.019f, 0);
    }

    /// <summary>
    /// Needs no Move, because its profile already hangs from y = 0 down to -0.032.
    /// </summary>
    private static Geometry Gem() =>
        Lathe([new(0, -0.032f), new(0.016f, -0.01f), new(0.009f, 0), new(0, 0)], 7).Flat().Paint(Lamp(0x38B4FF, 0.15f));
}
