using Skarnvel.Art.Bikes.Cockpit;
using Skarnvel.Art.Bikes.Designs;

namespace Skarnvel.Art.Bikes;

/// <summary>One of the bikes on sale.</summary>
/// <param name="Paint">What it is pictured in.</param>
/// <param name="Ink">The colour of its name.</param>
internal sealed record Marque(string Name, uint Paint, uint Ink, Func<CockpitDesign, BikeShape> Draw)
{
    private const uint Pale = 0xF6F6F2, Dark = 0x17181C;

    /// <summary>In the order of their ids, from 1.</summary>
    public static IReadOnlyList<Marque> All { get; } =
    [
        new("WREN", 0x1FA7B8, Pale, Commuter.Wren),
        new("TERN", 0xE8641B, Dark, Classics.Tern),
        new("Brindle", 0x1F6B45, 0x3A2E14, Classics.Brindle),
        new("Drover", 0x8E1B2C, 0x4A1018, Cruisers.Drover),
        new("KESTRIN", 0x7CC822, Dark, Racers.Kestrin),
        new("MARLOCK", 0x1E56C8, Pale, Nakeds.Marlock),
        new("Ironhollow", 0x23345E, 0x1A2238, Cruisers.Ironhollow),
        new("Vesper", 0xE6DCC3, 0x8E1B2C, Classics.Vesper),
        new("SABLEFIN", 0xD81E26, Pale, Racers.Sablefin),
        new("GRIMVALD", 0x5B2C91, Pale, Cruisers.Grimvald),
        new("ASHKAR", 0xF5B814, Dark, Nakeds.Ashkar),
        new("SKARN RR", 0xE9EEF2, Dark, Racers.Skarn),
    ];

    public static Marque Of(int bikeId) => Drawings.Of(All, bikeId, "bike");
}
