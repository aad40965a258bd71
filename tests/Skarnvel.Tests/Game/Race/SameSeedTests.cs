namespace Skarnvel.Tests.Game.Race;

public sealed class SameSeedTests
{
    private const int Seed = 7;
    private const int FramesBetweenCheckpoints = 15;
    private const float RideSeconds = 30;

    // The host supplies time, the date and the seed, and game code reads nothing else: so a ride can be replayed.
    [Fact]
    public void TheSameSeedAndInputGiveTheSameRide()
    {
        var first = Ride();
        var second = Ride();

        Assert.True(first.Count > RideSeconds, "The ride ended early.");
        Assert.Contains(first, checkpoint => checkpoint.Contains('@'));
        Assert.Equal(first, second);
    }

    /// <summary>The bike, the score and every vehicle on the road, at checkpoints along the ride.</summary>
    private static List<string> Ride()
    {
        using var game = new GameDriver(new() { Seed = Seed });
        game.JumpToRace(new(MODE_TYPE.ENDLESS) { Map = MAP_TYPE.CITY, Road = ROAD_TYPE.TWO_LANE });
        var checkpoints = new List<string>();
        int frame = 0;
        game.Ride(
            until: () =>
            {
                if (frame++ % FramesBetweenCheckpoints == 0)
                {
                    checkpoints.Add(Checkpoint(game));
                }

                return false;
            },
            longestSeconds: RideSeconds);
        checkpoints.Add(Checkpoint(game));
        return checkpoints;
    }

    private static string Checkpoint(GameDriver game)
    {
        var traffic = game.Race.botSpawn.BotHolder.AllInChildren<BotController>()
            .Where(bot => bot.Node.IsActive)
            .Select(bot => $"{bot.Node.Name}@{bot.Node.Position}");
        var (bike, score) = (game.Bike, game.Score);
        return $"{bike.GetPosition()} {bike.currentSpeed} {bike.carStatus} | {score.score} {score.distanceCur} "
            + $"{score.totalNearMissCount} {score.comboCount} | {string.Join(' ', traffic)}";
    }
}
