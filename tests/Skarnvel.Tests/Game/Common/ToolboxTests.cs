/*
 * Plays the shared helpers (scene loading, score text, camera culling, grid layout, random draws,
 * alpha hits) in a small simulated game and checks what a player would see. xUnit builds a new
 * instance for every case, so the sandbox and the journal start fresh and Dispose ends that case's
 * world. Event handlers write to the journal, whose order or count is then asserted. Time moves
 * when a test steps, waits on or taps the sandbox.
 */
using Skarnvel.Art.Theme;
using ZR_Library.Common;

namespace Skarnvel.Tests.Game.Common;

public sealed class ToolboxTests : IDisposable
{
    private readonly Sandbox sandbox = new();
    private readonly List<string> journal = [];

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void A_scene_loads_behind_the_panel_which_closes_afterwards()
    {
        sandbox.World.Scenes.Register(new("From", () => [Node.For(new LoadSceneDemo { sceneName = "To" })]));
        sandbox.World.Scenes.Register(new("To", () => []));
        LoadSceneManager.Instance.LoadScene("From");
        // Subscribing after the first LoadScene keeps whatever that call raises at once out of the
        // journal.
        LoadSceneManager.BeforeExitScene += () => journal.Add("exit");
        LoadSceneManager.OnLoadSceneDone += scene => journal.Add($"done {scene}");
        LoadSceneManager.OnLoadingScene += () => journal.Add("half");
        LoadSceneManager.OnSceneReady += scene => journal.Add($"ready {scene}");

        sandbox.Tap(Key.L);
        sandbox.Wait(1);
        Assert.True(LoadSceneManager.IsLoading && sandbox.Shows("To"));
        sandbox.Until(() => !LoadSceneManager.IsLoading);
        Assert.Equal(["exit", "done To", "half", "ready To"], journal);
        Assert.Equal(("From", "To"), (LoadSceneManager.Instance.LastScene, LoadSceneManager.Instance.CurrentScene));
        Assert.Empty(sandbox.Texts);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_score_counts_to_its_total_and_when_disabled_ends_only_its_own_tweens(bool disable, int announcements)
    {
        var score = Node.For(new ScoreText { txtValue = Kit.Figure(), Icon = new Node("Icon") }).Spawn();
        // Outlasts the four seconds played here, so it is still alive at the end unless disabling
        // the score killed tweens that are not its own.
        var other = Tween.Delay(100, null);
        ScoreText.OnEmitComplete += () => journal.Add("done");
        score.Value = 1200;
        score.StartRoutine(score.AddCurrency(500));
        sandbox.Wait(2);
        score.SetActive(!disable);
        sandbox.Wait(2);

        Assert.Equal(
            ("1,700", Vector3.One, announcements), (score.txtValue.Text, score.Icon!.LocalScale, journal.Count));
        Assert.True(other.IsAlive);
    }

    [Fact]
    public void A_camera_cuts_off_only_the_layers_that_are_given_a_distance()
    {
        var camera = new Camera();
        Node.For(camera).With(new CameraRenderManager { camLength = [0, 0, 150] }).Spawn();
        // camLength is indexed by layer: layer 2 is cut at 150, while the 0 of layer 1 sets no
        // limit, even at 1900.
        sandbox.Step();
        Assert.Equal((false, true, false), (camera.Culls(2, 149), camera.Culls(2, 151), camera.Culls(1, 1900)));
    }

    [Fact]
    public void A_grid_skips_inactive_items_and_centres_a_short_last_row()
    {
        var items = Enumerable.Range(0, 8).Select(_ => new Widget("Item")).ToList();
        items[2].SetActive(false);
        var grid = Widget.For(new GridControlSize
        {
            isVertical = true,
            numberOfItemInRow = 3,
            widthItem = 100,
            heightItem = 50,
            spaceOfRow = 10,
            isAlignmentCenter = true,
            mainParent = new Widget("Parent").Sized(500, 500),
        }).With(items);
        grid.ResetAllItems();

        // Seven active items make three rows: 3 × 50 + 2 × 10 = 170. The last item is alone in the
        // third row, its centre at -(2 × 60 + 25) = -145.
        Assert.Equal(170, grid.RectTrans.SizeDelta.Y);
        Assert.Equal(
            [0.1f, 0.5f, 0.9f, 0.1f, 0.5f, 0.9f, 0.5f],
            items.Where(i => i.ActiveSelf).Select(i => MathF.Round(i.AnchorMin.X, 3)));
        Assert.Equal(-145, items[7].AnchoredPosition.Y);
    }

    [Fact]
    public void Draws_keep_to_their_rules()
    {
        var bag = new RandomNoRepeat<int>([1, 2, 3]);
        Assert.Equal([1, 1, 2, 2, 3, 3], Enumerable.Range(0, 6).Select(_ => bag.Random()).Order());
        // A 0 among the draws, the index of the entry whose rate is 0, would fail this.
        Assert.Equal([1, 2], Enumerable.Range(0, 100).Select(_ => RandomMaster.RandomRate([0, 50])).Distinct().Order());
        Assert.Equal(2, RandomMaster.RandomRangeExcept(0, 3, [0, 1]));
    }

    [Fact]
    public void The_pointer_passes_through_the_clear_corner_of_an_alpha_hit_image()
    {
        var disc = Kit.Icon(Plates.Disc, 300).Blocking().With(new AlphaHit());
        Canvas.Create("UI").With(disc).Spawn();
        Assert.Same(disc.Node, sandbox.World.UI.HitTest(disc.Widget.ScreenRect.Center));
        // The point is 0.45 of the width from the centre on both axes, about 0.64 along the
        // diagonal, and so outside the disc's radius of 0.5.
        Assert.Null(sandbox.World.UI.HitTest(disc.Widget.ScreenRect.PointAt(new(0.05f))));
    }
}
