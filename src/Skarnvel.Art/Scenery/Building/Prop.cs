using Skarnvel.Art.Modelling;

namespace Skarnvel.Art.Scenery.Building;

/// <summary>The glow round a lamp once it is lit.</summary>
internal readonly record struct Halo(Vector3 Position, Color Color, float Size);

/// <summary>A piece that turns about z.</summary>
internal readonly record struct Rotor(Mesh Mesh, Vector3 Hub, float DegreesPerSecond, float Scale = 1);

/// <summary>A piece of scenery being put together, at every level of detail at once. Props nest.</summary>
internal sealed class Prop
{
    private static readonly Reach[] Reaches = Enum.GetValues<Reach>();
    private static readonly Detail[] Details = [Detail.High, Detail.Medium, Detail.Low];

    private readonly Dictionary<Layer, MeshBatch[]> layers = [];
    private readonly List<Halo> halos = [];
    private readonly List<Rotor> rotors = [];

    /// <summary>Several of a kind, each made from its own seed.</summary>
    public static Prop[] Variants(int count, Func<int, Prop> make) => [.. Enumerable.Range(1, count).Select(make)];

    /// <summary>Adds solid parts that show from any distance.</summary>
    public Prop Add(params Geometry[] parts) => Add(Reach.Far, parts);

    /// <summary>Adds solid parts that are left out beyond a reach.</summary>
    public Prop Add(Reach reach, params Geometry[] parts) => Add(Layer.Solid, new Geometry(parts), reach);

    public Prop Add(Layer layer, Geometry geometry, Reach reach = Reach.Far)
    {
        var mesh = geometry.ToMesh();
        foreach (var batch in Batches(layer).AsSpan(0, (int)reach + 1))
        {
            batch.Add(mesh);
        }

        return this;
    }

    /// <summary>Adds a part that is modelled anew for each level of detail.</summary>
    public Prop Add(Layer layer, Func<Detail, Geometry> model)
    {
        foreach (var (batch, detail) in Batches(layer).Zip(Details))
        {
            batch.Add(model(detail).ToMesh());
        }

        return this;
    }

    public Prop Glow(Vector3 position, uint rgb, float size, float strength = 0.7f)
    {
        halos.Add(new(position, Color.Hex(rgb, strength), size));
        return this;
    }

    public Prop Spin(Geometry rotor, Vector3 hub, float degreesPerSecond)
    {
        rotors.Add(new(rotor.ToMesh(), hub, degreesPerSecond));
        return this;
    }

    /// <summary>Stamps another prop into this one, in no finer detail than <paramref name="finest"/>.</summary>
    public Prop Put(
        Prop other, Vector3 position, float yaw = 0, float scale = 1, Color? tint = null, Reach finest = Reach.Near)
    {
        var placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(yaw * Maths.ToRadians)
            * Matrix4x4.CreateTranslation(position);
        foreach (var (layer, sources) in other.layers)
        {
            foreach (int level in Reaches)
            {
                Batches(layer)[level].Stamp(sources[Math.Max(level, (int)finest)], placement, tint ?? Color.White);
            }
        }

        halos.AddRange(other.halos.Select(halo =>
            halo with { Position = Vector3.Transform(halo.Position, placement), Size = halo.Size * scale }));
        rotors.AddRange(other.rotors.Select(rotor =>
            rotor with { Hub = Vector3.Transform(rotor.Hub, placement), Scale = rotor.Scale * scale }));
        return this;
    }

    public SetPiece Finish() =>
        new([.. layers.Select(layer => (layer.Key, Meshes(layer.Value)))], [.. halos], [.. rotors]);

    /// <summary>A level that leaves nothing out shares the mesh of the one before.</summary>
    private static Mesh?[] Meshes(MeshBatch[] levels)
    {
        var meshes = new Mesh?[levels.Length];
        for (int i = 0; i < levels.Length && levels[i].TriangleCount > 0; i++)
        {
            bool same = i > 0 && levels[i].TriangleCount == levels[i - 1].TriangleCount;
            meshes[i] = same ? meshes[i - 1] : levels[i].ToMesh();
        }

        return meshes;
    }

    private MeshBatch[] Batches(Layer layer) =>
        layers.TryGetValue(layer, out var batches) ? batches : layers[layer] = [new(), new(), new()];
}
