using Verrow;

// The crash, and what each mode makes of it.
public sealed partial class BikeController
{
    private const string CrashPlacement = "gameplay_crash";
    private const float CrashAdSeconds = 0.5f;
    private const float OfferSeconds = 2.5f;
    private const float CrashViewSeconds = 3;

    /// <summary>The whole bike, as it is seen tumbling down the road.</summary>
    public Node crashModel = null!;

    /// <summary>The rider, lying where the crash threw him until the bike is put back.</summary>
    public Node crashRider = null!;

    private static IRaceHud Hud => RaceView.Hud;

    /// <summary>What the speedometers follow, in km/h: in a crash, the wreck as it slides to a stop.</summary>
    public float ReadOutSpeed =>
        carStatus == CarStatus.CRASHED && camCrash.Exists() ? camCrash.WreckSpeed : currentSpeed;

    public void OnCrash()
    {
        if (carStatus == CarStatus.CRASHED || LevelController.Instance.IsOver)
        {
            return;
        }

        InputController.Instance.ReleaseAll();
        SoundController.Instance.PlaySound(Sound.Crash);
        Hud.OnBreak(true);
        carStatus = CarStatus.CRASHED;

        // The thrown model stands in for the cockpit until the bike is put back.
        Show(false);
        camCrash.OnCrash();
        LevelController.Instance.OnPause();
        switch (IngameCalculator.Instance.LevelCal.Mode)
        {
            case MODE_TYPE.CAREER:
                StartRoutine(CareerFail());
                break;
            case MODE_TYPE.ENDLESS:
                StartRoutine(NonCareerFail());
                break;
            case MODE_TYPE.TIME_TRIAL or MODE_TYPE.RELAX:
                StartRoutine(ReviveRelax());
                break;
        }
    }

    /// <summary>The end of a run with extra lives, which no mode grants yet.</summary>
    public IEnumerator<Wait> EndLessFail()
    {
        IngameCalculator.Instance.MinusLife();
        yield return Wait.For(IngameCalculator.Instance.CheckLife() ? DelayRevive() : NonCareerFail());
    }

    private static IEnumerator<Wait> NonCareerFail()
    {
        yield return Wait.Seconds(CrashViewSeconds);
        LevelController.Instance.FailLevel();
    }

    private static void ReviveForFree()
    {
        IngameCalculator.Instance.ReviveAddTime();
        LevelController.Instance.OnRevive();
    }

    private static IEnumerator<Wait> OfferRevive()
    {
        yield return Wait.RealSeconds(OfferSeconds);
        LevelController.Instance.OfferRevive(LoseType.Crash);
    }

    private IEnumerator<Wait> CareerFail()
    {
        yield return Wait.Seconds(CrashAdSeconds);
        bool isFirstLevel = DataManager.Instance.CurrentCampaign?.Mode == CAMPAIGN_MODE_TYPE.LIBERTY
            && IngameCalculator.Instance.LevelCal.ID == 1;
        LoadingInter.Instance.ShowInter(
            CrashPlacement, isFirstLevel ? ReviveForFree : () => StartRoutine(OfferRevive()), true);
    }

    private IEnumerator<Wait> ReviveRelax()
    {
        yield return Wait.Seconds(CrashViewSeconds);
        Hud.OnBreak(false);
        Hud.ShowIngameAnim(true);
        SetBikeHitsBot();
        LevelController.Instance.OnResume();
    }

    private IEnumerator<Wait> DelayRevive()
    {
        IngameCalculator.Instance.MinusTimeCrash(CrashViewSeconds);
        SetBikeHitsBot();
        yield return Wait.Seconds(CrashViewSeconds);
        Hud.ShowIngameAnim(false);
        LevelController.Instance.OnResume();
    }
}
