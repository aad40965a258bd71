namespace Verrow;

/// <summary>The showroom behind the menus.</summary>
public static class GarageScene
{
    public const string Name = "2_GarageScene";

    public static SceneDefinition Definition { get; } = new(Name, Build);

    private static IEnumerable<Entity> Build() => [Node.For(new Camera()), Node.For(new Atmosphere { Indoors = true })];
}
