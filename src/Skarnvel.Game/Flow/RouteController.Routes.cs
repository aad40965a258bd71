namespace Verrow;

public sealed partial class RouteController
{
    private const float MenuDelaySeconds = 0.3f;

    /// <summary>Asks for the end-of-level rectangle once a race has loaded.</summary>
    public bool isLoadMrec = true;

    /// <summary>A way back to the garage has finished its scene switch.</summary>
    public static event Action? OnGaraLoaded;

    /// <summary>The race scene chosen last.</summary>
    public string RaceScene { get; private set; } = "";

    /// <summary>The route guard: while one route switches scenes, every other is ignored.</summary>
    public bool coroutineRuning { get; private set; }

    /// <summary>The mode and the level-up's notice that the menus hold, lent by the main scene.</summary>
    public IMenuChoices Choices { get; set; } = null!;

    private static LevelController race => LevelController.Instance;

    public void StartLevel(LevelModel level)
    {
        if (BeginRoute())
        {
            GetRaceScene(level);
            race.isDay = level.MapTime != MAP_TIME.NIGHT;
            StartRoutine(LoadRace(level));
        }
    }

    /// <summary>Starts a race of the chosen mode outside the career. Ids count from 1.</summary>
    public void StartEndless(int mapId, int timeId, bool isOneWay)
    {
        if (!BeginRoute())
        {
            return;
        }

        var (map, time) = ((MAP_TYPE)(mapId - 1), (MAP_TIME)(timeId - 1));
        GetRaceSceneEndLess(map, time);
        race.SetCurLevelEndless(
            (int)(Enum.IsDefined(map) ? map : MAP_TYPE.WINTER),
            (int)(Enum.IsDefined(time) ? time : MAP_TIME.NIGHT),
            (int)(isOneWay ? ROAD_TYPE.ONE_LANE : ROAD_TYPE.TWO_LANE));
        race.isDay = time != MAP_TIME.NIGHT;
        StartRoutine(LoadRace(data.GetLevelNonCareer((int)Choices.ChosenMode)!));
    }

    public void PrepareGarage()
    {
        if (BeginRoute())
        {
            StartRoutine(ReturnToGarage(StartGarage));
        }
    }

    /// <summary>
    /// After a career result: on to the next level's selection, or to the modes when the career has no next level or
    /// the result has just opened a new mode. Once the player is led to the modes, that notice is spent.
    /// </summary>
    public void BackToSelectLevel()
    {
        if (BeginRoute())
        {
            StartRoutine(ReturnToGarage(OpenNextSelection));
        }
    }

    public void GetRaceScene(LevelModel level) => GetRaceSceneEndLess(level.MapType, level.MapTime);

    private void OpenNextSelection()
    {
        var campaign = data.GoToNextLvCamp(IngameCalculator.Instance.LevelCal);

        // Past the career's last level there is no next level to show, whatever the notice says.
        if (campaign == CAMPAIGN_MODE_TYPE.NONE || Choices.NewModeOpened)
        {
            ui.ShowPopup<SelectModeUI>();
            Choices.ForgetNewMode();
        }
        else
        {
            ui.ShowPopup<SelectLevelCampaignUI>();
        }

        PlayMenuMusic();
    }

    private void GetRaceSceneEndLess(MAP_TYPE map, MAP_TIME time) =>
        RaceScene = Enum.IsDefined(map) && Enum.IsDefined(time) ? RaceScenes.NameOf(map, time) : RaceScene;

    private bool BeginRoute()
    {
        if (coroutineRuning)
        {
            return false;
        }

        coroutineRuning = true;
        race.LeaveRace();
        ui.ShowPopup<UILoading>(OnShowStart: loading => loading.LoadNormal());
        return true;
    }

    private IEnumerator<Wait> LoadRace(LevelModel level)
    {
        bool loaded = false;
        yield return Wait.For(SceneHelper.DOLoadScene(RaceScene, success => loaded = success));
        if (!loaded)
        {
            Log.Error($"The race scene \"{RaceScene}\" could not be loaded.");
            yield return Wait.For(ReturnToGarage(StartGarage));
            yield break;
        }

        (coroutineRuning, isLoadMrec) = (false, true);
        StartRoutine(race.StartLevel(level));
        yield return Wait.Seconds(BreathSeconds);
        if (isLoadMrec && AdsController.Instance.Exists())
        {
            AdsController.Instance.LoadMrec(MrecName.Mrec_End_Level);
        }
    }

    private IEnumerator<Wait> ReturnToGarage(Action openMenus)
    {
        yield return Wait.For(SceneHelper.DOLoadScene(garageScene, _ => OnGaraLoaded?.Invoke()));
        yield return Wait.Seconds(MenuDelaySeconds);
        Log.Guard(openMenus);
        coroutineRuning = false;
    }
}
