namespace Verrow;

/// <summary>
/// The screens that a race shows as it goes. They sit above the race in the order of the folders, so the race knows
/// them by this alone, and the main scene lends it the real ones.
/// </summary>
public interface IRaceScreens
{
    IRaceHud Hud { get; }

    void ShowHud();

    void OfferRevive(LoseType reason);

    /// <summary>The result of a race that is not a career level.</summary>
    void ShowResult();

    void ShowMissionResult(bool isWon);

    /// <summary>Each bike in turn, over whatever is open.</summary>
    void ShowUnlockedBikes(IReadOnlyList<BikeModel> bikes);
}

/// <summary>What the race tells its head-up display.</summary>
public interface IRaceHud
{
    BikeController Bike { set; }

    void StartIngameAnim();

    void AnimResume();

    void OnBreak(bool isCrashed);

    void ShowWin();

    void ShowIngameAnim(bool isRunning);

    void UpdateNeedle(float speed);

    void ShowHighSpeed(bool isShown);

    void SetBoostScore(int lv);

    void ShowOppoLane(bool isShown);

    void SpawnTimeUI(int dir, float time);

    void ParticleCompleteMission();

    void CountDownCombo();

    void SpawnScoreUI(int dir, int score);

    void SpawnTextUI(int dir);

    void ShowCombo(bool isShown);

    void CountDownLift();

    void RefillLift();
}

/// <summary>Where the race finds its screens.</summary>
public static class RaceView
{
    public static IRaceScreens Screens { get; set; } = null!;

    public static IRaceHud Hud => Screens.Hud;
}
