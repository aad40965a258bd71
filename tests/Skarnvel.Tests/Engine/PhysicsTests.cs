/*
 * Runs triggers, casts and rigid bodies in a world of its own, one frame of a sixtieth of a second
 * at a time. Most tests place boxes, move the sensor and advance a frame; physics then sweeps from
 * the places of the frame before to the new ones and calls the listener, which records the names
 * it met. A test therefore needs a first frame at the starting place before a move counts as
 * motion.
 */
namespace Skarnvel.Tests.Engine;

public sealed class PhysicsTests : IDisposable
{
    private const double Frame = 1.0 / 60;

    private readonly World world = new(Path.Combine(Path.GetTempPath(), "skarnvel-physics"), 1, TimeProvider.System);
    /// <summary>
    /// Field initialisers run in the order of the text, so the world stands before the sensor
    /// spawns; keep this field below it.
    /// </summary>
    private readonly Listener sensor =
        Node.For(new Listener()).With(new Trigger(Vector3.One) { Senses = true }).Spawn();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(450_000)]
    public void ThinTriggersCrossedInOneFrameArriveInOrderOfImpact(double start)
    {
        sensor.At(0, 0, start);
        // Far is spawned before near, so the expected order can only come from the impacts. Sensor
        // and boxes are each 1 wide and touch below a distance of 1: 0.99 is hit, 1.01 is missed.
        Box("far", 0, start + 30);
        Box("beside", 1.01, start + 20);
        Box("near", 0.99, start + 10);
        Box("beyond", 0, start + 50);
        MoveSensor(0, start);
        MoveSensor(0, start + 40);
        Assert.Equal(["near", "far"], sensor.Heard);
    }

    [Fact]
    public void TheSweepFollowsTheRelativeMotion()
    {
        var (oncoming, fleeing) = (Box("oncoming", 0, 30), Box("fleeing", 0, 5));
        Box("off the diagonal", 8, 2);
        MoveSensor(0, 0);
        oncoming.At(0, 0, -10);
        // It stays 5 ahead of the sensor through the whole frame, although the sensor's path
        // crosses the place where it stood.
        fleeing.At(0, 0, 15);
        MoveSensor(0, 10);
        // From (0, 10) to (8, -6) the sensor passes Z 2 at X 4, well clear of the box at X 8,
        // though a box drawn around the whole move would hold it.
        MoveSensor(8, -6);
        Assert.Equal(["oncoming"], sensor.Heard);
    }

    [Fact]
    public void APairIsReportedAgainOnlyAfterPartingOrDeactivation()
    {
        var box = Box("box", 0, 0);
        MoveSensor(0, 0);
        MoveSensor(0.2, 0);
        MoveSensor(5, 0);
        Assert.Single(sensor.Heard);

        MoveSensor(0, 0);
        Assert.Equal(2, sensor.Heard.Count);

        // Switching off and on with no frame between is enough to forget the pair, so the next
        // frame reports it anew.
        box.SetActive(false);
        box.SetActive(true);
        MoveSensor(0, 0);
        Assert.Equal(3, sensor.Heard.Count);
    }

    [Fact]
    public void TeleportsAndReuseAreNotSweptAndATeleportVoidsTheRestOfTheFrame()
    {
        var pooled = Box("pooled", 0, -10);
        Box("first", 0, 10);
        Box("second", 0, 20);
        MoveSensor(0, 0);
        // Moved while inactive, as a pool would do it; the straight line from -10 to 300 runs
        // through the sensor.
        pooled.Inactive().At(0, 0, 300).SetActive(true);
        world.Physics.Teleport(sensor.Node, new(0, 0, 30));
        world.Advance(Frame);
        Assert.Empty(sensor.Heard);

        sensor.React = () => world.Physics.Teleport(sensor.Node, new(5, 0, 0));
        // The sweep runs from 30 back to 0 and meets second at 20. The listener teleports away at
        // once, so first, at 10, is not reported.
        MoveSensor(0, 0);
        Assert.Equal(["second"], sensor.Heard);
    }

    [Fact]
    public void ACastReturnsTheNearestTriggerOfItsLayersAndSkipsTheCaster()
    {
        var wanted = Layers.Single(3);
        var caster = Box("caster", 0, 0, wanted);
        Box("far", 0, 30, wanted);
        Box("near", 1.4, 20, wanted);
        Box("other layer", 0, 10);
        // A negative size counts by its magnitude: 2 wide gives a half of 1, plus the box's 0.5
        // makes 1.5, which reaches near at 1.4.
        CastHit? Cast(float range) =>
            world.Physics.BoxCast(Vec3d.Zero, new(-2, 1, 1), Vector3.UnitZ, range, wanted, caster.Node);

        Assert.Equal("near", Cast(40)?.Trigger.Node.Name);
        // Distance is measured between faces: 20 less 0.5 for the cast box and 0.05 for the thin
        // trigger.
        Assert.Equal(19.45f, Cast(40)!.Value.Distance, 0.001f);
        Assert.Null(Cast(19));
    }

    [Fact]
    public void AThrownBodyStaysAboveGroundReboundsFromObstaclesAndComesToRest()
    {
        var solid = Layers.Single(3);
        Node.For(new Trigger(new(40, 20, 2)) { Layer = solid }).At(0, 0, 12).Spawn();
        var body = Node.For(new RigidBody(new(0.6f, 1.2f, 2.4f)) { Obstacles = solid, SideLimit = 0.5f })
            .At(0, 2.3, 0).Spawn();
        body.IsKinematic = false;
        body.AddForce(new(100, 0, 1000));
        body.AddSpin(new(100, 0, 0));
        for (int frame = 0; frame < 480; frame++)
        {
            // Checked before the first advance too, so the limit must already hold right after the
            // spin is added.
            Assert.InRange(body.Spin.Length(), 0, RigidBody.MaxSpin + 0.001f);
            world.Advance(Frame);
            // Lying on its side the body's centre is 0.3 above ground, half its smallest size;
            // 0.01 is slack.
            Assert.InRange(body.Node.Position.Y, 0.29, 4);
            Assert.InRange(body.Node.Position.Z, 0, 11);
            Assert.InRange(body.Node.Position.X, -0.6, 0.6);
        }

        Assert.InRange(body.Velocity.Length(), 0, 0.3f);
    }

    private static Trigger Box(string name, double x, double z, Layers? layer = null) =>
        Node.For(new Trigger(new(1, 1, 0.1f)) { Layer = layer ?? Layers.Default }, name).At(x, 0, z).Spawn();

    /// <summary>
    /// Sets the place directly, then lets one frame sweep the sensor there from where the last
    /// frame left it.
    /// </summary>
    private void MoveSensor(double x, double z)
    {
        sensor.At(x, 0, z);
        world.Advance(Frame);
    }

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public Action? React { get; set; }

        protected override void OnTriggerEnter(Trigger other)
        {
            Heard.Add(other.Node.Name);
            React?.Invoke();
        }
    }
}
