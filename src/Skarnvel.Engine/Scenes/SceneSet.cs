namespace Skarnvel.Engine.Scenes;

public enum LoadMode
{
    /// <summary>Takes the place of every loaded scene.</summary>
    Single,
    Additive,
}

/// <summary>The scenes that a world knows, and those that it has loaded.</summary>
public sealed class SceneSet
{
    private readonly Dictionary<string, SceneDefinition> definitions = [];
    private readonly List<Scene> loaded = [];
    private readonly Queue<SceneOperation> operations = new();
    private Scene? active;

    public event Action<Scene>? SceneLoaded;

    public event Action<Scene>? SceneUnloaded;

    /// <summary>In the order of loading.</summary>
    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>Holds the nodes that belong to no scene.</summary>
    public Scene Persistent { get; } = new("Persistent") { IsPersistent = true, IsLoaded = true };

    /// <summary>The scene that new root nodes join.</summary>
    public Scene Active
    {
        get => active is { IsLoaded: true } ? active : loaded.Count > 0 ? loaded[0] : Persistent;
        set => active = value.IsLoaded ? value : throw new ArgumentException($"Scene {value.Name} is not loaded.");
    }

    /// <summary>
    /// Makes a load block instead of taking frames, so that a playtest goes the same way on any machine.
    /// </summary>
    public bool LoadsInStep { get; set; }

    /// <summary>Every root node of the world.</summary>
    public IEnumerable<Node> Roots => loaded.Prepend(Persistent).SelectMany(scene => scene.Roots);

    public void Register(SceneDefinition definition) => definitions[definition.Name] = definition;

    public void Unregister(string name) => definitions.Remove(name);

    public Scene? GetLoaded(string name) => loaded.Find(scene => scene.Name == name);

    /// <summary>The first active node of that name in the whole world.</summary>
    public Node? FindNode(string name) => First(node => node.Name == name ? node : null);

    /// <summary>The first component of that type on an active node of the whole world.</summary>
    public T? Find<T>()
        where T : Component => First(static node =>
        {
            foreach (var component in node.Components)
            {
                if (component is T found)
                {
                    return found;
                }
            }

            return null;
        });

    /// <summary>
    /// The first that <paramref name="pick"/> finds, node by node, each before its children. It passes over the
    /// inactive, and all below them, as a race's world holds thousands of nodes and a camera is looked for as it
    /// switches, mid-ride.
    /// </summary>
    private T? First<T>(Func<Node, T?> pick)
        where T : class
    {
        foreach (var root in Roots)
        {
            if (First(root, pick) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static T? First<T>(Node node, Func<Node, T?> pick)
        where T : class
    {
        if (!node.IsActive)
        {
            return null;
        }

        if (pick(node) is { } found)
        {
            return found;
        }

        foreach (var child in node.Children)
        {
            if (First(child, pick) is { } below)
            {
                return below;
            }
        }

        return null;
    }

    /// <summary>Starts a load. Null, with an error in the log, when no scene has that name.</summary>
    public SceneOperation? Load(string name, LoadMode mode)
    {
        if (!definitions.TryGetValue(name, out var definition))
        {
            Log.Error($"There is no scene named \"{name}\".");
            return null;
        }

        var preparation = definition.Prepare is { } prepare ? Task.Run(prepare) : Task.CompletedTask;
        return Enqueue(new SceneOperation(preparation, () => Activate(definition, mode)));
    }

    /// <summary>Loads a scene inside the call, as the first scene of a run is.</summary>
    public void LoadNow(string name, LoadMode mode)
    {
        definitions[name].Prepare?.Invoke();
        Activate(definitions[name], mode);
    }

    /// <summary>Starts an unload. Null for a scene that is not loaded or is the only one.</summary>
    public SceneOperation? Unload(Scene scene) => scene.IsLoaded && loaded.Count > 1
        ? Enqueue(new SceneOperation(Task.CompletedTask, () => Remove(scene)))
        : null;

    internal void Advance()
    {
        if (operations.TryPeek(out var operation))
        {
            operation.Advance(LoadsInStep);
            if (operation.IsDone)
            {
                operations.Dequeue();
            }
        }
    }

    private SceneOperation Enqueue(SceneOperation operation)
    {
        operations.Enqueue(operation);
        return operation;
    }

    private void Activate(SceneDefinition definition, LoadMode mode)
    {
        List<Node> roots = [.. definition.Build().Select(entity => entity.Node)];
        if (mode == LoadMode.Single)
        {
            loaded.ToList().ForEach(Remove);
        }

        var scene = new Scene(definition.Name) { IsLoaded = true };
        loaded.Add(scene);
        Node.Enter(roots, scene);
        Log.Guard(scene, SceneLoaded);
    }

    private void Remove(Scene scene)
    {
        if (!loaded.Remove(scene))
        {
            return;
        }

        scene.IsLoaded = false;
        foreach (var root in scene.Roots)
        {
            root.Destroy();
        }

        // The old scene has let go of its subscriptions and instances before the next one takes them.
        World.Current.Hooks.RunDestructions();
        Log.Guard(scene, SceneUnloaded);
    }
}
