namespace Skarnvel.Tests.Game.Race;

/// <summary>A booted game, and ways to arrange the road for a test.</summary>
public abstract class RaceTest : IDisposable
{
    protected GameDriver Game { get; } = new();

    protected BikeController Bike => Game.Bike;

    protected IngameCalculator Score => Game.Score;

    protected IEnumerable<BotController> Traffic =>
        Game.Race.botSpawn.BotHolder.AllInChildren<BotController>().Where(bot => bot.Node.IsActive);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts a race in which no traffic comes but what the test puts there.</summary>
    protected void StartOnEmptyRoad(RaceOptions race)
    {
        Game.JumpToRace(race);

        // A fixed second of riding from go, not a wait for anything: every traffic and wreck test lays its road out
        // from where the bike stands and how fast it goes then.
        Game.Wait(1);
        Game.Race.botSpawn.timeSpawn = float.MaxValue;
        foreach (var bot in Traffic.ToList())
        {
            bot.Require<BotDespawner>().Despawn();
        }
    }

    protected void PutBike(double x, float speed)
    {
        Game.World.Physics.Teleport(Bike.Node, Bike.GetPosition() with { X = x });
        Bike.currentSpeed = speed;
    }

    /// <summary>A vehicle that keeps to its lane, at the slowest cruising speed.</summary>
    protected BotController PutVehicle(float x, float ahead)
    {
        var bot = Game.Race.botSpawn.SpawnBot(x, ahead);
        bot.speedMax = bot.curSpeedZ = 10;
        Game.World.Defer(() => bot.isChangeTurn = false);
        return bot;
    }

    /// <summary>Holds the bike at a speed, against the drag.</summary>
    protected void Cruise(float speed, Func<bool> until) => Game.Until(() =>
    {
        bool isDone = until();
        Bike.currentSpeed = isDone ? Bike.currentSpeed : speed + BikeController.Drag / Game.FramesPerSecond;
        return isDone;
    });

    protected void Cruise(float speed, float seconds)
    {
        double end = Time.Now + seconds;
        Cruise(speed, until: () => Time.Now >= end);
    }
}
