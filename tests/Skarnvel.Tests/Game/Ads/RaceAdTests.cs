/*
 * Plays races through a GameDriver to check where ads, analytics and remote settings touch them:
 * the revive video, the events of a won level and the traffic offset per level. Each case has a
 * game of its own, which Dispose ends.
 */
using ZR_Library.NET;

namespace Skarnvel.Tests.Game.Ads;

public sealed class RaceAdTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReviveTakenAtTheLastSecondCountsOnlyWhenItsVideoIsWatched(bool watched)
    {
        game.JumpToRace(new RaceOptions { Level = 2 });
        game.Crash();
        game.Until<SecondChangeUI>();
        // With a second or less left, the offer's count-down would run out during the video if it
        // kept going, so a watched video must still revive.
        game.Until(() => game.Screen<SecondChangeUI>().SecondsLeft <= 1, 5, "the revive's last second");
        game.Click("BtnRevive");
        Assert.True(game.World.IsSuspended);

        if (watched)
        {
            game.WatchAd();
            game.Until(() => game.Race.IsRunning);
            // The clock restarts at 15 seconds; the margin of 0.1 allows for race time that passes
            // before the check.
            Assert.InRange(game.Score.timeLeft, 14.9, 15);
        }
        else
        {
            // Closing with two seconds still to go forfeits the reward, and the race must then end
            // within two seconds.
            game.Until(() => game.Shows("Reward in 2"), 5, "the video to be partway through");
            game.Click("CloseAd");
            game.Until(() => game.Race.IsOver, patienceSeconds: 2);
        }
    }

    [Fact]
    public void ACareerWinIsReportedUnderItsCommonNameAndItsOwn()
    {
        List<string> events = [];
        // Subscribed before the race starts, or level_start would be missed. Parameter names are
        // kept without their values.
        FirebaseEvent.EventLogHandler += info =>
            events.Add($"{info.EventName}: {string.Join(' ', info.Parameters.Select(parameter => parameter.Name))}");
        game.JumpToRace();
        game.Ride();
        game.Until<WinMissionUI>();

        const string Race = "mode_id level_id car_id play_index";
        Assert.Equal(
            [
                $"level_start: {Race}",
                $"level_win: {Race} play_duration campaign",
                $"level_win_CAREER_LIBERTY_1: {Race} play_duration campaign",
            ],
            events.Where(line => line.StartsWith("level_")));
    }

    [Fact]
    public void TheRemoteLevelTableChangesALevelsTraffic()
    {
        game.JumpToRace();
        // Read before the restart, because the remote number is subtracted from the shipped offset
        // and does not replace it.
        float shipped = game.Race.botSpawn.offsetHard;

        game.RestartWithRemote(texts => texts["custom_config"]!["level_config"]!["1"] = 0.5);
        game.JumpToRace();
        Assert.Equal(shipped - 0.5f, game.Race.botSpawn.offsetHard, 0.001f);
    }
}
