/*
 * Lays out the upgrade screen: the bike's heading, a card for each stat with its bar and buy
 * button, and the race button. It fills the lists that SetUpgradeBar and SetUpgradeButton walk
 * through, so it must run before InitData.
 */
namespace Verrow;

public sealed partial class UpgradeUI
{
    private const float PanelWidth = 720;

    private BikeHeading heading = null!;
    private List<ItemUpgrade> listUpgrades = [];
    private List<ItemButtonUpgrade> listButtonUpgrades = [];
    private Button btnRace = null!;

    protected override void BuildLayout()
    {
        Fades();
        listUpgrades = [.. ItemUpgrade.Stats.Select(stat => ItemUpgrade.Create(stat, showsMaximum: true))];
        listButtonUpgrades = [.. ItemUpgrade.Stats.Select(ItemButtonUpgrade.Create)];
        // Zip pairs by position. Both lists come from ItemUpgrade.Stats in the same order, which
        // keeps each bar beside its own button.
        var lines = listUpgrades.Zip(listButtonUpgrades, (bar, button) =>
            Kit.Card(Kit.Row(Kit.Column(bar).Grow(), button).Spaced(32).Stretch()).Pad(26, 22).Stretch());
        Add(
            GarageKit.FootShade(),
            GarageKit.Header("Upgrade", Kit.BackButton().OnClick(OnBack)),
            Kit.Panel([heading = BikeHeading.Create(), .. lines])
                .Wide(PanelWidth).Spaced(16).Pin(Anchor.Left, Kit.Margin, -Kit.TopBarHeight + Kit.Gap),
            btnRace = GarageKit.RaceButton().OnClick(OnRace).Pin(Anchor.BottomRight, Kit.Margin, GarageKit.FootMargin));
    }
}
