using System.Runtime.InteropServices;

namespace Skarnvel.Desktop.Rendering;

/// <summary>A mesh to draw, at the level of detail that its distance calls for.</summary>
internal readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 Model, Vector3 Scale, Bounds Bounds)
{
    public bool IsMirrored => Scale.X * Scale.Y * Scale.Z < 0;
}

/// <summary>Culls a stage's meshes and puts them in the order of drawing.</summary>
internal sealed class DrawQueue
{
    /// <summary>Anything thinner lies on the ground, where it could shade only itself.</summary>
    private const float LeastCasterReach = 0.02f;

    private readonly Bucket opaque = new();
    private readonly Bucket decals = new();
    private readonly Bucket blended = new();
    private readonly List<DrawItem> casters = [];
    private readonly List<Vector3> casterSteps = [];

    public ReadOnlySpan<DrawItem> Opaque => opaque.Items;

    public ReadOnlySpan<DrawItem> Decals => decals.Items;

    public ReadOnlySpan<DrawItem> Blended => blended.Items;

    public ReadOnlySpan<DrawItem> Casters => CollectionsMarshal.AsSpan(casters);

    /// <summary>For each of <see cref="Casters"/>, how far it moved since the last frame, if that was noted.</summary>
    public ReadOnlySpan<Vector3> CasterSteps => CollectionsMarshal.AsSpan(casterSteps);

    /// <summary>In the picture, without the shadow map's.</summary>
    public int TriangleCount { get; private set; }

    /// <param name="leading">Follows how far the casters move from frame to frame.</param>
    public void Fill(
        Stage stage, in Viewpoint view, in ShadowVolume? shadows, QualityProfile quality, LeadingShadows? leading)
    {
        opaque.Clear();
        decals.Clear();
        blended.Clear();
        casters.Clear();
        casterSteps.Clear();
        leading?.Begin();
        TriangleCount = 0;
        foreach (var (renderer, pose) in stage.Meshes)
        {
            var model = pose.RelativeTo(view.Origin);
            var bounds = Bounds.Of(renderer.Mesh).Transformed(model);
            float distance = bounds.DistanceTo(Vector3.Zero);
            if (distance > renderer.Range * quality.DetailReach
                || MeshAt(renderer, distance / quality.DetailReach, quality) is not { TriangleCount: > 0 } mesh
                || pose.Scale.X * pose.Scale.Y * pose.Scale.Z == 0
                || stage.Camera?.Component.Culls(renderer.Layer, distance) == true)
            {
                continue;
            }

            var item = new DrawItem(mesh, renderer.Material, model, pose.Scale, bounds);
            if (renderer is { CastsShadow: true, Material: { Blend: Blend.Opaque, IsDecal: false } }
                && bounds.Reach.Y > LeastCasterReach && shadows is { } volume)
            {
                // Followed also outside the volume, so that what comes into it has its step at once.
                var step = leading?.StepOf(renderer, pose.Position) ?? Vector3.Zero;
                if (volume.Touches(bounds))
                {
                    casters.Add(quality.CoarseCasters ? item with { Mesh = CoarsestOf(renderer) } : item);
                    casterSteps.Add(step);
                }
            }

            if (view.Sees(bounds))
            {
                Add(item, distance);
            }
        }

        opaque.Sort();
        decals.Sort();
        blended.Sort();
    }

    private static Mesh? MeshAt(MeshRenderer renderer, float distance, QualityProfile quality)
    {
        var mesh = quality.CoarseNear ? renderer.Coarse ?? renderer.Mesh : renderer.Mesh;
        foreach (var level in renderer.DetailLevels)
        {
            mesh = distance >= level.FromDistance ? level.Mesh : mesh;
        }

        return mesh;
    }

    /// <summary>A level that draws nothing leaves the one before it.</summary>
    private static Mesh CoarsestOf(MeshRenderer renderer)
    {
        var mesh = renderer.Mesh;
        foreach (var level in renderer.DetailLevels)
        {
            mesh = level.Mesh is { TriangleCount: > 0 } coarser ? coarser : mesh;
        }

        return mesh;
    }

    private void Add(in DrawItem item, float distance)
    {
        TriangleCount += item.Mesh.TriangleCount;
        if (item.Material.IsDecal)
        {
            decals.Add(item, item.Material.Blend == Blend.Opaque ? float.MinValue : -distance);
        }
        else if (item.Material.Blend == Blend.Opaque)
        {
            // Near things first, so that hidden pixels are never shaded; the wide ground after what stands on it.
            opaque.Add(item, distance + 2 * item.Bounds.Reach.Length());
        }
        else
        {
            blended.Add(item, -item.Bounds.Center.Length());
        }
    }

    private sealed class Bucket
    {
        private readonly List<DrawItem> items = [];
        private readonly List<float> keys = [];

        public Span<DrawItem> Items => CollectionsMarshal.AsSpan(items);

        public void Clear()
        {
            items.Clear();
            keys.Clear();
        }

        public void Add(in DrawItem item, float key)
        {
            items.Add(item);
            keys.Add(key);
        }

        public void Sort() => CollectionsMarshal.AsSpan(keys).Sort(Items);
    }
}
