/*
 * Checks where RouteController sends the player: into a race outside the career, and onward from a
 * career result. The tests set the state that the decision depends on directly, on the profile or
 * on a screen's fields, then call the route and wait, since the race or screen arrives only some
 * frames later.
 */
namespace Skarnvel.Tests.Game.Flow;

public sealed class RouteTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    // The profile says career, so only the mode screen's choice can make the race one of the others.
    [Theory]
    [InlineData(MODE_TYPE.TIME_TRIAL)]
    [InlineData(MODE_TYPE.ENDLESS)]
    [InlineData(MODE_TYPE.RELAX)]
    public void A_race_outside_the_career_runs_the_first_level_of_the_mode_chosen_on_the_mode_screen(MODE_TYPE mode)
    {
        game.SkipFirstRun();
        game.Player.currentMode = (int)MODE_TYPE.CAREER;
        game.Screen<SelectModeUI>().curretMode = mode;

        RouteController.Instance.StartEndless(2, 1, isOneWay: true);
        game.Until(() => game.Race.IsRunning);

        var level = game.Score.LevelCal;
        Assert.Equal((mode, 1), (level.Mode, level.ID));
        Assert.Equal(("desert_day", ROAD_TYPE.ONE_LANE), (game.World.Scenes.Active.Name, game.Race.curEndLessLevel.RoadType));
    }

    /// <summary>
    /// Only the first row leads to the level list. A newly opened mode or the end of the career is
    /// enough by itself to lead to the mode screen.
    /// </summary>
    [Theory]
    [InlineData(false, false, nameof(SelectLevelCampaignUI))]
    [InlineData(false, true, nameof(SelectModeUI))]
    [InlineData(true, false, nameof(SelectModeUI))]
    [InlineData(true, true, nameof(SelectModeUI))]
    public void After_a_career_result_the_way_on_leads_to_a_mode_just_opened_or_past_the_last_level_and_else_to_the_next(
        bool lastOfTheCareer, bool newModeOpened, string screen)
    {
        game.SkipFirstRun();
        var campaigns = DataManager.Instance.GetMode(MODE_TYPE.CAREER)!.campaigns;
        var campaign = lastOfTheCareer ? campaigns[^1] : campaigns[0];
        // Level 2 of the first campaign has a successor; the last level of the last campaign has
        // none.
        int raced = lastOfTheCareer ? campaign.levels[^1].ID : 2;
        game.JumpToRace(new() { Campaign = campaign.Mode, Level = raced });
        var levelUp = game.Screen<LevelUpUI>();
        levelUp.isNotBackToNewMode = newModeOpened;

        RouteController.Instance.BackToSelectLevel();
        game.Until(() => game.IsOpen(screen));

        Assert.False(game.IsOpen(screen == nameof(SelectModeUI) ? nameof(SelectLevelCampaignUI) : nameof(SelectModeUI)));
        // The route uses the flag up, so that the next result is not sent to the mode screen
        // again.
        Assert.False(levelUp.isNotBackToNewMode);
        // The level moves on from 2 to 3 even in the row where the mode screen opens instead of
        // the level list.
        if (!lastOfTheCareer)
        {
            Assert.Equal(raced + 1, DataManager.Instance.CurrentCampaign!.curLev);
        }
    }
}
