namespace Verrow;

/// <summary>The profile's two volume settings. Both read 0, and ignore a change, until a profile is loaded.</summary>
public static class ProfileVolume
{
    public static float Sound
    {
        get => DataManager.LoadedPlayer?.sound ?? 0;
        set => DataManager.LoadedPlayer?.sound = value;
    }

    public static float Music
    {
        get => DataManager.LoadedPlayer?.music ?? 0;
        set => DataManager.LoadedPlayer?.music = value;
    }
}
