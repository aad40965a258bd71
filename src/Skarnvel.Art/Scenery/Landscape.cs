using Skarnvel.Art.Scenery.Building;
using Skarnvel.Art.Scenery.Routes;
using Skarnvel.Art.Scenery.Shading;

namespace Skarnvel.Art.Scenery;

/// <summary>One place at one time of day: everything that a race scene shows besides what moves on the road.</summary>
public sealed class Landscape
{
    private const int StretchesBehindStart = 2;
    private const int StretchesInSight = 7;

    private readonly Place place;
    private readonly DayTime time;
    private readonly LandMaterials materials;
    private readonly int stretchesPerPart;

    /// <summary>How far each stretch is pulled out so that a whole number of them fills a part.</summary>
    private readonly double pull;

    public Landscape(Place place, DayTime time, double partLength = Stretch.Length)
    {
        Refuse(place, time);
        this.place = place;
        this.time = time;
        materials = new(place, time);
        stretchesPerPart = Math.Max(1, Maths.RoundToInt(partLength / Stretch.Length));
        pull = partLength / stretchesPerPart / Stretch.Length;
    }

    /// <summary>Paints a double centre line in place of a dashed one, also on road that is already laid.</summary>
    public bool IsTwoWay
    {
        get;
        set => field = materials.IsTwoWay = value;
    }

    private Route Route => Route.Through(place);

    private double StretchLength => Stretch.Length * pull;

    /// <summary>
    /// A map or a time of day that the tables name but nobody drew would otherwise borrow the highway's sky, or fail
    /// far from its cause.
    /// </summary>
    internal static void Refuse(Place place, DayTime time)
    {
        if (!Enum.IsDefined(place) || !Enum.IsDefined(time))
        {
            throw new ArgumentOutOfRangeException(nameof(place), $"There is no drawing of place {place} at {time}.");
        }
    }

    /// <summary>Builds every mesh, on any thread, so that laying road during the ride costs next to nothing.</summary>
    public void WarmUp() => Route.BuildAll();

    /// <summary>
    /// The sky, the horizon and the road behind the start. It belongs at the origin. It has the shaders readied for
    /// all that the road ahead and the finish will draw, so that a stretch unlike those before it, such as the first
    /// by the water, shows without a stall.
    /// </summary>
    public Node Surroundings() => new Node("Surroundings").With(
        Sky(),
        Horizon(),
        Road(-StretchesBehindStart, StretchesBehindStart).At(0, 0, -StretchesBehindStart * StretchLength),
        Node.For(new DrawnLater([.. LaterSurfaces()])));

    /// <summary>A part from z = 0 to its length. Wherever a copy is laid, it shows that piece of the route.</summary>
    public Node RoadPart() => new Node("RoadPart").With(Node.For(new RoadDressing(this)));

    /// <summary>What the road and the finish draw, whatever distance they are seen from.</summary>
    private IEnumerable<(Mesh Mesh, Material Material)> LaterSurfaces()
    {
        var chequers = Props.FinishLine.Chequers(materials.LampGlow);
        return Route.Surfaces(materials)
            .Concat(Props.FinishLine.Frame.Surfaces(materials))
            .Append((chequers.Mesh, chequers.Material));
    }

    /// <summary>The gantry and the chequered line under it, at z = 0.</summary>
    public Node FinishGantry() => new Node("FinishGantry").With(
        Props.FinishLine.Frame.Show(materials), Props.FinishLine.Chequers(materials.LampGlow));

    /// <summary>All that is in sight from some way down the road, for a still picture.</summary>
    public Node AsSeenFrom(float distance)
    {
        int first = (int)(distance / StretchLength) - 1;
        return new Node("View").With(
            Sky(), Horizon().At(0, 0, distance), Road(first, StretchesInSight).At(0, 0, first * StretchLength));
    }

    internal Node PartAt(double z) => Road(Maths.RoundToInt(z / StretchLength), stretchesPerPart);

    /// <summary>Stretches of the route, laid from z = 0 on.</summary>
    private Node Road(int first, int count)
    {
        Node road = new("Road") { LocalScale = new(1, 1, (float)pull) };
        return road.With(
            Enumerable.Range(0, count).Select(i => Route[first + i].Show(materials).At(0, 0, i * Stretch.Length)));
    }

    private Node Sky() => Skies.Over(place, time, Route.Lamps, (float)pull);

    private Node Horizon()
    {
        var horizon = new Node("Horizon").With(new KeepsPaceWithCamera()).With(
            Route.Horizon.Select(sector => new MeshRenderer(sector, materials.Horizon) { CastsShadow = false }));
        return (place, time) switch
        {
            (Place.Winter, DayTime.Night) => horizon.With(SkyLights.Aurora()),
            (Place.Desert, DayTime.Night) => horizon.With(SkyLights.MilkyWay()),
            _ => horizon,
        };
    }
}
