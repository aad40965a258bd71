/*
 * Ends a race once: each ending sets IsOver, and returns early if it is already set. A win goes on
 * through routines, from the HUD's win display to an ad, the fireworks, the rewards and the
 * result, and LeaveRace can stop it between steps. A loss gives its rewards and result at once.
 */
using Verrow;

// The win and the loss.
public sealed partial class LevelController
{
    private const string WinPlacement = "gameplay_win";
    private const float BannerSeconds = 1.5f;
    private const float RollOnSeconds = 1;
    private const int FireworkPairs = 7;
    private const float FireworkSeconds = 0.2f;
    private const float FirstFireworkAhead = 50;
    private const float FireworkSpacing = 15;

    /// <summary>
    /// The finish reports the bike only once, so a crash on the line keeps the win for after a revive.
    /// </summary>
    private bool crossedFinishInCrash;

    public void CompleteLevel()
    {
        // Judged anew on each call. A crossing in a crash changes nothing else, and OnResume calls
        // this method again after the revive.
        crossedFinishInCrash = !IsOver && bike.carStatus == CarStatus.CRASHED;
        if (IsOver || crossedFinishInCrash)
        {
            return;
        }

        IsOver = IsWon = true;
        bike.isActiveShield = bike.isCoasting = true;
        // Fixes timePlayed before LogLevelWin reads it, and keeps the clock from running out
        // during the celebration.
        ingameCal.StopCalculate();
        input.SetControllActive(false);
        input.ReleaseAll();
        Hud.ShowWin();
        StartRoutine(ShowWinAd());
        LogLevelWin(dataManager.CurrentCampaign?.Mode.ToString() ?? "None");
    }

    /// <summary>A loss in the career; in the other modes, the end of a run, which counts as finished.</summary>
    public void FailLevel()
    {
        if (IsOver)
        {
            return;
        }

        IsOver = true;
        totalLose++;
        input.SetControllActive(false);
        ELItemSpawnController.Instance.ActiveSpawn(false);
        // Outside the career the run is rewarded as a win, although IsWon stays false.
        LevelRewardCalculator.Instance.CalculateReward(isWin: !IsCareer);
        if (IsCareer)
        {
            ShowMissionResult();
            LogLevelFail();
        }
        else
        {
            RaceView.Screens.ShowResult();
            LogLevelWin(OtherCampaign);
        }
    }

    private IEnumerator<Wait> ShowWinAd()
    {
        yield return Wait.RealSeconds(BannerSeconds);
        LoadingInter.Instance.ShowInter(WinPlacement, () => StartRoutine(Celebrate()), true);
    }

    private IEnumerator<Wait> Celebrate()
    {
        // Taken once, so the row stands still while the bike rolls on: from Z 1000 the pairs go up
        // at 1050, 1065 and so on to 1140.
        double start = bike.GetPosition().Z + FirstFireworkAhead;
        for (int pair = 0; pair < FireworkPairs; pair++)
        {
            var right = new Vec3d(BikeController.roadWidth, 0, start + FireworkSpacing * pair);
            ParticleManager.Instance.PlayParticle(ParticleType.FireworkWin, right with { X = -right.X });
            ParticleManager.Instance.PlayParticle(ParticleType.FireworkWin, right);
            yield return Wait.Seconds(FireworkSeconds);
        }

        LevelRewardCalculator.Instance.CalculateReward(isWin: true);
        ShowMissionResult();
        yield return Wait.RealSeconds(RollOnSeconds);
        // CompleteLevel does not stop the bike and the traffic. This does, a second after the
        // result is shown.
        OnPause();
    }

    private void ShowMissionResult()
    {
        RaceView.Screens.ShowMissionResult(IsWon);
    }
}
