using Skarnvel.Art.Modelling;

namespace Skarnvel.Art.Vehicles;

/// <summary>A mesh at each level of detail, nearest first, and where its lamps' halos go.</summary>
internal sealed record LampMeshes(Mesh[] Levels, (Vector3 Place, LampKind Kind)[] Halos);

/// <summary>Everything that the vehicles of one type share, in world units.</summary>
internal sealed class VehicleMeshes
{
    private const float Scale = VehicleType.UnitsPerMetre;

    /// <summary>Enough that two cars of a type side by side seldom match, few enough to cost nothing.</summary>
    private const int NumberCount = 12;

    private readonly Coachwork[] levels;

    public VehicleMeshes(Func<Detail, Coachwork> design, Vector3 size)
    {
        levels = [design(Detail.High), design(Detail.Medium), design(Detail.Low)];
        var wheels = levels[0].Wheels;
        AxlePlaces = [.. wheels.Axles.Select(z => new Vector3(0, wheels.Radius, z) * Scale)];
        Axle = BuildAxle(levels[0]).ToMesh();

        // Only from close by can the wheels be seen to turn; further off they are part of the body.
        Body = [.. levels.Select(level => level.Assemble().Scale(Scale)
            .Add(level.Detail.IsHigh ? [] : AxlePlaces.Select(place => BuildAxle(level).Move(place))).ToMesh())];
        Shadow = BuildShadow(size).ToMesh();
        Numbers = levels[0].Number is { } number
            ? [.. NumbersLike(number).Select(text => levels[0].Numbers(text).Scale(Scale).ToMesh())]
            : [];
        Head = Lit(lens => lens.BothSides(), LampKind.Head);
        Tail = Lit(lens => lens.BothSides(), LampKind.Tail);
        Stop = Lit(lens => lens.BothSides(), LampKind.Stop) with { Halos = [] };
        Left = Lit(lens => lens.MirrorX(), LampKind.RearIndicator, LampKind.FrontIndicator);
        Right = Lit(lens => lens, LampKind.RearIndicator, LampKind.FrontIndicator);
    }

    public Mesh[] Body { get; }

    public Mesh Axle { get; }

    public Vector3[] AxlePlaces { get; }

    public Mesh Shadow { get; }

    /// <summary>The figures on its plates, one mesh for each of its numbers; the design's own comes first.</summary>
    public Mesh[] Numbers { get; }

    /// <summary>Its numbers in turn, so that no two vehicles of the type met together match.</summary>
    public Mesh Number(int turn) => Numbers[turn % Numbers.Length];

    public LampMeshes Head { get; }

    public LampMeshes Tail { get; }

    public LampMeshes Stop { get; }

    public LampMeshes Left { get; }

    public LampMeshes Right { get; }

    /// <summary>The design's number, then others of its pattern: the same for every run of the game.</summary>
    private static IEnumerable<string> NumbersLike(string number)
    {
        var random = new Rng(number.Aggregate(17, (hash, symbol) => hash * 31 + symbol));
        yield return number;
        for (int i = 1; i < NumberCount; i++)
        {
            yield return new string([.. number.Select(symbol =>
                char.IsLetter(symbol) ? NumberPlate.Letters[random.Range(0, NumberPlate.Letters.Length)]
                : char.IsDigit(symbol) ? NumberPlate.Figures[random.Range(0, NumberPlate.Figures.Length)]
                : symbol)]);
        }
    }

    private static Geometry BuildAxle(Coachwork level) =>
        level.Wheels.BuildAxle(level.HalfTrack, level.Detail).Scale(Scale);

    private static Geometry BuildShadow(Vector3 size)
    {
        const float Height = 0.015f, Core = -0.45f, Fringe = 0.55f, Darkness = 0.8f;
        Vector3[] Ring(float margin) => [.. Outlines.RoundedRect(size.X + margin, size.Z + margin, 0.8f + margin / 2)
            .Anticlockwise().Reverse().Select(p => View.Top.Place(p, Height))];
        Vector3[] core = Ring(Core), fringe = Ring(Fringe);
        return Shapes.Sheet([[.. fringe, fringe[0]], [.. core, core[0]]]).Add(Shapes.Polygon(core))
            .Paint(corner => new(Color.Black.WithAlpha(core.Contains(corner.Position) ? Darkness : 0)));
    }

    private LampMeshes Lit(Func<Geometry, Geometry> toSides, params LampKind[] kinds)
    {
        Geometry Lens(Coachwork level, LampKind kind) =>
            toSides(level.Lamps(kind).Scale(Scale).Paint(new Surface(kind.Light(), Glow: 1)));

        return new(
            [.. levels.Select(level => new Geometry(kinds.Select(kind => Lens(level, kind))).ToMesh())],
            [.. kinds.SelectMany(kind => Lens(levels[0], kind).Corners.ToArray()
                .GroupBy(corner => corner.Position.X > 0, corner => corner.Position)
                .Select(side => (HaloPlace(side), kind)))]);
    }

    // The main cluster alone: a lorry's high marker lamps must not draw the halo up its doors.
    private static Vector3 HaloPlace(IEnumerable<Vector3> lenses)
    {
        const float ClusterHeight = 1;
        float lowest = lenses.Min(p => p.Y);
        Vector3[] cluster = [.. lenses.Where(p => p.Y < lowest + ClusterHeight)];
        Vector3 min = cluster.Aggregate(Vector3.Min), max = cluster.Aggregate(Vector3.Max);
        return ((min + max) / 2) with { Z = max.Z > 0 ? max.Z : min.Z };
    }
}
