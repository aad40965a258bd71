/*
 * Spends what a race has earned, starting from a result screen. GoShopping checks two computed
 * properties, goes to the menu if either offers something, then buys at most one bike before any
 * upgrades. Both properties read the live profile on each access, so a purchase changes their next
 * answer.
 */
namespace Skarnvel.Playtest.Career;

// Spending. The player never saves up, which is the slowest way to the better bikes.
public sealed partial class CareerPlayer
{
    private static readonly UPGRADE_TYPE[] StatsByWorth =
        [UPGRADE_TYPE.Power, UPGRADE_TYPE.Handling, UPGRADE_TYPE.Brake];

    /// <summary>
    /// The fastest bike that beats the current one on SpeedBase, or null when none passes all three
    /// filters.
    /// </summary>
    private BikeModel? AffordableBike => Data.GetBikeList
        .Where(bike => bike.SpeedBase > Data.CurrentBike.SpeedBase
            && bike.UserLevelRequire <= game.Player.playerExpLv
            && CurrencyManager.Instance.CheckCur(bike.UnlockType, bike.Price))
        .MaxBy(bike => bike.SpeedBase);

    /// <summary>
    /// The cast to nullable makes FirstOrDefault give null when every stat is at MaxLvUpgrade, not
    /// the enum's default member.
    /// </summary>
    private UPGRADE_TYPE? AffordableUpgrade => Data.CurrentBike.PriceUpBase > game.Player.currentCash ? null
        : StatsByWorth.Cast<UPGRADE_TYPE?>()
            .FirstOrDefault(stat => Data.CurrentBike.LevelOf(stat!.Value) < Data.CurrentBike.MaxLvUpgrade);

    /// <summary>From a result screen. If there is anything to buy it ends in the menu.</summary>
    private List<string> GoShopping()
    {
        List<string> bought = [];
        if (AffordableBike is null && AffordableUpgrade is null)
        {
            return bought;
        }

        GoHome();
        // Comes before the upgrades because those go to whichever bike is current.
        if (AffordableBike is { } bike)
        {
            game.Click(bike.Name);
            game.Click("btnBuy");
            Until(() => Data.CurrentBike == bike);
            bought.Add(bike.Name.ToUpperInvariant());
        }

        if (AffordableUpgrade is not null)
        {
            BuyUpgrades(bought);
        }

        return bought;
    }

    private void BuyUpgrades(List<string> bought)
    {
        game.Click("btnUpgrade");
        game.Until<UpgradeUI>();
        while (AffordableUpgrade is { } stat)
        {
            int before = Data.CurrentBike.LevelOf(stat);
            game.Click($"Upgrade {stat}");
            Until(() => Data.CurrentBike.LevelOf(stat) > before);
            bought.Add($"{stat}".ToLowerInvariant());
        }

        game.Tap(Key.Escape);
        UntilMenuIsClear();
    }
}
