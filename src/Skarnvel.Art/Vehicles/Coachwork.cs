using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Modelling.Shapes;

namespace Skarnvel.Art.Vehicles;

/// <summary>
/// One vehicle being built at one level of detail, in metres. Only the right side is described: whatever is added to
/// it appears on both. Windows, lamps and lines are skins laid on the shell in numbered layers.
/// </summary>
internal sealed partial class Coachwork
{
    private const float ArchGap = 0.045f;

    private readonly Hull hull;
    private readonly Geometry uncut;
    private readonly List<(LampKind Kind, Geometry Lens)> lamps = [];
    private readonly List<Func<Geometry, Geometry>> platePlaces = [];

    public Coachwork(Hull hull, Wheelset wheels, Detail detail, Surface? arches = null)
    {
        (this.hull, Wheels, Detail) = (hull, wheels, detail);
        uncut = RightHalf(hull.Build(detail));
        Body = uncut.Copy();
        foreach (float axle in wheels.Axles.Where(z => z > hull.Rear && !detail.IsLow))
        {
            CutArch(axle, arches ?? Finishes.Bodywork);
        }

        float inner = hull.HalfWidth - wheels.Width - 0.03f, top = MathF.Min(wheels.Radius * 2, hull.Belt - 0.3f);
        Vector3 from = new(0, hull.Sill - 0.04f, hull.Rear + 0.3f), to = new(inner, top, hull.Front - 0.4f);
        Add(detail.IsLow ? new() : Box(from, to).RemoveFaces(face => face.Normal.X < 0).Paint(Finishes.Void));
    }

    public Detail Detail { get; }

    public Wheelset Wheels { get; }

    /// <summary>The right half of the hull.</summary>
    public Geometry Body { get; }

    /// <summary>The right half of the greenhouse, once there is one.</summary>
    public Geometry Cabin { get; } = new();

    /// <summary>Parts that are not mirrored.</summary>
    public Geometry Singles { get; } = new();

    /// <summary>What its design writes on its plates; null if it has none.</summary>
    public string? Number { get; private set; }

    /// <summary>To the tyres' outer faces. Without arches to sit in, they stand proud of the flank.</summary>
    public float HalfTrack => hull.HalfWidth + (Detail.IsLow ? 0.02f : 0);

    private Geometry Parts { get; } = new();

    /// <summary>The gap between layers. It grows with distance, as the depth buffer gets coarser.</summary>
    private float LayerGap => Detail.Pick(0.003f, 0.008f, 0.025f);

    public static Geometry RightHalf(Geometry whole) => whole.Clip(Vector3.Zero, Vector3.UnitX);

    public void Add(params IEnumerable<Geometry> parts) => Parts.Add(parts);

    /// <summary>Adds parts that cannot be made out from far away.</summary>
    public void AddNear(params IEnumerable<Geometry> parts) => Add(Detail.IsLow ? [] : parts);

    /// <summary>Adds parts that can only be made out from close by.</summary>
    public void AddClose(params IEnumerable<Geometry> parts) => Add(Detail.IsHigh ? parts : []);

    public Geometry Skin(Geometry target, View view, Vector2[] outline, Surface surface, int layer = 1) =>
        target.Decal(view, outline, LayerGap * layer).Paint(surface);

    public Geometry Tail(Vector2[] outline, Surface surface, int layer = 1) =>
        Skin(uncut, View.Rear, outline, surface, layer).Clip(new(0, 0, hull.Rear + 0.5f), -Vector3.UnitZ);

    public Geometry Nose(Vector2[] outline, Surface surface, int layer = 1) =>
        Skin(uncut, View.Front, outline, surface, layer).Clip(new(0, 0, hull.Front - 0.62f), Vector3.UnitZ);

    public Geometry Flank(Vector2[] outline, Surface surface, int layer = 1) =>
        Skin(Body, View.Side, outline, surface, layer);

    /// <summary>A skin over all of the hull above or below a height.</summary>
    public Geometry Dip(float y, Vector3 side, Surface surface) =>
        Body.Copy().Clip(new(0, y, 0), side).Inflate(LayerGap / 2).Paint(surface);

    /// <summary>Rounds an outline's corners where they would be seen.</summary>
    public Vector2[] Soft(float reach, params Vector2[] outline) => outline.Rounded(reach, Detail.Pick(2, 0, 0));

    /// <summary>A block that has bevelled edges where they would be seen.</summary>
    public Geometry Block(Vector3 from, Vector3 to, Surface surface, float bevel = 0.02f) =>
        Box(from, to, Detail.IsHigh ? bevel : 0).Paint(surface);

    /// <summary>The whole vehicle but for its wheels, darkened towards the road as if by its own shadow.</summary>
    public Geometry Assemble() => new Geometry(Body, Cabin, Parts).BothSides().Add(Singles)
        .Shade(corner => float.Lerp(0.62f, 1, Maths.SmoothStep(hull.Sill, hull.Bumper + 0.1f, corner.Position.Y)));

    /// <summary>Where a line of sight meets the hull, if it does.</summary>
    private Vector3? Probe(View view, Vector2 point) =>
        uncut.Decal(view, Outlines.Circle(0.004f, 3).Moved(point.X, point.Y), 0).Corners.ToArray()
            .Select(corner => (Vector3?)corner.Position)
            .MaxBy(position => Vector3.Dot(position!.Value, view.Towards));

    private void CutArch(float axle, Surface lip)
    {
        float radius = Wheels.Radius + ArchGap, outer = hull.HalfWidth + 0.012f;
        float dip = MathF.Asin((Wheels.Radius - hull.Sill) / radius) * Maths.ToDegrees;
        Vector2[] Arch(float extra) =>
            Outlines.Arc(radius + extra, 180 + dip, -dip, Detail.Pick(10, 6, 3)).Moved(axle, Wheels.Radius);
        Vector3[] Row(float extra, Func<Vector2, float> x) => [.. Arch(extra)
            .Select(p => View.Side.Place(p with { Y = Math.Clamp(p.Y, hull.Sill, hull.BeltAt(p.X) - 0.01f) }, x(p)))];
        float OnFlank(Vector2 p) =>
            (Probe(View.Side, p with { Y = MathF.Max(p.Y, hull.Sill + 0.01f) })?.X ?? outer - 0.14f) - 0.003f;

        var hole = Arch(0.01f);
        Body.Carve(View.Side, [.. hole, hole[^1] with { Y = 0 }, hole[0] with { Y = 0 }]);
        Add(Sheet([Row(0, _ => outer), Row(0, _ => outer - Wheels.Width - 0.06f)]).Paint(Finishes.Void));
        Add(Sheet(Detail.IsHigh
            ? [Row(0.085f, OnFlank), Row(0.03f, _ => outer), Row(0, _ => outer)]
            : [Row(0.07f, OnFlank), Row(0, _ => outer)]).Paint(lip));
    }
}
