namespace Verrow;

/// <summary>Puts the game together. A host boots it, then feeds the world time and input and draws it.</summary>
public static class SkarnvelApp
{
    private static IEnumerable<SceneDefinition> Scenes =>
    [
        SplashScene.Definition,
        MainScene.Definition,
        GarageScene.Definition,
        SampleScene.Definition,
        .. RaceScenes.All,
    ];

    public static World Boot(BootOptions options)
    {
        var world = new World(options.DataFolder, options.Seed, options.Calendar);
        world.UI.DisabledLook = Kit.Disabled;
        foreach (var scene in Scenes)
        {
            world.Scenes.Register(scene);
        }

        Platform.Start(options);
        options.BeforeFirstScene?.Invoke();
        world.Scenes.LoadNow(SplashScene.Name, LoadMode.Single);
        return world;
    }
}
