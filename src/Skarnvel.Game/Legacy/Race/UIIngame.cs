/*
 * Runs the race's HUD: it copies the figures of IngameCalculator into labels on each physics step
 * and moves groups of widgets in and out of view. ResetUi parks the groups away from their places
 * of rest; AnimStartLevel then counts down, gives the player control, starts the calculation and
 * slides in what the mode needs. ResumeRace plays the same countdown but ends in
 * LevelController.OnResume. Slides go through Slide, which first kills the group's running tweens,
 * so the latest order wins. The routines end when the HUD is disabled, and OnDisable tidies up
 * after an announcement cut short.
 */
using Verrow;

/// <summary>The older HUD. This part keeps its read-outs and runs its countdown.</summary>
public sealed partial class UIIngame : LegacyPopup
{
    /// <summary>
    /// Distances from a group's place of rest, far enough to put it out of sight: the left and
    /// right groups move along x, the top ones along y.
    /// </summary>
    private const float moveX = 400, moveX2 = 600, moveY = 250;
    private const float SlideSeconds = 0.5f;
    private const float BeatSeconds = 0.75f;

    private static readonly string[] lstCountDown = ["3", "2", "1", "GO!"];

    private static IngameCalculator ingameCal => IngameCalculator.Instance;

    private static MODE_TYPE Mode => ingameCal.LevelCal.Mode;

    /// <summary>Brings this HUD back after a pause or a revive, counts down, and lets the race go on.</summary>
    public static void ResumeRace() =>
        ui.ShowPopup<UIIngame>(OnShowComplete: hud => hud.StartRoutine(hud.CountAndResume()));

    public void OnPause()
    {
        // A press while the race is not running opens no menu and pauses nothing.
        if (LevelController.Instance.IsRunning)
        {
            ui.ShowPopup<UIPause>();
            LevelController.Instance.OnPause();
        }
    }

    public void ResetUi()
    {
        Array.ForEach(
            [CountDown.Node, Score, Mission, MissionInfo, LevelProgress, HighSpeed, Combo],
            group => group.SetActive(false));
        (MissionInfo.AnchoredPosition, Score.AnchoredPosition) = (new(moveX, 0), new(-moveX, 0));
        // Hidden groups are also moved off their places, since SlideIn animates from wherever the
        // group stands; left at rest, it would just appear.
        Mission.AnchoredPosition = LevelProgress.AnchoredPosition = new(0, moveY);
        HighSpeed.AnchoredPosition = OppoLane.AnchoredPosition = Combo.AnchoredPosition = new(-moveX2, 0);
        CompleteQuest.AnchoredPosition = ColectText.AnchoredPosition = BannerHidden;
        ResetLiftCountDown();
        scoreSpawner.HideAllScore();
        UpdateCashGemEndless(0, 0);
    }

    public IEnumerator<Wait> AnimStartLevel(Action? onComplete)
    {
        // Marks the lift as refilling throughout the countdown; the flag falls when the tween that
        // RefillLift starts below is complete.
        ingameCal.isLiftRefill = true;
        CashGem.SetActive(Mode == MODE_TYPE.ENDLESS);
        SetMissionName();
        SetUiMode();
        // The texts and parts are set before this wait, and control and the clockwork after it, so
        // the race's figures do not run during the countdown.
        yield return Wait.For(AnimResume());

        InputController.Instance.SetControllActive(true);
        ingameCal.StartCalculate();
        RefillLift();
        SlideIn(MissionInfo);
        if (Mode != MODE_TYPE.FREE_RIDE)
        {
            SlideIn(Score);
        }

        // A career level shows its mission from 2 to 6 seconds after "GO!", then the progress at
        // 7. The last wait outlasts the half-second slide, so the mission is inactive before the
        // progress takes its place in the row. The callback thus comes after 7 seconds here, and
        // at once in other modes.
        if (Mode == MODE_TYPE.CAREER)
        {
            yield return Wait.Seconds(2);
            SlideIn(Mission);
            yield return Wait.Seconds(4);
            SlideAway(Mission, new(0, moveY));
            yield return Wait.Seconds(1);
            SlideIn(LevelProgress);
        }

        onComplete?.Invoke();
    }

    /// <summary>The countdown alone; it ends as "go" appears.</summary>
    public IEnumerator<Wait> AnimResume()
    {
        // A fade or growth left from an earlier countdown would go on working against the values
        // set below.
        CountDown.KillTweens();
        CountDown.Node.KillTweens();
        CountDown.Tinted(Palette.Text).Scaled(1).SetActive(true);
        // The last entry is left out, as it is shown without a wait: three beats of 0.75 put "GO!"
        // at 2.25 seconds.
        foreach (string beat in lstCountDown[..^1])
        {
            CountDown.Text = beat;
            yield return Wait.Seconds(BeatSeconds);
        }

        CountDown.Text = lstCountDown[^1];
        // These two tweens are not waited for, so the caller goes on while "GO!" is still growing
        // and fading.
        CountDown.TweenAlpha(0, SlideSeconds);
        CountDown.Node.TweenScale(3, SlideSeconds);
    }

