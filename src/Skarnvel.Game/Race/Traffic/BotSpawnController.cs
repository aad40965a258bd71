using Verrow;

/// <summary>Puts traffic on the road ahead, in waves of one to three vehicles on different lanes.</summary>
public sealed class BotSpawnController : SpawnClock
{
    private const int disSpawnInitGame = 120;
    private const float SecondsBetweenVehicles = 0.2f;
    private const float SlowestCruise = 10;

    // A vehicle's cruise speed, in world units a second for each km/h of the bike's.
    private const float LeastCruiseShare = 0.2f;
    private const float GreatestCruiseShare = 0.25f;

    // What relax adds to the interval at its thinnest and at its densest traffic, in seconds.
    private const float ThinnestExtra = 5;
    private const float DensestExtra = -2;

    public Node spawnersTrans = null!;
    public Node botPrefabTrans = null!;
    public Node spawnPos = null!;
    public Node BotHolder = null!;
    public ROAD_TYPE roadType;

    /// <summary>Seconds added to every interval.</summary>
    public float offsetHard;

    private readonly List<BotSpawner> spawners = [];
    private readonly List<BotController> botPrefabs = [];

    /// <summary>How many of each model this race has sent out, which picks their number plates.</summary>
    private int[] sentOut = [];

    protected override bool IsSwitchedOn => RelaxDensity != 0;

    protected override float ExtraSeconds =>
        offsetHard + (RelaxDensity is { } density ? Maths.Approach(ThinnestExtra, DensestExtra, density / 100) : 0);

    private static float? RelaxDensity =>
        DataManager.Instance.CurrentModeModel is { Mode: MODE_TYPE.RELAX } relax ? relax.trafficDensity : null;

    public void SpawnInitGame()
    {
        if (IsSwitchedOn)
        {
            StartRoutine(RandomSpawn(disSpawnInitGame));
        }
    }

    public void SetPlayState(bool playing)
    {
        isPlay = playing;
        SetStateAllBot(playing);
    }

    public void SetStateAllBot(bool playing)
    {
        foreach (var vehicle in BotHolder.Children)
        {
            vehicle.Require<BotController>().SetPlayState(playing);
        }
    }

    /// <summary>The vehicles out on the road.</summary>
    public IEnumerable<BotController> Vehicles =>
        BotHolder.Children.Where(node => node.IsActive).Select(node => node.Require<BotController>());

    /// <summary>
    /// Returns to their pools the vehicles that a bike just put back on the road could meet in the next
    /// <paramref name="seconds"/>, riding flat out into any lane: those close behind, and those ahead that it would
    /// catch or that come at it. The view jumps in the same frame, so none is seen to go.
    /// </summary>
    public void ClearAround(BikeController bike, float seconds)
    {
        var place = bike.GetPosition();
        float reach = bike.ReachWithin(seconds);
        foreach (var bot in Vehicles.ToList())
        {
            var body = bot.Body;
            double tail = body.Center.Z - body.HalfSize.Z - place.Z;
            double nose = body.Center.Z + body.HalfSize.Z - place.Z;
            double room = reach - bot.LeastAdvanceWithin(seconds) + Headway.Gap + bike.halfLength;
            if (nose > -Const.disDespawnBehind && tail < room)
            {
                bot.ResetBotForPool();
                bot.Require<BotDespawner>().Despawn();
            }
        }
    }

    public void SetTypeRoad(ROAD_TYPE road) => roadType = road;

    public void SetHardLv(float hardness) => offsetHard = Math.Clamp(1 - hardness, -2, 5);

    /// <summary>Puts one vehicle, of any model, on the lane at <paramref name="x"/>.</summary>
    public BotController SpawnBot(float x, float distance)
    {
        int model = Rng.Game.Range(0, botPrefabs.Count);
        spawnPos.Position = new(x, 0, bike.GetPosition().Z + distance);
        var bot = spawners[model].Spawn(botPrefabs[model], spawnPos);

        // Whatever stopped it before: a put-back clears away the vehicle hit, which the hit then stops.
        bot.ResetBotForPool();
        bot.bikeController = bike;
        bot.model.Repaint();
        bot.model.Renumber(sentOut[model]++);
        bot.lightController.SetMode(LevelController.Instance.isDay ? BotLightMode.day : BotLightMode.night);
        bot.collisionDetection.ResetDetect();

        float cruise = bike.currentSpeed * Rng.Game.Range(LeastCruiseShare, GreatestCruiseShare);
        bot.SetOriginSpeed(MathF.Max(cruise, SlowestCruise));
        bot.SetOriginPos(x);
        bot.SetPlayState(isPlay);
        bot.SetRoadType(roadType);
        bot.SetLane(oncoming: x < 0 && roadType == ROAD_TYPE.TWO_LANE);
        return bot;
    }

    protected override void OnStart()
    {
        LinkPools(spawnersTrans, botPrefabTrans, BotHolder, spawners, botPrefabs);
        sentOut = new int[botPrefabs.Count];
    }

    protected override void SpawnNext() => StartRoutine(RandomSpawn(Const.disSpawn));

    private IEnumerator<Wait> RandomSpawn(int distance)
    {
        List<int> freeLanes = [.. Enumerable.Range(1, Const.LaneCount)];
        for (int count = Rng.Game.Range(1, Const.LaneCount); count > 0; count--)
        {
            int lane = Rng.Game.Pick(freeLanes);
            freeLanes.Remove(lane);
            SpawnBot(Const.GetXLane(lane), distance);
            yield return Wait.Seconds(SecondsBetweenVehicles);
        }
    }
}
