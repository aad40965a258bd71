/*
 * Checks screens outside the race by driving the game to them: the first-run language question,
 * the loading screen's slide, the list of other games and the class label. Expected texts come
 * from the game's own tables and data where possible, so edits to those don't break the tests.
 */
namespace Skarnvel.Tests.Game.Screens;

public sealed class FirstRunAndPromotionTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_language_question_offers_the_table_and_its_answer_starts_the_first_race()
    {
        game.Until(() => DataManager.LoadedPlayer is not null);
        // Set once the player is loaded but before the start-up reaches the question, which the
        // game would otherwise have no reason to ask.
        game.Player.chooseLang = false;
        var question = game.Until<UILanguage>();
        Assert.All(Tables.Languages().listItems, row => Assert.Contains(row.Name, game.Texts));

        game.Click("English");
        game.Click("btnDone");
        game.Until(() => game.Race.IsRunning);
        Assert.Equal((0, true, 1), (question.currentLanguage, game.Player.chooseLang, game.Race.level.ID));
    }

    [Fact]
    public void The_loading_screen_rises_from_below_the_bottom_edge_and_drops_back_below_it()
    {
        game.ReachMenu();
        var loading = game.Screen<UILoading>();
        RouteController.Instance.PrepareGarage();
        game.Until(() => loading.Node.IsActive, 1);
        float below = loading.Widget.AnchoredPosition.Y;
        // ScreenRect is in screen units and AnchoredPosition in canvas units, hence the division
        // by the scale. The 1 allows for rounding.
        Assert.True(below <= -loading.Widget.ScreenRect.Height / Canvas.Scale + 1, $"It starts at {below}.");
        // A screen without a WidgetGroup counts as fully opaque, so this fails only if the screen
        // fades in.
        Assert.Equal(1, loading.Get<WidgetGroup>()?.Alpha ?? 1);

        game.Wait(0.25f);
        Assert.Equal(Vector2.Zero, loading.Widget.AnchoredPosition);

        game.Until(() => loading.isHiding, 10);
        // Half of the 0.175 second drop, when the screen must be strictly between its resting
        // place and its starting point.
        game.Wait(0.175f / 2);
        Assert.InRange(loading.Widget.AnchoredPosition.Y, below + 1, -1);
        game.Until(() => !loading.Node.IsActive, 1);
        // The last argument compares to one decimal place.
        Assert.Equal(below, loading.Widget.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void Each_other_game_is_a_tile_with_its_picture_that_opens_its_store_page()
    {
        game.ReachMenu();
        UIManager.Instance.ShowPopup<UIMoreGame>(hideAll: false);
        game.Until<UIMoreGame>();
        var games = Tables.MoreGames().listItems;
        var tiles = game.Screen<UIMoreGame>().AllInChildren<MoreGameButton>().ToList();
        Assert.Equal(games.Count, tiles.Count);
        Assert.All(tiles, tile => Assert.Contains(tile.AllInChildren<Image>(), image => image.Sprite is not null));

        // The game keeps its log quiet; the link is only logged, as the store has no host here.
        Log.Enabled = true;
        game.Click(games[1].Name);
        Assert.Contains(game.LogLines, line => line.EndsWith($"?id={games[1].Description}"));
    }

    [Fact]
    public void The_menu_and_the_upgrade_screen_give_the_class_by_its_letter_alone()
    {
        game.ReachMenu();
        string grade = $"{DataManager.Instance.CurrentBike.Class}";
        Assert.Contains(grade, game.Texts);
        game.Click("btnUpgrade");
        game.Until<UpgradeUI>();
        Assert.Contains(grade, game.Texts);
        // Rules out a label such as "CLASS S", in any casing.
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("CLASS", StringComparison.OrdinalIgnoreCase));
    }
}
