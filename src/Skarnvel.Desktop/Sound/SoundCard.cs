using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Skarnvel.Desktop.Sound;

/// <summary>Plays the world's sound.</summary>
internal sealed unsafe class SoundCard : IDisposable
{
    private const int Channels = 2;
    private const int BitsPerSample = 32;

    /// <summary>What Raylib's panning leaves of a centred stream.</summary>
    private const float CentreGain = 0.6875f;

    // Static because the native callback carries no context.
    private static readonly Mixer Mixer = new();

    private readonly SourceFollower follower = new(Mixer);
    private readonly AudioStream stream;

    private SoundCard()
    {
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.SetAudioStreamVolume(stream, 1 / CentreGain);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Null when the machine has none: the game then plays in silence, and makes no sounds at all.</summary>
    public static SoundCard? Open()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundCard() : null;
    }

    public void Follow(World world) => follower.Follow(world);

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Left alone, it prints a page of complaints on a machine without a card.</summary>
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa))
        {
            nint setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
        }
    }

    [UnmanagedCallersOnly]
    private static void IgnoreComplaint()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Mix(new Span<float>(buffer, (int)frames * Channels));
}
