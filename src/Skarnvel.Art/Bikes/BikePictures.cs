using System.Collections.Concurrent;
using Skarnvel.Art.Garage;
using Skarnvel.Art.Scenery;

namespace Skarnvel.Art.Bikes;

/// <summary>Each bike in its first paint, on a clear background.</summary>
public static class BikePictures
{
    private static readonly ConcurrentDictionary<(int, int), Sprite> Cache = new();

    /// <summary>5:3, at a card's size unless a width in pixels is given.</summary>
    public static Sprite Of(int id, int width = 400)
    {
        // The picture is drawn when first shown; an id without a bike is refused here, where it is asked for.
        _ = Marque.Of(id);
        return Cache.GetOrAdd((id, width), _ => new(new SceneTexture(width, width * 3 / 5, () => Stage(id))));
    }

    /// <summary>16:9: the bike parked on a road, to the right of the middle to leave room for words.</summary>
    public static Sprite OnTheRoad(int id, Place place, DayTime time, int width) =>
        new(new SceneTexture(width, width * 9 / 16, () =>
            PlacePictures.Backdrop(place, time, new Node("Foreground").With(
            Node.For(new Camera { FieldOfView = 34 }).At(0, 1.1, 0).Turned(2.5f, 0, 0),
            Node.For(new SpotLight { Intensity = 6 }).At(-2, 2.5, -3).Turned(10, 18, 0),
            Motorbike.Build(id, 1.5f).Node.With(Showroom.Shadow().Scaled(1.35f)).At(0.45, 0, 5.6)
                .Turned(0, -122, 0)))));

    private static Node Stage(int id)
    {
        const float Distance = 6, Margin = 1.1f;
        var bike = Motorbike.Build(id).Node.Turned(0, 112, 0);
        var size = Motorbike.SizeOf(id);
        float height = MathF.Max(size.Y, size.Z * 0.56f) * Margin;
        var camera = Node.For(new Camera { FieldOfView = 2 * MathF.Atan(height / 2 / Distance) * Maths.ToDegrees });
        camera.At(0, 1, -Distance).Node.LookAt(new Vector3(0, size.Y * 0.48f, 0));
        var light = Showroom.Light();
        light.Exposure = 1.2f;
        return new Node("Stage").With(bike, camera, light);
    }
}
