/*
 * Checks the orbit camera of the main menu and who may hold it: drags on empty space turn it,
 * while clicks, scrolled lists, dialogs and workshops must not, and must let go of it when they
 * close. The constructor brings the game to the menu before each test. Input is posted as raw
 * pointer events where the button has to stay down, and through Drag, Click or Tap elsewhere.
 * Several tests end in AssertMenuIsBack, which proves the camera free by really turning it.
 */
namespace Skarnvel.Tests.Game.Garage;

public sealed class OrbitTests : IDisposable
{
    /// <summary>
    /// A point in the 1280 by 720 window where a press reaches the orbit and no control.
    /// </summary>
    private static readonly Vector2 OnTheBike = new(640, 400);

    private readonly GameDriver game = new();

    public OrbitTests() => game.ReachMenu();

    private static Vector3 Angles => Rotation.Instance.Node.EulerAngles;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A slow and a fast frame rate must end at the same angle, so the turn may not depend on the
    /// number of frames.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void A_drag_over_a_quarter_of_the_window_is_a_quarter_turn_behind_a_faded_menu(int framesPerSecond)
    {
        game.FramesPerSecond = framesPerSecond;
        game.Post(InputEvent.PointerMove(OnTheBike), InputEvent.PointerDown);
        // 320 of 1280 pixels is a quarter of the width, hence 90 degrees. The pointer stays down,
        // as the menu is faded only during the drag.
        game.Post(InputEvent.PointerMove(OnTheBike + new Vector2(320, 0)));
        game.Until(
            () => MathF.Abs(Angles.Y - (Rotation.HomeYaw + 90)) < 1 && Alpha<MenuMainUI>() + Alpha<UITop>() < 0.01,
            what: "the camera to end its turn and the menu to fade");
        Assert.Equal(Rotation.HomeYaw + 90, Angles.Y, tolerance: 1);
        Assert.Equal(0, Alpha<MenuMainUI>() + Alpha<UITop>(), tolerance: 0.01);

        game.Post(InputEvent.PointerUp);
        AssertMenuIsBack();
    }

    [Fact]
    public void The_camera_never_goes_under_the_floor_or_over_the_top()
    {
        // Dragging up to the window's top edge, 720, ends at a pitch of 80, and down to 0 at
        // yMinLimit. Both drags ask for more than the limits allow.
        foreach (var (height, pitch) in new[] { (720, 80f), (0, Rotation.Instance.yMinLimit) })
        {
            game.Drag(OnTheBike, OnTheBike with { Y = height });
            game.Until(() => MathF.Abs(Angles.X - pitch) < 0.1, what: $"the camera to rest at a pitch of {pitch}");
            Assert.Equal(pitch, Angles.X, tolerance: 0.1);
            Assert.True(Rotation.Instance.Node.Position.Y > 0);
        }
    }

    [Fact]
    public void Neither_a_shaky_click_nor_a_scrolled_list_turns_the_camera()
    {
        game.Drag(OnTheBike, OnTheBike + new Vector2(5, 0));
        var cards = game.Screen<MenuMainUI>().GetInChildren<ScrollView>()!;
        game.Drag(cards.Widget.ScreenRect.Center, cards.Widget.ScreenRect.Center - new Vector2(200, 0));

        // Long enough for a turn to show, had either drag started one.
        game.Wait(1);
        // Shows that the list did scroll; otherwise the unchanged yaw would prove nothing.
        Assert.True(cards.Offset > 0);
        Assert.Equal(Rotation.HomeYaw, Angles.Y, tolerance: 0.01);
    }

    [Theory]
    [InlineData("btnCustomize")]
    [InlineData("btnUpgrade")]
    public void Back_from_a_workshop_entered_by_a_click_that_slid_finds_everything_as_it_was(string door)
    {
        var button = game.FindControls(door).First().ScreenRect.Center;
        // A slide of 30 pixels that starts on a button still counts as its click, and must not
        // start a turn as well.
        game.Drag(button, button + new Vector2(30, 0));

        // Long enough for the top bar to fade, had the slide been taken for a turn.
        game.Wait(1);
        Assert.Equal(1, Alpha<UITop>(), tolerance: 0.01);
        game.Tap(Key.Escape);
        AssertMenuIsBack();
    }

