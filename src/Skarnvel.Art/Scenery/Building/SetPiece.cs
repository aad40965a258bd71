using Skarnvel.Art.Scenery.Shading;

namespace Skarnvel.Art.Scenery.Building;

/// <summary>Finished scenery: a mesh for each layer and <see cref="Reach"/>, shared by every time of day.</summary>
internal sealed class SetPiece((Layer Layer, Mesh?[] Levels)[] layers, Halo[] halos, Rotor[] rotors)
{
    private const float MiddleFrom = 65;
    private const float FarFrom = 210;

    /// <summary>By here the fog has swallowed even the towers.</summary>
    private const float GoneFrom = 530;

    public Node Show(LandMaterials materials)
    {
        Node node = new("Scenery");
        foreach (var (layer, levels) in layers)
        {
            if (levels[(int)Reach.Near] is { } nearest)
            {
                node.Add(new MeshRenderer(nearest, materials[layer])
                {
                    CastsShadow = layer is not (Layer.Road or Layer.Ground or Layer.Water),
                    DetailLevels = [new(MiddleFrom, levels[(int)Reach.Middle]), new(FarFrom, levels[(int)Reach.Far])],
                    Range = GoneFrom,
                });
            }
        }

        node.With(rotors.Select(rotor => new Node("Rotor").At(rotor.Hub).Scaled(rotor.Scale)
            .Turned(0, 0, rotor.Hub.X + rotor.Hub.Z)
            .With(new Turning(rotor.DegreesPerSecond), new MeshRenderer(rotor.Mesh, materials[Layer.Solid])
            {
                CastsShadow = false,
                Range = GoneFrom,
            })));
        return materials.LampGlow == 0 ? node : node.With(halos.Select(halo => Light(halo, materials.LampGlow)));
    }

    /// <summary>Every mesh that <see cref="Show"/> would draw, at every distance, with what it is drawn in.</summary>
    public IEnumerable<(Mesh Mesh, Material Material)> Surfaces(LandMaterials materials) =>
        layers.SelectMany(layer => layer.Levels.OfType<Mesh>().Select(mesh => (mesh, materials[layer.Layer])))
            .Concat(rotors.Select(rotor => (rotor.Mesh, materials[Layer.Solid])));

    private static GlowSprite Light(Halo halo, float glow) =>
        new(halo.Color.WithAlpha(halo.Color.A * glow), halo.Size) { Offset = halo.Position };
}
