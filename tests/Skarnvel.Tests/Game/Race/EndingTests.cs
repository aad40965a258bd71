/*
 * Rides races to their ends and checks the result, the pay and the state left behind. Start sets
 * the frame rate before it jumps to the race, so the whole ride runs at that rate. Most tests then
 * call an ending or a revive once more than a race needs, and compare totals to show that the
 * extra call had no effect. Race, Score and Bike read the one running game, so each value belongs
 * to the race started last.
 */
namespace Skarnvel.Tests.Game.Race;

/// <summary>Each mode's ending, ridden by the autopilot on a slow, an ordinary and a fast machine.</summary>
public sealed class EndingTests : RaceTest
{
    /// <summary>
    /// Frames of 50, about 16.7 and about 6.9 milliseconds: a result that depends on the frame
    /// length would differ between them.
    /// </summary>
    public static TheoryData<int> FrameRates => [20, 60, 144];

    private LevelController Race => Game.Race;

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void TheFirstLevelIsWonInTheSameTimeAndPaysOnce(int fps)
    {
        Start(new(), fps);
        Game.Ride();
        Assert.True(Race.IsWon);
        Assert.InRange(Score.timePlayed, 28.5, 30.5);

        // The race is already won, so neither call may count: completeCount must stay 1 and
        // cashTotal must be paid once.
        Race.CompleteLevel();
        Race.FailLevel();
        Game.Until(() => !Bike.isPlay);
        Assert.True(Race.level.Medal);
        // Experience from the win can raise the player's level, which pays cash too, so the
        // rewards from level 1 up to the level reached are added to the expected sum.
        int levels = ExpPlayerManager.Instance.RewardsOfLevels(1, Game.Player.playerExpLv).Cash;
        Assert.Equal(
            (1, LevelRewardCalculator.Instance.cashTotal + levels), (Game.Player.completeCount, Game.Player.currentCash));
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void ACrashOnTheFinishLineIsWonOnlyAfterARevive(int fps)
    {
        Start(new() { Level = 2 }, fps);
        Game.Ride(until: () => Score.distanceRemain * Const.zKm is > 0 and < 60);
        double finish = Race.level.LevelDistance * Const.zKm;
        // One unit short of the finish and out at the road's edge, so that the crash and the
        // crossing fall together.
        Game.World.Physics.Teleport(Bike.Node, new(BikeController.roadWidth, 0, finish - 1));
        Game.Wait(1);
        Assert.Equal((CarStatus.CRASHED, false), (Bike.carStatus, Race.IsOver));

        Race.OnRevive();
        Race.OnResume();
        Assert.True(Race.IsWon);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void ADeclinedCrashIsLostOnceAndALateReviveChangesNothing(int fps)
    {
        Start(new() { Level = 2 }, fps);
        Game.Crash();
        Game.Until<SecondChangeUI>();
        Race.FailLevel();
        Race.FailLevel();
        Race.OnRevive();
        Race.OnResume();
        Assert.Equal((1, 0, CarStatus.CRASHED), (Race.totalLose, Game.Player.currentCash, Bike.carStatus));
        Assert.False(Race.IsRunning || Race.IsWon || Race.level.Compeleted);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void ATimeTrialSurvivesACrashStopsAtZeroAndCountsAsFinished(int fps)
    {
        Start(new(MODE_TYPE.TIME_TRIAL), fps);
        Game.Crash();
        Game.Ride();
        // The tolerance of 0.05 seconds is one whole frame at 20 frames per second.
        Assert.Equal(Race.level.BaseTime, Score.timePlayed, 0.05f);
        Assert.False(Race.IsRunning || Bike.isPlay);

        Race.FailLevel();
        Assert.True(Score.score > 0 && Game.Player.bestTimeTrialScore == Score.score);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void AnEndlessRunEndsAtItsCrashAndPaysItsPickups(int fps)
    {
        Start(new(MODE_TYPE.ENDLESS) { Road = ROAD_TYPE.TWO_LANE }, fps);
        // Some cash must have been picked up first, or the sum below would hold even if pickups
        // were never paid.
        Game.Ride(until: () => Score.cashEndless > 100);
        Assert.True(Race.IsRunning);

        Game.Crash();
        Game.Until(() => Race.IsOver, 3.1f);
        Assert.Equal(LevelRewardCalculator.Instance.cashTotal + Score.cashEndless, Game.Player.currentCash);
        Assert.DoesNotContain(ELItemSpawnController.Instance.ItemHolder.Children, item => item.IsActive);
    }

    [Theory]
    [InlineData(MODE_TYPE.CAREER)]
    [InlineData(MODE_TYPE.ENDLESS)]
    [InlineData(MODE_TYPE.RELAX)]
    public void LeavingARaceCancelsWhatItHadComingAndTheNextStartsAfresh(MODE_TYPE mode)
    {
        Start(new(mode), fps: 60);
        Game.Crash();
        Race.LeaveRace();
        // Longer than the 3.1 seconds in which an endless crash has to end its race, so an ending
        // still pending would land within this wait.
        Game.Wait(5);
        Assert.Equal((0, 0, CarStatus.CRASHED), (Race.totalLose, Game.Player.currentCash, Bike.carStatus));

        Start(new(), fps: 60);
        Assert.Equal(0, Score.score);
        Game.Ride();
        Assert.True(Race.IsWon);
    }

    private void Start(RaceOptions race, int fps)
    {
        Game.FramesPerSecond = fps;
        Game.JumpToRace(race);
    }
}
