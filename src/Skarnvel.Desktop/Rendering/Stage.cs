/*
 * Flattens node trees into one list for each kind of drawable, with world poses worked out on the
 * way down. Gather empties the stage and then walks depth first, a node's own components before
 * its children. Lists keep that order, while the camera, atmosphere, spot and lamps go to the
 * first that qualifies. The lists are reused, so what they hold lasts only until the next Gather.
 */
namespace Skarnvel.Desktop.Rendering;

/// <summary>A component together with where its node is in the world.</summary>
internal readonly record struct Placed<T>(T Component, Pose Pose);

/// <summary>
/// Everything visible in some trees, gathered in one walk. It goes by switches, so a tree need not be live.
/// </summary>
internal sealed class Stage
{
    /// <summary>
    /// Shared by all stages that found no enabled atmosphere, so a change to it would show in each
    /// of them.
    /// </summary>
    private static readonly Atmosphere ClearNoon = new();

    private Atmosphere? atmosphere;

    public Placed<Camera>? Camera { get; private set; }

    public Atmosphere Atmosphere => atmosphere ?? ClearNoon;

    public Placed<SpotLight>? Spot { get; private set; }

    public Placed<LampRow>? Lamps { get; private set; }

    public List<Placed<MeshRenderer>> Meshes { get; } = [];

    public List<Placed<GlowSprite>> Glows { get; } = [];

    public List<Placed<ParticleEmitter>> Emitters { get; } = [];

    public List<Placed<Text3D>> Texts { get; } = [];

    public List<DrawnLater> Later { get; } = [];

    public void Gather(Node root)
    {
        Clear();
        Add(root, Pose.Identity);
    }

    public void Gather(SceneSet scenes)
    {
        Clear();
        // Goes first, so a camera or light here wins over those of the loaded scenes.
        Add(scenes.Persistent);
        for (int i = 0; i < scenes.Loaded.Count; i++)
        {
            Add(scenes.Loaded[i]);
        }
    }

    private void Clear()
    {
        (Camera, atmosphere, Spot, Lamps) = (null, null, null, null);
        Meshes.Clear();
        Glows.Clear();
        Emitters.Clear();
        Texts.Clear();
        Later.Clear();
    }

    private void Add(Scene scene)
    {
        foreach (var root in scene.Roots)
        {
            Add(root, Pose.Identity);
        }
    }

    private void Add(Node node, in Pose parent)
    {
        // Returning here leaves out the whole subtree, even children that are active themselves.
        if (!node.ActiveSelf)
        {
            return;
        }

        var pose = parent.Then(node.LocalPose);
        foreach (var component in node.Components)
        {
            // A disabled component becomes null, which matches no case; the node's children are
            // still walked.
            switch (component.Enabled ? component : null)
            {
                case MeshRenderer mesh: Meshes.Add(new(mesh, pose)); break;
                case GlowSprite glow: Glows.Add(new(glow, pose)); break;
                case ParticleEmitter emitter: Emitters.Add(new(emitter, pose)); break;
                case Text3D text: Texts.Add(new(text, pose)); break;
                case DrawnLater later: Later.Add(later); break;
                case Camera camera: Camera ??= new(camera, pose); break;
                // An unlit spot does not claim the place: after one of intensity 0, a later one of
                // 2 is still taken.
                case SpotLight { Intensity: > 0 } spot: Spot ??= new(spot, pose); break;
                case LampRow { Intensity: > 0 } lamps: Lamps ??= new(lamps, pose); break;
                case Atmosphere found: atmosphere ??= found; break;
            }
        }

        foreach (var child in node.Children)
        {
            Add(child, pose);
        }
    }
}
