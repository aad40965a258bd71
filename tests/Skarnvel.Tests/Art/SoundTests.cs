/*
 * Reads the raw samples of effects, the engine and two music tracks for faults that would be heard
 * as clicks or clipping.
 */
using Skarnvel.Art.Music;
using Skarnvel.Art.Sounds;

namespace Skarnvel.Tests.Art;

public sealed class SoundTests
{
    [Fact]
    public void No_effect_clips_or_begins_or_ends_with_a_click() => Assert.All(Enum.GetValues<Sound>(), sound =>
    {
        float[] samples = Managers.ClipOf(sound).Samples;
        Assert.All(samples, sample => Assert.True(MathF.Abs(sample) < 1));
        Assert.True(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) < 0.005f);
    });

    [Fact]
    public void A_loop_steps_no_further_at_its_seam_than_just_after_it() =>
        Assert.All([SoundEffects.Engine, Tracks.Garage, Tracks.Race], clip =>
        {
            float[] samples = clip.Samples;
            // Samples of the channels are interleaved, so the next one of the same channel lies
            // clip.Channels further on.
            float usual = Enumerable.Range(0, 40).Max(i => MathF.Abs(samples[i + clip.Channels] - samples[i]));
            // The jump from the last frame back to the first may be at most half as large again as
            // the largest step near the start.
            Assert.InRange(MathF.Abs(samples[0] - samples[^clip.Channels]), 0, usual * 1.5f);
        });
}
