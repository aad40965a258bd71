namespace Skarnvel.Art.Vehicles;

/// <summary>Lamps that light together, with their halos. They are on while their node is active.</summary>
public sealed class VehicleLamp : Component
{
    /// <summary>The brightness of a brake lamp; a tail lamp has half of it.</summary>
    public const float Full = 0.7f;

    private const float CarriesFrom = 35;

    private MeshRenderer lenses = null!;
    private GlowSprite[] halos = [];
    private float haloSize;

    /// <summary>Lamps that join in only above a tail lamp's brightness.</summary>
    private Node? extras;

    public float Brightness
    {
        get;
        set
        {
            field = value;
            float share = value / Full;
            lenses.OwnMaterial.Glow = share * share;
            extras?.ActiveSelf = share > 0.75f;
            foreach (var halo in halos)
            {
                halo.Size = haloSize * float.Lerp(0.65f, 1, share);
                halo.Color = halo.Color.WithAlpha(Maths.Clamp01(float.Lerp(0.7f, 1, share)));
            }
        }
    }

    internal static VehicleLamp Build(string name, LampMeshes meshes, float haloSize, LampMeshes? extras = null)
    {
        VehicleLamp lamp = new()
        {
            lenses = Lenses(meshes),
            halos = [.. meshes.Halos.Select(h => new GlowSprite(h.Kind.Light(), haloSize)
            {
                Offset = h.Place,
                Facing = new(0, 0, MathF.Sign(h.Place.Z)),
                CarriesFrom = CarriesFrom,
            })],
            haloSize = haloSize,
            extras = extras is null ? null : Node.For(Lenses(extras), "Extras").Node,
            Brightness = Full,
        };
        var node = new Node(name) { ActiveSelf = false }.With([lamp, lamp.lenses, .. lamp.halos]);
        lamp.extras?.SetParent(node);
        return lamp;
    }

    private static MeshRenderer Lenses(LampMeshes meshes) => new(meshes.Levels[0], new("Lamp") { Unlit = true })
    {
        CastsShadow = false,
        DetailLevels = VehicleModel.Coarser(meshes.Levels),
    };
}
