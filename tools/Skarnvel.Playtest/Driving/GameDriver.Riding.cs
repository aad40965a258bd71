using Skarnvel.Playtest.Riding;

namespace Skarnvel.Playtest.Driving;

/// <summary>A race to go straight to.</summary>
public sealed record RaceOptions(MODE_TYPE Mode = MODE_TYPE.CAREER)
{
    public CAMPAIGN_MODE_TYPE Campaign { get; init; } = CAMPAIGN_MODE_TYPE.LIBERTY;

    public int Level { get; init; } = 1;

    public int Bike { get; init; } = 1;

    // Outside the career, whose levels bring their own.
    public MAP_TYPE Map { get; init; }

    public MAP_TIME Time { get; init; }

    public ROAD_TYPE Road { get; init; }

    /// <summary>Of the traffic in relax, from 0 to 100.</summary>
    public float Density { get; init; } = ModeModel.DefaultTrafficDensity;
}

// Getting onto the road, and riding it.
public sealed partial class GameDriver
{
    /// <summary>Longer than a tutorial and the countdown after it.</summary>
    private const float LongestHoldUpSeconds = 12;

    public LevelController Race => LevelController.Instance;

    public BikeController Bike => Race.bike;

    public IngameCalculator Score => IngameCalculator.Instance;

    /// <summary>Skips the menus and the tutorials, and returns at "go".</summary>
    public void JumpToRace(RaceOptions? race = null)
    {
        race ??= new RaceOptions();
        if (!UIManager.Instance.Exists())
        {
            World.Scenes.LoadNow(MainScene.Name, LoadMode.Single);
        }

        var data = DataManager.Instance;
        if (!data.dataLoaded)
        {
            data.StartRoutine(data.DoLoadData());
        }

        Until(() => data.dataLoaded);
        Player.isShowTutGas = Player.isShowTutHighSpeed = true;
        (Player.currentMode, Player.currentBike) = ((int)race.Mode, race.Bike);
        var mode = data.CurrentModeModel!;
        (mode.curCampaign, mode.trafficDensity) = ((int)race.Campaign, race.Density);
        var level = (data.CurrentCampaign?.GetLevel(race.Level) ?? mode.GetLevel(1))!;
        Race.SetCurLevelEndless((int)race.Map, (int)race.Time, (int)race.Road);
        var conditions = race.Mode == MODE_TYPE.CAREER ? level : Race.curEndLessLevel;
        Race.isDay = conditions.MapTime != MAP_TIME.NIGHT;
        Race.LeaveRace();
        SceneHelper.LoadScene(
            RaceScenes.NameOf(conditions.MapType, conditions.MapTime), _ => Race.StartRoutine(Race.StartLevel(level)));
        Until(() => !Race.IsOver && Bike.isPlay);
        Race.OnResume();
    }

    /// <summary>
    /// Waits for "go", then the autopilot rides until the race ends, the bike crashes, the time runs out or
    /// <paramref name="until"/> holds. It lets go of the keys, but sits through a tutorial.
    /// </summary>
    public void Ride(Func<bool>? until = null, float longestSeconds = 600)
    {
        Until(() => Race.Exists() && Race.IsRunning, what: "the race to be running");
        var pilot = new Autopilot();
        float frame = 1 / FramesPerSecond;
        for (float seconds = 0, heldUp = 0; seconds < longestSeconds && heldUp < LongestHoldUpSeconds; seconds += frame)
        {
            bool isOutOfTime = Score.LevelCal.Mode == MODE_TYPE.TIME_TRIAL && Score.timeLeft <= 0;
            if (Race.IsOver || Bike.carStatus == CarStatus.CRASHED || isOutOfTime || until?.Invoke() == true)
            {
                break;
            }

            heldUp = Race.IsRunning ? 0 : heldUp + frame;
            pilot.Ride(frame);
            Step();
        }

        Autopilot.LetGo();
        Step();
    }

    /// <summary>Gets up to speed and steers into the road's edge.</summary>
    public void Crash()
    {
        Ride(until: () => Bike.currentSpeed > IngameCalculator.speedCrash + 10);
        SetKey(Key.W, true);
        SetKey(Key.D, true);
        Until(() => Bike.carStatus == CarStatus.CRASHED);
        Autopilot.LetGo();
        Step();
    }
}
