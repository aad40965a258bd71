using Skarnvel.Playtest.Driving;

namespace Skarnvel.Playtest.Stagings;

/// <summary>The screens that a race is chosen on, and the dialogs of the top bar.</summary>
internal sealed class MenuStagings : IStagings
{
    private const float SettleSeconds = 1.5f;

    /// <summary>From the tap on a card to its name's being half off it: the card's wait, and the start of the swing.</summary>
    private const float SwingOffSeconds = 0.5f + 0.12f;

    public IEnumerable<Staging> Stagings =>
    [
        Staging.Of<SelectModeUI>(game =>
        {
            Visit(game, "btnRace");
            game.FocusMode(MODE_TYPE.CAREER);
            game.Wait(SettleSeconds);
        }),

        // A card's name half way through its swing off the card, which the card's edge cuts.
        new($"{nameof(SelectModeUI)}-swing", game =>
        {
            game.ReachMenu(player => player.playerExpLv = 4);
            game.Click("btnRace");
            game.FocusMode(MODE_TYPE.CAREER);
            var endless = game.Screen<SelectModeUI>().AllInChildren<ItemSelectMode>().First(IsEndless);
            game.Click(endless);
            game.Wait(SwingOffSeconds);
        }),
        Staging.Of<SelectCampaignUI>(game => Choose(game, MODE_TYPE.CAREER)),
        Staging.Of<SelectLevelCampaignUI>(game => Choose(game, MODE_TYPE.CAREER, "DUST")),

        // Back from a campaign's levels, where the chosen mode's card takes the focus again, its name swung back.
        new($"{nameof(SelectModeUI)}-back", game =>
        {
            Visit(game, "btnRace");
            game.ChooseMode(MODE_TYPE.CAREER);
            game.Click("LIBERTY");
            EscapeFrom<SelectLevelCampaignUI>(game);
            EscapeFrom<SelectCampaignUI>(game);
            game.FocusMode(MODE_TYPE.CAREER);
            game.Wait(SettleSeconds);
        }),

        // A new player's first campaign, where the row starts at its first card and runs on past the right edge;
        // and in the squarest window, where the names at its ends fade under its shade.
        FirstCampaign("first"),
        FirstCampaign("first-4x3") with { Screen = (1024, 768) },

        // Back at the first campaign after winning its first level without going on: the row reaches for the level
        // that has opened, and keeps the one still chosen in view.
        new($"{nameof(SelectLevelCampaignUI)}-return", game =>
        {
            Visit(game, "btnRace");
            var levels = DataManager.Instance.GetMode(MODE_TYPE.CAREER)!.campaigns[0].levels;
            (levels[0].Medal, levels[1].Unlock) = (true, true);
            game.ChooseMode(MODE_TYPE.CAREER);
            ClickThrough(game, ["LIBERTY"]);
        }),
        Staging.Of<SelectThemeUI>(game => Choose(game, MODE_TYPE.RELAX, "DESERT")),
        Staging.Of<SettingsUI>(game => Visit(game, "btnSettings", "btnMusic", "steeringDropdown", "Tilt")),
        new($"{nameof(SettingsUI)}-graphics", game => Visit(game, "btnSettings", "BtnGraphic")),
        Staging.Of<InputNameUI>(game => Visit(game, "btnProfile")),
        Staging.Of<RateUI>(game => Open<RateUI>(game, "Star 4")),
        Staging.Of<UIRate>(game => Open<UIRate>(game)),
        Staging.Of<UIMoreGame>(game => Open<UIMoreGame>(game)),
        Staging.Of<UIUpdate>(game => Open<UIUpdate>(game)),
    ];

    private static bool IsEndless(ItemSelectMode card) => card.mode == MODE_TYPE.ENDLESS;

    private static void Visit(GameDriver game, params string[] clicks)
    {
        game.ReachMenu();
        ClickThrough(game, clicks);
    }

    /// <summary>As a player who is half way through the second campaign.</summary>
    private static void Choose(GameDriver game, MODE_TYPE mode, params string[] clicks)
    {
        const int LevelsWon = 13;
        game.ReachMenu();
        var career = DataManager.Instance.GetMode(MODE_TYPE.CAREER)!;
        var levels = career.campaigns.SelectMany(campaign => campaign.levels);
        foreach (var (index, level) in levels.Take(LevelsWon + 1).Index())
        {
            (level.Unlock, level.Medal) = (true, index < LevelsWon && index % 4 != 3);
        }

        (career.curCampaign, career.campaigns[1].curLev) = ((int)CAMPAIGN_MODE_TYPE.DUST, 4);
        DataManager.Instance.GetMode(mode)!.Unlock = true;
        game.Click("btnRace");
        game.ChooseMode(mode);
        ClickThrough(game, clicks);
    }

    private static Staging FirstCampaign(string name) => new($"{nameof(SelectLevelCampaignUI)}-{name}", game =>
    {
        Visit(game, "btnRace");
        game.ChooseMode(MODE_TYPE.CAREER);
        ClickThrough(game, ["LIBERTY"]);
    });

    private static void EscapeFrom<T>(GameDriver game)
        where T : PopupBase
    {
        game.Until<T>();
        game.Tap(Key.Escape);
        game.UntilClosed<T>();
    }

    private static void Open<T>(GameDriver game, params string[] clicks)
        where T : PopupBase
    {
        game.ReachMenu();
        UIManager.Instance.ShowPopup<T>(hideAll: false);
        ClickThrough(game, clicks);
    }

    private static void ClickThrough(GameDriver game, string[] clicks)
    {
        Array.ForEach(clicks, game.Click);
        game.Wait(SettleSeconds);
    }
}
