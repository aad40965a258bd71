using Skarnvel.Playtest.Driving;

namespace Skarnvel.Playtest.Gallery;

/// <summary>Every race scene in mid-ride, and as studies the moments that a ride passes through.</summary>
internal sealed class RaceGallery : IGalleryArea
{
    private const int Bikes = 8;
    private const float RunUpSeconds = 14;

    /// <summary>
    /// Windows of other shapes than the usual, each with the race controls laid out as it has them: 4:3, 16:10 and 1.7,
    /// where the gloves reach the corners; square and upright, where the row at the foot grows with the height; a tall
    /// phone's 9:20, where each side's controls stand two across under the third; 32:9.
    /// </summary>
    private static readonly (string Name, int Width, int Height)[] OtherScreens =
        [("4x3", 1024, 768), ("16x10", 1280, 800), ("1.7", 1360, 800), ("1x1", 1000, 1000), ("4x5", 800, 1000),
            ("9x20", 1080, 2400), ("32x9", 3840, 1080)];

    public IEnumerable<Exhibit> Exhibits =>
    [
        .. from map in Enum.GetValues<MAP_TYPE>()
           from time in Enum.GetValues<MAP_TIME>()
           select Scene(map, time),
        .. OtherScreens.Select(screen => Shaped(Scene(MAP_TYPE.HIGHWAY, MAP_TIME.NOON), screen)),
        Study("lean", new(), game =>
        {
            RideUpToTraffic(game);
            game.SetKey(game.Bike.GetPosition().X > 0 ? Key.A : Key.D, true);
            game.Wait(0.4f);
        }),
        .. new[] { 0.8f, 2.5f }.Select(seconds => Study($"wheelie-{seconds}", new(), game =>
        {
            game.Ride(until: () => !game.Score.isLiftRefill);
            game.SetKey(Key.B, true);
            game.Ride(longestSeconds: seconds);
        })),
        Study("wheelie-landing", new(), game =>
        {
            game.Ride(until: () => !game.Score.isLiftRefill);
            game.SetKey(Key.B, true);
            game.Ride(longestSeconds: 2.5f);
            game.SetKey(Key.B, false);
            game.Until(() => !game.Bike.frontLifted);
            game.Step();
        }),
        .. new[] { 0.2f, 0.7f, 2.5f }.Select(seconds => Study($"crash-{seconds}", new(MODE_TYPE.ENDLESS), game =>
        {
            RideUpToTraffic(game);
            var bike = game.Bike.GetPosition();
            game.Race.botSpawn.SpawnBot((float)bike.X, 10);
            game.Until(() => !game.Race.IsRunning);
            game.Wait(seconds);
        })),
        Study("crash-rest", new(MODE_TYPE.TIME_TRIAL), game =>
        {
            game.Crash();
            game.Wait(2.9f);
        }),
        Revived("revive", 0.05f),

        // While the dials' rims first glow, the needles and figures still lit within them.
        Revived("blink", 0.2f),
        Study("finish", new(), game => game.Ride(until: () => game.Score.distanceRemain * Const.zKm is > 0 and < 40)),
        // A crash on the line is won at the "GO!" of the revive's count, and the finish alone is shown.
        Study("finish-at-revive", new() { Level = 2 }, game =>
        {
            game.Ride(until: () => game.Score.distanceRemain * Const.zKm is > 0 and < 60);
            double finish = game.Race.level.LevelDistance * Const.zKm;
            game.World.Physics.Teleport(game.Bike.Node, new(BikeController.roadWidth, 0, finish - 1));
            game.Until(() => game.Bike.carStatus == CarStatus.CRASHED);
            game.Race.OnRevive();
            game.Until(() => game.Race.IsWon);
            game.Wait(0.5f);
        }),
        Study("finish-traffic", new(), game =>
        {
            game.Ride(until: () => game.Race.IsOver);
            var bike = game.Bike.GetPosition();
            game.Race.botSpawn.SpawnBot((float)bike.X, 45).speedMax = 12;
            game.Wait(2);
        }),
        Study("pickup", new(MODE_TYPE.ENDLESS), game => game.Ride(
            until: () => IsAnyAhead(game, ELItemSpawnController.Instance.ItemHolder, 0, 14))),
    ];

    /// <summary>Some seconds after the bike is put back, beside the vehicles that it crashed into.</summary>
    private static Exhibit Revived(string name, float seconds) => Study(name, new(MODE_TYPE.TIME_TRIAL), game =>
    {
        RideUpToTraffic(game);
        var bike = game.Bike.GetPosition();
        game.Race.botSpawn.SpawnBot(Const.xLane1, 6);
        game.Race.botSpawn.SpawnBot((float)bike.X, 12);
        game.Until(() => game.Bike.carStatus == CarStatus.BLINKING);
        game.Wait(seconds);
    });

    private static Exhibit Scene(MAP_TYPE map, MAP_TIME time)
    {
        int number = (int)map * Enum.GetValues<MAP_TIME>().Length + (int)time;
        var race = new RaceOptions(MODE_TYPE.ENDLESS)
        {
            Map = map,
            Time = time,
            Road = number % 2 == 0 ? ROAD_TYPE.TWO_LANE : ROAD_TYPE.ONE_LANE,
            Bike = 1 + number % Bikes,
        };
        return Shot($"scene-{RaceScenes.NameOf(map, time)}", race, RideUpToTraffic, seed: number);
    }

    private static Exhibit Shaped(Exhibit scene, (string Name, int Width, int Height) screen) => scene with
    {
        FileName = scene.FileName.Replace(".png", $"-{screen.Name}.png"),
        Write = (path, settings) => scene.Write(path, settings with { Width = screen.Width, Height = screen.Height }),
    };

    private static Exhibit Study(string name, RaceOptions race, Action<GameDriver> play) =>
        Shot($"ride-{name}", race, play, seed: 1) with { IsStudy = true };

    private static Exhibit Shot(string name, RaceOptions race, Action<GameDriver> play, int seed) =>
        new($"{name}.png", (path, settings) =>
        {
            using var game = new GameDriver(new() { Seed = seed, ScreenSize = new(settings.Width, settings.Height) });
            game.JumpToRace(race);
            game.World.Quality = settings.Quality ?? Quality.High;
            play(game);
            Pictures.SaveFrame(path);
        });

    private static void RideUpToTraffic(GameDriver game)
    {
        game.Race.botSpawn.SetHardLv(2);
        game.Ride(until: () => game.Score.timePlayed > RunUpSeconds
            && MathF.Abs(game.Bike.steeringAngle) < 0.2f
            && IsAnyAhead(game, game.Race.botSpawn.BotHolder, 10, 15));
    }

    private static bool IsAnyAhead(GameDriver game, Node holder, float nearest, float furthest) => holder.Children.Any(
        node => node.IsActive && node.Position.Z - game.Bike.GetPosition().Z is var ahead
            && ahead > nearest && ahead < furthest);
}