    public void UpdateCashGemEndless(int cash, int gold) =>
        (txtCashEndless.Text, txtGoldEndless.Text) = ($"{cash}", $"{gold}");

    protected override void ShowStart() => CompleteQuest.AnchoredPosition = BannerHidden;

    /// <summary>Keeps the race's buttons quiet: a click sound would cut across the engine.</summary>
    protected override void SetUpButtons()
    {
        // Clearing comes before adding, or it would take OnPause off the button as well.
        btnNoSound.ForEach(button => button.Clicked.RemoveAdded());
        pauseBtn.Clicked.Add(OnPause);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (isShowQuestCom)
        {
            // The banner's routine has ended with the HUD, and will not bring the progress back.
            isShowQuestCom = false;
            // The slides are stopped first; otherwise they would carry the banner and the bar away
            // from where HideCompleteQuest puts them.
            CompleteQuest.KillTweens();
            LevelProgress.KillTweens();
            HideCompleteQuest();
        }
    }

    protected override void OnPhysicsStep()
    {
        var race = ingameCal;
        txtCurSpeed.Format($"{Maths.RoundToInt(race.speedDisplay)}");
        txtHighSpeed.Format($"{race.timeHighSpeed:F1}");
        txtOppoLane.Format($"{race.TimeOppoLane:F1}");
        txtCurDis.Format($"{race.distanceCur:F2}");
        txtScore.Format($"{Maths.RoundToInt(race.score)}");
        txtTimeLeft.Format($"{race.timeLeft:F1}");
        txtCombo.Format($"{race.comboCount}");
        // Before the calculation runs this yields null, which matches no case, so the remaining
        // figure and the bar keep what they had.
        switch (race.isCaluculate ? race.LevelCal.LevelType : default(LEVEL_TYPE?))
        {
            case LEVEL_TYPE.REACH_COMBO: txtRemaining.Format($"{race.comboRemain}"); break;
            case LEVEL_TYPE.REACH_NEARMISS: txtRemaining.Format($"{race.nearMissRemain}"); break;
            case LEVEL_TYPE.REACH_DISTANCE: txtRemaining.Format($"{race.distanceRemain:F2}"); break;
            // The bar takes a fraction: 1.5 covered of a target of 6 fills a quarter.
            case LEVEL_TYPE.REACH_FINISH: ProgressPart.FillAmount = race.distanceCur / race.disTarget; break;
        }
    }

    private static Tween Slide(Widget group, Vector2 to, float seconds = SlideSeconds)
    {
        // Besides stopping a rival move, this drops a SlideAway still under way, whose completion
        // would switch off a group that has just been called back.
        group.KillTweens();
        return group.TweenAnchoredPosition(to, seconds);
    }

    private static void SlideIn(Widget group, float seconds = SlideSeconds)
    {
        group.SetActive(true);
        Slide(group, Vector2.Zero, seconds);
    }

    /// <summary>
    /// The group stays active until it has arrived, or it would vanish instead of sliding.
    /// </summary>
    private static void SlideAway(Widget group, Vector2 to, float seconds = SlideSeconds) =>
        Slide(group, to, seconds).OnComplete(() => group.SetActive(false));

    private IEnumerator<Wait> CountAndResume()
    {
        yield return Wait.For(AnimResume());
        LevelController.Instance.OnResume();
    }

    /// <summary>The time left counts only in the modes that have a clock.</summary>
    private void SetUiMode() => MissionInfo.Children[2].SetActive(Mode is MODE_TYPE.CAREER or MODE_TYPE.TIME_TRIAL);

    /// <summary>
    /// Sets the level's goal in words and picks how its progress is shown. Arms that hand back a
    /// label's present text leave that label unchanged.
    /// </summary>
    private void SetMissionName()
    {
        var level = ingameCal.LevelCal;
        (txtMissionName.Text, txtRemainName.Text) = level.LevelType switch
        {
            LEVEL_TYPE.REACH_FINISH => ("REACH FINISH IN TIME", "PROGRESS"),
            LEVEL_TYPE.REACH_NEARMISS =>
                ($"NEAR-MISS {level.TargetNearMiss} CARS IN {level.BaseTime} SECONDS", "REMAINING NEAR_MISS"),
            LEVEL_TYPE.REACH_DISTANCE => (txtMissionName.Text, "REMAINING DISTANCE"),
            LEVEL_TYPE.REACH_COMBO => (txtMissionName.Text, "REMAINING COMBO"),
            _ => (txtMissionName.Text, txtRemainName.Text),
        };
        if (level.LevelType == LEVEL_TYPE.REACH_FINISH)
        {
            checkPointList.DestroyChildren();
        }

        // A finish is shown as a bar and the three counted goals as a figure; for any other level
        // type both are off.
        ProgressPart.SetActive(level.LevelType == LEVEL_TYPE.REACH_FINISH);
        RemainingPart.SetActive(
            level.LevelType is LEVEL_TYPE.REACH_NEARMISS or LEVEL_TYPE.REACH_DISTANCE or LEVEL_TYPE.REACH_COMBO);
    }
}
