/*
 * Mixes sound into memory, without a device, and checks the samples. Play spawns a source whose
 * clip holds a constant 0.5, so the level heard shows its volume directly; it takes no world, so
 * the constructor has to make one first. Listen then repeats one frame: the world advances, the
 * follower carries the state of its sources to the mixer, and the mixer fills a block.
 */
using Skarnvel.Desktop.Sound;

namespace Skarnvel.Tests.Desktop;

public sealed class SoundTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly Mixer mixer = new();
    private readonly World world;
    private readonly SourceFollower follower;

    public SoundTests()
    {
        world = new World(folder.FullName, 1, TimeProvider.System);
        follower = new SourceFollower(mixer);
    }

    public void Dispose()
    {
        world.Dispose();
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(1, 0.4)]
    [InlineData(2, 0.2)]
    [InlineData(0.5, 0.8)]
    public void PitchSetsHowLongAClipSounds(float pitch, double seconds)
    {
        Play(0.4f).Pitch = pitch;
        // Samples above half the clip's level are counted and turned into seconds: 0.4 s at pitch
        // 2 gives 0.2 s.
        Assert.Equal(seconds, Listen(1).Count(sample => sample > 0.25f) / (double)AudioClip.SampleRate, 0.01);
    }

    [Fact]
    public void ALoopGoesOnThroughChangesWithoutAClick()
    {
        var source = Play(0.05f);
        source.Loops = true;
        // The 0.05 s clip goes round about four times in 0.2 s, so its seam is listened to as
        // well.
        List<float> heard = [.. Listen(0.2)];
        (Action Change, float Level)[] steps =
        [
            (() => source.Volume = 0.2f, 0.1f),
            (() => world.Suspend(Suspension.Background), 0),
            (() => world.Resume(Suspension.Background), 0.1f),
            (source.Node.Destroy, 0),
        ];
        foreach (var (change, level) in steps)
        {
            change();
            heard.AddRange(Listen(0.2));
            Assert.Equal(level, heard[^1], 0.001);
        }

        // Neighbours may differ by 0.005, so the drop from 0.5 to 0.1 has to be spread over at
        // least 80 samples.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.005));
    }

    [Fact]
    public void APileUpIsLimited()
    {
        for (int i = 0; i < 8; i++)
        {
            Play(1);
        }

        // Eight sources at 0.5 add up to 4; the lower bound rules out a limiter that merely
        // silences them.
        Assert.InRange(Listen(0.2).Max(), 0.9f, 1);
    }

    [Fact]
    public void AClickShorterThanASlowFrameIsHeard()
    {
        var source = Play(0.03f);
        // Lets the first playing run out, so that what is heard next comes from the second Play.
        Listen(0.2);
        source.Play();
        // A single frame of 0.1 s passes the end of the 0.03 s clip before the follower looks at
        // the source.
        Assert.Contains(0.5f, Listen(0.1, frameSeconds: 0.1));
    }

    private static AudioSource Play(float seconds)
    {
        var clip = new AudioClip(
            "Level", seconds, 1, () => [.. Enumerable.Repeat(0.5f, (int)(seconds * AudioClip.SampleRate))]);
        _ = clip.Samples;
        var source = Node.For(new AudioSource { Clip = clip }).Spawn();
        source.Play();
        return source;
    }

    /// <summary>The left channel over some frames.</summary>
    private List<float> Listen(double seconds, double frameSeconds = 0.02)
    {
        List<float> heard = [];
        float[] block = new float[(int)(frameSeconds * AudioClip.SampleRate) * 2];
        // Rounded, since a quotient such as 0.2 / 0.02 need not come out whole in binary.
        for (int frame = 0; frame < Math.Round(seconds / frameSeconds); frame++)
        {
            world.Advance(frameSeconds);
            follower.Follow(world);
            mixer.Mix(block);
            heard.AddRange(block.Where((_, i) => i % 2 == 0));
        }

        return heard;
    }
}