    [Theory]
    [InlineData("btnCustomize", nameof(GarageUI))]
    [InlineData("btnUpgrade", nameof(UpgradeUI))]
    public void The_menu_frees_the_camera_when_a_workshop_was_left_by_another_way(string door, string workshop)
    {
        var home = Rotation.Instance.Node.Position;
        game.Click(door);
        game.Until(() => game.IsOpen(workshop), what: workshop);
        // Goes to the menu directly, without the workshop's own way back, so the menu itself has
        // to release the camera and bring it home.
        UIManager.Instance.ShowGarage();
        game.Until(() => Vec3d.Distance(home, Rotation.Instance.Node.Position) < 0.01, what: "the camera back home");
        Assert.Equal(0, Vec3d.Distance(home, Rotation.Instance.Node.Position), tolerance: 0.01);
        AssertMenuIsBack();
    }

    [Fact]
    public void A_shop_that_slid_in_over_the_mode_screen_leaves_its_way_back_clear()
    {
        game.ReachMenu();
        game.Click("btnUpgrade");
        var upgrades = game.Until<UpgradeUI>();
        game.Screen<UITop>().OnShopGold();
        // Three frames leave the shop still sliding in when the race button is used, so the mode
        // screen opens beneath a shop that is not yet in place.
        game.Step(3);
        upgrades.OnRace();
        game.Until<ShopUI>();
        game.Tap(Key.Escape);
        game.UntilClosed<ShopUI>();
        game.Until<SelectModeUI>();

        Assert.True(game.IsOpen<SelectModeUI>());
        Assert.False(game.IsOpen<UITop>());
    }

    [Fact]
    public void Asking_again_for_a_dialog_that_is_sliding_away_leaves_the_camera_free()
    {
        game.ReachMenu();
        AskAsItCloses<SettingsUI>(game.Screen<UITop>().OnSettings);
        AskAsItCloses<SpinUI>(game.Screen<MenuMainUI>().OnSpin);

        void AskAsItCloses<T>(Action ask)
            where T : PopupBase
        {
            ask();
            game.Until<T>();
            Assert.True(Rotation.Instance.isBlockDrag);
            game.Tap(Key.Escape);
            // Asked for while the dialog is still closing. The second request must not take a hold
            // on the camera that nobody gives back once the dialog is gone.
            ask();
            game.UntilClosed<T>();
            Assert.False(Rotation.Instance.isBlockDrag);
        }
    }

    [Fact]
    public void A_list_that_closes_in_mid_scroll_lets_go_of_the_camera()
    {
        game.Click("btnCustomize");
        game.Click("btnGlove");
        var card = game.FindControls("Circuit").First().ScreenRect.Center;
        game.Post(InputEvent.PointerMove(card), InputEvent.PointerDown);
        game.Post(InputEvent.PointerMove(card + new Vector2(50, 0)));
        Assert.True(TouchBlocker.IsScrolling);

        // The list closes with the pointer still down, so it never sees the release that would
        // normally end its scroll. Closing has to end it instead.
        game.Tap(Key.Escape);
        game.Until<MenuMainUI>();
        game.Post(InputEvent.PointerUp);
        AssertMenuIsBack();
    }

    private float Alpha<T>()
        where T : PopupBase => game.Screen<T>().Require<WidgetGroup>().Alpha;

    /// <summary>Visible, under the top bar, and with the orbit free.</summary>
    private void AssertMenuIsBack()
    {
        // Each alpha is at most 1, so a sum above 1.99 means that both screens are almost fully
        // visible.
        game.Until(
            () => game.IsOpen<MenuMainUI>() && game.IsOpen<UITop>() && Alpha<MenuMainUI>() + Alpha<UITop>() > 1.99,
            what: "the menu back under the top bar");
        Assert.True(game.IsOpen<MenuMainUI>() && game.IsOpen<UITop>() && game.Shows("RACE"));
        Assert.Equal(2, Alpha<MenuMainUI>() + Alpha<UITop>(), tolerance: 0.01);

        float yaw = Angles.Y;
        game.Drag(OnTheBike, OnTheBike + new Vector2(100, 0));
        // By the same scale, 100 pixels make a turn of about 28 degrees. The tolerance of 5 asks
        // for a clear movement without waiting for the camera to come to rest.
        Assert.NotEqual(yaw, Angles.Y, tolerance: 5);
    }
}
