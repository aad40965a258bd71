/*
 * Plays at random for fifteen minutes from each of two seeds and requires that GameplayUI was
 * among the screens visited.
 */
using Skarnvel.Playtest.Stress;

namespace Skarnvel.Tests.Game;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_play_breaks_nothing_and_strands_nobody(int seed)
    {
        using var game = new GameDriver(new() { Seed = seed });
        var monkey = new Monkey(game, seed);
        monkey.Play(TimeSpan.FromMinutes(15));
        Assert.Contains(nameof(GameplayUI), monkey.Visited);
    }
}
