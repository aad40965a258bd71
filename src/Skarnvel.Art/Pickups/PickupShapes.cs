using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Modelling.Shapes;

namespace Skarnvel.Art.Pickups;

/// <summary>The things that hover over the road, centred on the origin and about 1.5 across.</summary>
internal static class PickupShapes
{
    public const float TokenRadius = 0.8f, TokenDepth = 0.16f;

    private static readonly Surface Gold = Bright(0xF7BC32) with { Metal = 0.6f };
    private static readonly Surface Silver = Bright(0xDDE4EA) with { Metal = 0.5f };

    /// <summary>Three banded bundles of notes, fanned out.</summary>
    public static Geometry Cash()
    {
        const float Width = 1.5f, Height = 0.72f, Depth = 0.16f;
        Geometry Print(Geometry figure, uint rgb, int layer) =>
            figure.Paint(Bright(rgb)).Move(0, 0, -Depth / 2 - 0.006f * layer).RepeatAround(Vector3.UnitY, 2);

        return new Geometry(
                Box(Width, Height, Depth, 0.02f).Paint(Bright(0xBFE3AE)),
                Print(Panel(Outlines.RoundedRect(Width - 0.12f, Height - 0.12f, 0.08f, 2)), 0x2F9A48, 1),
                Print(Disc(0.13f, 10).Move(0.47f, 0, 0).BothSides(), 0xBFE3AE, 2),
                Box(0.34f, Height + 0.03f, Depth + 0.04f, 0.015f).Paint(Bright(0xF6E7B0)))
            .Repeat(3, (bundle, i) => bundle.Rotate(0, 0, 30 - i * 20).Move(0, 0.14f - i * 0.14f, (1 - i) * 0.2f));
    }

    /// <summary>A pile of three ingots.</summary>
    public static Geometry Ingots()
    {
        static Vector3[] Level(float width, float length, float y) =>
            [.. Outlines.RoundedRect(width, length, 0.05f, 1).Select(p => View.Top.Place(p, y))];
        var ingot = Loft([Level(0.66f, 1.3f, 0), Level(0.48f, 1.1f, 0.38f), Level(0.4f, 1.02f, 0.42f)]).Flat()
            .Paint(Gold).Add(Box(0.22f, 0.02f, 0.5f).Move(0, 0.42f, 0).Paint(Gold.Shaded(0.8f)));
        return ingot.Copy().Move(0.36f, -0.42f, 0).BothSides().Add(ingot).Rotate(-14, 0, 0);
    }

    public static Geometry Shield()
    {
        var edge = Spline.Through2D([new(0.68f, 0.6f), new(0.62f, -0.1f), new(0.36f, -0.58f), new(0, -0.86f)], 3);
        var outline = Outlines.Symmetric([new(0, 0.84f), new(0.32f, 0.68f), .. edge]);
        Vector2[] star = [.. Enumerable.Range(0, 10).Select(i => Vectors.Polar(90 + 36 * i) * (i % 2 == 0 ? 0.38f : 0.17f))];
        return new(
            Extrude(outline, 0.18f, 0.04f).Paint(Silver),
            Extrude(outline.Inset(0.11f), 0.26f, 0.03f).Paint(Bright(0x1F7BE8)),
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
    private static Surface Bright(uint rgb) => Finishes.Lamp(rgb, 0.16f);
}
