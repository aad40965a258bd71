/*
 * Runs the pause dialog, turning each of its four buttons into calls on the level, the routes and
 * the popup registry. BuildLayout creates the buttons, and SetUpButtons binds them on the screen's
 * first frame. Resume and restart hide this menu themselves, and settings swaps places with it,
 * while the way to the garage makes no hide call here.
 */
using ZR_Library.NET;

namespace Verrow;

/// <summary>The pause menu. The race stays paused until the countdown of a resume ends.</summary>
public sealed class PausedUI : PopupBase
{
    private Button btnHome = null!, btnSetting = null!, btnReplay = null!, btnResume = null!;

    public void OnHome()
    {
        Click();
        LevelRewardCalculator.Instance.UpdateFreeRideResult();
        RaceRoutes.Current.PrepareGarage();
        LogFirebaseQuit();
    }

    public void OnSetting()
    {
        // With hideAll false the settings open from a routine, so the Hide below starts first.
        // SetShow runs at the end of the settings' own hide and brings this menu back.
        UIManager.Instance.ShowPopup<SettingsUI>(hideAll: false, OnHide: SetShow);
        Click();
        Hide();
    }

    public void OnReplay()
    {
        Hide();
        Click();
        LevelController.Instance.OnReplay();
        RaceRoutes.Current.SkipEndLevelMrec();
        LevelController.Instance.LogLevelRestart();
    }

    public void OnContinue()
    {
        Click();
        // AnimResume is handed over as the hide's completion, so it waits for the menu to slide
        // out, while OnResumeDelay is called at once.
        Hide(UIManager.Instance.GetUI<GameplayUI>().AnimResume);
        LevelController.Instance.OnResumeDelay();
    }

    // The handlers play the click themselves.
    protected override void BuildLayout() => Add(Kit.Dialog(
        Kit.Title("PAUSED"),
        close: null,
        btnResume = Kit.PrimaryButton("RESUME", Icons.Play).Wide(520).WithKey(Key.Escape, Key.Enter).Plain(),
        btnReplay = Kit.Button("RESTART", Icons.Replay).Plain(),
        btnSetting = Kit.Button("SETTINGS", Icons.Gear).Plain(),
        btnHome = Kit.Button("GARAGE", Icons.Home).Plain()));

    protected override void SetUpButtons()
    {
        btnHome.Clicked.Add(OnHome);
        btnSetting.Clicked.Add(OnSetting);
        btnReplay.Clicked.Add(OnReplay);
        btnResume.Clicked.Add(OnContinue);
    }

    private static void Click() => SoundController.Instance.PlaySound(Sound.CLick);

    private static void LogFirebaseQuit()
    {
        var race = IngameCalculator.Instance;
        var (level, seconds, bike) = (race.LevelCal, race.timePlayed, data.CurrentBike);
        // The mode is logged one above its enum value: value 0 goes out as 1.
        FirebaseLogger.LevelQuit((int)level.Mode + 1, level.ID, bike.ID, seconds);
        FirebaseEvent.LevelQuit(
            data.CurrentModeModel!.Name, $"{level.ID}", bike.Name, $"{level.PlayIndex}", $"{seconds}");
    }
}
