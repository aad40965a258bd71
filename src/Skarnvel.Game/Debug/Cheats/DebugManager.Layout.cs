/*
 * Builds the cheats' page from three sections, and hands the controls that change later to fields
 * that the rest of the class uses. BuildPage has to run before OnUpdate or SetDebugMode, which use
 * those fields without a null check.
 */
using static Verrow.DebugKit;

public sealed partial class DebugManager
{
    /// <summary>
    /// Built without options here; OnUpdate fills it once a profile is loaded, and OnLevel turns
    /// the chosen index into a level.
    /// </summary>
    private Dropdown ddLevel = null!;
    private Node GameAdmin = null!;
    /// <summary>
    /// Starts empty, and is rewritten by OnUpdate while the Profile section is active.
    /// </summary>
    private Label profileText = null!;

    /// <param name="closePanel">Uncovers the game, which announces the unlock itself.</param>
    public Widget BuildPage(Action closePanel) => Beside(
        Section(
            "Game",
            Kit.Report("Every bike, map, mode, level and glove, with money to spend. This one is saved."),
            Command("Unlock all", UnlockAll).OnClick(closePanel),
            Kit.Divider(),
            Kit.Report("The profile's controls show while debug mode is on."),
            Command("Toggle debug mode", ChangeDebugMode)).Spaced(Kit.Gap),
        GameAdmin = Section(
            "Profile",
            profileText = Kit.Report(),
            Command("Add cash", OnCurrency),
            Line(ddLevel = Kit.Dropdown().Wide(260), Command("Set level", OnLevel))).Spaced(Kit.Gap),
        Section(
            "Race",
            Kit.Report("Tilt sensitivity, for the race that is running."),
            Kit.TextField("A number").Named("Tilt").With(new InputChange()),
            Kit.Divider(),
            Line(Kit.KeyCap("P"), Kit.Report("Hides the game's screens, and brings them back.").Grow()))
            .Spaced(Kit.Gap));
}
