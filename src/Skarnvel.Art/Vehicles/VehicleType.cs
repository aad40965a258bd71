using Skarnvel.Art.Modelling;
using Skarnvel.Art.Vehicles.Designs;

namespace Skarnvel.Art.Vehicles;

/// <summary>A kind of vehicle in the traffic. It stands on its origin, centred, and faces +z.</summary>
public sealed class VehicleType
{
    /// <summary>The designs are in metres; the road is a little larger than life.</summary>
    internal const float UnitsPerMetre = 1.28f;

    private static readonly uint[] Everyday =
    [
        0xE9EBEC, 0xAEB4BA, 0x596068, 0x1D2026, 0xC2181F, 0x7A1424, 0x1B56B8, 0x182C5C, 0x4FA3CF, 0x1E6B4A, 0xC9B48E,
        0xDC6A1A,
    ];

    private static readonly uint[] Loud = [0xD8141A, 0xF5B800, 0xF2620F, 0x1560D8, 0x5DB51E, 0x5A2AA0, 0x17181C];
    private static readonly uint[] Fleet = [0xC9231F, 0x1A5FB4, 0x1F8A55, 0xEFA913, 0x12939A, 0xE06416];

    private readonly Lazy<VehicleMeshes> meshes;

    private VehicleType(string name, Func<Detail, Coachwork> design, Vector3 metres, uint[] paints)
    {
        Name = name;
        Size = metres * UnitsPerMetre;
        Paints = Array.ConvertAll(paints, rgb => Color.Hex(rgb));
        meshes = new(() => new(design, Size));
    }

    public static IReadOnlyList<VehicleType> All { get; } =
    [
        new("hatchback", Hatchback.Build, new(1.74f, 1.5f, 3.9f), [.. Everyday, .. Loud]),
        new("saloon", Saloon.Build, new(1.82f, 1.48f, 4.6f), Everyday),
        new("estate", Estate.Build, new(1.8f, 1.86f, 4.64f), Everyday),
        new("suv", Suv.Build, new(1.9f, 1.86f, 4.52f), Everyday),
        new("sports-car", SportsCar.Build, new(1.92f, 1.3f, 4.3f), Loud),
        new("taxi", Saloon.BuildTaxi, new(1.82f, 1.6f, 4.6f), [0xF6BA0C]),
        new("pickup", Pickup.Build, new(1.92f, 1.84f, 5.14f), Everyday),
        new("van", Van.Build, new(1.94f, 2.17f, 5), [0xE9EBEC, 0xE9EBEC, 0xAEB4BA, .. Fleet]),
        new("bus", Bus.Build, new(2, 2.9f, 8.4f), Fleet) { IsHeavy = true },
        new("lorry", Lorry.BuildBox, new(2.02f, 3, 7.4f), Fleet) { IsHeavy = true },
        new("tanker", Lorry.BuildTanker, new(2.02f, 2.8f, 7.4f), Fleet) { IsHeavy = true },
    ];

    public string Name { get; }

    /// <summary>Width, height and length, without the mirrors.</summary>
    public Vector3 Size { get; }

    /// <summary>A bus or a lorry, with the horn to match.</summary>
    public bool IsHeavy { get; private init; }

    /// <summary>The colours that it is sold in.</summary>
    public IReadOnlyList<Color> Paints { get; }

    /// <summary>Builds every type's meshes now, on any thread, so that <see cref="Build"/> takes no time.</summary>
    public static void WarmAll() => Parallel.ForEach(All, type => _ = type.meshes.Value);

    /// <summary>A detached vehicle in the first of its paints, with every lamp off.</summary>
    public VehicleModel Build() => VehicleModel.Build(this, meshes.Value);
}
