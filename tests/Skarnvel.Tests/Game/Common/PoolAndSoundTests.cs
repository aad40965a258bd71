/*
 * Covers what outlives a single use: singletons, persistent managers, the object pool, and the
 * sounds and music played through reused sources. The rig provides the managers, the player's
 * profile and the clock. Destruction, tweens and playback take effect as rig.Play advances, so
 * most checks follow such a call.
 */
using Skarnvel.Art.Music;
using Skarnvel.Tests.Game.Data;

namespace Skarnvel.Tests.Game.Common;

public sealed class PoolAndSoundTests : IDisposable
{
    private readonly DataRig rig = new();

    /// <summary>
    /// Builds a new list on each read, so a stored result keeps the sources of that moment.
    /// </summary>
    private static List<AudioSource> Playing => [.. World.Current.Audio.Sources.Where(source => source.IsPlaying)];

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ASingletonStaysWithItsFirstCopyUntilThatIsDestroyed()
    {
        var first = PassiveIncome.Instance;
        var second = Node.For(new PassiveIncome()).Spawn();
        rig.Play(0.1f);
        Assert.False(second.Exists());
        Assert.Same(first, PassiveIncome.Instance);

        // The heir is created before the old one's destruction hook has run.
        first.Node.Destroy();
        // Spawned before time moves on, so the old copy's late clean-up must not clear the
        // instance that the heir has taken.
        var heir = Node.For(new PassiveIncome()).Spawn();
        rig.Play(0.1f);
        Assert.Same(heir, PassiveIncome.Instance);
    }

    [Fact]
    public void TheHandMadePersistentManagersKeepTheirFirstCopyBeyondTheScene()
    {
        // The rig's managers have no sound of their own.
        var (ads, audio) = (AdsController.Instance, Node.For(new AudioController()).Spawn());
        var copies = new Component[] { new AdsController(), new AudioController() }
            .Select(copy => Node.For(copy).Spawn())
            .ToList();
        rig.Play(0.1f);

        Assert.Equal((ads, audio), (AdsController.Instance, AudioController.Instance));
        Assert.All(copies, copy => Assert.False(copy.Exists()));
        // Having no scene is what lets a node outlast a scene change.
        Assert.Null(ads.Node.Scene);
        Assert.Null(audio.Node.Scene);
    }

    [Fact]
    public void APoolHandsOutTheOldestReturnFirstAtThePlaceAskedFor()
    {
        var pool = Node.For(new SoundSpawner { PoolHolder = new Node("holder").At(1, 0, 0).Spawn() }).Spawn();
        var template = Node.For(new SoundCtr()).Inactive();
        var (a, b) = (pool.Spawn(template, null), pool.Spawn(template, null));
        // b goes back before a, so b must come out first although a was created first.
        pool.Despawn(b);
        pool.Despawn(a);

        Assert.Same(b, pool.Spawn(template, new Node("place").At(5, 0, 9)));
        Assert.Equal((true, false), (b.Node.IsActive, a.Node.IsActive));
        Assert.Equal(new Vec3d(5, 0, 9), b.Node.Position);
        // The place passed in gives only the position; the parent remains the pool's holder.
        Assert.Same(pool.PoolHolder, b.Node.Parent);
    }

    [Fact]
    public void SoundsOverlapAtTheProfilesVolumeAndAreThenReused()
    {
        rig.Player.sound = 0.5f;
        var clip = Managers.ClipOf(Sound.NearMiss);
        SoundController.Instance.PlaySound(Sound.NearMiss);
        SoundController.Instance.PlaySound(Sound.NearMiss);
        rig.Play(0.02f);
        var voices = Playing;
        // Two sources with the same clip show that the second sound did not cut off the first, and
        // both take the profile's 0.5.
        Assert.Equal([(clip, 0.5f), (clip, 0.5f)], voices.Select(source => (source.Clip, source.Volume)));

        rig.Play(clip.Length + 0.2f);
        SoundController.Instance.PlaySound(Sound.NearMiss);
        // This value has no sound to play: it leaves a log line and starts no source, so the only
        // one playing is the reused first voice.
        SoundController.Instance.PlaySound((Sound)24);
        rig.Play(0.02f);
        Assert.Same(voices[0], Assert.Single(Playing));
        Assert.Contains("Not enough Spawner / SoundCtr", rig.Logged);
    }

    [Fact]
    public void AButtonSpringsBackFromAShortPressAndSoundsOnlyForAClick()
    {
        var effect = Widget.For(new EffectButtonClick()).Spawn();
        effect.OnPointerDown(default);
        rig.Play(0.04f);
        // The press is caught partway through its shrinking. Releasing it must still bring the
        // scale back to exactly one, without a sound.
        Assert.InRange(effect.Node.LocalScale.X, 0.901f, 0.99f);

        effect.OnPointerUp(default);
        rig.Play(0.4f);
        Assert.Equal(Vector3.One, effect.Node.LocalScale);
        Assert.Empty(Playing);

        effect.OnPointerClick(default);
        rig.Play(0.02f);
        Assert.Equal(Managers.ClipOf(Sound.CLick), Assert.Single(Playing).Clip);
    }

    [Fact]
    public void MusicPlaysOnlyWhenSwitchedOnAndAnOldFadeDoesNotSilenceIt()
    {
        var manager = MusicManager.Instance;
        rig.Player.music = 0;
        manager.SetMusic(BG_MUSIC.INGAME);
        manager.PlayMusic(true);
        // With music at 0 in the profile, asking to play starts nothing, even with a track set.
        Assert.Empty(Playing);

        rig.Player.music = 1;
        manager.PlayMusic(true);
        // Starts a one-second fade to silence, which is half done at the next check and still
        // running when the track changes.
        manager.SetVolume(0, 1);
        rig.Play(0.5f);
        Assert.InRange(manager.music.Volume, 0.01f, 0.99f);

        manager.SetMusic(BG_MUSIC.MAIN);
        // Changing the track stops playback until PlayMusic is called again.
        Assert.Empty(Playing);
        manager.PlayMusic(true);
        manager.SetVolume(1, 0);
        // Runs past the end of the old fade. If that were still alive, it would have pulled the
        // volume from 1 down to 0.
        rig.Play(1);
        Assert.Equal((Tracks.Garage, 1f), (Assert.Single(Playing).Clip, manager.music.Volume));
    }
}
