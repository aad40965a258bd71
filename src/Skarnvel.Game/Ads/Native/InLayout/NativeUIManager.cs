using Skarnvel.Services.Ads.Native;
using ZR_Library.NET.Native_custom.Elements;

namespace ZR_Library.NET.Native_custom;

/// <summary>
/// A slot for a native ad in one of the game's own layouts. It stays hidden until it has an ad to show, and
/// neither refreshes nor counts its failure wait while it is hidden.
/// </summary>
public sealed partial class NativeUIManager : Component
{
    private const string Tag = "[NA Admob] ";

    public NativeUIBase[] elements = [];

    // What the elements show in place of a piece that the ad lacks.
    public string defaultPrice = "FREE";
    public string defaultStore = "STORE";
    public float defaultStar = 4.5f;
    public string defaultAdBody = "We apologize for any inconvenience the advertisement may cause!";
    public string defaultAdHeadLine = "ADVERTISEMENT";
    public Texture? defaultIcon;
    public Texture? defaultImage;
    public string defaultButtonText = "GET IT!";
    public string defaultAdvertiserText = "Google";

    private INativeAd? _nativeAd;
    private bool _isInitStats;
    private bool _isAble;
    private float reloadTime;

    /// <summary>The slot was finished: a failed load stops there instead of moving on to the next tier.</summary>
    private bool _callFinish;

    public string Pos { get; private set; } = "";

    public bool Loaded => _nativeAd is not null;

    /// <summary>The same as <see cref="Loaded"/>, under the name that the start-up flow asks by.</summary>
    public bool isLoaded => Loaded;

    public bool IsReady => Loaded;

    /// <summary>The held ad has been put into the elements.</summary>
    public bool ShowingAd { get; private set; }

    public bool ShowingUI { get; private set; }

    /// <summary>The count-down to the next refresh is running.</summary>
    public bool RefreshFlag { get; private set; }

    public float RefreshTimer { get; private set; }

    /// <summary>
    /// Asks for an ad. The first call fixes the slot's placement and reads its settings for good. False means that
    /// a load is already in flight; true does not promise that one has started.
    /// </summary>
    public bool Request(string pos)
    {
        if (!_isInitStats)
        {
            InitStats(pos);
        }

        if (Requesting)
        {
            return false;
        }

        _callFinish = false;
        Request();
        return true;
    }

    /// <summary>Shows the held ad. With none it asks for one, and must be called again once that has loaded.</summary>
    public bool Show()
    {
        if (!_isAble || ShowingAd)
        {
            return false;
        }

        _callFinish = false;
        if (_nativeAd is null)
        {
            Request();
            return false;
        }

        ShowAdToUI(_nativeAd);
        return true;
    }

    /// <summary>Drops the ad and stops asking. <paramref name="onComplete"/> runs when no load is in flight.</summary>
    public void FinishNative(bool deactiveUI, Action? onComplete = null)
    {
        _callFinish = true;
        ResetState();
        if (deactiveUI)
        {
            DeactiveUI();
        }

        DestroyNativeAd();
        When(() => !Requesting, onComplete);
    }

    public void RefreshAd() => FinishNative(deactiveUI: false, () =>
    {
        Request();
        When(() => Loaded, () => Show());
    });

    public void GetElements() => elements = [.. AllInChildren<NativeUIBase>()];

    protected override void OnCreate() => DeactiveUI();

    protected override void OnDestroy() => _nativeAd?.Destroy();

    protected override void OnUpdate()
    {
        if (WaitingWhenRequestFail)
        {
            CountFailureWait();
            return;
        }

        if (!ShowingUI)
        {
            return;
        }

        if (reloadTime > 0 && RefreshFlag && (RefreshTimer -= Time.Delta) <= 0)
        {
            RefreshFlag = false;
            Request();
        }

        if (_nativeAd is not null && !ShowingAd)
        {
            ShowAdToUI(_nativeAd);
            Say("Displayed Refresh Native");
        }
    }

    private static void Say(string line) => Log.Info(Tag + line);

    private void InitStats(string pos)
    {
        (_isInitStats, Pos) = (true, pos);
        if (AdmobNativeConfigs.Ins.GetNativeInfo(pos) is not ({ } unit, { } place))
        {
            Say($"cannot get ID or Configs at: {pos}");
            return;
        }

        _isAble = place.IsEnable && AdsManager.IsNativeAble();
        reloadTime = place.ReloadTime;
        tiers = unit.IsUseAllPrice ? [unit.IdAllPrice] : [unit.IdHighPrice, unit.IdMediumPrice, unit.IdAllPrice];
        ResetState();
    }

    private void ShowAdToUI(INativeAd ad)
    {
        (RefreshFlag, RefreshTimer) = (true, reloadTime);
        Say("Show Ad To UI");
        SetActive(true);
        (ShowingUI, ShowingAd) = (true, true);
        Reveal(true);
        foreach (NativeUIBase element in elements)
        {
            element.Setup(ad, this);
        }
    }

    private void DeactiveUI()
    {
        ShowingUI = false;
        SetActive(false);
    }

    private void DestroyNativeAd()
    {
        _nativeAd?.Destroy();
        _nativeAd = null;
        ShowingAd = false;
        Reveal(false);
        foreach (NativeUIBase element in elements)
        {
            element.SetDefaultWhenDestroy();
        }
    }

    // An ad is shown whole or not at all. Between dropping one and showing the next the slot stays up, so that it
    // goes on counting and shows the next as soon as it comes, but it draws nothing and lets the pointer through:
    // the elements' defaults alone would be an empty frame.
    private void Reveal(bool shown)
    {
        var look = Get<WidgetGroup>() ?? Node.Add(new WidgetGroup());
        (look.Alpha, look.BlocksPointer) = (shown ? 1 : 0, shown);
    }

    // The facade hosts the wait, because a hidden slot runs no routines.
    private void When(Func<bool> condition, Action? then)
    {
        AdsManager.Ins.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Until(() => IsDestroyed || condition());
            if (!IsDestroyed)
            {
                then?.Invoke();
            }
        }
    }
}
