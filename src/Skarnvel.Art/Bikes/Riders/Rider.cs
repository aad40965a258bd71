using System.Collections.Concurrent;
using Skarnvel.Art.Bikes.Cockpit;
using Skarnvel.Art.Modelling;

namespace Skarnvel.Art.Bikes.Riders;

/// <summary>
/// Someone riding a bike, for the pictures of places, where a bike in a live lane with nobody on it would look
/// abandoned. The garage and the race show the bike alone.
/// </summary>
public static class Rider
{
    private const float Millimetre = 0.001f;

    private static readonly ConcurrentDictionary<int, Lazy<Mesh>> Meshes = new();

    /// <summary>Seated on bike <paramref name="bikeId"/>, to go under its node; scaled as the bike is.</summary>
    public static Node Build(int bikeId, float scale = 1) => new Node("Rider").Scaled(scale * Millimetre)
        .With(new MeshRenderer(Meshes.GetOrAdd(bikeId, id => new(() => Shape(id).ToMesh())).Value, new("Rider")));

    internal static RiderPose PoseOn(int bikeId) => RiderPose.On(Motorbike.SeatOf(bikeId), CockpitDesign.Of(bikeId));

    /// <summary>In the bike's millimetres.</summary>
    internal static Geometry Shape(int bikeId) => RiderShapes.Of(PoseOn(bikeId), Outfit.For(bikeId));
}
