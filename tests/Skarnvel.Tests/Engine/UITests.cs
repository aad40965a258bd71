/*
 * Exercises the UI layer through a Sandbox that takes clicks, drags, keys and wheel turns. A test
 * builds widgets with Kit, usually puts them on a canvas through Show, sends input, and then
 * checks the geometry or the journal. Handlers append to that one list as they run, so its order
 * is the evidence of what fired and when. Show lays the canvas out at once, which is why
 * ScreenRect can be read straight after it.
 */
using Skarnvel.Art.Theme;

namespace Skarnvel.Tests.Engine;

public sealed class UITests : IDisposable
{
    private readonly Sandbox sandbox = new();
    private readonly List<string> journal = [];

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void A_click_is_a_press_and_release_on_one_widget_and_a_release_always_arrives()
    {
        var button = Listening("Go");
        Show(button);
        var middle = button.Widget.ScreenRect.Center;

        // The click gives "down up Go click", with the button's own action running before the
        // listener's click. The drag ends off the button and gives only "down up". The disabled
        // button gives "down up click": the listener still hears everything, but "Go" is missing
        // because the action does not run.
        sandbox.ClickAt(middle);
        sandbox.Drag(middle, new(5, 5));
        button.Interactable = false;
        sandbox.ClickAt(middle);
        Assert.Equal("down up Go click down up down up click", string.Join(' ', journal));
    }

    [Fact]
    public void What_is_covered_hears_neither_the_pointer_nor_its_key()
    {
        var (under, over) =
            (Listening("Under").WithKey(Key.Escape), Kit.CloseButton().OnClick(() => journal.Add("Over")));
        Show(under.Pin(Anchor.TopLeft), Kit.Dialog("Dialog", over).As(out var dialog));
        // Three inputs may leave one entry. The click on the covered button is swallowed, the
        // first Escape presses the dialog's button, and the second does nothing: a disabled button
        // on top does not let its key fall through to the one beneath.
        sandbox.ClickAt(under.Widget.ScreenRect.Center);
        sandbox.Tap(Key.Escape);
        over.Interactable = false;
        sandbox.Tap(Key.Escape);
        Assert.Equal(["Over"], journal);

        dialog.SetActive(false);
        sandbox.Tap(Key.Escape);
        Assert.Contains("Under", journal);
    }

    [Fact]
    public void A_drag_scrolls_instead_of_clicking_and_the_mask_stops_the_pointer()
    {
        var rows = Enumerable.Range(0, 10).Select(i => Listening($"Row {i}")).ToList();
        var list = Kit.ScrollColumn(Kit.Column(rows)).Sized(400, 200);
        Show(list);
        // Row 3 is laid out beyond the 200 units that the list shows, so its rectangle exists but
        // the mask keeps the click from reaching it.
        sandbox.ClickAt(rows[3].Widget.ScreenRect.Center);
        Assert.Empty(journal);

        var start = rows[1].Widget.ScreenRect.Center;
        // Y grows upwards, so this drag pushes the content up and raises Offset. The press and
        // release are still heard, but neither "Row 1" nor "click" may follow.
        sandbox.Drag(start, start + new Vector2(0, 40));
        Assert.Equal(["down", "up"], journal);
        Assert.True(list.Offset > 30);

        sandbox.Post(InputEvent.Wheel(-50));
        sandbox.Until(() => list.NormalizedPosition.Y == 0, what: "the list to scroll back to its top");
        Assert.Equal(0, list.NormalizedPosition.Y);
    }

    [Fact]
    public void Dropping_added_handlers_keeps_those_of_the_layout()
    {
        var button = Kit.Button("Go").OnClick(() => journal.Add("layout"));
        button.Clicked.Add(() => journal.Add("code"));
        button.Clicked.Raise();
        // Drops the handler that came through Clicked.Add and keeps the one given to OnClick, so
        // the second Raise adds only "layout".
        button.Clicked.RemoveAdded();
        button.Clicked.Raise();
        Assert.Equal(["layout", "code", "layout"], journal);
    }

    [Fact]
    public void Controls_report_real_changes_only()
    {
        Show(Kit.Column(
            Kit.Slider(0, 100).As(out var slider),
            Kit.Dropdown("A", "B").As(out var list),
            Kit.TextField(maxLength: 3).As(out var field)));
        slider.Changed.Add(value => journal.Add($"{value:F0}"));
        list.Changed.Add(_ => journal.Add(list.Selected));
        field.EditingEnded.Add(journal.Add);

        // A value below the range adds no entry; the click in the slider's middle then reports 50.
        slider.Value = -5;
        sandbox.Click(slider);
        sandbox.Click(list);
        sandbox.Click("B");
        // "B" is already selected by the click before, so setting index 1 again must stay silent.
        list.Value = 1;
        sandbox.Click(field);
        // The limit of three cuts this to "wxy". Left puts the caret before the y, Backspace
        // removes the x, and Enter reports "wy".
        sandbox.Type("wxyz");
        sandbox.Tap(Key.Left);
        sandbox.Tap(Key.Backspace);
        sandbox.Tap(Key.Enter);
        Assert.Equal(["50", "B", "wy"], journal);
    }

