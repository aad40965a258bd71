using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Modelling.Shapes;

namespace Skarnvel.Art.Vehicles;

/// <summary>A vehicle's wheels, in metres.</summary>
/// <param name="Axles">The z of each axle.</param>
internal sealed record Wheelset(float Radius, params float[] Axles)
{
    public float Width { get; init; } = 0.25f;

    /// <summary>The rim's share of the radius: high for a sports car, low for a lorry.</summary>
    public float RimShare { get; init; } = 0.68f;

    /// <summary>With none it is a pressed steel wheel.</summary>
    public int Spokes { get; init; } = 5;

    /// <summary>The share of the rim's face that the spokes cover.</summary>
    public float SpokeShare { get; init; } = 0.4f;

    public Surface Rim { get; init; } = Finishes.Aluminium with { Metal = 0.5f };

    /// <summary>Both wheels of an axle that lies along x through the origin.</summary>
    public Geometry BuildAxle(float halfTrack, Detail detail) =>
        BuildWheel(detail).AlignY(Vector3.UnitX).Move(halfTrack, 0, 0).BothSides();

    // Lies flat, with its outer face at y = 0.
    private Geometry BuildWheel(Detail detail)
    {
        int sides = detail.Pick(16, 8, 6);
        float rim = Radius * RimShare;
        if (!detail.IsHigh)
        {
            var face = Disc(Radius, sides).Paint(Finishes.Rubber);
            if (!detail.IsLow)
            {
                face.Add(Disc(rim, sides).Paint(Rim.Shaded(0.7f)).Move(0, 0, -0.01f));
            }

            return Lathe([new(Radius, -Width), new(Radius, 0)], sides).Paint(Finishes.Rubber)
                .Add(face.Rotate(90, 0, 0).Rotate(0, 90, 0));
        }

        Vector2[] profile =
        [
            new(Radius, -Width), new(Radius, -0.04f), new(Radius - 0.035f, 0), new(rim, -0.004f),
            new(rim - 0.022f, -0.012f), new(0, -0.1f),
        ];
        var well = Spokes > 0 ? Finishes.Void : Rim.Shaded(0.8f);
        Surface[] bands = [Finishes.Rubber, Finishes.Rubber, Finishes.Rubber.Shaded(1.3f), Rim, well];
        return Lathe(profile, sides, patch => bands[patch.Along], creaseDegrees: 55)
            .Add(Spokes > 0 ? BuildSpokes(rim) : BuildSteelHub(rim));
    }

    private Geometry BuildSteelHub(float rim)
    {
        var vent = Disc(rim * 0.1f, 6).Rotate(90, 0, 0).Move(0, -0.022f, rim * 0.68f).Paint(Finishes.Void);
        Vector2[] boss = [new(rim * 0.52f, -0.055f), new(rim * 0.42f, -0.01f), new(rim * 0.24f, -0.01f), new(0, 0.02f)];
        return Lathe(boss, 10, patch => patch.Along < 2 ? Rim : Finishes.Gunmetal)
            .Add(vent.RepeatAround(Vector3.UnitY, 8));
    }

    private Geometry BuildSpokes(float rim)
    {
        float reach = rim - 0.015f, half = MathF.PI * reach * SpokeShare / Spokes / 1.5f, root = half * 0.8f;
        var spoke = Sheet(
        [
            [new(root, -0.03f, 0), new(0, -0.004f, 0), new(-root, -0.03f, 0)],
            [new(half, -0.024f, reach), new(0, -0.012f, reach), new(-half, -0.024f, reach)],
        ]);
        var hub = Lathe([new(rim * 0.34f, -0.025f), new(rim * 0.2f, 0.004f), new(0, 0.004f)], 6);
        return spoke.RepeatAround(Vector3.UnitY, Spokes).Add(hub).Paint(Rim);
    }
}
