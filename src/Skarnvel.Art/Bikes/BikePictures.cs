using System.Collections.Concurrent;
using Skarnvel.Art.Garage;

namespace Skarnvel.Art.Bikes;

/// <summary>Each bike in its first paint, on a clear background.</summary>
public static class BikePictures
{
    private static readonly ConcurrentDictionary<(int, int), Sprite> Cache = new();

    /// <summary>5:3, at a card's size unless a width in pixels is given.</summary>
    public static Sprite Of(int id, int width = 400) =>
        Cache.GetOrAdd((id, width), _ => new(new SceneTexture(width, width * 3 / 5, () => Stage(id))));

    private static Node Stage(int id)
    {
        const float Distance = 6, Margin = 1.1f;
        var bike = Motorbike.Build(id).Node.Turned(0, 112, 0);
        var body = bike.Children[0].Require<MeshRenderer>().Mesh;
        var size = body.Size * Motorbike.Millimetre;
        float height = MathF.Max(size.Y, size.Z * 0.56f) * Margin;
        var camera = Node.For(new Camera { FieldOfView = 2 * MathF.Atan(height / 2 / Distance) * Maths.ToDegrees });
        camera.At(0, 1, -Distance).Node.LookAt(new Vector3(0, size.Y * 0.48f, 0));
        return new Node("Stage").With(bike, camera, Showroom.Light());
    }
}
