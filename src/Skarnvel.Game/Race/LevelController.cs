using Verrow;

/// <summary>
/// Runs one race from set-up to result. It wires the bike, traffic, road and scoring, and starts and stops them.
/// </summary>
public sealed partial class LevelController : Singleton<LevelController>
{
    /// <summary>
    /// Where the loading screen listens for a race's scene, as it does for the garage's. A race's set-up does not
    /// raise it, so the bar only creeps on the way to a race until the countdown's screen takes over.
    /// </summary>
#pragma warning disable CS0067 // Listened to, and raised by nothing yet: see above.
    public static event Action? OnLevelLoaded;
#pragma warning restore CS0067

    /// <summary>The map, the time of day and the road of a race outside the career.</summary>
    public readonly LevelModel curEndLessLevel = new();

    public LevelModel level = null!;
    public bool isDay;
    public BikeController bike = null!;
    public BotSpawnController botSpawn = null!;

    /// <summary>Counted since the application started.</summary>
    public int totalLose;

    /// <summary>
    /// Counted down, and neither paused, crashed nor over: the only time at which a pause makes sense.
    /// </summary>
    public bool IsRunning => ingameCal.isCaluculate;

    /// <summary>The race has been won, lost or left. The first outcome stands.</summary>
    public bool IsOver { get; private set; } = true;

    public bool IsWon { get; private set; }

    public bool IsInterCrash => totalLose >= dataManager.remoteConfig.InterCrash;

    private static IngameCalculator ingameCal => IngameCalculator.Instance;

    private static InputController input => InputController.Instance;

    private static DataManager dataManager => DataManager.Instance;

    private static UIManager uiManager => UIManager.Instance;

    private static IRaceHud Hud => RaceView.Hud;

    private bool IsCareer => level.Mode == MODE_TYPE.CAREER;

    public BikeController? GetBike() => bike.Exists() ? bike : null;

    public void SetCurLevelEndless(int map, int time, int road) =>
        (curEndLessLevel.MapType, curEndLessLevel.MapTime, curEndLessLevel.RoadType) =
            ((MAP_TYPE)map, (MAP_TIME)time, (ROAD_TYPE)road);

    public void OnPause()
    {
        ingameCal.StopCalculate();
        if (bike.Exists())
        {
            SetMoving(false);
            bike.ActiveSound(false);
        }
    }

    public void OnResume()
    {
        if (IsOver || bike.carStatus == CarStatus.CRASHED)
        {
            return;
        }

        ingameCal.StartCalculate();
        SetMoving(true);
        bike.SetVolume(dataManager._player.sound);
        input.SetControllActive(true);
        if (crossedFinishInCrash)
        {
            CompleteLevel();
        }
    }

    /// <summary>Replays the countdown, whose end resumes the race.</summary>
    public void OnResumeDelay() => Hud.AnimResume();

    public IEnumerator<Wait> CountResume()
    {
        OnResumeDelay();
        yield return Wait.NextFrame;
        OnResume();
    }

    public void OfferRevive(LoseType reason)
    {
        RaceView.Screens.OfferRevive(reason);
    }

    public void OnRevive()
    {
        if (IsOver || IsRunning)
        {
            return;
        }

        Hud.OnBreak(false);
        bike.SetBikeHitsBot();
        bike.SetPlayState(false);
        input.ReleaseAll();
        OnResumeDelay();
    }

    /// <summary>
    /// Stops the race where it is, with every step that it still had coming. Each route out begins with it.
    /// </summary>
    public void LeaveRace()
    {
        IsOver = true;
        StopAllRoutines();
        ingameCal.StopAllRoutines();
        OnPause();
        if (bike.Exists())
        {
            bike.StopAllRoutines();
            input.SetControllActive(false);
        }
    }

    public void OnReplay()
    {
        if (IsCareer)
        {
            RaceRoutes.Current.StartLevel(dataManager.GetLevelBeside(level, level.ID) ?? level);
        }
        else
        {
            // From the race itself, since either family's chooser may have started it.
            var (map, time, road) = (curEndLessLevel.MapType, curEndLessLevel.MapTime, curEndLessLevel.RoadType);
            RaceStart.Begin(() =>
                RaceRoutes.Current.StartEndless((int)map + 1, (int)time + 1, road == ROAD_TYPE.ONE_LANE));
        }
    }

    public void NextLevelCareer()
    {
        if (IsCareer && dataManager.GetLevel(level.ID + 1) is { } next)
        {
            RaceRoutes.Current.StartLevel(next);
        }
        else
        {
            RaceRoutes.Current.PrepareGarage();
        }
    }

    protected override void OnCreate()
    {
        Node.MakePersistent();
        base.OnCreate();
    }

    private void SetMoving(bool moving)
    {
        botSpawn.SetPlayState(moving);
        ELItemSpawnController.Instance.SetPlayState(moving);
        bike.SetPlayState(moving);
    }
}
