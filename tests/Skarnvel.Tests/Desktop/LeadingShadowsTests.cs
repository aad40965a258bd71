/*
 * Plays frames of a moving camera through LeadingShadows and checks when a shadow map drawn in one
 * frame can be read in the next. A frame is planned with Plan, from its number, camera, origin,
 * volume and sun, and closed with Drawn before the next is planned. Reuse begins after two frames
 * of steady movement, and a break in it makes the plan fresh again. The steps of single casters
 * are followed separately, through Begin and StepOf.
 */
using Skarnvel.Desktop.Rendering;

namespace Skarnvel.Tests.Desktop;

public sealed class LeadingShadowsTests
{
    private const int MapSize = 1024;
    private static readonly Vector3 Travel = new(0.1f, 0, 0.9f);
    private static readonly Atmosphere Air = new();

    [Fact]
    public void ARunReadsTheMapDrawnAheadWhereTheFrameBeforeDrewIt()
    {
        var (leading, camera) = (new LeadingShadows(), new Camera());
        ShadowVolume? drawnBefore = null;
        Vec3d lastOrigin = default;
        int? lastAheadMap = null, lastReadMap = null;
        for (int frame = 1; frame <= 6; frame++)
        {
            // At z = 5000 neighbouring floats lie about 0.0005 apart, coarser than the 1e-4
            // allowed below, so positions stay in Vec3d until an origin is subtracted.
            var origin = new Vec3d(3, 1.2, 5000) + Travel * frame;
            var own = VolumeAt(camera, origin);
            var plan = leading.Plan(frame, camera, origin, own, Air.SunDirection);

            // The first frame has no step of the camera to go by, and the second none to compare it with.
            Assert.Equal(frame <= 2, plan.IsFresh);
            // Nor is the map drawn ahead the one that the frame before read, which may still be shading.
            Assert.NotEqual(plan.ReadMap, plan.AheadMap);
            Assert.NotEqual(lastReadMap, plan.AheadMap);
            if (lastAheadMap is { } ahead)
            {
                // The maps change roles even while plans are fresh: frame 2 already reads the one
                // that was frame 1's map ahead.
                Assert.Equal(ahead, plan.ReadMap);
            }

            if (!plan.IsFresh)
            {
                // A point on the road falls on the same texel of the map as it did where the map was drawn.
                var road = origin + new Vec3d(-2, -1.2, 30);
                // Each matrix takes points relative to its own frame's origin. The road point is
                // (-2, -1.2, 30) from here and (-1.9, -1.2, 30.9) from the frame before, one
                // Travel further, and both must land on one spot.
                var read = Vector3.Transform((road - origin).ToVector3(), plan.Read.Matrix);
                var drawn = Vector3.Transform((road - lastOrigin).ToVector3(), drawnBefore!.Value.Matrix);
                Assert.True(Vector3.Distance(read, drawn) < 1e-4f, $"{read} against {drawn}");
            }

            leading.Drawn();
            (drawnBefore, lastOrigin, lastAheadMap, lastReadMap) = (own, origin, plan.AheadMap, plan.ReadMap);
        }
    }

    public static TheoryData<string> Breaks => ["jump", "other picture", "other camera", "sun", "map size"];

    [Theory]
    [MemberData(nameof(Breaks))]
    public void AFrameThatDoesNotGoAsForeseenDrawsItsOwnMap(string change)
    {
        var (leading, camera) = (new LeadingShadows(), new Camera());
        long picture = 0;
        Vec3d origin = new(0, 1.2, 100);
        // Two fresh frames and then two that go as foreseen, so that the change below is the only
        // reason left for a fresh plan.
        for (int frame = 0; frame < 4; frame++)
        {
            origin += Travel;
            Assert.Equal(frame < 2, Plan(leading, ++picture, camera, origin, Air.SunDirection, MapSize).IsFresh);
            leading.Drawn();
        }

        var (sun, size) = (Air.SunDirection, MapSize);
        switch (change)
        {
            case "jump":
                origin += new Vector3(2.5f, 0, -1);
                break;
            case "other picture":
                picture++;
                // The loop used numbers 1 to 4, so the last plan gets 6 instead of 5, as if a
                // picture had been left out.
                break;
            case "other camera":
                camera = new Camera();
                break;
            case "sun":
                sun = Vector3.Normalize(sun + new Vector3(0, 0.1f, 0));
                break;
            case "map size":
                size = MapSize / 2;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(change), change, null);
        }

        // The usual step is still added, so "jump" departs from the foreseen place by its own
        // offset alone.
        Assert.True(Plan(leading, ++picture, camera, origin + Travel, sun, size).IsFresh);
    }

    [Fact]
    public void ACasterStepsAsItMovedAndNotWhenItIsPutElsewhere()
    {
        var leading = new LeadingShadows();
        var (car, post) = (Renderer(), Renderer());
        Vec3d[] carPositions = [new(3, 0, 40), new(3, 0, 40.5), new(3, 0, 41), new(3, 0, 180)];
        // The first sighting has no earlier position and gives zero, moves of 0.5 are given as
        // they are, and the leap from 41 to 180 counts as being put elsewhere, so it gives zero
        // too.
        Vector3[] carSteps = [Vector3.Zero, new(0, 0, 0.5f), new(0, 0, 0.5f), Vector3.Zero];
        for (int frame = 0; frame < carPositions.Length; frame++)
        {
            leading.Begin();
            // The post is asked about between the car's calls and must stay at zero, so steps have
            // to be kept per renderer.
            Assert.Equal(Vector3.Zero, leading.StepOf(post, new Vec3d(-6, 0, 55)));
            var step = leading.StepOf(car, carPositions[frame]);
            Assert.True(Vector3.Distance(carSteps[frame], step) < 1e-4f, $"frame {frame}: {step}");
        }
    }

    private static MeshRenderer Renderer() => new(new Mesh([], []), new Material("Paint"));

    private static ShadowPlan Plan(
        LeadingShadows leading, long picture, Camera camera, Vec3d origin, Vector3 sun, int mapSize)
    {
        var air = new Atmosphere { SunDirection = sun };
        var volume = new ShadowVolume(new Viewpoint(camera, PoseAt(origin), 16 / 9f), air, mapSize);
        return leading.Plan(picture, camera, origin, volume, sun);
    }

    private static ShadowVolume VolumeAt(Camera camera, Vec3d origin) =>
        new(new Viewpoint(camera, PoseAt(origin), 16 / 9f), Air, MapSize);

    /// <summary>
    /// The turn is fixed, so the pose changes from frame to frame by its position alone.
    /// </summary>
    private static Pose PoseAt(Vec3d origin) => new(origin, Quaternion.CreateFromYawPitchRoll(0.1f, 0, 0), Vector3.One);
}
