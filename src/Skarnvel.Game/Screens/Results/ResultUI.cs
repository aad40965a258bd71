/*
 * Runs the part of a result screen that does not depend on the kind of race. A derived SetStartUI
 * fills the texts first, then ShowStart checks for a level-up and may put LevelUpUI on top with
 * the buttons held, and ShowCompleted lets the lines come in. LevelUpUI gives the buttons back
 * through ActiveButtons when the player continues. The ways out wired here and in the derived
 * screens go through Leave.
 */
using ZR_Library.NET;

namespace Verrow;

/// <summary>What both result screens do: hold their buttons for a level-up, offer doubled cash, and lead on.</summary>
/// <param name="doubling">The placement of the video that doubles the cash.</param>
public abstract partial class ResultUI(ADTYPE doubling) : PopupBase
{
    private const string FadeIn = "FadeIn";

    private bool isDoubled;

    protected static IngameCalculator IngameCal => IngameCalculator.Instance;

    protected static LevelRewardCalculator Rewards => LevelRewardCalculator.Instance;

    protected static LevelController Race => LevelController.Instance;

    /// <summary>The text that shows the race's cash.</summary>
    protected abstract Label CashText { get; }

    /// <summary>
    /// LevelUpUI calls this on both result screens, whichever is showing, so it must only set
    /// state. A doubling already used stays off when the other buttons return.
    /// </summary>
    public virtual void ActiveButtons(bool active)
    {
        BtnHome.Interactable = BtnNext.Interactable = active;
        BtnX2.Interactable = active && !isDoubled;
    }

    public void ShowMrecBanner() => AdSlot.Show(mrecPos);

    public void OnRewardAds(ADTYPE type)
    {
        if (type != doubling || isDoubled)
        {
            return;
        }

        (isDoubled, BtnX2.Interactable) = (true, false);
        // Adds one more cashTotal, while the text shows both shares: for 300 the balance changes
        // by 300 and the label reads 600.
        CurrencyManager.Instance.ChangeCur(CURRENCY_TYPE.CASH, Rewards.cashTotal, save: true);
        CashText.Text = $"{2 * Rewards.cashTotal}";
        CashText.Node.TweenPulse(0.4f, 0.5f);
    }

    public void LogFireBaseBtn(string button) => LogButton(button, Race.IsWon);

    /// <summary>Reports a press under the button's word, the mode and, in the career, the outcome.</summary>
    internal static void LogButton(string button, bool isWin)
    {
        var level = IngameCal.LevelCal;
        // A career win pressed as "next" is logged as "next_career_win", and in a time trial as
        // "next_time_trial". The invariant lower case keeps these names the same in every system
        // language.
        string outcome = level.Mode != MODE_TYPE.CAREER ? "" : isWin ? "_win" : "_lose";
        FirebaseLogger.ClickButton($"{button}_{level.Mode.ToString().ToLowerInvariant()}{outcome}", level.ID);
    }

    /// <summary>Leaves the screen through the interstitial gate.</summary>
    protected static void Leave(string placement, Action route, Action? report = null)
    {
        LoadingInter.Instance.ShowInter(placement, route);
        // Runs as soon as ShowInter returns, without waiting for the route.
        report?.Invoke();
    }

    protected void FillCommonTexts()
    {
        // A new result may be doubled again. This has to happen before ShowStart, where
        // ActiveButtons reads the flag.
        isDoubled = false;
        TxtLevel.Text = $"{data._player.playerExpLv}";
        TxtDistance.Text = $"{IngameCal.distanceCur:F2} km";
        CashText.Text = $"{Rewards.cashTotal}";
    }

    protected override void SetUpButtons()
    {
        BtnHome.Clicked.Add(() => Leave("gameplay_home", RaceRoutes.Current.PrepareGarage));
        BtnX2.Clicked.Add(() => AdEventCaller.ShowRewardVideo($"{doubling}", () => OnRewardAds(doubling)));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Played at zero speed, the animation holds the lines at their starting pose until
        // ShowCompleted plays it again at full speed.
        AniWin.Speed = 0;
        AniWin.Play(FadeIn);
    }

    protected override void ShowStart()
    {
        int levelBefore = ExpPlayerManager.Instance.PlayerLvWithExp(Rewards.oldExp);
        bool levelledUp = _player.playerExpLv > levelBefore;
        ActiveButtons(!levelledUp);
        if (levelledUp)
        {
            // The popup must be prepared before it is shown, and it gets the earlier level because
            // one race can raise the level by several.
            UIManager.Instance.GetUI<LevelUpUI>().CheckUnlockMode(_player.playerExpLv, levelBefore);
            UIManager.Instance.ShowPopup<LevelUpUI>(hideAll: false);
        }

        MusicManager.Instance.SetVolume(0, 1);
        ShowMrecBanner();
    }

    protected override void ShowCompleted()
    {
        AniWin.Speed = 1;
        AniWin.Play(FadeIn);
        SoundController.Instance.PlaySound(Sound.CompleteUI);
    }

    protected override void HideStart() => AdsManager.HideMrec();
}
