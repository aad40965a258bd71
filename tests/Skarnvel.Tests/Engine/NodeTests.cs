/*
 * Checks nodes in a running world: when hooks fire, which node is found first, and what
 * destroying, copying and scene loading leave behind. Each test builds a small tree, spawns it
 * where it needs the world, steps the sandbox to let frames pass, then reads state or the journal
 * its probes write into. xUnit makes a new instance of the class for each test, so the sandbox and
 * the journal start fresh each time.
 */
namespace Skarnvel.Tests.Engine;

public sealed class NodeTests : IDisposable
{
    private readonly Sandbox sandbox = new();
    private readonly List<string> journal = [];

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void A_node_that_was_never_active_gets_no_hooks()
    {
        var root = new Node("Root").With(Node.For(new Probe(journal)).Inactive()).Spawn();
        sandbox.Step();
        Assert.NotNull(root.GetInChildren<Probe>());
        // Even the destruction of its parent writes nothing: a probe that never got its create
        // hook gets no destroy hook either.
        root.Destroy();
        sandbox.Step();
        Assert.Empty(journal);
    }

    [Fact]
    public void The_world_finds_the_first_active_one_each_node_before_its_children()
    {
        Camera Eye(string name) => Node.For(new Camera(), name).Require<Camera>();
        var (hidden, upper, lower, last) = (Eye("Hidden"), Eye("Upper"), Eye("Lower"), Eye("Last"));
        new Node("Off").Inactive().With(hidden.Node).Spawn();
        // The search goes down into Inner before it reaches Upper, so Lower wins although it lies
        // deeper. A search level by level would give Upper.
        new Node("Holder").With(new Node("Inner").With(lower.Node), upper.Node).Spawn();
        last.Node.Spawn();
        Assert.Same(lower, Camera.Main);
        Assert.Same(lower.Node.Parent, sandbox.World.Scenes.FindNode("Inner"));
        Assert.Null(sandbox.World.Scenes.FindNode("Hidden"));

        lower.Node.Parent!.ActiveSelf = false;
        Assert.Same(upper, Camera.Main);
        // This camera sits on Holder itself, which comes before its children, so it now beats
        // Upper.
        upper.Node.Parent!.Add(new Camera());
        Assert.NotSame(upper, Camera.Main);
    }

    [Fact]
    public void Children_can_be_destroyed_while_they_are_walked_and_are_absent_at_once()
    {
        var root = new Node("Root").With(new Node("A"), new Node("B"), new Node("C")).Spawn();
        var probe = root.Children[1].Add(new Probe(journal));
        // The walk must not slip when a child leaves: a plain index would destroy A, find C at
        // place 1 and leave B standing.
        foreach (var child in root.Children.Take(2))
        {
            child.Destroy();
        }

        // No step lies between the destruction and these checks, so both must hold within the same
        // frame.
        Assert.Equal("C", Assert.Single(root.Children).Name);
        Assert.False(probe.Exists());
    }

    [Fact]
    public void A_copy_points_into_itself_and_shares_what_lies_outside()
    {
        var outside = new Node("Outside");
        var button = Widget.For(new Button());
        var mesh = new MeshRenderer(new Mesh([], []), new Material("Paint"));
        // Button is about to become a child of the template while Outside stays out of the tree,
        // so the list holds one reference of each sort.
        var template = Node.For(new Wired { Inner = button, Outer = outside, Many = [button.Node, outside] });
        template.With(button, mesh).Inactive().BindCounter(step: 2);
        mesh.OwnMaterial.Color = Color.Black;

        var copy = template.Copy();
        copy.Inner.Clicked.Raise();
        copy.Require<MeshRenderer>().OwnMaterial.Color = Color.White;

        Assert.False(copy.Node.IsActive);
        Assert.Same(copy.Node, copy.Inner.Node.Parent);
        Assert.Equal([copy.Inner.Node, outside], copy.Many);
        Assert.Equal([button.Node, outside], template.Many);
        Assert.Same(outside, copy.Outer);
        // The click on the copy adds its step of 2 to the copy alone, so the bound handler was
        // carried over and now counts on the copy.
        Assert.Equal((0, 2), (template.Clicks, copy.Clicks));
        Assert.Equal((Color.Black, "Paint"), (mesh.Material.Color, copy.Require<MeshRenderer>().Material.Name));
    }

    [Fact]
    public void Places_stay_exact_far_down_the_road_and_angles_follow_the_left_hand()
    {
        var bike =
            new Node("Bike").At(0, 0, 5e8).Turned(0, 90, 0).With(new Node("Lamp").At(0, 0, 0.001).As(out var lamp));
        // A yaw of 90 turns the lamp's local Z onto world X, so its 0.001 shows there while Z
        // keeps the full 5e8.
        Assert.Equal(0.001, lamp.Position.X, 6);
        Assert.Equal(5e8, lamp.Position.Z, 5);

        bike.LocalRotation = Maths.Euler(30, -50, 10);
        // A positive pitch tips the nose down.
        Assert.True(bike.Forward.Y < 0);
        Assert.True(Vector3.Distance(new(30, -50, 10), bike.LocalEulerAngles) < 0.01f);
    }

    [Fact]
    public void A_load_waits_for_activation_and_takes_the_old_scene_but_not_the_persistent()
    {
        var scenes = sandbox.World.Scenes;
        scenes.Register(new("Old", () => [Node.For(new Probe(journal, "old "))]));
        scenes.Register(new("New", () => [Node.For(new Probe(journal, "new "))], Prepare: () => Thread.Sleep(10)));
        scenes.LoadNow("Old", LoadMode.Single);
        var (joined, kept) = (new Node("Joined").Spawn(), new Node("Kept").Spawn());
        kept.MakePersistent();

        var load = scenes.Load("New", LoadMode.Single)!;
        load.AllowActivation = false;
        sandbox.Step(5);
        // Held back, the load stops at 0.9 and the old scene stays active however many steps pass.
        Assert.Equal((0.9f, "Old"), (load.Progress, scenes.Active.Name));

        journal.Clear();
        load.AllowActivation = true;
        sandbox.Step();
        // The old scene is fully taken down before the first node of the new one is created; the
        // hooks that follow are left open here.
        Assert.Equal(["old disable", "old destroy", "new create"], journal.Take(3));
        Assert.Equal((true, false, true), (load.IsDone, joined.Exists(), kept.Exists()));
    }

    private sealed class Wired : Component
    {
        public required Button Inner { get; init; }

        public required Node Outer { get; init; }

        public required List<Node> Many { get; init; }

        public int Clicks { get; private set; }

        /// <summary>
        /// The handler captures this component along with the step, which is what makes copying it
        /// worth a test.
        /// </summary>
        public void BindCounter(int step) => Inner.Clicked.Bind(() => Clicks += step);
    }
}
