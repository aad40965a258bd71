using Skarnvel.Playtest.Career;
using Skarnvel.Playtest.Riding;

namespace Skarnvel.Tests.Game.Content;

/// <summary>The first few races of a new profile. The whole career is the playtest tool's to ride.</summary>
public sealed class CareerOpeningTests
{
    [Fact]
    public void ANewPlayerWinsMedalsAndASecondBikeWithinFiveRaces()
    {
        using var game = new GameDriver();

        var races = new CareerPlayer(game, Skill.Expert, new Rng(1)).Play().Take(5).ToList();

        Assert.Equal([1, 2, 3, 4, 5], races.Select(race => race.Level));
        Assert.All(races, race => Assert.True(race is { IsWon: true, HasMedal: true, PlayerLevelsGained: <= 1 }));
        Assert.NotEmpty(races[0].Bought);
        Assert.NotEqual(races[0].Bike, races[^1].Bike);
    }
}
