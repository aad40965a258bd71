namespace ZR_Library.Common;

/// <summary>The library's switches for testers. It is created first, since its readers do not check.</summary>
public sealed class ZR_SETUP : Component
{
    /// <summary>Keeps the log on, and lets a tester force the attributed network.</summary>
    public bool isDebugRunTime;

    /// <summary>Keeps the debug toggles.</summary>
    public bool isHack;

    /// <summary>Marks this device as a test device for ads and consent.</summary>
    public bool useAdmobTestID;

    /// <summary>Opens the testers' log console; the debug tools lend it, as they sit above the library.</summary>
    public Action? startLogConsole;

    public static ZR_SETUP Ins { get; set; } = null!;

    /// <summary>The reason, if any, to skip the app-open ad at the next resume.</summary>
    public static EOAAction OpenAdAction { get; set; }

    public bool IsDebugRunTime => isDebugRunTime;

    public bool IsHack => isHack;

    public bool UseAdmobTestID => useAdmobTestID;

    protected override void OnCreate()
    {
        Node.MakePersistent();
        Ins = this;
        if (isDebugRunTime)
        {
            startLogConsole?.Invoke();
        }
    }
}

/// <summary>Something the game itself opened over the window, so that coming back from it is no fresh visit.</summary>
public enum EOAAction
{
    NONE,
    RATE,
    IAP,
    ATT,
    NOTIFICATION,
}
