namespace Verrow;

/// <summary>
/// What the folders below the flow ask of it, and of the screens above them: the routes between garage and race, the
/// start-up's gate, the native banner's switch, a purchase's wait and the menu's fade. They sit above their callers in
/// the order of the folders, so the callers know them by this alone, and the main scene lends the real ones.
/// </summary>
public interface IFlowDoor
{
    /// <summary>The profile and the garage scene of the start-up are ready.</summary>
    bool InitDone { get; }

    bool UseMrecLanguage { get; }

    /// <summary>Whether the native banner may show.</summary>
    bool ShowNativeBanner { get; }

    /// <summary>A way back to the garage has finished its scene switch.</summary>
    event Action? GarageLoaded;

    /// <summary>The first-run gate, once loading is complete.</summary>
    void GetUserInfo();

    void StartLevel(LevelModel level);

    /// <summary>A race of the mode chosen last, outside the career. Ids count from 1.</summary>
    void StartEndless(int mapId, int timeId, bool isOneWay);

    void PrepareGarage();

    void BackToSelectLevel();

    /// <summary>The race that is loading asks for no end-of-level rectangle.</summary>
    void SkipEndLevelMrec();

    void ShowPurchaseWait();

    void HidePurchaseWait();

    void ShowNotification(string message);

    /// <summary>What the garage camera fades while the player turns the bike: the main menu, and the bar on top.</summary>
    (WidgetGroup Menu, WidgetGroup Bar) MenuFade();
}

/// <summary>Where the folders below the flow find it.</summary>
public static class FlowDoor
{
    public static IFlowDoor Instance { get; set; } = null!;
}
