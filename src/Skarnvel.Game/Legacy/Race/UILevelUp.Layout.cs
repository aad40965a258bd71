public sealed partial class UILevelUp
{
    private Label txtLevel = null!, txtFeatureName = null!, txtThemeName = null!, txtBikeName = null!, txtBonus = null!;
    private Image thumbF1 = null!, thumbF2 = null!, thumbT1 = null!, thumbT2 = null!, imgBikeThumb = null!;
    private Widget LevelUp = null!, UnlockFeature = null!, UnlockTheme = null!, UnlockBike = null!, BonusReward = null!;
    /// <summary>
    /// SetUpUi empties this row and fills it with one cell for each reward paid.
    /// </summary>
    private Widget RewardList = null!;

    /// <summary>
    /// The five panels lie over one another in one pinned place, and OnInit and OnNext choose the
    /// one in view by sliding it in and the others out.
    /// </summary>
    protected override void BuildLayout()
    {
        Fades();
        Add(Kit.Dim(0.94f), Kit.Layers(
            LevelUp = Panel(
                "Level up", Kit.Icon(Emblems.LevelBadge, 200).With(txtLevel = Kit.Title()), RewardList = Kit.Row()),
            UnlockFeature = Panel("New feature", Pair(out thumbF1, out thumbF2), txtFeatureName = Kit.Heading()),
            UnlockTheme = Panel("New theme", Pair(out thumbT1, out thumbT2), txtThemeName = Kit.Heading()),
            UnlockBike = Panel("New bike", imgBikeThumb = Kit.Picture(null, 640, 360), txtBikeName = Kit.Heading()),
            BonusReward = Panel("Bonus", Kit.Picture(Emblems.GemPile(2), 400, 300), txtBonus = Kit.Title()))
                .Pin(Anchor.Top));
    }

    /// <summary>
    /// The pictures start without a sprite; SetFeature and SetTheme supply it before they queue
    /// their panel.
    /// </summary>
    private static Widget Pair(out Image first, out Image second) =>
        Kit.Row(first = Kit.Picture(null, 400, 225), second = Kit.Picture(null, 400, 225));

    /// <summary>
    /// Each panel has its own Continue button, and they share OnNext, which brings the next queued
    /// panel or, with none left, closes the popup.
    /// </summary>
    private Widget Panel(string title, Entity picture, Entity detail) => Kit.Panel(
        Kit.Marked(Kit.Title(title)),
        picture,
        detail,
        Kit.PrimaryButton("Continue").WithKey(Key.Enter).OnClick(OnNext)).Wide(940);
}
