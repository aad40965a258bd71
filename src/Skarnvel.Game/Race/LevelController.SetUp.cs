/*
 * Prepares one race as a routine: it resets the state and the scoring, paints the road, spawns the
 * bike, ties the scene's objects to it and sets the traffic going. The race is not yet being
 * scored when the routine ends. The HUD's countdown leads to OnResume, which hands over the
 * controls and starts the calculator.
 */
using Verrow;

// Building a race in its freshly loaded scene.
public sealed partial class LevelController
{
    private const float CountdownDelaySeconds = 0.5f;

    /// <summary>The record that holds this race's map and road.</summary>
    private LevelModel Conditions => IsCareer ? level : curEndLessLevel;

    public IEnumerator<Wait> StartLevel(LevelModel raceLevel)
    {
        // Set before all else, since IsCareer and Conditions read it.
        level = raceLevel;
        (IsOver, IsWon, crossedFinishInCrash) = (false, false, false);
        // Raised before the log and the save, so that both include this attempt.
        level.PlayIndex++;
        LogLevelStart();
        dataManager.Save();
        ingameCal.ResetCalculator();
        // Can add the level's base time to timeLeft, so it must follow ResetCalculator, which
        // zeroes that.
        ingameCal.SetMissionTarget(level);
        ingameCal.SetRoadEndless(curEndLessLevel.RoadType);
        MapGenController.Instance.PaintLines(Conditions.RoadType);
        MapGenController.Instance.ClearPointHolder();
        if (IsCareer)
        {
            dataManager.GetMode(MODE_TYPE.CAREER)!.curLev = level.ID;
            // Must follow ClearPointHolder, which would destroy the new finish along with the old
            // points.
            MapGenController.Instance.GenFinishPoint(level.LevelDistance);
        }

        SpawnBike();
        WireScene();
        yield return Wait.EndOfFrame;

        input.SetControllActive(false);
        StartTraffic();
        yield return Wait.Seconds(CountdownDelaySeconds);

        // The race may have been left during the waits, and then no countdown starts.
        if (!IsOver)
        {
            RaceView.Screens.ShowHud();
            Hud.StartIngameAnim();
        }
    }

    private static T Find<T>(string sceneObject)
        where T : Component => World.Current.Scenes.FindNode(sceneObject)!.GetInChildren<T>()!;

    private void SpawnBike()
    {
        var row = dataManager.CurrentBike;
        bike = BikeTemplate.Build(row).At(Const.xLane1, 0, 0).Spawn();
        bike.GetInChildren<WeatherController>()!.SetWeather(Conditions.MapType);
        bike.SetVolume(dataManager._player.sound);
        bike.lightController.ActiveHeadLight(!isDay);

        var looks = bike.GetInChildren<IngameCustomManager>()!;
        looks.SetColor();
        looks.SetKeyChain(row.CurrentKeyChain);
        looks.SetGlove(dataManager._player.currentGlove);
        ingameCal.SetBike(bike);
        // ResetCalculator leaves bikeLife alone, so each race sets it here.
        ingameCal.bikeLife = row.extraLive;
    }

    /// <summary>
    /// Needs SpawnBike to have run, because the cameras, traffic, pickups, HUD and input are all
    /// handed the new bike.
    /// </summary>
    private void WireScene()
    {
        var camera = Find<CameraController>(RaceScenes.CameraRig);
        (camera.bikeController, camera.pivot) = (bike, bike.pivotOrbit);
        bike.camCrash = Find<CameraCrashController>(RaceScenes.CrashRig);
        bike.camCrash.bike = bike;
        botSpawn = Find<BotSpawnController>(RaceScenes.Traffic);
        botSpawn.bike = ELItemSpawnController.Instance.bike = bike;
        Hud.Bike = bike;
        input.bikeController = bike;
        input.ReleaseAll();
    }

    private void StartTraffic()
    {
        botSpawn.SetTypeRoad(Conditions.RoadType);
        if (IsCareer)
        {
            botSpawn.SetHardLv(level.HardLv + RemoteHardness());
        }

        ELItemSpawnController.Instance.ActiveSpawn(level.Mode == MODE_TYPE.ENDLESS);
        // The bike and the traffic move during the countdown, while the controls are off and
        // nothing is scored.
        SetMoving(true);
        botSpawn.SpawnInitGame();
    }

    /// <summary>
    /// Zero without a remote config or an entry for the level. A HardLv of 2 with an entry of 0.5
    /// gives 2.5.
    /// </summary>
    private float RemoteHardness() => ZR_Library.NET.RemoteConfig.Ins is var remote && remote.Exists()
        ? remote.level_config.GetValueOrDefault(level.ID)
        : 0;
}
