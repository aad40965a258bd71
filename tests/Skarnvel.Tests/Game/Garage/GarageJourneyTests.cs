/*
 * Plays the garage as a customer would: bikes, paint, gloves and upgrades are tried, refused and
 * bought by clicks, with the player's level and money set as the menu is reached. Results are
 * checked in three places: the saved data, the texts on screen, and the materials or meshes of the
 * bike on the stand, on its menu card and in a race. The money is chosen to sit right at a limit,
 * so a changed price in the tables is likely to break these tests.
 */
using Skarnvel.Art.Theme;

namespace Skarnvel.Tests.Game.Garage;

public sealed class GarageJourneyTests : IDisposable
{
    private readonly GameDriver game = new();

    /// <summary>
    /// Looked up at each use, so a test that restarts the game does not go on with an instance it
    /// took before.
    /// </summary>
    private static DataManager Data => DataManager.Instance;

    private static PixelTexture Chart => (PixelTexture)PaintChart.Sprite.Texture;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each row fails one condition only. Tern 250 needs level 3 and 3,000 cash, so level 2 and
    /// then 2,999 are each one short; Drover 650 is refused for its gems despite ample level and
    /// cash.
    /// </summary>
    [Theory]
    [InlineData("Tern 250", 2, 99_999, 99, "YOU NEED TO REACH LEVEL 3 TO BUY THIS BIKE")]
    [InlineData("Tern 250", 3, 2999, 99, "NOT ENOUGH GOLD TO BUY THE BIKE")]
    [InlineData("Drover 650", 9, 99_999, 24, "NOT ENOUGH GEMS TO BUY THE BIKE")]
    public void A_refused_bike_costs_nothing_and_is_not_ridden(string bike, int level, int cash, int gems, string why)
    {
        // currentGold holds the gems, currentCash the money.
        game.ReachMenu(player => (player.playerExpLv, player.currentCash, player.currentGold) = (level, cash, gems));
        game.Click(bike);
        Assert.Equal(level < 3, game.Shows("Require Level 3"));
        Assert.False(game.Shows("Upgrade") || game.Shows("Customize") || game.Shows("RACE"));

        game.Click("btnBuy");
        game.Expect(why);
        Assert.Equal((1, cash, gems), (game.Player.currentBike, game.Player.currentCash, game.Player.currentGold));
    }

    [Fact]
    public void A_bike_its_paint_gloves_and_an_upgrade_are_bought_to_the_last_coin_and_raced_after_a_restart()
    {
        // The sum of the four purchases, 5,200. The bike takes 3,000 and leaves the 2,200 expected
        // below, and the other three bring it to exactly 0.
        game.ReachMenu(player => (player.playerExpLv, player.currentCash) = (3, 3000 + 300 + 1500 + 400));
        game.Click("Tern 250");
        game.Click("btnBuy");
        game.Expect("2,200");

        game.Click("btnCustomize");
        game.Click("colorPicker");
        game.Click("btnBuy");
        // The click lands wherever the middle of the chart is, so the colour is read back from the
        // picker instead of being fixed here.
        string paint = game.Screen<GarageUI>().GetInChildren<ColorPicker>()!.currentHexColor;
        game.Click("btnGlove");
        game.Click("Roadster");
        game.Click("btnBuy");
        game.Click("Back");
        game.Until<MenuMainUI>();
        Assert.Equal(paint, PaintOnCard("Tern 250"));

        game.Click("btnUpgrade");
        game.Click("Upgrade Power");
        game.Expect("76 / 92");
        // The refusal shows that the money is used up; after the restart the brake must still be
        // at level 0.
        game.Click("Upgrade Brake");
        game.Expect("NOT ENOUGH CASH TO UPGRADE THE BIKE");

        // From here on the values have to come from what was saved.
        game.Restart();
        game.ReachMenu();
        game.Expect("152");
        var bike = Data.CurrentBike;
        Assert.Equal((2, true, paint), (bike.ID, bike.Unlock, bike.CurrentColorHex));
        Assert.Equal((1, 0), (bike.CurLvPower, bike.CurLvBrake));
        Assert.Equal((0, 2, true), (game.Player.currentCash, game.Player.currentGlove, Data.GetGlove(2)!.Unlock));

        game.JumpToRace(new RaceOptions { Bike = 2 });
        var painted = game.Bike.AllInChildren<MeshRenderer>().Where(mesh => mesh.Material.Name == "ShinyColor");
        Assert.Equal([paint], painted.Select(mesh => $"#{mesh.Material.Color.ToHex()}").Distinct());

        var worn = GloveInRace();
        var looks = game.Bike.GetInChildren<IngameCustomManager>()!;
        // Changing to glove 1 and back shows that the mesh worn at the start was that of glove 2,
        // and not one shared by both.
        looks.SetGlove(1);
        Assert.NotSame(worn, GloveInRace());
        looks.SetGlove(2);
        Assert.Same(worn, GloveInRace());

        // The mesh may be on the node named "Glove" itself or on a child of it.
        Mesh? GloveInRace() => game.Bike.AllInChildren<MeshRenderer>()
            .First(mesh => mesh.Node.Name == "Glove" || mesh.Node.Parent!.Name == "Glove").Mesh;
    }

