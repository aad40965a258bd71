namespace Skarnvel.Engine.Core;

// The one wrapper of the framework's generator, which game code may not call: every stream is seeded by the host.
#pragma warning disable RS0030

/// <summary>A stream of random numbers.</summary>
public sealed class Rng(int seed)
{
    private const int Steps = 1 << 24;

    private readonly Random source = new(seed);

    /// <summary>For whatever changes the outcome: the same seed and input give the same race.</summary>
    public static Rng Game => World.Current.GameRandom;

    /// <summary>For what is only seen or heard, so that it never shifts the game's stream.</summary>
    public static Rng Effects => World.Current.EffectsRandom;

    /// <summary>0..1, both included.</summary>
    public float Value => source.Next(Steps + 1) / (float)Steps;

    /// <summary>Both ends are included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The top is excluded; an empty range gives its bottom.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : source.Next(min, maxExclusive);

    public bool Chance(float probability) => source.NextSingle() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
#pragma warning restore RS0030
