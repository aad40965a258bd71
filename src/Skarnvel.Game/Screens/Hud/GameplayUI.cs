using ZR_Library.NET;

namespace Verrow;

/// <summary>The race's head-up display. This part keeps its read-outs; others, the countdown and the feats.</summary>
public sealed partial class GameplayUI : PopupBase, IRaceHud
{
    private const float maxAng = -230;

    public BikeController bike = null!;

    BikeController IRaceHud.Bike
    {
        set => bike = value;
    }

    private static IngameCalculator ingameCal => IngameCalculator.Instance;

    private static InputController bikeInput => InputController.Instance;

    private static LevelModel Level => ingameCal.LevelCal;

    private static bool IsCareer => Level.Mode == MODE_TYPE.CAREER;

    public void OnPause()
    {
        // At any other time the race would run on behind the menu, or stay frozen after it.
        if (LevelController.Instance.IsRunning)
        {
            LoadingInter.Instance.ShowInter("gameplay_pause", () =>
            {
                UIManager.Instance.ShowPopup<PausedUI>(hideAll: false);
                LevelController.Instance.OnPause();
            });
        }
    }

    public void OnBreak(bool isCrashed) => TransBreak.SetActive(isCrashed);

    public void ShowWin() => Announce(TransWin, AniMissionWin);

    public void ShowLose() => Announce(TransLose, AniMissionLose);

    /// <summary>An outcome's ribbon is up, and the middle of the screen is its own.</summary>
    private bool IsAnnounced => TransWin.IsActive || TransLose.IsActive;

    /// <summary>While scoring, and in a crash, where it follows the wreck.</summary>
    public void UpdateNeedle(float speed)
    {
        if (ingameCal.isCaluculate || bike.carStatus == CarStatus.CRASHED)
        {
            var row = data.CurrentBike;
            TransSpeedNeedle.Turned(0, 0, speed / (row.SpeedBase + row.CurLvPower * row.PowerUpPerLv) * maxAng);
        }
    }

    protected override void SetUpButtons() => BtnPause.Clicked.Add(OnPause);

    // Coming back to a race that runs on at speed with the keys let go would throw the rider into the traffic.
    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            OnPause();
        }
    }

    protected override void ShowStart()
    {
        SetUIStart();
        SetMissionName();
        HideAllTut();
        SetMusicIngame();
        AdsManager.HideMrec();
    }

    // Whatever was still to come belongs to the race that is being left.
    protected override void OnDisable()
    {
        base.OnDisable();
        this.KillTweens();
        Lifting?.Kill();
        scoreSpawner.HideAllScore();
    }

    protected override void OnPhysicsStep()
    {
        var race = ingameCal;
        txtDSpeed.Format($"{Maths.RoundToInt(race.speedDisplay)}");
        txtHighSpeed.Format($"{race.timeHighSpeed:F1}");
        txtOppoLane.Format($"{race.TimeOppoLane:F1}");
        txtCurDis.Format($"{race.distanceCur:F2}km");
        txtTimeLeft.Format($"{MathF.Max(race.timeLeft, 0):F1}");
        txtCombo.Format($"{race.comboCount}");
        txtScore.Format($"{race.score:F0}");
        if (race.isCaluculate)
        {
            ShowMissionProgress();
        }
    }

    // One banner at a time: a crash on the line is won at the "GO!" of the revive's countdown, and the finish takes
    // the middle of the screen from the count.
    private void Announce(Node panel, Animator animator)
    {
        HushCountdown();
        panel.SetActive(true);
        animator.Play(result);
    }

    private void SetUIStart()
    {
        isOutChallenge = false;
        foreach (var hidden in new[] { TransWin, TransLose, TransBreak, TransOppoLane, TransHighSpeed, TransCombo })
        {
            hidden.SetActive(false);
        }

        SetBoostScore(0);
        TransProgress.SetActive(IsCareer);
        TransRemain.SetActive(IsCareer);
        AniChallengeUI.SetActive(IsCareer);
        TransTimeLeft.SetActive(Level.Mode == MODE_TYPE.TIME_TRIAL);
        TransScore.SetActive(Level.Mode is not (MODE_TYPE.RELAX or MODE_TYPE.CAREER));
        TransSpeedNeedle.Turned(0, 0, 0);
        (liftFillImg.FillAmount, BtnPause.Interactable) = (LiftEmpty, true);
        ShowMissionProgress();
        (bikeInput.imgGas, bikeInput.imgBrake) = (imgGas, imgBrake);
        GameStateManager.Instance.ChangeGameState(GAME_STATE.Ingame);
    }

    private void SetMissionName() => txtMissionName.Text = txtMissionNameChallenge.Text = Level.LevelType switch
    {
        _ when !IsCareer => Level.Name,
        LEVEL_TYPE.REACH_FINISH => $"Finish level in {Level.TargetFinishTime} s",
        LEVEL_TYPE.REACH_NEARMISS => $"Overtake {Level.TargetNearMiss} vehicles",
        LEVEL_TYPE.REACH_SPEED => $"Reach a top speed of {Level.TargetSpeed} km/h",
        LEVEL_TYPE.RIDE_IN_TIME => $"Ride {Level.TargetRideDis} km in {Level.TargetRideTime} s",
        _ => Level.Name,
    };

    private void SetMusicIngame()
    {
        var music = MusicManager.Instance;
        music.SetMusic(BG_MUSIC.INGAME);
        music.SetVolume(_player.music, 0);
        music.PlayMusic(false);
        music.PlayMusic(true);
    }

    private void ShowMissionProgress()
    {
        var race = ingameCal;
        misFill.FillAmount = IsCareer ? race.distanceCur / Level.LevelDistance : 0;
        (float Progress, float Target)? counter = Level.LevelType switch
        {
            LEVEL_TYPE.REACH_FINISH => (race.timePlayed, Level.TargetFinishTime),
            LEVEL_TYPE.REACH_NEARMISS => (race.totalNearMissCount, Level.TargetNearMiss),
            LEVEL_TYPE.REACH_SPEED => (race.speedDisplay, Level.TargetSpeed),
            LEVEL_TYPE.RIDE_IN_TIME => (race.timePlayed, Level.TargetRideTime),
            _ => null,
        };
        if (counter is var (progress, target))
        {
            bool isMet = race.isCompleteTask && Level.LevelType != LEVEL_TYPE.REACH_FINISH;
            txtRemaining.Format($"{(isMet ? target : progress):F0}/{target}");
        }
    }
}
