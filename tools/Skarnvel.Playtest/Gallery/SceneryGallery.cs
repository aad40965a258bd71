/*
 * Crosses every place with every time of day and yields a tour, a finish, a card and a two-way
 * card for each pair. View gives the landscape and the camera the same distance, so the two must
 * change together. The scenes are built only when their exhibits are written.
 */
using Skarnvel.Art.Scenery;

namespace Skarnvel.Playtest.Gallery;

/// <summary>
/// The card of each place, and as studies a tour of its whole route from the rider's eye and the card on a two-way road.
/// </summary>
internal sealed class SceneryGallery : IGalleryArea
{
    /// <summary>
    /// The last stop is at 70 + 15 * 128 = 1990; the gantry at 110 is seen from the first stop, 40
    /// ahead.
    /// </summary>
    private const int Stops = 16, StopSpacing = 128, FirstStop = 70, FinishAt = 110;

    public IEnumerable<Exhibit> Exhibits =>
        from place in Enum.GetValues<Place>()
        from time in Enum.GetValues<DayTime>()
        from exhibit in Of(place, time, $"{place}-{time}".ToLowerInvariant()).Append(TwoWay(place, time))
        select exhibit;

    private static Exhibit TwoWay(Place place, DayTime time) =>
        Exhibit.Picture(
            $"two-way-{place}-{time}".ToLowerInvariant(), () => PlacePictures.Of(place, time, twoWay: true).Texture)
        with
        { IsStudy = true };

    /// <summary>
    /// The place card is appended after the others are marked as studies, so it alone is written
    /// without a filter; keep that order.
    /// </summary>
    private static IEnumerable<Exhibit> Of(Place place, DayTime time, string name) => Enumerable.Range(0, Stops)
        .Select(stop => Exhibit.Tree($"tour-{name}-{stop:00}", () => View(place, time, FirstStop + stop * StopSpacing)))
        .Append(Exhibit.Tree($"finish-{name}", () =>
            View(place, time, FirstStop).With(new Landscape(place, time).FinishGantry().At(0, 0, FinishAt))))
        .Select(exhibit => exhibit with { IsStudy = true })
        .Append(Exhibit.Picture($"place-{name}", () => PlacePictures.Of(place, time).Texture));

    private static Node View(Place place, DayTime time, float distance) =>
        new Landscape(place, time).AsSeenFrom(distance)
        .With(Node.For(new Camera()).At(1.9, 2.3, distance).Turned(11.5f, 0, 0));
}
