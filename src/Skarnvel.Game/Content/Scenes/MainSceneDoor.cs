namespace Verrow;

/// <summary>The flow and the screens, as the main scene holds them, for the folders below them.</summary>
public sealed class MainSceneDoor : IFlowDoor
{
    private static RouteController route => RouteController.Instance;

    private static UIManager ui => UIManager.Instance;

    public bool InitDone => route.InitDone;

    public bool UseMrecLanguage => !route.Exists() || route.UseMrecLanguage;

    public bool ShowNativeBanner => route.ShowNativeBanner;

    public event Action? GarageLoaded
    {
        add => RouteController.OnGaraLoaded += value;
        remove => RouteController.OnGaraLoaded -= value;
    }

    public void GetUserInfo() => route.GetUserInfo();

    public void StartLevel(LevelModel level) => route.StartLevel(level);

    public void StartEndless(int mapId, int timeId, bool isOneWay) => route.StartEndless(mapId, timeId, isOneWay);

    public void PrepareGarage() => route.PrepareGarage();

    public void BackToSelectLevel() => route.BackToSelectLevel();

    public void SkipEndLevelMrec()
    {
        if (RouteController.Instance is { } loading)
        {
            loading.isLoadMrec = false;
        }
    }

    public void ShowPurchaseWait() => ui.ShowPopup<WaitingUI>(hideAll: false);

    public void HidePurchaseWait() => ui.HidePopup<WaitingUI>();

    public void ShowNotification(string message) => ui.ShowNotification(message);

    public (WidgetGroup Menu, WidgetGroup Bar) MenuFade() =>
        (ui.GetUI<MenuMainUI>().GetOrAdd<WidgetGroup>(), ui.GetUI<UITop>().GetOrAdd<WidgetGroup>());
}
