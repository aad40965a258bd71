/*
 * Offers four ways out of a paused race: to the garage, to the settings, to a replay, or back into
 * the race through the HUD's countdown.
 */
using Verrow;

/// <summary>The older pause menu.</summary>
public sealed class UIPause : LegacyPopup
{
    public void OnHome()
    {
        PlayClick();
        LevelRewardCalculator.Instance.UpdateFreeRideResult();
        RouteController.Instance.PrepareGarage();
        var race = IngameCalculator.Instance;
        // The mode is logged counting from 1, so the enum's value 0 goes out as 1.
        FirebaseLogger.LevelQuit((int)race.LevelCal.Mode + 1, race.LevelCal.ID, data.CurrentBike.ID, race.timePlayed);
    }

    public void OnSetting()
    {
        // The settings open without hiding the rest; SetShow is handed over to run when they hide,
        // as this menu hides itself below.
        ui.ShowPopup<UISetting>(hideAll: false, OnHide: SetShow);
        PlayClick();
        Hide();
    }

    public void OnReplay()
    {
        PlayClick();
        LevelController.Instance.OnReplay();
        RouteController.Instance.isLoadMrec = false;
    }

    public void OnContinue()
    {
        PlayClick();
        // Handed to Hide as a callback, not called here, so the menu's hiding leads into the
        // countdown.
        Hide(UIIngame.ResumeRace);
    }

    protected override void BuildLayout() => Add(Kit.Dialog("Pause", Kit.Row(
        Kit.Button("Home", Icons.Home).Plain().OnClick(OnHome),
        Kit.Button("Settings", Icons.Gear).Plain().OnClick(OnSetting),
        Kit.Button("Replay", Icons.Replay).Plain().OnClick(OnReplay),
        Kit.PrimaryButton("Resume", Icons.Play).Plain().WithKey(Key.Escape, Key.Enter).OnClick(OnContinue))));
}
