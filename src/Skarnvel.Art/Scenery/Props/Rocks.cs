/*
 * Builds stone props by bending rings of points with seeded noise. Sandstone turns the shared
 * ButteProfile into one rock; Butte wraps it as a prop, and Arch sets two of them under the ends
 * of a noisy tube. Boulder has profiles of its own, chosen by level of detail, and starts its
 * noise from the same seed at each level so that the lumps agree.
 */
using Skarnvel.Art.Modelling;
using Skarnvel.Art.Scenery.Building;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;
using static Skarnvel.Art.Scenery.Building.Forms;

namespace Skarnvel.Art.Scenery.Props;

/// <summary>Boulders, and the desert's sandstone buttes and arch.</summary>
internal static class Rocks
{
    /// <summary>A butte's side as (radius, height), each a part of the whole: scree, cliff, ledges and cap.</summary>
    private static readonly Vector2[] ButteProfile =
    [
        new(1.7f, -0.12f), new(1.3f, 0.13f), new(1, 0.3f), new(0.96f, 0.56f), new(0.87f, 0.59f), new(0.84f, 0.86f),
        new(0.9f, 0.88f), new(0.86f, 0.97f), new(0.5f, 1), new(0, 1),
    ];

    /// <summary>A faceted stone whose upper faces carry moss, dust or snow.</summary>
    public static Prop Boulder(int seed, uint stone, uint cover) => new Prop().Add(Layer.Rock, detail =>
    {
        Noise noise = new(seed);
        Vector2[] profile = detail.IsHigh
            ? [new(1, -1), new(1.1f, 0.05f), new(1, 0.5f), new(0.74f, 0.85f), new(0.4f, 1.02f), new(0, 1.05f)]
            : [new(1, -1), new(1.08f, 0.35f), new(0.66f, 0.92f), new(0, 1.05f)];
        // The noise scales each point from the origin, so the top point stays on the axis and the
        // stone stays closed. Faces within about 45 degrees of straight up (normal above 0.7) take
        // the cover colour.
        return Rings(detail.Pick(9, 6, 4), profile.Length, (_, ring) => profile[ring])
            .Deform(p => p * (1 + 0.3f * noise.At(p * 1.2f) + 0.13f * noise.At(p * 3.3f))
                * new Vector3(1.15f, 1, 0.9f), 20)
            .PaintFaces(face => Matte(face.Normal.Y > 0.7f ? cover : stone));
    });

    public static Prop Butte(int seed, float radius, float height) =>
        new Prop().Add(Layer.Rock, Sandstone(seed, radius, height, sides: radius > 10 ? 16 : 8));

    public static Geometry Sandstone(int seed, float radius, float height, int sides)
    {
        Noise noise = new(seed);
        return Rings(sides, ButteProfile.Length, (side, ring) =>
            {
                // Sampling noise on a circle, not along the angle, lets the girth join up where
                // the last side meets the first.
                var round = Vectors.Polar(360f * side / sides);
                float girth = 0.86f + 0.2f * noise.At(round.X * 1.4f + 5, round.Y * 1.4f)
                    + (ring < 2 ? 0.1f : 0.24f) * noise.Hash(side) + 0.07f * noise.Hash(side, ring);
                // Integer halving moves sides and rings in pairs, so blocks of rock shift
                // together. The last ring gets no sway, as its points share one spot on the axis
                // and would come apart.
                float sway = ring < ButteProfile.Length - 1 ? (noise.Hash(side / 2, ring / 2, 3) - 0.5f) * 0.07f : 0;
                return new(ButteProfile[ring].X * girth * radius, (ButteProfile[ring].Y + sway) * height);
            })
            .Flat().Paint(corner => Tinted(corner.Position.Y < height * 0.2f
                ? Mix(0xD69256, 0xBE6A3C, corner.Position.Y / height * 6)
                : Mix(0xA64A2C, 0xD8824A, corner.Position.Y / height * 1.3f - 0.3f)));
    }

    /// <summary>A span of stone across the road, on a butte at either end.</summary>
    public static Prop Arch()
    {
        const float halfSpan = 21, rise = 21;
        Noise noise = new(5);
        Vector3[] path = [.. Outlines.Arc(1, -8, 188, 14).Select(p => new Vector3(p.X * halfSpan, p.Y * rise, 0))];
        // Thinnest at 2.7 a little before the middle, the span swells to 6.75 at one end and 8.75
        // at the other. The ends can stay open because the buttes below surround them.
        var span = Tube(path, along => 2.7f + 20 * (along - 0.45f) * (along - 0.45f), 7, caps: false)
            .Deform(p => p + new Vector3(
                noise.At(p * 0.3f), noise.At(p * 0.27f + Vector3.One * 9), noise.At(p * 0.2f) * 2) * 1.3f)
            .Flat().Paint(corner => Tinted(Mix(0xAC5030, 0xD8824A, corner.Position.Y / rise)));
        return new Prop().Add(Layer.Rock, new Geometry(
            span, Sandstone(3, 10, 27, 11).Move(-30, 0, 2), Sandstone(7, 9, 19, 11).Move(30, 0, 1)));
    }
}
