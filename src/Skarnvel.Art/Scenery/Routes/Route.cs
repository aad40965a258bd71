using Skarnvel.Art.Modelling;
using Skarnvel.Art.Scenery.Building;
using Skarnvel.Art.Scenery.Props;
using Skarnvel.Art.Scenery.Shading;
using static Skarnvel.Art.Modelling.Finishes;

namespace Skarnvel.Art.Scenery.Routes;

/// <summary>
/// A place's country, laid out once along a loop of stretches whose end joins its start. Each stretch is built when it
/// is first asked for, and kept.
/// </summary>
internal abstract class Route
{
    public const int StretchCount = 16;
    public const int Length = StretchCount * Stretch.Length;
    public const float WaterLevel = -2.5f;

    /// <summary>Over this much of the loop's end, the lie of the land turns back into that of its start.</summary>
    private const float JoinLength = 200;

    private static readonly Lazy<Route>[] ByPlace =
    [
        new(() => new HighwayRoute()), new(() => new DesertRoute()), new(() => new CityRoute()),
        new(() => new WinterRoute()),
    ];

    private readonly Lazy<SetPiece>[] stretches;
    private readonly Lazy<Mesh[]> horizon;

    protected Route()
    {
        stretches = [.. Enumerable.Range(0, StretchCount).Select(index => new Lazy<SetPiece>(() => Build(index)))];
        horizon = new(() => Horizons.Sectors(ModelHorizon()));
    }

    public Mesh[] Horizon => horizon.Value;

    public abstract uint AsphaltRgb { get; }

    public virtual Surface Water => Plastic(0x1D5C86, 0.9f);

    public virtual LampPosts? Lamps => null;

    /// <summary>What stands on a level plot of its own, where nothing grows.</summary>
    protected virtual IReadOnlyList<Site> Sites => [];

    public SetPiece this[int index] => stretches[(index % StretchCount + StretchCount) % StretchCount].Value;

    public static Route Through(Place place) => ByPlace[(int)place].Value;

    public void BuildAll() =>
        Parallel.Invoke([() => _ = Horizon, .. stretches.Select(stretch => (Action)(() => _ = stretch.Value))]);

    /// <summary>Everything that the loop's stretches draw, with what it is drawn in.</summary>
    public IEnumerable<(Mesh Mesh, Material Material)> Surfaces(LandMaterials materials) =>
        stretches.SelectMany(stretch => stretch.Value.Surfaces(materials));

    public float HeightAt(float x, float z)
    {
        z = Maths.Repeat(z, Length);
        float natural = Height(x, z), height = natural;
        foreach (var site in Sites)
        {
            height = float.Lerp(
                site.Level, height, Maths.SmoothStep(site.Radius, site.Radius * 2, site.DistanceTo(x, z)));
        }

        return float.Lerp(natural, height, Maths.SmoothStep(9, 11, MathF.Abs(x)));
    }

    public bool IsFree(float x, float z) =>
        HeightAt(x, z) > WaterLevel + 0.8f && Sites.All(site => !site.Claims(x, z));

    public abstract Color GroundColor(Vector3 point, Vector3 normal);

    /// <summary>0..1: how strongly the ground's shader draws its pattern of fields or paving.</summary>
    public virtual float Pattern(float x, float z) => 0;

    /// <summary>
    /// 1 between two places along the road, falling to 0 over the <paramref name="fade"/> outside them.
    /// </summary>
    protected static float Zone(float z, float from, float to, float fade = 60) =>
        Maths.SmoothStep(from - fade, from, z) * Maths.SmoothStep(to + fade, to, z);

    /// <summary>Noise within -1..1, with features of a given size, that joins up round the loop.</summary>
    protected static float Swell(int seed, float x, float z, float size)
    {
        Noise noise = new(seed);
        float here = noise.At(x / size, z / size), join = Maths.SmoothStep(Length - JoinLength, Length, z);
        return join == 0 ? here : float.Lerp(here, noise.At(x / size, (z - Length) / size), join);
    }

    /// <summary>Models a landmark, which stands only once on the loop, if this is its stretch.</summary>
    protected static void Erect(Stretch stretch, float z, Func<Prop> model, float x = 0, float y = 0, float yaw = 0)
    {
        if (stretch.Holds(z))
        {
            stretch.Put(model(), x, z, yaw, y: y);
        }
    }

    protected abstract float Height(float x, float z);

    protected abstract void Dress(Stretch stretch);

    protected abstract Geometry ModelHorizon();

    private SetPiece Build(int index)
    {
        Stretch stretch = new(this, index);
        foreach (var site in Sites)
        {
            Erect(stretch, site.Z, site.Model, site.X, site.Level, site.Yaw);
        }

        Dress(stretch);
        return stretch.Finish();
    }
}
