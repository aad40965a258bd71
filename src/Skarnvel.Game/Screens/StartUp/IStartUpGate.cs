namespace Verrow;

/// <summary>
/// What the loading screen and the first-run questions ask of the flow's start-up. The flow sits above the screens in
/// the order of the folders, so they know it by this alone, and the main scene lends the real one.
/// </summary>
public interface IStartUpGate
{
    /// <summary>The profile and the garage scene of the start-up are ready.</summary>
    bool InitDone { get; }

    bool UseMrecLanguage { get; }

    /// <summary>A way back to the garage has finished its scene switch.</summary>
    event Action? GarageLoaded;

    /// <summary>The first-run gate, once loading is complete.</summary>
    void GetUserInfo();
}

/// <summary>Where the start-up's screens find the gate.</summary>
public static class StartUpGate
{
    public static IStartUpGate Current { get; set; } = null!;
}
