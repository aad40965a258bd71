/*
 * Opens screens for the race through UIManager. A screen that needs a reason, an outcome or a list
 * of bikes is given it before ShowPopup, so that its show starts with the data in place.
 */
namespace Verrow;

/// <summary>The screens that the race opens, as the registry holds them.</summary>
public sealed class RaceScreens : IRaceScreens
{
    private static UIManager ui => UIManager.Instance;

    public IRaceHud Hud => ui.GetUI<GameplayUI>();

    public void ShowHud() => ui.ShowPopup<GameplayUI>();

    public void OfferRevive(LoseType reason)
    {
        ui.GetUI<SecondChangeUI>().SetLoseType(reason);
        // The offer passes hideAll: false, as ShowUnlockedBikes does; the other screens take
        // ShowPopup's default.
        ui.ShowPopup<SecondChangeUI>(hideAll: false);
    }

    public void ShowResult()
    {
        ui.GetUI<WinUI>().SetStartUI();
        ui.ShowPopup<WinUI>();
    }

    public void ShowMissionResult(bool isWon)
    {
        ui.GetUI<WinMissionUI>().SetStartUI(isWon);
        ui.ShowPopup<WinMissionUI>();
    }

    public void ShowUnlockedBikes(IReadOnlyList<BikeModel> bikes)
    {
        ui.GetUI<UnlockBikeUI>().SetUpBikes(bikes);
        ui.ShowPopup<UnlockBikeUI>(hideAll: false);
    }
}