    /// <summary>The paint of the bike in the picture on its card in the main menu.</summary>
    private string PaintOnCard(string bike)
    {
        var card = game.Screen<MenuMainUI>().AllInChildren<BikeItem>().Single(item => item.Node.Name == bike);
        // OfType passes over the card's other images, as only the bike's picture is a
        // SceneTexture. Its stage is then built to read the paint from the material, with no need
        // to examine pixels.
        var picture = card.AllInChildren<Image>().Select(image => image.Sprite?.Texture).OfType<SceneTexture>().Single();
        var body = picture.BuildStage().AllInChildren<MeshRenderer>().First(mesh => mesh.Material.Name == "ShinyColor");
        return $"#{body.Material.Color.ToHex()}";
    }

    [Fact]
    public void Every_bike_on_the_stand_takes_the_paint_all_over()
    {
        game.ReachMenu();
        foreach (var bike in Data.GetBikeList)
        {
            GarageManager.Instance.LoadBike(bike.ID);
            GarageManager.Instance.ChangeColor("#123456");
            Assert.Equal(["123456"], PaintOnStand().Select(paint => paint.Color.ToHex()).Distinct());
        }
    }

    [Fact]
    public void A_previewed_bike_that_is_won_meanwhile_is_no_longer_for_sale()
    {
        game.ReachMenu();
        game.Click("Drover 650");
        // The bike is unlocked behind the shop's back while its preview is open. The screen has to
        // notice, make it the current bike and replace the buy button with the race button.
        Data.UnlockBike(4);
        game.Expect("RACE");
        Assert.Equal((4, false), (game.Player.currentBike, game.Shows("BUY")));
    }

    [Fact]
    public void What_is_only_tried_on_is_never_kept()
    {
        game.ReachMenu(player => player.currentCash = 199);
        string saved = Data.CurrentBike.CurrentColorHex;
        game.Click("btnCustomize");
        game.Click("colorPicker");
        var chart = game.Screen<GarageUI>().GetInChildren<ColorPicker>()!.Widget.ScreenRect;

        game.Drag(chart.Center, game.World.ScreenSize);
        // The pointer was dragged far off the chart to the window's upper right corner, so the
        // pick must stop at the chart's own corner. The huge X relies on GetPixel clamping to the
        // last column; row 0 is the top one.
        var corner = Chart.GetPixel(int.MaxValue, 0);
        Assert.Equal(corner.ToHex(), PaintOnStand().First().Color.ToHex());
        game.Click("btnBuy");
        game.Expect("NOT ENOUGH CASH TO PAINT THE BIKE");

        game.Click("btnGlove");
        // Leaving the paint page for the gloves has to put the saved paint back on the stand.
        Assert.Equal(saved, $"#{PaintOnStand().First().Color.ToHex()}");
        game.Click("Apex");
        game.Expect("12,000");
        game.Click("btnBuy");
        game.Expect("NOT ENOUGH CASH TO BUY THE GLOVE");
        Assert.Equal((199, 1), (game.Player.currentCash, game.Player.currentGlove));
        Assert.Equal(saved, Data.CurrentBike.CurrentColorHex);
    }

    [Fact]
    public void A_stat_at_its_last_level_cannot_be_paid_for()
    {
        game.ReachMenu(player => player.currentCash = 2000);
        game.Click("btnUpgrade");
        for (int level = 0; level < Data.CurrentBike.MaxLvUpgrade; level++)
        {
            game.Click("Upgrade Handling");
        }

        game.Expect("110 / 110");
        // At the last level the button is gone, so there is nothing left to click. All levels
        // together cost 1,500 of the 2,000.
        Assert.Empty(game.FindControls("Upgrade Handling"));
        Assert.Equal(500, game.Player.currentCash);
    }

    /// <summary>
    /// FindPixelWithColor gives null when no pixel comes within the tolerance of 0.1, which would
    /// leave a default paint without a place on the chart.
    /// </summary>
    [Fact]
    public void The_palette_holds_every_default_paint() => Assert.All(
        Tables.Colors().listItems,
        paint => Assert.NotNull(ColorPicker.FindPixelWithColor(Chart, paint.ColorCode, 0.1f)));

    /// <summary>
    /// Finds the bike anew on each call, so it follows LoadBike. A bike can have several painted
    /// parts, which is why callers compare distinct colours.
    /// </summary>
    private static IEnumerable<Material> PaintOnStand() => GarageManager.Instance.bikePrefab!
        .AllInChildren<MeshRenderer>().Select(mesh => mesh.Material).Where(paint => paint.Name == "ShinyColor");
}
