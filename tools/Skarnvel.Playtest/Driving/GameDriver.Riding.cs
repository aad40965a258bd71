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

    /// <summary>Long enough for a screen to slide in, and for one that it opens to follow.</summary>
    private const float SettleSeconds = 0.7f;

    public LevelController Race => LevelController.Instance;

    public BikeController Bike => Race.bike;

    public IngameCalculator Score => IngameCalculator.Instance;

    /// <summary>
    /// Waits for the profile and answers the first-run questions in it, so that loading ends in the menu.
    /// </summary>
    public void SkipFirstRun()
    {
        Until(() => DataManager.LoadedPlayer is not null);
        Player.chooseAge = Player.chooseLang = Player.isShowTutGas = Player.isShowTutHighSpeed = true;
        Until(() => AdsController.Instance.gameLoaded && !RouteController.Instance.coroutineRuning);
        Wait(SettleSeconds);
    }

    /// <summary>Skips the menus and the tutorials, and returns at "go".</summary>
    public void JumpToRace(RaceOptions? race = null)
    {
        race ??= new RaceOptions();
        SkipFirstRun();
        (Player.currentMode, Player.currentBike) = ((int)race.Mode, race.Bike);
        var mode = DataManager.Instance.CurrentModeModel!;
        (mode.curCampaign, mode.trafficDensity) = ((int)race.Campaign, race.Density);
        if (race.Mode == MODE_TYPE.CAREER)
        {
            RouteController.Instance.StartLevel(DataManager.Instance.CurrentCampaign!.GetLevel(race.Level)!);
        }
        else
        {
            Screen<SelectModeUI>().curretMode = race.Mode;
            (Screen<SelectThemeUI>().curretTheme, Screen<SelectThemeUI>().curretWay) = (race.Map, race.Road);
            RouteController.Instance.StartEndless(
                (int)race.Map + 1, (int)race.Time + 1, race.Road == ROAD_TYPE.ONE_LANE);
        }

        Until(() => Race.IsRunning);
    }

    /// <summary>
    /// Waits for "go", then the autopilot rides until the race ends, the bike crashes, the time runs out or
    /// <paramref name="until"/> holds. It lets go of the keys, but sits through a tutorial.
    /// </summary>
    public void Ride(Func<bool>? until = null, float longestSeconds = 600, Autopilot? pilot = null)
    {
        Until(() => Race.Exists() && Race.IsRunning, what: "the race to be running");
        pilot ??= new Autopilot();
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
