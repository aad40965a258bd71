namespace Skarnvel.Desktop.Rendering;

/// <summary>
/// Has a run of frames draw each shadow map a frame ahead. A software renderer holds the scene up at its first
/// shadowed mesh until the map drawn just before it is shaded, and that map waits behind the last frame's smoothing
/// and UI: some milliseconds in which nothing new reaches its threads. A map drawn a frame earlier is shaded by then.
/// Each caster goes into it where it will be, a step on from where it is by the step it took last, and the scene reads
/// it shifted by how far the camera has moved since. Where the camera does not carry on as it went, such as when it is
/// put somewhere else, the frame draws its map afresh.
/// </summary>
internal sealed class LeadingShadows
{
    /// <summary>
    /// In world units: how much the camera's step may differ from the one before. A moving caster's shadow can be as
    /// far out for a frame.
    /// </summary>
    private const float StepTolerance = 0.15f;

    /// <summary>In world units: anything that moves farther in a frame has been put there.</summary>
    private const float LongestStep = 10;

    private Dictionary<MeshRenderer, Vec3d> positions = [];
    private Dictionary<MeshRenderer, Vec3d> lastPositions = [];
    private (long Picture, Camera Camera, Vec3d Origin)? lastView;
    private Frame? planned;
    private Frame? drawnAhead;

    /// <summary>The map that the next frame reads; the one after it is drawn for the frame after.</summary>
    private int readMap = 1;

    /// <summary>For a run that goes on without shadows: it holds on to nothing that it may not see again.</summary>
    public void Forget()
    {
        positions.Clear();
        lastPositions.Clear();
        (lastView, planned, drawnAhead) = (null, null, null);
    }

    /// <summary>Starts on a frame's casters, for <see cref="StepOf"/>.</summary>
    public void Begin()
    {
        (positions, lastPositions) = (lastPositions, positions);
        positions.Clear();
    }

    /// <summary>How far a caster has moved since the last frame. It notes where it is now.</summary>
    public Vector3 StepOf(MeshRenderer renderer, Vec3d position)
    {
        positions[renderer] = position;
        var step = lastPositions.TryGetValue(renderer, out var last) ? (position - last).ToVector3() : Vector3.Zero;
        return step.LengthSquared() < LongestStep * LongestStep ? step : Vector3.Zero;
    }

    /// <summary>
    /// Which maps a frame draws and reads: the one drawn ahead for it, if the frame went as foreseen, and otherwise
    /// one drawn afresh. <see cref="Drawn"/> follows once they are.
    /// </summary>
    /// <param name="picture">Counts every picture drawn, so that a run is seen to be broken by any other.</param>
    /// <param name="volume">The frame's own.</param>
    public ShadowPlan Plan(long picture, Camera camera, Vec3d origin, in ShadowVolume volume, Vector3 sun)
    {
        var step = lastView is var (lastPicture, lastCamera, lastOrigin) && lastPicture == picture - 1
            && lastCamera == camera
            ? (origin - lastOrigin).ToVector3()
            : new Vector3(float.NaN);
        lastView = (picture, camera, origin);
        planned = new Frame(picture, camera, step, volume, sun);

        // A step that is not a number is within no tolerance.
        bool fresh = drawnAhead is not { } ahead || ahead.Picture != picture - 1 || ahead.Camera != camera
            || ahead.Sun != sun || ahead.Volume.MapSize != volume.MapSize
            || ahead.Volume.TexelSize != volume.TexelSize
            || !(Vector3.Distance(step, ahead.Step) < StepTolerance);
        var read = fresh ? volume : drawnAhead!.Value.Volume.Shifted(step);
        return new ShadowPlan(read, fresh, readMap, NextMap);
    }

    /// <summary>The maps of the last <see cref="Plan"/> are drawn.</summary>
    public void Drawn()
    {
        drawnAhead = planned ?? throw new InvalidOperationException("No frame has been planned.");
        planned = null;
        readMap = NextMap;
    }

    private int NextMap => readMap % ShadowPass.RunMaps + 1;

    /// <param name="Step">How far the camera moved since the picture before.</param>
    private readonly record struct Frame(long Picture, Camera Camera, Vector3 Step, ShadowVolume Volume, Vector3 Sun);
}

/// <summary>The shadow maps of a frame in a run.</summary>
/// <param name="Read">The volume of the map that the frame reads.</param>
/// <param name="IsFresh">The frame draws the map that it reads, where it is, into <paramref name="ReadMap"/>.</param>
/// <param name="AheadMap">Where the frame draws the next one's, each caster a step on.</param>
internal readonly record struct ShadowPlan(ShadowVolume Read, bool IsFresh, int ReadMap, int AheadMap);
