namespace Skarnvel.Art.Vehicles;

/// <summary>The handles of one vehicle. They sit on its root, so a copy of the tree has its own.</summary>
public sealed class VehicleModel : Component
{
    private const float MediumFrom = 30, LowFrom = 105;

    private MeshRenderer body = null!;
    private MeshRenderer? numbers;
    private VehicleMeshes? numbered;

    public required VehicleType Type { get; init; }

    public Color Paint
    {
        get => body.Material.Color;
        set => body.OwnMaterial.Color = value;
    }

    /// <summary>One node for each axle; it turns about its own x.</summary>
    public required Node[] Wheels { get; init; }

    /// <summary>Dimmed to half, they are the tail lamps.</summary>
    public required VehicleLamp BrakeLamps { get; init; }

    public required VehicleLamp LeftIndicator { get; init; }

    public required VehicleLamp RightIndicator { get; init; }

    /// <summary>Dipped, for the night.</summary>
    public required VehicleLamp Headlamps { get; init; }

    /// <summary>The headlamps' dazzling flash of warning.</summary>
    public required VehicleLamp MainBeam { get; init; }

    /// <summary>Takes one of its type's paints at random.</summary>
    public void Repaint() => Paint = Type.Paints[Rng.Effects.Range(0, Type.Paints.Count)];

    /// <summary>Puts one of its type's numbers on its plates: the vehicles of a type take them in turn.</summary>
    public void Renumber(int turn)
    {
        if (numbers is not null && numbered is not null)
        {
            numbers.Mesh = numbered.Number(turn);
        }
    }

    /// <summary>What its plates show.</summary>
    public Mesh? Number => numbers?.Mesh;

    internal static DetailLevel[] Coarser(Mesh[] levels) => [new(MediumFrom, levels[1]), new(LowFrom, levels[2])];

    internal static VehicleModel Build(VehicleType type, VehicleMeshes meshes)
    {
        Material paint = new("Vehicle") { Color = type.Paints[0] };
        Material shade = new("Blob shadow") { Blend = Blend.Transparent, Unlit = true, IsDecal = true };

        // A wheel can be further off than its body is, and must not vanish before the body has wheels of its own.
        DetailLevel[] wheelRange = [new(MediumFrom + type.Size.Z, null)];
        VehicleModel model = new()
        {
            Type = type,
            body = new(meshes.Body[0], paint) { DetailLevels = Coarser(meshes.Body) },
            Wheels = [.. meshes.AxlePlaces.Select(place => new Node("Axle") { LocalPosition = place }
                .With(new MeshRenderer(meshes.Axle, paint) { DetailLevels = wheelRange }))],
            BrakeLamps = VehicleLamp.Build("Brake lamps", meshes.Tail, haloSize: 1.7f, meshes.Stop),
            LeftIndicator = VehicleLamp.Build("Left indicator", meshes.Left, haloSize: 1.5f),
            RightIndicator = VehicleLamp.Build("Right indicator", meshes.Right, haloSize: 1.5f),
            Headlamps = VehicleLamp.Build("Headlamps", meshes.Head, haloSize: 2),
            MainBeam = VehicleLamp.Build("Main beam", meshes.Head, haloSize: 3.6f),
        };
        if (meshes.Numbers is [var first, ..])
        {
            // The figures can only be read from close by, where the body is at its finest.
            model.numbered = meshes;
            model.numbers = new(first, new Material("Number plate"))
            {
                DetailLevels = [new(MediumFrom, null)],
                CastsShadow = false,
            };
        }

        new Node(type.Name).With(
        [
            model, model.body, .. model.numbers is null ? Array.Empty<Component>() : [model.numbers],
            new MeshRenderer(meshes.Shadow, shade) { CastsShadow = false }, .. model.Wheels,
            model.BrakeLamps.Node, model.LeftIndicator.Node, model.RightIndicator.Node, model.Headlamps.Node,
            model.MainBeam.Node,
        ]);
        return model;
    }
}
