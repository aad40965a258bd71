/*
 * Checks that a lookup by an id with no drawing throws ArgumentOutOfRangeException, and that the
 * message names the kind of thing asked for. Each row pairs that word with a delayed lookup, which
 * the single theory runs.
 */
using Skarnvel.Art.Bikes;
using Skarnvel.Art.Bikes.Cockpit;
using Skarnvel.Art.Scenery;

namespace Skarnvel.Tests.Art;

public sealed class DrawingsTests
{
    /// <summary>
    /// Max() + 1 and the enum lengths follow the content, so those rows stay out of range as bikes
    /// or places are added.
    /// </summary>
    public static TheoryData<string, Action> Undrawn => new()
    {
        { "bike", () => Motorbike.Build(Motorbike.Ids.Max() + 1) },
        { "bike", () => BikePictures.Of(0) },
        { "cockpit", () => CockpitModel.Build(CockpitModel.Bikes.Max() + 1, topSpeed: 200) },
        { "gloves", () => GloveModel.Build(0) },
        { "decal", () => Liveries.Decal(-1) },
        { "place", () => _ = new Landscape((Place)Enum.GetValues<Place>().Length, DayTime.Noon) },
        { "place", () => PlacePictures.Of(Place.City, (DayTime)Enum.GetValues<DayTime>().Length) },
    };

    // Standing in for a missing drawing with another would let a content mistake pass unseen.
    [Theory]
    [MemberData(nameof(Undrawn))]
    public void AnIdWithoutADrawingIsRefusedByName(string what, Action lookUp)
    {
        var refusal = Assert.Throws<ArgumentOutOfRangeException>(lookUp);
        Assert.Contains(what, refusal.Message);
    }
}
