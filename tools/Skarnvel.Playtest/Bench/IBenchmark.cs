namespace Skarnvel.Playtest.Bench;

/// <summary>One area's figures. The bench finds every class that implements it, and runs them by name.</summary>
internal interface IBenchmark
{
    /// <summary>Left out where there is no display.</summary>
    public bool NeedsDisplay => false;

    /// <summary>Runs first, while nothing is cached yet.</summary>
    public bool NeedsColdStart => false;

    /// <summary>Rides the race scenes that <see cref="BenchScenes.Chosen"/> names.</summary>
    public bool RidesScenes => false;

    public IEnumerable<(string Name, double Value)> Measure();
}
