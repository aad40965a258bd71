namespace Skarnvel.Engine.Audio;

/// <summary>A sound. Its length is known at once; its samples are made when first needed, on any thread.</summary>
/// <param name="render">Gives the samples in -1..1, the channels interleaved.</param>
public sealed class AudioClip(string name, float length, int channels, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(render);

    public string Name { get; } = name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; } = length;

    public int Channels { get; } = channels;

    public float[] Samples => samples.Value;

    public bool IsRendered => samples.IsValueCreated;
}
