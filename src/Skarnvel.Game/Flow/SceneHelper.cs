namespace Verrow;

/// <summary>Swaps the one scene that sits beside the main scene: the garage, or a race.</summary>
public sealed class SceneHelper : Component
{
    private const int SwappedIndex = 1;
    private const float SettleSeconds = 0.25f;

    private static SceneHelper? instance;

    /// <summary>False from any load or unload until a frame after the next load.</summary>
    public static bool isLoaded { get; private set; }

    private static SceneSet Scenes => World.Current.Scenes;

    private static Wait Settle => Wait.Seconds(SettleSeconds);

    public static void LoadScene(string sceneName, Action<bool>? callback) => Run(DOLoadScene(sceneName, callback));

    public static void Unload(int index) => Run(DOUnload(index));

    /// <summary>The switch itself. It reports success once the new scene is the active one.</summary>
    public static IEnumerator<Wait> DOLoadScene(string sceneName, Action<bool>? callback)
    {
        yield return Settle;
        if (Scenes.Loaded.Count > SwappedIndex)
        {
            yield return Wait.For(Finish(Scenes.Unload(Scenes.Loaded[SwappedIndex])));
        }

        var load = Scenes.Load(sceneName, LoadMode.Additive);
        yield return Wait.For(Finish(load));
        if (load is not { Failed: false })
        {
            callback?.Invoke(false);
            yield break;
        }

        yield return Wait.EndOfFrame;
        if (Scenes.GetLoaded(sceneName) is not { } scene)
        {
            callback?.Invoke(false);
            yield break;
        }

        Scenes.Active = scene;
        yield return Settle;
        callback?.Invoke(true);
    }

    public static IEnumerator<Wait> DOUnload(int index)
    {
        if (index < Scenes.Loaded.Count)
        {
            if (Scenes.Unload(Scenes.Loaded[index]) is not { } unload)
            {
                yield break;
            }

            yield return Wait.For(Finish(unload));
        }

        Scenes.Active = Scenes.Loaded[0];
        yield return Settle;
    }

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            Node.Destroy();
            return;
        }

        instance = this;
        Node.MakePersistent();
        Scenes.SceneLoaded += OnSceneLoaded;
        Scenes.SceneUnloaded += OnSceneUnloaded;
    }

    private static void Run(IEnumerator<Wait> steps)
    {
        if (instance.Exists())
        {
            instance.StartRoutine(steps);
        }
    }

    private static IEnumerator<Wait> Finish(SceneOperation? operation)
    {
        if (operation is not null)
        {
            yield return Wait.Until(() => operation.IsDone);
            yield return Settle;
        }
    }

    private static void OnSceneLoaded(Scene scene)
    {
        Log.Info($"OnSceneLoaded: {scene.Name}");
        isLoaded = false;
        World.Current.Defer(() => isLoaded = true);
    }

    private static void OnSceneUnloaded(Scene scene)
    {
        Log.Info($"OnSceneUnloaded: {scene.Name}");
        isLoaded = false;
    }
}
