/*
 * Runs the loading bar, the changing tips and the wait for an app-open ad. OnEnable resets the bar
 * and chooses between tip and sponsor message, and OnUpdate then fills the bar over time. During
 * start-up a full bar and a ready gate together lead to LoadGame, once. Later switches end through
 * LoadDone, which the garage and level events call.
 */
namespace Verrow;

/// <summary>Covers every scene switch. At start-up it also calls the first-run gate, once all is ready.</summary>
public sealed partial class UILoading : PopupBase
{
    private const float timeChangeText = 2.5f;
    private const float maxTimeLoad = 30;
    private const float speedLoad = 50;
    private const float CreepFactor = 0.25f;

    private Image imgFill = null!;
    private Label txtTip = null!;
    private Label txtComeback = null!;
    private Node imgLoadingAds = null!;

    /// <summary>Starting up: the first-run gate has not been called yet.</summary>
    private bool timerLoad = true;
    private int currentTip;
    private float currentTime;
    private float currentTimeLoad;
    private float targetLoad;

    /// <summary>
    /// Falls back to 4 seconds while no player is loaded.
    /// </summary>
    private static float TimeLoadOpenAds => DataManager.LoadedPlayer?.remoteConfig.TimeLoadOpenAds ?? 4;

    private static AdsController Ads => AdsController.Instance;

    public void LoadGame() => StartUpGate.Current.GetUserInfo();

    public void LoadDone()
    {
        // Ends a tween still under way, such as LoadNorMal's slow one towards 0.9, which would
        // pull against this one.
        imgFill.KillTweens();
        imgFill.TweenFill(1, 0.5f);
    }

    public void LoadNormal() { }

    public void LoadNorMal() => imgFill.TweenFill(0.9f, 5);

    public void CancelLoadAd()
    {
        // With the flag down, the next OnEnable shows tips and does not wait for an ad again.
        Ads.loadOpenAd = false;
        UIInit.Instance.LoadingAds(false);
        Hide();
    }

    public void ShowInterOpenAds()
    {
        Ads.loadOpenAd = false;
        LoadingInter.Instance.ShowInter("Open_Ads", () => UIInit.Instance.LoadingAds(false));
    }

    public void OnFirstAdsLoaded()
    {
        targetLoad = 1;
        FirebaseLogger.RegularEvent("First_ads_ready");
    }

    protected override void OnStart()
    {
        base.OnStart();
        targetLoad = 1;
        StartUpGate.Current.GarageLoaded += LoadDone;
        // This event is static, so without the matching removal in OnDestroy it would keep the
        // destroyed screen alive and call it.
        LevelController.OnLevelLoaded += LoadDone;
    }

    protected override void OnDestroy()
    {
        StartUpGate.Current.GarageLoaded -= LoadDone;
        LevelController.OnLevelLoaded -= LoadDone;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        imgFill.FillAmount = currentTimeLoad = 0;
        bool awaitsAd = Ads.Exists() && Ads.loadOpenAd;
        txtTip.SetActive(!awaitsAd);
        txtComeback.SetActive(awaitsAd);
        imgLoadingAds.SetActive(awaitsAd);
        if (awaitsAd)
        {
            // Half the configured time, so the fallback of 4 asks for the ad after 2 seconds.
            Tween.Delay(TimeLoadOpenAds / 2, ShowInterOpenAds).For(this);
        }
    }

    protected override void ShowCompleted()
    {
        if (Ads.Exists())
        {
            Ads.HideMrec(MrecName.Mrec_Default);
        }
    }

    protected override void OnUpdate()
    {
        // The bar may fill before the profile and garage are ready; it then stays full and this is
        // tested again each frame. Clearing timerLoad first keeps the gate to a single call.
        if (timerLoad && imgFill.FillAmount >= 1 && StartUpGate.Current.InitDone)
        {
            timerLoad = false;
            LoadGame();
        }

        if (currentTimeLoad < maxTimeLoad)
        {
            // The bar is full at 30 units. Start-up adds 50 a second once targetLoad is 1, which
            // takes 0.6 seconds, and 1 a second before that. Later switches add 50 * 0.25 = 12.5 a
            // second, or 2.4 seconds in all.
            currentTimeLoad += Time.Delta * (!timerLoad ? speedLoad * CreepFactor : targetLoad >= 1 ? speedLoad : 1);
            imgFill.FillAmount = currentTimeLoad / maxTimeLoad;
        }

        if ((currentTime += Time.Delta) >= timeChangeText)
        {
            (currentTime, currentTip) = (0, (currentTip + 1) % lstTip.Length);
            txtTip.Text = lstTip[currentTip];
        }
    }
}
