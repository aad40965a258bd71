using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Bikes.Parts.Drafting;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;

namespace Skarnvel.Art.Bikes.Parts;

/// <summary>Windscreens. What is not opaque is drawn apart from the rest of the bike.</summary>
internal static class Screens
{
    /// <summary>A smoked bubble that widens from its foot to a rear edge that arches over a sill.</summary>
    public static Geometry Bubble(Vector3 foot, Vector3 top, float halfWidth, float sill)
    {
        Vector3[] Arch(float t)
        {
            var crown = Vector3.Lerp(foot, top, t) + P(0, 55 * t * (1 - t));
            float side = float.Lerp(foot.Y - 14, sill, t), width = halfWidth * (0.3f + 0.7f * MathF.Sqrt(t));
            return [.. Outlines.Arc(1, 0, 180, 12)
                .Select(p => P(crown.Z - 25 * (1 - p.Y), float.Lerp(side, crown.Y, p.Y), p.X * width))];
        }

        Vector3[][] arches = [Arch(0), Arch(0.15f), Arch(0.4f), Arch(0.7f), Arch(1)];
        return Sheet(arches, 2).TwoFaced().Paint(Glass with { Color = Color.Hex(0x1A2430, 0.72f) })
            .Add(Tube(arches[^1], 3.5f, 4).Paint(Trim));
    }

    /// <summary>A tall, clear touring screen on struts.</summary>
    public static Geometry Shield(Vector3 foot, Vector3 top)
    {
        Vector3[] Row(float t, float halfWidth) => [.. Enumerable.Range(-5, 11).Select(i => i / 5f).Select(x =>
            Vector3.Lerp(foot, top, t * (1 - 0.18f * x * x * x * x)) + P(-80 * x * x, 0, x * halfWidth))];
        Vector3[][] rows = [Row(0, 170), Row(0.3f, 245), Row(0.7f, 250), Row(1, 205)];
        return Sheet(rows, 3).TwoFaced().Paint(Glass with { Color = Color.Hex(0xA9C2D4, 0.2f) })
            .Add(new Geometry(Tube(rows[1], 8, 6), Tube(rows[0], 6, 6), Rod(rows[1][8], rows[0][8] - P(60, 80), 8)
                .BothSides())
                .Paint(Chrome));
    }
}
