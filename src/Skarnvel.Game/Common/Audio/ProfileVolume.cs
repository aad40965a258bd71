namespace Verrow;

/// <summary>The profile's two volume settings. Both read 0, and ignore a change, until a profile is loaded.</summary>
public static class ProfileVolume
{
    /// <summary>The loaded profile, or null. The data manager lends it, as sound sits below the data.</summary>
    public static Func<IVolumeSettings?> Profile { get; set; } = () => null;

    public static float Sound
    {
        get => Profile()?.Sound ?? 0;
        set => Profile()?.Sound = value;
    }

    public static float Music
    {
        get => Profile()?.Music ?? 0;
        set => Profile()?.Music = value;
    }
}

/// <summary>Where the volumes are kept. A volume of 0 means off.</summary>
public interface IVolumeSettings
{
    float Sound { get; set; }

    float Music { get; set; }
}
