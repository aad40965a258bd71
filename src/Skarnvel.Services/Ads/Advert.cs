/*
 * Defines what an advert shows and the fixed list of house adverts, whose pictures are rendered
 * from the game's own bikes and places. AdInventory takes them from All in turn.
 */
using Skarnvel.Art.Bikes;
using Skarnvel.Art.Scenery;
using Skarnvel.Art.Theme;

namespace Skarnvel.Services.Ads;

/// <summary>What an ad shows, in whichever format.</summary>
/// <param name="Rating">Out of five.</param>
public sealed record Advert(
    string Advertiser, string Headline, string Body, string CallToAction, Sprite Icon, Sprite Picture, double Rating);

/// <summary>The house adverts: the game's own bikes and places.</summary>
public static class Adverts
{
    private const int PictureWidthPixels = 1600;
    /// <summary>
    /// The bike numbers that BikePictures.OnTheRoad expects; they must match the bikes named in the
    /// headlines.
    /// </summary>
    private const int Vesper = 8, SkarnRR = 12;

    /// <summary>
    /// Built once, when the class is first used, and then shared. It must not be empty, as
    /// AdInventory divides by its count: with four adverts, the fifth request takes 4 % 4 = 0, the
    /// first again.
    /// </summary>
    public static IReadOnlyList<Advert> All { get; } =
    [
        new("Skarn Motor Works", "Skarn RR", "Nothing on four lanes is faster.", "See the bike",
            Emblems.ClassS, BikePictures.OnTheRoad(SkarnRR, Place.Highway, DayTime.Noon, PictureWidthPixels), 4.9),
        new("Dust Road Tours", "Chase the sun", "Open desert, all the way to the mesas.", "Plan a ride",
            Emblems.Decals[1], View(Place.Desert, DayTime.Sunset), 4.7),
        new("Vesper Cycles", "Vesper 900", "Made for the gaps in city traffic.", "See the bike",
            Emblems.ClassA, BikePictures.OnTheRoad(Vesper, Place.City, DayTime.Night, PictureWidthPixels), 4.8),
        new("Aspen Pass Lodge", "Above the snow", "Cold air, white peaks and a clear road.", "Plan a ride",
            Emblems.Decals[0], View(Place.Winter, DayTime.Noon), 4.5),
    ];

    private static Sprite View(Place place, DayTime time) => PlacePictures.Of(place, time, PictureWidthPixels);
}
