/*
 * Replaces the scene at index 1 while the main scene at index 0 stays loaded. DOLoadScene unloads
 * the old scene, loads the new one and makes it active, with short pauses between; each way out
 * reports once through the callback. Callers may wait on the DO routines themselves or use
 * LoadScene and Unload, which run them on the persistent instance. Separately, handlers for the
 * scene events keep isLoaded up to date.
 */
namespace Verrow;

/// <summary>Swaps the one scene that sits beside the main scene: the garage, or a race.</summary>
public sealed class SceneHelper : Component
{
    /// <summary>
    /// Index of the swapped scene in the loaded list; a count above 1 therefore means that there is
    /// one to replace.
    /// </summary>
    private const int SwappedIndex = 1;
    private const float SettleSeconds = 0.25f;
    private const float LoadedTimeoutSeconds = 3;

    private static SceneHelper? instance;

    /// <summary>False from any load or unload until a frame after the next load.</summary>
    public static bool isLoaded { get; private set; }

    private static SceneSet Scenes => World.Current.Scenes;

    private static Wait Settle => Wait.Seconds(SettleSeconds);

    /// <summary>
    /// Returns at once; the outcome comes only through the callback.
    /// </summary>
    public static void LoadScene(string sceneName, Action<bool>? callback) => Run(DOLoadScene(sceneName, callback));

    public static void Unload(int index) => Run(DOUnload(index));

    /// <summary>The switch itself. It reports success once the new scene is the active one.</summary>
    public static IEnumerator<Wait> DOLoadScene(string sceneName, Action<bool>? callback)
    {
        // A full swap passes four of these pauses, one here, one after the unload, one after the
        // load and one before success, so it takes at least 1 s. With nothing to unload it is 0.75
        // s.
        yield return Settle;
        if (Scenes.Loaded.Count > SwappedIndex)
        {
            // Loading beside a scene that stays would leave three scenes up, and the race and the garage together.
            if (Scenes.Unload(Scenes.Loaded[SwappedIndex]) is not { } unload)
            {
                callback?.Invoke(false);
                yield break;
            }

            yield return Wait.For(Finish(unload));
        }

        var load = Scenes.Load(sceneName, LoadMode.Additive);
        yield return Wait.For(Finish(load));
        // Matches both a load that never began, which is null, and one that failed. By now the old
        // scene is gone, so the caller has to bring up another, as LoadRace does with the garage.
        if (load is not { Failed: false })
        {
            callback?.Invoke(false);
            yield break;
        }

        if (Scenes.Loaded.Count > SwappedIndex)
        {
            var scene = Scenes.Loaded[SwappedIndex];
            yield return Wait.EndOfFrame;
            // Counts down by frame time: at 1/60 s a frame, 3 s is about 180 rounds. The loaded
            // check comes first, so a scene that is ready passes even with no time left.
            for (float timeLeft = LoadedTimeoutSeconds; !scene.IsLoaded; timeLeft -= Time.Delta)
            {
                if (timeLeft <= 0)
                {
                    callback?.Invoke(false);
                    yield break;
                }

                yield return Wait.NextFrame;
            }

            if (!TryActivate(scene))
            {
                callback?.Invoke(false);
                yield break;
            }
        }

        yield return Settle;
        callback?.Invoke(true);
    }

    public static IEnumerator<Wait> DOUnload(int index)
    {
        // An index past the end skips the unload but still activates the main scene. A refused
        // unload ends the routine and leaves the active scene as it was.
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
        // A second copy removes itself before subscribing, so each scene event is handled once.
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
        // Without an instance the steps are dropped and their callback is not called, so a caller
        // waiting for it would hear nothing.
        if (instance.Exists())
        {
            instance.StartRoutine(steps);
        }
    }

    /// <summary>
    /// Turns the refusal into a result, so that DOLoadScene can report failure instead of breaking
    /// off without calling back.
    /// </summary>
    private static bool TryActivate(Scene scene)
    {
        try
        {
            Scenes.Active = scene;
            return true;
        }
        catch (ArgumentException failure)
        {
            Log.Error($"Could not make {scene.Name} the active scene: {failure.Message}");
            return false;
        }
    }

    /// <summary>
    /// Waits for the end of an operation without judging it, so callers must check for failure. A
    /// null operation ends at once, without the pause.
    /// </summary>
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
        // Deferred so that code running during the load event still sees false.
        World.Current.Defer(() => isLoaded = true);
    }

    private static void OnSceneUnloaded(Scene scene)
    {
        Log.Info($"OnSceneUnloaded: {scene.Name}");
        // Stays false until some later load sets it again; an unload alone does not bring it back.
        isLoaded = false;
    }
}
