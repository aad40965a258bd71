namespace Verrow;

/// <summary>The names that the routes load scenes by. The scenes' definitions take theirs from here.</summary>
public static class SceneNames
{
    public const string Splash = "0_SplashScene";
    public const string Main = "1_MainScene";
    public const string Garage = "2_GarageScene";
}
