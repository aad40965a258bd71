using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Modelling.Shapes;

namespace Skarnvel.Art.Pickups;

/// <summary>The things that hover over the road, centred on the origin and about 1.5 across.</summary>
internal static class PickupShapes
{
    public const float TokenRadius = 0.8f, TokenDepth = 0.16f;

    private static readonly Surface Gold = Finishes.Lamp(0xFFC22E, 0.22f) with { Metal = 0.35f };
    private static readonly Surface Silver = Bright(0xDDE4EA) with { Metal = 0.5f };

    /// <summary>The coin of the cash emblem, with its slanted S on both faces.</summary>
    public static Geometry Coin()
    {
        const float Radius = 0.75f, Field = 0.05f, Rim = 0.11f;
        Vector2[] profile =
            [new(Radius, 0), new(Radius - 0.03f, Rim), new(0.63f, Rim), new(0.59f, Field), new(0, Field)];
        Vector2[] stroke =
            [new(0.29f, 0.3f), new(-0.22f, 0.3f), new(-0.22f, 0), new(0.22f, 0), new(0.22f, -0.3f), new(-0.29f, -0.3f)];
        var letter = Sweep(Spline.Bent(stroke.At(-Field), 0.14f), Outlines.RoundedRect(0.14f, 0.14f, 0.03f, 1))
            .Deform(p => p with { X = p.X + p.Y * 0.2f }).Paint(Gold.Shaded(1.15f));
        return Lathe(profile, 24, patch => patch.Along < 3 ? Gold : Gold.Shaded(0.78f)).AlignY(-Vector3.UnitZ)
            .Add(letter).RepeatAround(Vector3.UnitY, 2);
    }

    /// <summary>A brilliant, as on the emblem of the dearer currency.</summary>
    public static Geometry Gem()
    {
        uint[] facets = [0x8FE6FF, 0x2DB4F5, 0x1478D8, 0x4FCBFF];
        Vector2[] profile = [new(0, -0.75f), new(0.8f, 0.22f), new(0.48f, 0.62f), new(0, 0.62f)];
        return Lathe(profile, 8, patch => Bright(facets[(patch.Around + patch.Along) % facets.Length])).Flat();
    }

    public static Geometry Shield()
    {
        var edge = Spline.Through2D([new(0.68f, 0.6f), new(0.62f, -0.1f), new(0.36f, -0.58f), new(0, -0.86f)], 3);
        var outline = Outlines.Symmetric([new(0, 0.84f), new(0.32f, 0.68f), .. edge]);
        Vector2[] star =
            [.. Enumerable.Range(0, 10).Select(i => Vectors.Polar(90 + 36 * i) * (i % 2 == 0 ? 0.38f : 0.17f))];
        return new(
            Extrude(outline, 0.18f, 0.04f).Paint(Silver),
            Extrude(outline.Inset(0.11f), 0.26f, 0.03f).Paint(Bright(0x1FA84F)),
            Extrude(star, 0.34f, 0.02f).Flat().Paint(Bright(0xFFFFFF)).Move(0, 0.04f, 0));
    }

    public static Geometry Magnet()
    {
        const float Bend = 0.48f, Arm = 0.4f, Thickness = 0.36f;
        Vector2[] path = [new(-Bend, Arm), .. Outlines.Arc(Bend, 180, 360, 10).Moved(0, -0.1f), new(Bend, Arm)];
        var section = Outlines.RoundedRect(Thickness, Thickness, 0.07f, 2);
        return Sweep(path.At(0), section).Paint(Bright(0xE5232A))
            .Add(Sweep([new(Bend, Arm, 0), new(Bend, Arm + Thickness, 0)], section).Paint(Silver).BothSides());
    }

    /// <summary>The blank medal that a letter is shown on.</summary>
    public static Geometry Token() => new Geometry(
        Cylinder(new(0, -TokenDepth / 2, 0), new(0, TokenDepth / 2, 0), TokenRadius, 24).Paint(Bright(0x6A2FD0)),
        Torus(TokenRadius, 0.11f).Paint(Gold)).AlignY(Vector3.UnitZ);

    /// <summary>Both faces of the token, each of which reads the right way round.</summary>
    public static Geometry LetterFaces() => Quad(TokenRadius * 1.7f, TokenRadius * 1.7f)
        .Move(0, 0, -TokenDepth / 2 - 0.03f).RepeatAround(Vector3.UnitY, 2);

    // Every pickup gives off some light of its own, so that it is as easy to see by night as by day.
    private static Surface Bright(uint rgb) => Finishes.Lamp(rgb, 0.1f);
}
