/*
 * Keeps road ahead of the bike by placing copies of one prefab at multiples of its length along Z,
 * where mapCurIndex is the number of the next part. Markers in the parts drive it: GenPartPoint
 * calls GenNextPart and StartPoint calls DeletePrevPart. LevelController paints the lines and sets
 * the finish for each race.
 */
using Skarnvel.Art.Scenery;
using Verrow;

/// <summary>Lays identical road parts end to end ahead of the bike, and places the finish.</summary>
public sealed class MapGenController : Component
{
    public Landscape landscape = null!;
    public MapName mapName = MapName.City;
    public GenMethod genMethod;
    public Node mapPrefab = null!;

    /// <summary>Holds the laid parts, oldest first.</summary>
    public Node mapHolder = null!;
    public Node checkPointHolder = null!;
    public Node checkPointPrefab = null!;
    public Node finishPointPrefab = null!;

    private int mapCurIndex;
    private bool isFirstPart = true;

    /// <summary>Exists while a race scene is loaded.</summary>
    public static MapGenController Instance { get; private set; } = null!;

    /// <summary>
    /// City parts lie at 0, 731.3, 1462.6 and so on. The cast keeps the product in double precision
    /// far down the road.
    /// </summary>
    private Vec3d NextPosition => new(0, 0, (double)PartLength(mapName) * mapCurIndex);

    /// <summary>
    /// Has to match the prefab's real length, or the parts leave gaps or overlap.
    /// </summary>
    public static float PartLength(MapName map) => map switch
    {
        MapName.HighWay => 3508,
        MapName.Desert => 648,
        MapName.City => 731.3f,
        MapName.Winter => 637.5f,
        _ => 809.99f,
    };

    public void GenNextPart()
    {
        if (genMethod == GenMethod.Normal)
        {
            LayPart();
        }
        else if (HasPartBehind())
        {
            var behind = mapHolder.Children[0];
            // With City parts at 0 and 731.3, the first part's marker moves nothing, and the
            // second's moves the first part to 1462.6.
            World.Current.Physics.Teleport(behind, NextPosition);
            // Puts the moved part after the other, so that child 0 is again the one to be left
            // behind.
            behind.SiblingIndex = 1;
            mapCurIndex++;
        }
    }

    public void DeletePrevPart()
    {
        // HasPartBehind uses up isFirstPart, so it is asked once per marker, and in pooling only
        // by GenNextPart.
        if (genMethod == GenMethod.Normal && HasPartBehind())
        {
            mapHolder.Children[0].Destroy();
        }
    }

    public void PaintLines(ROAD_TYPE road) => landscape.IsTwoWay = road == ROAD_TYPE.TWO_LANE;

    public void ClearPointHolder() => checkPointHolder.DestroyChildren();

    /// <param name="distance">In kilometres.</param>
    public void GenFinishPoint(float distance) => PlacePoint(finishPointPrefab, distance);

    /// <summary>
    /// The last point becomes the finish, so a single point places only a finish, and an empty list
    /// places nothing.
    /// </summary>
    public void GenPointRFMode(List<CheckPointModel> points) =>
        points.ForEach(point => PlacePoint(point == points[^1] ? finishPointPrefab : checkPointPrefab, point.Distance));

    public void ResetState() => (mapCurIndex, isFirstPart) = (0, true);

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Instance.Remove();
        }

        Instance = this;
        ResetState();
        LayPart();
        if (genMethod == GenMethod.Pooling)
        {
            LayPart();
        }
    }

    /// <summary>False at the first part's marker, and true at every later one.</summary>
    private bool HasPartBehind()
    {
        bool wasFirst = isFirstPart;
        isFirstPart = false;
        return !wasFirst;
    }

    private void LayPart()
    {
        mapPrefab.Copy(mapHolder).Position = Node.Position + NextPosition;
        mapCurIndex++;
    }

    /// <summary>
    /// IngameCalculator divides the bike's Z by the same zKm, so a point at 2 km lies where
    /// distanceCur reads 2.
    /// </summary>
    private void PlacePoint(Node template, float kilometres) =>
        template.Copy(checkPointHolder).Position = new(0, 0, (double)Const.zKm * kilometres);
}
