namespace Skarnvel.Playtest.Stagings;

/// <summary>
/// One area's screens, for the <c>open</c> step and the gallery. Every class that implements it is found.
/// </summary>
internal interface IStagings
{
    IEnumerable<Staging> Stagings { get; }
}
