using Skarnvel.Playtest.Stagings;

namespace Skarnvel.Tests.Game.Screens;

/// <summary>The gallery's stagings, played without pictures: each screen in the state that it is pictured in.</summary>
public sealed class StagingTests
{
    public static TheoryData<string> Names => [.. Staging.All.Select(staging => staging.Name)];

    // A screen without a staging is missing from the gallery, and nobody looks at it after a change. One that only
    // holds its place in the registry has nothing to picture.
    [Fact]
    public void EveryScreenHasAStaging()
    {
        using var game = new GameDriver();
        game.Until(() => UIManager.Instance.Exists());
        var staged = Staging.All.Select(staging => staging.Name.Split('-')[0]).ToHashSet();

        string[] unstaged =
            [.. UIManager.PopupList
            .Where(screen => screen is not EmptyScreen)
            .Select(screen => screen.GetType().Name)
            .Where(name => !staged.Contains(name))];

        Assert.Empty(unstaged);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryStagingPlaysWithoutAFault(string name)
    {
        var staging = Staging.All.Single(staging => staging.Name == name);
        using var game = new GameDriver(new() { Debug = staging.NeedsDebug });
        staging.Open(game);
        game.Step();
    }
}
