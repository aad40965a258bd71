/*
 * Turns the game's audio clips into exhibits, each holding a callback that writes one WAV file
 * when it is given a path. Exhibits gathers a clip for each Sound value, the engine loop and two
 * tracks, and Wave wraps each clip, so listing the exhibits writes nothing.
 */
using Skarnvel.Art.Music;
using Skarnvel.Art.Sounds;

namespace Skarnvel.Playtest.Gallery;

/// <summary>Every sound and both pieces of music, as 16-bit WAV files.</summary>
internal sealed class SoundGallery : IGalleryArea
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        .. Enum.GetValues<Sound>().Select(Managers.ClipOf).Append(SoundEffects.Engine)
            .Select(clip => Wave("sound", clip)),
        Wave("music", Tracks.Garage),
        Wave("music", Tracks.Race),
    ];

    private static Exhibit Wave(string kind, AudioClip clip) => new($"{kind}-{clip.Name}.wav", (path, _) =>
    {
        // The RIFF size leaves out its own first 8 bytes: 4 for WAVE, 24 for the format chunk and
        // 8 for the data chunk's head make 36.
        const int HeaderBytes = 36, FormatBytes = 16;
        const short Uncompressed = 1, Bits = 16;
        var (dataBytes, frameBytes) = (clip.Samples.Length * sizeof(short), clip.Channels * sizeof(short));
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Uncompressed);
        file.Write((short)clip.Channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * frameBytes);
        file.Write((short)frameBytes);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(dataBytes);
        foreach (float sample in clip.Samples)
        {
            file.Write((short)(sample * short.MaxValue));
        }
    });
}
