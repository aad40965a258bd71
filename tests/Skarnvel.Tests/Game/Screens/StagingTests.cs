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

        string[] unstaged =
        [
            .. Unstaged(
                UIManager.PopupList.Where(screen => screen is not EmptyScreen).Select(screen => screen.GetType().Name),
                Staging.All.Select(staging => staging.Name)),
        ];

        Assert.True(unstaged.Length == 0, string.Join('\n', unstaged));
    }

    [Fact]
    public void AScreenWithoutAStagingIsToldWhereToAddOne() => Assert.Equal(
        "UIBrandNew has no staging: add Staging.Of<UIBrandNew>(game => ...) to the Stagings of its area's IStagings "
        + "in tools/Skarnvel.Playtest/Stagings, beside those of the screens that it opens from",
        Assert.Single(Unstaged(["SpinUI", "UIBrandNew"], ["SpinUI", "SpinUI-spinning"])));

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryStagingPlaysWithoutAFault(string name)
    {
        var staging = Staging.All.Single(staging => staging.Name == name);
        using var game = new GameDriver(new() { Debug = staging.NeedsDebug });
        staging.Open(game);
        game.Step();
    }

    /// <summary>The screens that no staging shows, each with where to add one.</summary>
    private static IEnumerable<string> Unstaged(IEnumerable<string> screens, IEnumerable<string> stagings)
    {
        var staged = stagings.Select(name => name.Split('-')[0]).ToHashSet();
        return screens.Where(screen => !staged.Contains(screen)).Select(screen =>
            $"{screen} has no staging: add Staging.Of<{screen}>(game => ...) to the Stagings of its area's IStagings "
            + "in tools/Skarnvel.Playtest/Stagings, beside those of the screens that it opens from");
    }
}
