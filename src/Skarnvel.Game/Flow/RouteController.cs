/*
 * Starts the game and leads the player to the garage menu. OnStart launches StartGame, which loads
 * the saved data, starts the garage scene and opens the store. GetUserInfo is the gate to the menu
 * and reads the profile, so the data must be loaded before it is called. Consent and ads start on
 * a separate path: DoInitFirebase hands over CheckUpdate, which gathers consent with InitAdmob as
 * the routine to run. StartGarage and PlayMenuMusic also serve the routes back from a race.
 */
namespace Verrow;

/// <summary>Takes the game from one place to the next. This part starts it; another holds the routes.</summary>
public sealed partial class RouteController : Component
{
    private const int FramesPerSecond = 60;
    private const float BreathSeconds = 0.1f;

    public string garageScene = SceneNames.Garage;
    public bool ShowLanguage = true;
    public bool UseMrecLanguage = true;
    public bool ShowAge = true;
    public bool logDebug;
    public float goldWinLevel;

    /// <summary>The garage has loaded for the first time.</summary>
    private bool sceneLoaded;
    /// <summary>
    /// Set at the first CheckUpdate and not cleared here, so consent is gathered at most once per
    /// instance.
    /// </summary>
    private bool checkedUpdate;

    public static RouteController Instance { get; private set; } = null!;

    /// <summary>
    /// Scene and data finish independently, so both must be in before startup counts as done.
    /// </summary>
    public bool InitDone => sceneLoaded && data.dataLoaded;

    private static DataManager data => DataManager.Instance;

    private static UIManager ui => UIManager.Instance;

    /// <summary>The first-run gate: asks what the profile has not recorded yet, or opens the menu.</summary>
    public void GetUserInfo()
    {
        if (AdsController.Instance.Exists())
        {
            AdsController.Instance.gameLoaded = true;
        }

        // One call opens one screen at most, language before age. A profile with neither recorded
        // needs three calls: language, then age, then the menu.
        if (ShowLanguage && !data._player.chooseLang)
        {
            ui.ShowPopup<UILanguage>();
        }
        else if (ShowAge && !data._player.chooseAge)
        {
            ui.ShowPopup<UISelectAge>();
        }
        else
        {
            InitGame();
        }
    }

    public void InitGame() => StartGarage();

    public void InitGarage() => StartGarage();

    public void TestLevel(int level) => StartLevel(data.GetLevel(1, MODE_TYPE.TIME_TRIAL)!);

    public IEnumerator<Wait> DoInitFirebase()
    {
        if (FirebaseManager.Instance.Exists())
        {
            // CheckUpdate goes along as a callback. Without a FirebaseManager the routine just
            // waits a frame, and consent is not started from here.
            FirebaseManager.Instance.InitFirebase(CheckUpdate);
        }

        yield return Wait.NextFrame;
    }

    public void CheckUpdate()
    {
        if (!checkedUpdate)
        {
            checkedUpdate = true;
            StartRoutine(UMP.Instance.DOGatherConsent(InitAdmob()));
        }
    }

    public IEnumerator<Wait> InitAdmob() => AfterABreath(() => AdsController.Instance.InitSplashInter());

    public IEnumerator<Wait> InitGoogleAds() => AfterABreath(() => AdsController.Instance.InitGoogleAds());

    public bool ForceUpdate() => false;

    public void InitFacebook() { }

    protected override void OnCreate()
    {
        // Only the instance whose claim succeeds writes the log setting, so a rejected duplicate
        // cannot overwrite it.
        if (PersistentInstance.Claim(this, Instance, self => Instance = self))
        {
            FileDataHelper.LogDebug = logDebug;
        }
    }

    protected override void OnStart()
    {
        World.Current.TargetFrameRate = FramesPerSecond;
        StartRoutine(StartGame());
        ScoreText.OnEmitComplete += ClearGoldWon;
    }

    /// <summary>
    /// The event is static, so a handler left on it would keep this component reachable after
    /// destruction.
    /// </summary>
    protected override void OnDestroy() => ScoreText.OnEmitComplete -= ClearGoldWon;

    private static IEnumerator<Wait> AfterABreath(Action action) =>
        ZR_Library.Common.DelayCallMaster.WaitAndDoIE(BreathSeconds, action, isUsingUnscaleTime: false);

    /// <summary>
    /// Static and free of scene loading: it expects the garage scene to be in place, and routes
    /// pass it as the step to run after the switch.
    /// </summary>
    private static void StartGarage()
    {
        if (AdsController.Instance.Exists())
        {
            AdsController.Instance.inGarage = true;
        }

        ui.ShowGarage();
        PlayMenuMusic();
    }

    private static void PlayMenuMusic()
    {
        var music = MusicManager.Instance;
        music.SetMusic(BG_MUSIC.MAIN);
        music.PlayMusic(true);
        music.SetVolume(data._player.sound, 0);
    }

    private IEnumerator<Wait> StartGame()
    {
        // Must finish first, because the next line and the menu music read the player's profile.
        yield return Wait.For(data.DoLoadData());
        SettingsUI.ApplyQuality(data._player.quality);
        // Not waited for: the load runs as SceneHelper's own routine and reports through the
        // callback. SceneHelper first settles for 0.25 s, so after the 0.1 s wait below, the shop
        // is connected before the scene begins to load.
        SceneHelper.LoadScene(garageScene, success => sceneLoaded = success);
        yield return Wait.Seconds(BreathSeconds);

        // For the whole run, and not only while the shop is open: the store delivers whenever it likes.
        InappController.Instance.OnPurchaseComplete += ui.GetUI<ShopUI>().OnPurchaseComplete;
        // Runs after the shop has subscribed, so a purchase delivered during initialisation
        // already has a listener.
        yield return Wait.For(InappController.Instance.InitIAP());
    }

    private void ClearGoldWon() => goldWinLevel = 0;
}
