namespace ZR_Library.Common;

/// <summary>Loads assets by name.</summary>
public static class LoadSource
{
    /// <summary>
    /// Makes a fresh copy of the asset of a name, or gives null when there is none. The game's content knows its
    /// assets, and lends this as the game starts.
    /// </summary>
    public static Func<string, object?> Assets { get; set; } = _ => null;

    /// <summary>Null when no asset of that type has the name.</summary>
    public static T? LoadObject<T>(string path)
        where T : class => Assets(path) as T;

    // The built game has no folder of assets to search, so these queries find nothing.
    public static int NumberItem(string path, string containtedSt = "") => 0;

    public static string[]? NumberItemName(string path) => null;

    public static Sprite[]? LoadSpriteSheet(string path) => null;

    public static T? LoadAssetAtPath<T>(string path)
        where T : class => null;

    public static T[]? LoadAllAssetAtPath<T>(string path) => null;
}
