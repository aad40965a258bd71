/*
 * Runs the revive offer around one tween, cdCor, which drains the bar and fails the level when it
 * completes. The countdown starts once the screen is fully shown, and reviving, declining or
 * hiding kills it. A reward takes effect only while that tween is alive.
 */
using ZR_Library.NET;

namespace Verrow;

/// <summary>Offers a revive for a video, for five seconds. Whichever answer comes first stands.</summary>
public sealed partial class SecondChangeUI : PopupBase
{
    private const float timeCountdown = 5;

    private Tween? cdCor;

    /// <summary>The seconds of the offer still to run, as its bar shows them.</summary>
    internal float SecondsLeft => imgCountDown.FillAmount * timeCountdown;

    private bool IsOpenOffer => cdCor is { IsAlive: true };

    public void SetLoseType(LoseType type)
    {
        TransCrash.SetActive(type == LoseType.Crash);
        TransTimeOut.SetActive(type == LoseType.Timeout);
    }

    public void CountDown() => cdCor = imgCountDown.Drain(timeCountdown).OnComplete(OnCountDownDone);

    public void OnCountDownDone() => LevelController.Instance.FailLevel();

    public void OnWatchAds()
    {
        // The countdown keeps running after this call, so the reward must arrive before the bar is
        // empty.
        AdEventCaller.ShowRewardVideo(nameof(ADTYPE.REVIVE), OnRevive);
        LevelController.Instance.LogLevelRevive();
    }

    public void OnRevive()
    {
        // The ad's callback and OnRewardAds both lead here. The first call kills the tween, so a
        // second one returns without adding time again.
        if (!IsOpenOffer)
        {
            return;
        }

        cdCor!.Kill();
        Hide();
        IngameCalculator.Instance.ReviveAddTime();
        LevelController.Instance.OnRevive();
        MusicManager.Instance.SetVolume(_player.music, 1);
        AdsManager.HideMrec();
    }

    public void OnNo()
    {
        // Killed before failing, so the drain cannot complete and call FailLevel again.
        cdCor?.Kill();
        LevelController.Instance.FailLevel();
    }

    public void OnRewardAds(ADTYPE type)
    {
        if (type == ADTYPE.REVIVE)
        {
            OnRevive();
        }
    }

    protected override void SetUpButtons()
    {
        BtnRevive.Clicked.Add(OnWatchAds);
        BtnNo.Clicked.Add(OnNo);
    }

    protected override void ShowStart()
    {
        imgCountDown.FillAmount = 1;
        MusicManager.Instance.SetVolume(0, 1);
    }

    protected override void ShowCompleted()
    {
        // Started here and not in ShowStart, so the slide-in takes nothing from the five seconds.
        CountDown();
        SoundController.Instance.PlaySound(Sound.UI_Revive);
        AdSlot.Show(mrecPos);
    }

    /// <summary>
    /// Covers a hide from elsewhere too: a countdown left running would fail the level from a
    /// closed screen.
    /// </summary>
    protected override void HideStart() => cdCor?.Kill();
}
