using System.Collections.Concurrent;
using Skarnvel.Art.Modelling;
using Skarnvel.Art.Vehicles;

namespace Skarnvel.Art.Scenery;

/// <summary>A view down the road of each place, with some traffic: for cards, adverts and the loading screen.</summary>
public static class PlacePictures
{
    private const int StretchesInView = 4;

    private static readonly ConcurrentDictionary<(Place, DayTime, int), Sprite> Cache = new();

    /// <summary>Which vehicle stands where, as (index in the catalogue, x, z).</summary>
    private static readonly (int Type, float X, float Z)[] Traffic = [(4, 1.9f, 23), (1, -1.9f, 36), (9, 5.4f, 58), (0, -5.4f, 75)];

    /// <summary>16:9, at a card's size unless a width in pixels is given.</summary>
    public static Sprite Of(Place place, DayTime time, int width = 768) => Cache.GetOrAdd(
        (place, time, width), _ => new Sprite(new SceneTexture(width, width * 9 / 16, () => Stage(place, time))));

    private static Node Stage(Place place, DayTime time)
    {
        var land = new Landscape(place, time);
        return new Node("View").With(
            land.Surroundings(),
            land.Road(0, StretchesInView),
            Node.For(new Camera { FieldOfView = 50 }).At(0, 3, 8).Turned(-2, 0, 0),
            new Node("Traffic").With(Traffic.Select(car => Park(VehicleType.All[car.Type], time).At(car.X, 0, car.Z))));
    }

    private static VehicleModel Park(VehicleType type, DayTime time)
    {
        var model = type.Build();
        model.Paint = type.Paints[0];
        model.BrakeLamps.SetActive(time != DayTime.Noon);
        return model;
    }
}
