using Skarnvel.Art.Bikes.Cockpit;
using Skarnvel.Art.Bikes.Designs;

namespace Skarnvel.Art.Bikes;

/// <summary>One of the bikes on sale.</summary>
/// <param name="Id">The id of its row in the bikes' table.</param>
/// <param name="Paint">What it is pictured in.</param>
/// <param name="Ink">The colour of its name.</param>
internal sealed record Marque(int Id, string Name, uint Paint, uint Ink, Func<CockpitDesign, BikeShape> Draw)
{
    private const uint Pale = 0xF6F6F2, Dark = 0x17181C;

    /// <summary>Each is found by its id, wherever it stands.</summary>
    public static IReadOnlyList<Marque> All { get; } =
    [
        new(1, "WREN", 0x1FA7B8, Pale, Commuter.Wren),
        new(2, "TERN", 0xE8641B, Dark, Classics.Tern),
        new(3, "Brindle", 0x1F6B45, 0x3A2E14, Classics.Brindle),
        new(4, "Drover", 0x8E1B2C, 0x4A1018, Cruisers.Drover),
        new(5, "KESTRIN", 0x7CC822, Dark, Racers.Kestrin),
        new(6, "MARLOCK", 0x1E56C8, Pale, Nakeds.Marlock),
        new(7, "Ironhollow", 0x23345E, 0x1A2238, Cruisers.Ironhollow),
        new(8, "Vesper", 0xE6DCC3, 0x8E1B2C, Classics.Vesper),
        new(9, "SABLEFIN", 0xD81E26, Pale, Racers.Sablefin),
        new(10, "GRIMVALD", 0x5B2C91, Pale, Cruisers.Grimvald),
        new(11, "ASHKAR", 0xF5B814, Dark, Nakeds.Ashkar),
        new(12, "SKARN RR", 0xE9EEF2, Dark, Racers.Skarn),
    ];

    private static readonly IReadOnlyDictionary<int, Marque> ById = Drawings.ById(All, marque => marque.Id, "bike");

    /// <summary>The ids of the bikes drawn.</summary>
    public static IEnumerable<int> Ids => ById.Keys.Order();

    public static Marque Of(int bikeId) => Drawings.Of(ById, bikeId, "bike");
}
