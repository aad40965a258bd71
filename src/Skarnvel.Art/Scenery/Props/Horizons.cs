using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Modelling.Shapes;
using static Skarnvel.Art.Scenery.Building.Forms;

namespace Skarnvel.Art.Scenery.Props;

/// <summary>A ring of hills or mountains. Roughness runs from 0 for downs to 1 for jagged peaks.</summary>
internal readonly record struct MountainRange(int Seed, float Distance, float Height, float Haze, float Roughness);

/// <summary>What stands on the skyline, all round the camera. A corner's u is its haze; v sets towers apart.</summary>
internal static class Horizons
{
    private const int SectorCount = 8;

    /// <summary>Cut up like a cake, so that what lies behind the camera is culled.</summary>
    public static Mesh[] Sectors(Geometry horizon)
    {
        static int SectorOf(Vector3 p) => (int)((MathF.Atan2(p.X, p.Z) / MathF.Tau + 1) * SectorCount) % SectorCount;
        Geometry[] sectors = [.. Enumerable.Range(0, SectorCount).Select(_ => new Geometry())];
        var corners = horizon.Corners;
        for (int i = 0; i < corners.Length; i += 3)
        {
            sectors[SectorOf(corners[i].Position)].AddTriangle(corners[i], corners[i + 1], corners[i + 2]);
        }

        return Array.ConvertAll(sectors, sector => sector.ToMesh());
    }

    /// <summary>The paint is given a point's share of the full height, and a patchy value within -1..1.</summary>
    public static Geometry Range(MountainRange range, Func<float, float, Color> paint)
    {
        const int sides = 220, rings = 10;
        Noise noise = new(range.Seed);
        var slopes = Rings(sides, rings, (side, ring) =>
        {
            float up = ring / (rings - 2f), radius = range.Distance * (0.72f + 0.4f * up);
            var round = Vectors.Polar(360f * side / sides);
            var at = round * radius / range.Distance * 4.2f + new Vector2(20);
            float rolling = 0.62f + 0.5f * noise.Fractal(at.X, at.Y, 2);
            float Ridges(float frequency) => MathF.Abs(noise.At(at.X * frequency, at.Y * frequency));
            float jagged = 1.12f - 0.85f * Ridges(1) - 0.36f * Ridges(2.7f) - 0.14f * Ridges(7);

            // The land opens where the road runs.
            float valley = 0.5f + 0.5f * Maths.SmoothStep(0, 0.4f, MathF.Abs(round.Y));
            float profile = up > 1 ? 0.6f : MathF.Sin(up * MathF.PI / 2);
            return new(radius, range.Height * profile * valley * float.Lerp(rolling, jagged, range.Roughness) - 4);
        });
        return slopes.Flip().Smooth(range.Roughness > 0.6f ? 12 : 180).MapUv(_ => new(range.Haze, 0))
            .Paint(corner => Tinted(paint(corner.Position.Y / range.Height, noise.At(corner.Position / 45))));
    }

    public static Geometry Mesas()
    {
        (float Bearing, float Distance, float Radius, float Height)[] mesas =
        [
            (-44, 1000, 150, 150), (-27, 900, 62, 165), (-20.5f, 930, 17, 140), (-11, 1300, 105, 160),
            (9, 1150, 36, 170), (13, 1180, 15, 135), (25, 1000, 130, 150), (41, 860, 45, 160),
            (58, 1100, 170, 160), (90, 900, 120, 150), (130, 1100, 190, 170), (175, 1000, 80, 160),
            (-140, 950, 160, 140), (-100, 1000, 70, 170), (-70, 1100, 150, 150),
        ];
        return new(mesas.Select((mesa, i) =>
            Rocks.Sandstone(i + 30, mesa.Radius, mesa.Height, mesa.Radius > 50 ? 26 : 10)
            .MapUv(_ => new(mesa.Distance / 3000, 0)).Move(0, 0, mesa.Distance).Rotate(0, mesa.Bearing, 0)));
    }

    public static Geometry Skyline()
    {
        const int towers = 230;
        Rng rng = new(11);
        Geometry city = new();
        for (int i = 0; i < towers; i++)
        {
            // Two in three crowd the view ahead.
            float bearing = i % 3 == 0 ? rng.Range(0f, 360) : rng.Range(-55f, 55), distance = rng.Range(750f, 1400);
            float width = rng.Range(24f, 46), height = distance * (0.06f + 0.15f * MathF.Pow(rng.Value, 2.5f));

            // A gap for the sun to set in, and the moon to stand over.
            height *= 0.35f + 0.65f * Maths.SmoothStep(3, 6, MathF.Abs(bearing + 3.5f));
            var paint = Tinted(Mix(0x4A78A8, 0xC4C8CC, rng.Value));
            var tower = Post(new(0, -5, 0), width, height, paint)
                .Add(Post(new(0, height - 5, 0), width * 0.62f, height * 0.12f, paint));
            if (i % 5 == 0)
            {
                tower.Add(Cone(new(0, height, 0), new(0, height * 1.4f, 0), width * 0.14f, 0, 4, false).Paint(paint));
            }

            city.Add(tower.MapUv(_ => new(distance / 2300, i * 7 % 10 / 10f)).Rotate(0, rng.Range(0f, 90), 0)
                .Move(0, 0, distance).Rotate(0, bearing, 0));
        }

        Vector2[] needle = [new(14, 0), new(6, 200), new(24, 214), new(26, 226), new(8, 240), new(3, 246), new(0, 320)];
        return city.Add(Lathe(needle, 10, patch => patch.Along == 2 ? Lit(0xFF7CB8, 0.8f) : Lit(0xDDE2E8, 0.1f))
            .MapUv(_ => new(0.3f, 0)).Move(22, 0, 950));
    }
}
