namespace Skarnvel.Tests.Game.Screens;

public sealed class RegistryTests
{
    // A screen finds another through the registry, which answers null for one that the main scene does not build:
    // a screen left out of MainScene.Screens would fail only where it is first opened, in play.
    [Fact]
    public void EveryScreenIsInTheMainScenesList()
    {
        using var game = new GameDriver();
        game.Until(() => UIManager.Instance.Exists());
        var registered = UIManager.PopupList.Select(screen => screen.GetType()).ToHashSet();

        string[] missing =
        [
            .. typeof(PopupBase).Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(PopupBase)) && !type.IsAbstract && !registered.Contains(type))
                .Select(type => $"{type.Name} is not in MainScene.Screens"),
        ];

        Assert.Empty(missing);
    }
}
