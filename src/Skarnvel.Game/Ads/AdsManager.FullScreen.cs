using ZR_Library.Common;

namespace ZR_Library.NET;

public sealed partial class AdsManager
{
    private const string InterstitialCountKey = "Interstitial count";
    private const string RewardCountKey = "Reward count";

    /// <summary>For testers: every interstitial is refused.</summary>
    public static bool ignoreInterstitial;

    /// <summary>For testers: every reward is given without a video.</summary>
    public static bool ignoreReward;

    /// <summary>Raised by an integration when a video has earned its reward; the next update pays it.</summary>
    public bool isGetReward;

    /// <summary>Raised by an integration when an interstitial has closed; the next update carries on.</summary>
    public bool isFAHidden;

    private Action? rwAction;
    private Action? faAction;

    public static string LastInterstitialPos { get; private set; } = "";

    public static string LastRewardedPos { get; private set; } = "";

    /// <summary>True when an ad is shown. The continuation runs after its close, or at once when none is.</summary>
    public static bool ShowInterstitial(string pos, Action? actionDone = null)
    {
        AdsCore? core = Ins.AdsCoreIns;
        string? refusal = InterstitialRefusal(pos);
        if (refusal is not null || !core.Exists())
        {
            ZR_Event.Common.FA_UpdateStatus?.Invoke(refusal ?? $"Show {pos} failed => AdCore null");
            actionDone?.Invoke();
            return false;
        }

        bool ready = core.IsFAReady(pos);
        ZR_Event.Common.FA_UpdateStatus?.Invoke($"Call {pos} => Success request || Ready: {ready}");
        if (!ready)
        {
            actionDone?.Invoke();
            return false;
        }

        Ins.faAction = actionDone;
        LastInterstitialPos = pos;
        core.ShowFA(pos);
        return true;
    }

    /// <summary>Whether the gates would let the placement show now; not whether an ad has loaded.</summary>
    public static bool IsInterstitialReady(string pos) =>
        pos != BreakAdsInterstitial.Placement && InterstitialRefusal(pos) is null;

    /// <summary>False when there is no video to show; the continuation then never runs.</summary>
    public static bool ShowRewardVideo(string pos, Action? onRewardSuccess)
    {
        if (ignoreReward)
        {
            ZR_Event.Common.RW_UpdateStatus?.Invoke($"Request {pos} => Ignore by script editor");
            onRewardSuccess?.Invoke();
            return true;
        }

        if (Core(ZR_Event.Common.RW_UpdateStatus) is not { } core)
        {
            return false;
        }

        if (!core.IsRWReady())
        {
            ZR_Event.Common.RW_UpdateStatus?.Invoke("Rewarded is not ready");
            return false;
        }

        Ins.rwAction = onRewardSuccess;
        LastRewardedPos = pos;
        core.ShowRewarded();
        return true;
    }

    public static bool IsRewardedReady() => ignoreReward || Core(ZR_Event.Common.RW_UpdateStatus)?.IsRWReady() == true;

    public static int GetInterstitialCount() => Prefs.Current.GetInt(InterstitialCountKey);

    public static int GetRewardCount() => Prefs.Current.GetInt(RewardCountKey);

    public static void SetInterstitialCount() => CountOne(InterstitialCountKey, "inter_count");

    public static void SetRewardCount() => CountOne(RewardCountKey, "reward_count");

    protected override void OnUpdate()
    {
        RunOnce(ref isGetReward, ref rwAction);
        RunOnce(ref isFAHidden, ref faAction);
    }

    // The continuation is forgotten before it runs, because it may well ask for another ad.
    private static void RunOnce(ref bool due, ref Action? continuation)
    {
        if (due)
        {
            Action? taken = continuation;
            due = false;
            continuation = null;
            taken?.Invoke();
        }
    }

    /// <summary>The status text of the first gate that is shut; null when all are open.</summary>
    private static string? InterstitialRefusal(string pos)
    {
        InterstitialInfor settings = Config.Interstitial;
        if (ignoreInterstitial)
        {
            return $"Show {pos} failed => Ignore by script editor";
        }

        if (!Allows(settings))
        {
            return $"Show {pos} failed => Removed Ad or Disable FA";
        }

        if (pos == BreakAdsInterstitial.Placement)
        {
            return null;
        }

        if (Array.Find(settings.PosInfos, entry => entry.Pos == pos) is not { IsShow: true } placement)
        {
            return $"Show {pos} failed=> Struct ads disable";
        }

        float interval = MathF.Max(
            placement.TimeShow - settings.DecreaseInterTPI * GetInterstitialCount(), settings.MinTimeInterstitialShow);
        float delta = (float)(Time.UnscaledNow - Ins.LastTimeAd);
        return delta < interval ? $"Show {pos} failed => Delta time: {delta} < Interval: {interval}" : null;
    }

    private static void CountOne(string key, string userProperty)
    {
        int count = Prefs.Current.GetInt(key) + 1;
        Prefs.Current.SetInt(key, count);
        FirebaseEvent.SetUserProperty(userProperty, count.ToString());
    }
}
