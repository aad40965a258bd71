namespace Verrow;

/// <summary>
/// The game's older ads facade, dormant: it reaches no ad service and is never ready, but the flow and the older
/// screens still talk to it. Every ad that a player sees comes from <see cref="ZR_Library.NET.AdsManager"/>.
/// </summary>
public sealed partial class AdsController : Component
{
    private const string logPrefix = "[AdsController] ";

    public AD_MEDIATION Mediation;
    public bool logDebug;
    public bool gameLoaded;
    public bool inGarage = true;

    /// <summary>The game has given way to the store's purchase dialog.</summary>
    public bool hideApp;

    public Action? IrsInitSuccess;

    /// <summary>Cleared on the first frame; from the days when every format loaded at once.</summary>
    public bool loadAllAds;

    private int adCount;

    /// <summary>The slots of the opening screen have both reported, well or badly.</summary>
    public event Action? OnFirstAdsLoaded;

    public static AdsController Instance { get; private set; } = null!;

    public bool RemoveAds => DataManager.Instance.Exists() && DataManager.Instance.VipUser;

    public bool UserOrganic => DataManager.Instance.Exists() && DataManager.Instance.UserOrganic;

    public bool DisabledAds => Switches is { ShowInter: false };

    public int CurrentLevel => DataManager.Instance.Exists() ? DataManager.Instance.HighestLevelUnlock?.ID ?? 0 : 0;

    public int CurrentMode => DataManager.Instance.Exists() ? DataManager.Instance._player.currentMode : 1;

    public float ScreenRatio => World.Current.ScreenSize.X / World.Current.ScreenSize.Y;

    /// <summary>A window has no notch: all of it is safe.</summary>
    public float ScreenSafeRatio => ScreenRatio;

    /// <summary>The profile's ad switches, or null while there is no data manager.</summary>
    internal static RemoteConfig? Switches => DataManager.Instance.Exists() ? DataManager.Instance.Remote : null;

    /// <summary>Ads that the player did not ask for may be requested.</summary>
    internal bool AdsAllowed => !RemoveAds && !DisabledAds;

    public void InitSplashInter() => Trace("Admob first init");

    public void InitGoogleAds() => Trace("Admob init");

    public void InitIronsource(Action? _onComplete)
    {
        IrsInitSuccess = _onComplete;
        _onComplete?.Invoke();
    }

    public void ExecuteAction(Action? action) => action?.Invoke();

    protected override void OnCreate() => PersistentInstance.Claim(this, Instance, self => Instance = self);

    protected override void OnStart()
    {
        loadAllAds = false;
        adCount = 0;
        gameLoaded = false;
        firstStart = true;
        ShowAds = false;
        lastAdTime = Time.LocalNow;
    }

    private void CountOpeningResult()
    {
        const int openingSlots = 2;
        if (++adCount >= openingSlots)
        {
            OnFirstAdsLoaded?.Invoke();
        }
    }

    private void Trace(string message)
    {
        if (logDebug)
        {
            Log.Info(logPrefix + message);
        }
    }
}
