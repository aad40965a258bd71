namespace Skarnvel.Engine.Audio;

/// <summary>A world's enabled sources, for the host to mix. It is silent while the world is suspended.</summary>
public sealed class AudioSystem
{
    private readonly List<AudioSource> sources = [];

    public IReadOnlyList<AudioSource> Sources => sources;

    /// <summary>0..1, on top of each source's own volume.</summary>
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    internal void Add(AudioSource source) => sources.Add(source);

    internal void Remove(AudioSource source) => sources.Remove(source);

    internal void Advance(float seconds)
    {
        foreach (var source in sources)
        {
            source.Advance(seconds);
        }
    }
}
