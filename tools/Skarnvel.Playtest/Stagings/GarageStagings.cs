using Skarnvel.Playtest.Driving;

namespace Skarnvel.Playtest.Stagings;

/// <summary>The main menu and the two workshops behind it.</summary>
internal sealed class GarageStagings : IStagings
{
    private const int ShownBike = 5;

    /// <summary>A bike of the row that the player has painted, so that its card shows the paint bought.</summary>
    private const int PaintedBike = 4;

    public IEnumerable<Staging> Stagings =>
    [
        Staging.Of<MenuMainUI>(game => Visit(game)),
        new($"{nameof(MenuMainUI)}-locked", game => Visit(game, "Ironhollow 1200")),
        Staging.Of<UITop>(game => game.ReachMenu()),

        // The cruiser whose tall bars and mirrors reach highest towards the showroom's sign.
        new($"{nameof(MenuMainUI)}-drover", game => Visit(game, "Drover 650")),
        Staging.Of<GarageUI>(game => Visit(game, "btnCustomize", "colorPicker")),
        new($"{nameof(GarageUI)}-gloves", game => Visit(game, "btnCustomize", "btnGlove", "Circuit")),
        Staging.Of<UpgradeUI>(game => Visit(game, "btnUpgrade", "Upgrade Power", "Upgrade Power", "Upgrade Handling")),
    ];

    /// <summary>Clicks its way from the menu of a player who is some hours in.</summary>
    private static void Visit(GameDriver game, params string[] clicks)
    {
        game.ReachMenu(player =>
        {
            var data = DataManager.Instance;
            data.GetBikeList.Take(ShownBike).ToList().ForEach(bike => bike.Unlock = true);
            data.GetBikeList.Single(bike => bike.ID == PaintedBike).CurrentColorHex = "#2456C8";
            (player.currentBike, player.currentCash, player.currentGold) = (ShownBike, 24_850, 42);
            var levels = ExpPlayerManager.Instance;
            levels.PlusExp(levels.GetLevel(14)!.BaseExp - PLayerExpData.ExpPerLevel / 3);
        });
        Array.ForEach(clicks, game.Click);
        game.Wait(1);
    }
}
