namespace ZR_Library.Common;

/// <summary>Replaces the loaded scenes by another one, at once or behind an animated panel.</summary>
public sealed class LoadSceneManager : Component
{
    public const string CanvasAssetName = "Load scene canvas";

    private static LoadSceneManager? _instance;
    private static LoadType currentLoadType;

    private readonly List<AnimLoadSceneBase> listAnim = [];
    private LoadSceneSettings setting = null!;
    private AnimLoadSceneBase animDefault = null!;

    /// <summary>Any scene has loaded.</summary>
    public static event Action<string>? OnLoadSceneDone;

    /// <summary>An animated load is over and its panel has closed.</summary>
    public static event Action<string>? OnSceneReady;

    public static event Action? BeforeExitScene;

    /// <summary>An animated load has passed half way.</summary>
    public static event Action? OnLoadingScene;

    public enum LoadType
    {
        Default,
        LoadSceneAnim,
    }

    public static LoadSceneManager Instance => _instance.Exists() ? _instance : _instance = Setup();

    public static bool IsLoading { get; set; }

    public string CurrentScene => Scenes.Active.Name;

    /// <summary>The scene that was active when the last animated load began.</summary>
    public string LastScene { get; private set; } = "";

    private static SceneSet Scenes => World.Current.Scenes;

    /// <summary>Returns the panel that it uses, if any. Without a template that is the default panel.</summary>
    public AnimLoadSceneBase? LoadScene(
        string sceneName, AnimLoadSceneBase? template = null, Action? onDone = null,
        LoadType loadSceneType = LoadType.Default)
    {
        (IsLoading, currentLoadType) = (true, loadSceneType);
        FreeRAM();
        if (loadSceneType == LoadType.Default)
        {
            LoadSceneDefault(sceneName);
        }

        if (loadSceneType != LoadType.LoadSceneAnim)
        {
            return null;
        }

        var anim = template.Exists() ? GetAnim(template) : animDefault;
        anim.BeforeLoad(sceneName, () => StartRoutine(LoadSceneAnimIE(sceneName, anim, onDone)));
        return anim;
    }

    public void RemoveAllAnimObj()
    {
        listAnim.ForEach(anim => anim.Node.Destroy());
        listAnim.Clear();
    }

    public void Preload() { }

    private static LoadSceneManager Setup()
    {
        var manager = LoadSource.LoadObject<LoadSceneManager>(CanvasAssetName)!.Copy(DDOL.Instance.Node);
        manager.setting = LoadSource.LoadObject<LoadSceneSettings>(LoadSceneSettings.AssetName)!;
        manager.SettingCanvas();
        manager.animDefault = manager.SpawnAnim(manager.setting.LoadSceneAnimDefault);
        Scenes.SceneLoaded += manager.OnSceneLoaded;
        return manager;
    }

    private static void FreeRAM() => GC.Collect();

    private static void LoadSceneDefault(string sceneName)
    {
        BeforeExitScene?.Invoke();
        Scenes.LoadNow(sceneName, LoadMode.Single);
    }

    private void OnSceneLoaded(Scene scene)
    {
        IsLoading &= currentLoadType != LoadType.Default;
        SettingCanvas();
        OnLoadSceneDone?.Invoke(scene.Name);
    }

    private void SettingCanvas() => Require<Canvas>().Order = setting.OrderInLayer;

    private AnimLoadSceneBase SpawnAnim(AnimLoadSceneBase template)
    {
        var anim = template.Copy(Node);
        anim.SetupDefault();
        return anim;
    }

    private AnimLoadSceneBase GetAnim(AnimLoadSceneBase template)
    {
        var anim = listAnim.Find(made => made.GetType() == template.GetType());
        if (anim is null)
        {
            listAnim.Add(anim = SpawnAnim(template));
        }

        return anim;
    }

    private IEnumerator<Wait> LoadSceneAnimIE(string sceneName, AnimLoadSceneBase anim, Action? onDone)
    {
        anim.StartLoad(sceneName);
        string leaving = CurrentScene;
        BeforeExitScene?.Invoke();
        var load = Scenes.Load(sceneName, LoadMode.Single);
        LastScene = leaving;
        for (bool pastHalf = false; load is not null;)
        {
            anim.UpdateLoad(load.Progress);

            // A quick load goes from nothing to done within a frame, and has still passed half way.
            if (!pastHalf && (pastHalf = load.Progress > 0.5f))
            {
                OnLoadingScene?.Invoke();
            }

            if (load.IsDone)
            {
                break;
            }

            yield return Wait.NextFrame;
        }

        // A scene that could not be made is in the log; the panel closes on the old one.
        bool loaded = load is { Failed: false };
        (loaded ? onDone : null)?.Invoke();
        anim.EndLoad(sceneName, () =>
        {
            IsLoading = false;
            (loaded ? OnSceneReady : null)?.Invoke(sceneName);
        });
    }
}
