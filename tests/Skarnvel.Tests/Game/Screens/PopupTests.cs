/*
 * Exercises popup timing, hiding, placement and scene switching on a bare canvas, with no race or
 * menu around it. The test framework builds a new instance for each case, and the constructor
 * hangs two minimal popups beside a UIManager. A test then acts and lets time pass through the
 * sandbox, so whatever it checks before the first Wait or Until is the state right after the call.
 */
using Skarnvel.Art.Theme;

namespace Skarnvel.Tests.Game.Screens;

public sealed class PopupTests : IDisposable
{
    /// <summary>
    /// Initialisers run top down, so the sandbox exists before either popup is created, and both
    /// popups exist when the constructor body puts them on the canvas.
    /// </summary>
    private readonly Sandbox sandbox = new();
    private readonly Page page = PopupBase.Create<Page>();
    private readonly Overlay overlay = PopupBase.Create<Overlay>();

    public PopupTests() => Canvas.Create("UI").With(new UIManager(), Kit.Layers(page, overlay).Fill()).Spawn();

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void A_popup_slides_on_real_time_and_drops_requests_while_it_does()
    {
        List<string> calls = [];
        // At scale zero game time stands still, so the slide can finish only by running on real
        // time.
        Time.Scale = 0;
        page.onHideCompleted.Bind(() => calls.Add("event"));
        page.Show(_ => calls.Add("start"), _ => calls.Add("shown"), () => calls.Add("show's hide"));
        // The page is still sliding in, so this request is dropped and its callback must be
        // missing from the list checked at the end.
        page.Hide(() => calls.Add("dropped"));
        Assert.Equal(new Vector2(0, -1080), page.Widget.AnchoredPosition, (a, b) => Vector2.Distance(a, b) < 0.1f);

        sandbox.Wait(0.25f);
        Assert.Equal((true, Vector2.Zero), (page.isShow, page.Widget.AnchoredPosition));
        page.Hide(() => calls.Add("hidden"));
        sandbox.Wait(0.175f);
        // On hiding, the callback given to Show runs first, then the bound event, then the
        // callback given to Hide.
        Assert.Equal(["start", "shown", "show's hide", "event", "hidden"], calls);
        Assert.False(page.Node.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Hide_all_spares_only_anchors_and_an_overlay_opens_a_frame_later(bool isAnchor)
    {
        overlay.IsAnchor = isAnchor;
        UIManager.Instance.ShowPopup<Overlay>(hideAll: false);
        Assert.False(overlay.Node.IsActive);
        sandbox.Until(() => overlay is { isShow: true, animating: false });
        Assert.Null(UIManager.Instance.CurrentPopup);

        UIManager.Instance.ShowPopup<Page>(delay: UIManager.AfterHide);
        // The page counts as current as soon as it is asked for, while its node stays inactive
        // until the delay is over.
        Assert.Equal((page, false), (UIManager.Instance.CurrentPopup, page.Node.IsActive));
        sandbox.Until(() => page.isShow, what: "the page, once the overlay's hide ends");
        Assert.Equal((true, isAnchor), (page.isShow, overlay.isShow));
    }

    [Theory]
    [InlineData(true, MoveDirection.TopScreenEdge, "[UIManager] GetPosition: ")]
    [InlineData(false, (MoveDirection)99, "[UIManager] This should not happen! DoMoveIn in UIAnimator went to")]
    public void A_panel_that_cannot_be_placed_rests_where_screens_rest_and_the_log_says_why(
        bool unmeasurable, MoveDirection direction, string logged)
    {
        Assert.Equal(Vector2.Zero, UIManager.GetPosBy(unmeasurable ? null! : page.Widget, direction));
        Assert.StartsWith(logged, sandbox.LogLines[^1]);
    }

    [Theory]
    [InlineData("Second", true)]
    [InlineData("Missing", false)]
    public void A_switch_replaces_the_scene_beside_the_main_one(string target, bool succeeds)
    {
        var scenes = sandbox.World.Scenes;
        scenes.Register(new("Main", () => [Node.For(new SceneHelper())]));
        scenes.Register(new("First", () => []));
        scenes.Register(new("Second", () => []));
        scenes.LoadNow("Main", LoadMode.Single);
        scenes.LoadNow("First", LoadMode.Additive);

        (bool, string)? reported = null;
        SceneHelper.LoadScene(target, success => reported = (success, scenes.Active.Name));
        sandbox.Until(() => reported is not null);
        // "Missing" is not registered, so its load reports failure with Main active; First is
        // unloaded in both cases.
        Assert.Equal((succeeds, succeeds ? target : "Main"), reported);
        Assert.Null(scenes.GetLoaded("First"));
    }

    private sealed class Page : PopupBase
    {
        protected override void BuildLayout() => Add(Kit.Dialog("Page"));
    }

    private sealed class Overlay : PopupBase
    {
        protected override void BuildLayout() => Fades();
    }
}
