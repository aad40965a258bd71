using Skarnvel.Art.Scenery;

namespace Verrow;

/// <summary>The road builder of a race scene, with its part and its markers.</summary>
internal static class RoadTemplates
{
    /// <summary>Early in the part, so that there is always road as far as the eye can see.</summary>
    private const float MarkerZ = 30;

    private static readonly Vector3 LineSize = new(4 * BikeController.roadWidth, 10, 0.5f);

    public static MapGenController Builder(Landscape landscape, MapName map)
    {
        var builder = Node.For(new MapGenController
        {
            landscape = landscape,
            mapName = map,
            genMethod = GenMethod.Pooling,
            mapPrefab = landscape.RoadPart().With(
                Line(new StartPoint()).At(0, 0, MarkerZ), Line(new GenPartPoint()).At(0, 0, MarkerZ)),
            mapHolder = new Node("Parts"),
            checkPointHolder = new Node("Points"),
            checkPointPrefab = Line(new CheckPoint()),
            finishPointPrefab = Line(new FinishPoint()).With(landscape.FinishGantry()),
        });
        return builder.With(builder.mapHolder, builder.checkPointHolder);
    }

    private static Node Line(Component marker) => Node.For(marker).With(new Trigger(LineSize)).Node;
}