    [Fact]
    public void A_list_opened_mid_slide_rests_below_its_drop_down_and_Escape_closes_it_first()
    {
        // At rest, its list covers the middle of the screen.
        var list = Kit.Dropdown("Tilt", "Buttons", "Both").Pin(Anchor.Center, y: 90);
        var back = Listening("Back").WithKey(Key.Escape).Pin(Anchor.TopLeft);
        Show(back, Kit.Layers(list).Sized(600, 400).As(out var page));
        page.AnchoredPosition = new(900, 0);
        page.TweenAnchoredPosition(Vector2.Zero, 0.5f);
        // Stops 0.2 seconds into a slide of 0.5, so that the list opens while its drop-down is
        // still moving and has to end up in the right place with it.
        sandbox.Wait(0.2f);
        sandbox.Click(list);
        sandbox.Until(() => page.AnchoredPosition == Vector2.Zero, what: "the page to end its slide");

        // The list hangs below the drop-down, from the row under it to its last row.
        var (under, last) = (list.Widget.ScreenRect, sandbox.FindControls("Both").Single().ScreenRect);
        Assert.True(last.Min.X >= under.Min.X - 1 && last.Max.X <= under.Max.X + 1, $"{last} beside {under}");
        Assert.True(last.Max.Y <= under.Min.Y + 1, $"{last} not below {under}");
        Assert.InRange(sandbox.World.ScreenSize.Y / 2, last.Min.Y, under.Min.Y);

        // The first Escape may only close the list, although Back holds the same key. The second
        // reaches Back, hence exactly one "Back" in the journal.
        sandbox.Tap(Key.Escape);
        Assert.False(sandbox.Shows("Both"));
        sandbox.Tap(Key.Escape);
        Assert.Equal(["Back"], journal.Where(line => line == "Back"));
    }

    [Fact]
    public void Rows_share_spare_room_and_text_wraps_to_what_it_is_given()
    {
        var text = Kit.Paragraph("one <color=#FF0000>two</color> three four five six seven eight nine ten").Grow();
        var (first, hidden) = (Kit.Layers().Sized(100, 10), Kit.Layers().Sized(999, 999).Inactive());
        Show(Kit.Row(first, hidden, text).Wide(420).As(out var row));

        // The row spans -210 to 210, so a first child 100 wide has its centre at -210 + 50 = -160.
        // The text gets 300, which leaves 20 for one gap: the inactive child takes neither room
        // nor a gap.
        Assert.Equal(-160, first.LocalPosition.X, 2);
        Assert.Equal(300, text.Widget.Size.X, 2);
        Assert.Equal(3 * 1.25f * text.FontSize, row.Size.Y, 2);
        // Four vertices make one quad, and the ten words have 39 letters. Spaces, colour tags and
        // the empty layers must draw nothing.
        Assert.Equal(39, sandbox.World.UI.Draw().Vertices.Length / 4);
    }

    [Fact]
    public void A_picture_kept_ready_goes_to_the_host_with_every_frame_once()
    {
        var picture = new PixelTexture(2, 2, () => new byte[16]);
        sandbox.World.UI.KeepReady(picture);
        // Asking twice must still list the picture once, and a Draw must not use the request up.
        sandbox.World.UI.KeepReady(picture);
        Assert.Equal([picture], sandbox.World.UI.Draw().KeptReady);
        Assert.Equal([picture], sandbox.World.UI.Draw().KeptReady);
    }

    [Fact]
    public void A_canvas_fits_its_own_reference_size_to_the_window_and_is_hit_where_it_is_drawn()
    {
        sandbox.World.ScreenSize = new(540, 960);
        var button = Listening("Tall").Pin(Anchor.TopLeft, 40, 40);
        var (wide, tall) = (Canvas.Create("Wide"), Canvas.Create("Tall").With(button));
        tall.Require<Canvas>().ReferenceResolution = new(1080, 1920);
        wide.Spawn();
        tall.Spawn();
        sandbox.World.UI.UpdateLayout();

        // 540 / 1080 gives a scale of 0.5, so the button's offset of 40 becomes 20 on screen: its
        // left edge is at 20 and its top at 960 - 20 = 940.
        Assert.Equal((new Vector2(1080, 1920), 0.5f), (tall.Size, Canvas.ScaleAt(button.Node)));
        Assert.Equal(new Vector2(540, 960), wide.ScreenRect.Size);
        Assert.Equal(new Vector2(20, 940), new Vector2(button.Widget.ScreenRect.Min.X, button.Widget.ScreenRect.Max.Y));
        sandbox.ClickAt(button.Widget.ScreenRect.Center);
        Assert.Contains("Tall", journal);
    }

    private void Show(params IEnumerable<Entity> widgets)
    {
        Canvas.Create("UI").With(widgets).Spawn();
        sandbox.World.UI.UpdateLayout();
    }

    /// <summary>
    /// Journals a button twice over: its text when the action runs, and the raw pointer events
    /// through the Listener. That separates a click that reached the widget from one that did
    /// something.
    /// </summary>
    private Button Listening(string text) =>
        Kit.Button(text).OnClick(() => journal.Add(text)).With(new Listener(journal));

    private sealed class Listener(List<string> journal) : Component, IPressHandler
    {
        public void OnPointerDown(PointerEvent pointer) => journal.Add("down");

        public void OnPointerUp(PointerEvent pointer) => journal.Add("up");

        public void OnPointerClick(PointerEvent pointer) => journal.Add("click");
    }
}
