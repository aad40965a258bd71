/*
 * Prepares the older screens one by one and opens them over a live game. Popups reached from the
 * menu pass through Open, which sets up the cash, runs the opening action and waits for the
 * screen; FromMenu, Overlay and Tab are ways of supplying that action. Screens that belong to a
 * race start from Ride, and those about its result from Settle, which itself begins with Ride.
 */
using Skarnvel.Playtest.Driving;

namespace Skarnvel.Playtest.Stagings;

/// <summary>The older screens. Nothing in the live game opens one, so each is prepared and opened here.</summary>
internal sealed class LegacyStagings : IStagings
{
    private const int Cash = 20_000;

    public IEnumerable<Staging> Stagings =>
    [
        FromMenu<UIGarage>(game => ShowGarage()),
        Tab("bikes", tab: null),
        Tab("upgrade", "Upgrade"),
        Tab("colours", "Color"),
        Tab("gloves", "Glove"),
        Tab("locked", $"5/{Tables.Bikes().listBike.Count}"),
        FromMenu<UISelectMode>(_ => UI.ShowSelectMode()),
        FromMenu<UISelectCareer>(_ => UI.ShowSelectCareer()),
        FromMenu<UISelectEndless>(_ => UI.ShowSelectEndless((int)MODE_TYPE.ENDLESS)),
        FromMenu<UIShop>(_ => UI.ShowShop()),
        new($"{nameof(UIShop)}-bundles", game =>
        {
            Open<UIShop>(game, _ => UI.ShowShop());
            game.Click("Bundles");
            game.Wait(0.5f);
        }),
        FromMenu<UIProfile>(_ => UI.ShowProfile()),
        FromMenu<UIMoneyLack>(_ => UIMoneyLack.Ask("bike")),
        FromMenu<UISpin>(_ =>
        {
            UI.HideAllButTop();
            UI.ShowPopup<UISpin>(hideAll: false);
        }),
        Overlay<UIBroke>(),
        Overlay<UISetting>(),
        Overlay<UILoadingAds>(),
        Overlay<UIDailyReward>(game => (game.Player.dayLogin, game.Player.dailyRewardShow) = (3, false)),
        Overlay<UIPassiveIncome>(game => game.Calendar.UtcNow += TimeSpan.FromMinutes(95)),
        Overlay<UIReward>(game => game.Screen<UIReward>().SetUp(Tables.Spin().listItems[0])),
        Overlay<UIConfirmBuyTheme>(game =>
        {
            // The endless selection is opened first so that it stands behind the confirmation,
            // which Overlay then shows without hiding the rest.
            UI.ShowSelectEndless((int)MODE_TYPE.ENDLESS);
            game.Screen<UIConfirmBuyTheme>().SetUpUi(DataManager.Instance.GetMapList[^1]);
        }),
        Overlay<UIDailyQuest>(game =>
        {
            var quests = game.Screen<UIDailyQuest>().questLogic;
            // Reporting exactly the first quest's target brings its count to the goal, while the
            // small ride distance gives the other quest some progress.
            quests.UpdateNearMissQuest((int)DataManager.Instance.GetDailyQuestList[0].Target);
            quests.UpdateRideQuest(1.24f);
        }),
        Staging.Of<UIIngame>(Ride),
        Staging.Of<UIPause>(game =>
        {
            Ride(game);
            game.Click("pauseBtn");
            game.Until<UIPause>();
        }),
        Staging.Of<UITimeUp>(game =>
        {
            Ride(game);
            // The race is paused before the popup appears, so that it does not run on behind it
            // during the waits.
            game.Race.OnPause();
            UI.ShowPopup<UITimeUp>(hideAll: false);
            game.Until<UITimeUp>();
            game.Wait(1.5f);
        }),
        Staging.Of<UIComplete>(Settle),
        Staging.Of<UILevelUp>(game =>
        {
            Settle(game);
            game.Until<UILevelUp>();
        }),
        new($"{nameof(UILevelUp)}-feature", game =>
        {
            Settle(game);
            // Settle stops at the results, and the level-up screen follows from them by itself.
            // OnNext then moves it from the level to the feature, and the wait gives that page
            // time to appear.
            game.Until<UILevelUp>().OnNext();
            game.Wait(0.7f);
        }),
        Staging.Of<UITutorial>(game =>
        {
            game.ReachMenu();
            UITutorial.Instance.ShowTut(Tutorial.RaceGara);
            game.Wait(5);
        }),
    ];

    private static UIManager UI => UIManager.Instance;

    private static void ShowGarage()
    {
        UI.HideAllButTop();
        UI.ShowPopup<UIGarage>(hideAll: false);
    }

    private static Staging FromMenu<T>(Action<GameDriver> open)
        where T : PopupBase => Staging.Of<T>(game => Open<T>(game, open));

    /// <summary>
    /// The preparation runs inside Open's action, so after the menu is reached and before the popup
    /// is shown. A popup that reads its data on opening therefore finds it in place. Showing it
    /// with hideAll false keeps the screens beneath.
    /// </summary>
    private static Staging Overlay<T>(Action<GameDriver>? prepare = null)
        where T : PopupBase => FromMenu<T>(game =>
    {
        prepare?.Invoke(game);
        UI.ShowPopup<T>(hideAll: false);
    });

    /// <summary>
    /// A null tab leaves the garage on the page it opens with. Otherwise the click comes after Open
    /// has seen the garage and waited, so the tab is there to be clicked.
    /// </summary>
    private static Staging Tab(string name, string? tab) => new($"{nameof(UIGarage)}-{name}", game =>
    {
        Open<UIGarage>(game, _ => UI.ChangeBike());
        if (tab is not null)
        {
            game.Click(tab);
            game.Wait(1);
        }
    });

    /// <summary>
    /// The type argument is the screen waited for, so the action must lead to that screen or the
    /// wait cannot be met. The last pause lets it settle before the picture.
    /// </summary>
    private static void Open<T>(GameDriver game, Action<GameDriver> open)
        where T : PopupBase
    {
        game.ReachMenu();
        CurrencyManager.Instance.ChangeCur(CURRENCY_TYPE.CASH, Cash, save: true);
        open(game);
        game.Until<T>();
        game.Wait(0.6f);
    }

    /// <summary>A career race under the older HUD.</summary>
    private static void Ride(GameDriver game)
    {
        game.JumpToRace();
        var hud = game.Screen<UIIngame>();
        // The older HUD has to be shown by hand, since the race does not open it. It is reset
        // before its start animation, which runs as a routine while the autopilot rides for at
        // most 11 seconds.
        UI.ShowPopup<UIIngame>();
        hud.ResetUi();
        hud.StartRoutine(hud.AnimStartLevel(onComplete: null));
        game.Ride(longestSeconds: 11);
        hud.ShowHighSpeed();
        game.Wait(0.3f);
    }

    /// <summary>The results of a first win, before their bar has filled.</summary>
    private static void Settle(GameDriver game)
    {
        // The order matters: the race is left first, the reward is calculated before SetUI fills
        // the screen with the result, and only then is the popup shown. The pause is short so that
        // the bar is caught while still filling.
        Ride(game);
        game.Race.LeaveRace();
        LevelRewardCalculator.Instance.CalculateReward(isWin: true);
        game.Screen<UIComplete>().SetUI(isWin: true);
        UI.ShowPopup<UIComplete>();
        game.Until<UIComplete>();
        game.Wait(0.7f);
    }
}
