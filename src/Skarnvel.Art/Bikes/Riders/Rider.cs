using System.Collections.Concurrent;
using Skarnvel.Art.Bikes.Cockpit;
using Skarnvel.Art.Modelling;

namespace Skarnvel.Art.Bikes.Riders;

/// <summary>
/// Someone riding a bike, for the pictures of places, where a bike in a live lane with nobody on it would look
/// abandoned, and thrown from it in a crash. The garage shows the bike alone, and the race sees from his seat.
/// </summary>
public static class Rider
{
    private const float Millimetre = 0.001f;

    /// <summary>Degrees: thrown clear, he lands on a side and rolls a little onto his front.</summary>
    private const float FallenRoll = 104, FallenTwist = 150;

    private static readonly ConcurrentDictionary<int, Lazy<Mesh>> Meshes = new();
    private static readonly ConcurrentDictionary<int, Lazy<Mesh>> FallenMeshes = new();

    /// <summary>Seated on bike <paramref name="bikeId"/>, to go under its node; scaled as the bike is.</summary>
    public static Node Build(int bikeId, float scale = 1) => new Node("Rider").Scaled(scale * Millimetre)
        .With(new MeshRenderer(Meshes.GetOrAdd(bikeId, id => new(() => Shape(id).ToMesh())).Value, new("Rider")));

    /// <summary>
    /// Thrown from bike <paramref name="bikeId"/>: curled on his side on the ground, as he left the saddle, with his
    /// middle over the node and his lowest point on the ground; scaled as the bike is.
    /// </summary>
    public static Node Fallen(int bikeId, float scale = 1) => new Node("Fallen rider").Scaled(scale * Millimetre)
        .With(new MeshRenderer(FallenMeshes.GetOrAdd(bikeId, id => new(() => Lying(id).ToMesh())).Value, new("Rider")));

    internal static RiderPose PoseOn(int bikeId) => RiderPose.On(Motorbike.SeatOf(bikeId), CockpitDesign.Of(bikeId));

    /// <summary>In the bike's millimetres.</summary>
    internal static Geometry Shape(int bikeId) => RiderShapes.Of(PoseOn(bikeId), Outfit.For(bikeId));

    private static Geometry Lying(int bikeId)
    {
        var body = Shape(bikeId).Rotate(0, FallenTwist, FallenRoll);
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var corner in body.Corners)
        {
            (low, high) = (Vector3.Min(low, corner.Position), Vector3.Max(high, corner.Position));
        }

        var middle = (low + high) / 2;
        return body.Move(-middle.X, -low.Y, -middle.Z);
    }
}
