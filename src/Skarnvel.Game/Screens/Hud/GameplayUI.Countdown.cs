using ZR_Library.NET;

namespace Verrow;

// The countdown that starts and resumes the race, and the two tutorials.
public sealed partial class GameplayUI
{
    private const float GasTutorialDelaySeconds = 3;
    private const float GasTutorialSeconds = 5;
    private const float HighSpeedTutorialSeconds = 4;

    /// <summary>The first countdown of this race has ended.</summary>
    private bool isOutChallenge;
    private Routine? gasTutorial;

    public void StartIngameAnim()
    {
        ShowIngameAnim(false);
        if (IsCareer)
        {
            AniChallengeUI.Play(challengeIn, normalizedTime: 1);
        }

        AniCountDown.Play(countdown);
    }

    public void AnimResume()
    {
        ShowIngameAnim(false);
        if (!IsAnnounced)
        {
            AniCountDown.Play(countdown);
        }
    }

    /// <summary>Lights the controls up, or holds them dim.</summary>
    public void ShowIngameAnim(bool isRunning)
    {
        AniIngame.Speed = isRunning ? 1 : 0;
        AniIngame.Play(ingame);
    }

    public void CountDownDoneAnim()
    {
        Tween.Delay(isOutChallenge ? 0.2f : 0.5f, () => ShowIngameAnim(true)).For(this);
        if (isOutChallenge)
        {
            LevelController.Instance.OnResume();
            return;
        }

        isOutChallenge = true;
        bikeInput.SetControllActive(true);
        ingameCal.StartCalculate();
        RefillLift();
        if (IsCareer)
        {
            AniChallengeUI.Play(challengeOut);
        }

        if (!_player.isShowTutGas)
        {
            gasTutorial = StartRoutine(TeachGas());
            _player.isShowTutGas = true;
            data.Save();
        }
    }

    /// <summary>Ends the count where it stands, with its digits gone and none of its beats left to sound.</summary>
    private void HushCountdown() => AniCountDown.Play(countdown, normalizedTime: 1);

    private static void PopUp(Node tutorial)
    {
        tutorial.SetActive(true);
        tutorial.Scaled(0.7f).TweenScale(1, 0.35f).Eased(Ease.OutBack);
    }

    private void HideAllTut()
    {
        TransTutGas.SetActive(false);
        TransTutHighSpeed.SetActive(false);
    }

    private IEnumerator<Wait> TeachGas()
    {
        yield return Wait.Seconds(GasTutorialDelaySeconds);
        FirebaseLogger.RegularEvent("Tutorial_Gas");
        PopUp(TransTutGas);
        yield return Wait.Seconds(GasTutorialSeconds);
        HideAllTut();
    }

    private IEnumerator<Wait> TeachHighSpeed()
    {
        _player.isShowTutHighSpeed = true;
        data.Save();
        FirebaseEvent.LogEvent("ShowTutHighSpeed");

        // The other lesson has been learnt by now, and its end would take this one down from a frozen race.
        gasTutorial?.Stop();
        HideAllTut();
        LevelController.Instance.OnPause();
        FirebaseLogger.RegularEvent("Tutorial_HighSpeed");
        BtnPause.Interactable = false;
        PopUp(TransTutHighSpeed);
        yield return Wait.Seconds(HighSpeedTutorialSeconds);

        HideAllTut();
        AnimResume();
        BtnPause.Interactable = true;
        Tween.Delay(HighSpeedTutorialSeconds, () => FirebaseEvent.LogEvent("HideTutHighSpeed")).Unscaled();
    }
}
