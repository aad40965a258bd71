using System.Collections.Concurrent;
using Skarnvel.Art.Bikes;
using Skarnvel.Art.Bikes.Riders;
using Skarnvel.Art.Garage;
using Skarnvel.Art.Vehicles;

namespace Skarnvel.Art.Scenery;

/// <summary>
/// A view down the road of each place, with a bike in front and some traffic: for cards, adverts and the loading
/// screen.
/// </summary>
public static class PlacePictures
{
    private static readonly ConcurrentDictionary<(Place, DayTime, int, bool), Sprite> Cache = new();

    /// <summary>How far along its route each place is pictured, for each time of day: by a landmark.</summary>
    private static readonly float[][] Viewpoints =
        [[455, 1150, 95], [205, 222, 398], [150, 888, 1630], [1000, 60, 460]];

    /// <summary>Which vehicle stands where, as (index in the catalogue, x, distance ahead).</summary>
    private static readonly (int Type, float X, float Z)[] Traffic =
        [(1, -1.9f, 28), (9, 5.4f, 55), (0, -5.4f, 48)];

    /// <summary>The bike in the foreground of each place, by its id: a superbike, a scrambler, a naked, a tourer.</summary>
    private static readonly int[] Bikes = [12, 2, 6, 7];

    /// <summary>Half as large again as life, like the traffic, in the near lane and turned to show its flank.</summary>
    private const float BikeScale = 1.85f, BikeX = 1.2f, BikeZ = 11.5f, BikeYaw = -36;

    /// <summary>16:9, at a card's size unless a width in pixels is given.</summary>
    /// <param name="twoWay">
    /// The road with its double centre line, and the traffic on its left half coming the other way.
    /// </param>
    public static Sprite Of(Place place, DayTime time, int width = 768, bool twoWay = false)
    {
        Landscape.Refuse(place, time);
        return Cache.GetOrAdd(
            (place, time, width, twoWay),
            _ => new Sprite(new SceneTexture(width, width * 9 / 16, () => Stage(place, time, twoWay))));
    }

    /// <summary>The place at its viewpoint, where the foreground, which holds the camera, is put.</summary>
    internal static Node Backdrop(Place place, DayTime time, Node foreground, bool twoWay = false)
    {
        var landscape = new Landscape(place, time);
        float distance = Viewpoints[(int)place][(int)time];
        landscape.IsTwoWay = twoWay;
        return landscape.AsSeenFrom(distance).With(foreground.At(0, 0, distance));
    }

    private static Node Stage(Place place, DayTime time, bool twoWay) => Backdrop(place, time, new Node("Foreground")
        .With(Node.For(new Camera { FieldOfView = 48 }).At(0, 2.8, 0).Turned(-4, 0, 0))
        .With(Traffic.Select((car, i) => Park(car.Type, (int)place + (int)time * i, time)
            .At(car.X, 0, car.Z).Turned(0, twoWay && car.X < 0 ? 180 : 0, 0)))
        .With(Motorbike.Build(Bikes[(int)place], BikeScale).Node
            .With(Rider.Build(Bikes[(int)place], BikeScale), Showroom.Shadow().Scaled(BikeScale * 0.9f))
            .At(BikeX, 0, BikeZ).Turned(0, BikeYaw, 0)),
        twoWay);

    private static VehicleModel Park(int typeIndex, int paint, DayTime time)
    {
        var type = VehicleType.All[typeIndex];
        var model = type.Build();
        model.Paint = type.Paints[paint % type.Paints.Count];
        model.BrakeLamps.SetActive(time != DayTime.Noon);
        model.Headlamps.SetActive(time != DayTime.Noon);
        return model;
    }
}
