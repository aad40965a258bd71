/*
 * Builds the nodes that carry the main scene's managers and fills them with tables, platform
 * settings and art. Each call of Build makes a fresh set. The private helpers assemble the sound,
 * music and particle managers, which need nodes or components of their own; the sound player goes
 * through the whole Sound enum and asks ClipOf for each clip.
 */
using Skarnvel.Art.Effects;
using Skarnvel.Art.Music;
using Skarnvel.Art.Sounds;

namespace Verrow;

/// <summary>The main scene's managers of data, economy, ad gates, sound, effects and the race.</summary>
public static class Managers
{
    private const int BuildNumber = 1;

    /// <summary>Detached roots. They go first in the scene, so that the others' hooks find them.</summary>
    public static IEnumerable<Entity> Build() =>
    [
        Node.For(new DataManager
        {
            shopData = Tables.Shop(),
            dailyRewardData = Tables.DailyRewards(),
            version = BuildNumber,
            bundle_android = Platform.ApplicationId,
            DebugMode = Platform.IsDebug,
        }),
        Node.For(new CurrencyManager()),
        Node.For(new ExpPlayerManager { expData = Tables.Experience() }),
        Node.For(new UpgradeBikeManager()),
        Node.For(new RewardManager()),
        Node.For(new InappController { logDebug = Platform.IsDebug, PurchaseWait = new PurchaseWait() }),
        Node.For(new LoadingInter()),
        Node.For(new AdsController { logDebug = Platform.IsDebug }),
        Node.For(new FirebaseManager { logDebug = Platform.IsDebug }),
        Node.For(new PassiveIncome()),
        SoundPlayer(),
        MusicPlayer(),
        ParticlePlayer(),
        Node.For(new LevelController()).With(Node.For(new IngameCalculator())),
        Node.For(new LevelRewardCalculator()),
    ];

    /// <summary>
    /// Every Sound needs an arm here. SoundPlayer asks for all of them while the scene is built, so
    /// a new value without a clip throws at that point, not when it is first played.
    /// </summary>
    public static AudioClip ClipOf(Sound sound) => sound switch
    {
        Sound.CLick => SoundEffects.Click,
        Sound.Tick => SoundEffects.Tick,
        Sound.Tack => SoundEffects.Tack,
        Sound.Purchase => SoundEffects.Purchase,
        Sound.BikeHorn => SoundEffects.BikeHorn,
        Sound.HornCrash1 => SoundEffects.CarHorn,
        Sound.HornCrash2 => SoundEffects.TruckHorn,
        Sound.Crash => SoundEffects.Crash,
        Sound.NearMiss => SoundEffects.NearMiss,
        Sound.Finish_Task => SoundEffects.MissionDone,
        Sound.Victory => SoundEffects.Victory,
        Sound.CompleteUI => SoundEffects.Results,
        Sound.CountDown3to1 => SoundEffects.CountBeep,
        Sound.CountDownGo => SoundEffects.CountGo,
        Sound.LevelUp => SoundEffects.LevelUp,
        Sound.Mode_Select => SoundEffects.ModeSelect,
        Sound.Mode_Appear => SoundEffects.ModeAppear,
        Sound.Receive => SoundEffects.Receive,
        Sound.Spin_Spin => SoundEffects.SpinTick,
        Sound.Spin_Flash => SoundEffects.SpinFlash,
        Sound.Upgrade_Bike => SoundEffects.Upgrade,
        Sound.Buy_Success => SoundEffects.BuySuccess,
        Sound.UI_Revive => SoundEffects.Revive,
        Sound.End_Wheelie => SoundEffects.WheelieLanding,
        _ => throw new ArgumentOutOfRangeException(nameof(sound)),
    };

    private static SoundController SoundPlayer()
    {
        // The three parents are kept apart: spawners under one, templates under another, and the
        // holder is what every spawner gets as its PoolHolder.
        var (holder, pools, templates) = (new Node("Holder"), new Node("Spawners"), new Node("Templates"));
        foreach (var sound in Enum.GetValues<Sound>())
        {
            // The pool and its template both bear the enum value's name and are added in the same
            // order, so that each sound has one of each.
            var pool = Node.For(new SoundSpawner { PoolHolder = holder }, $"{sound}");
            // The template must be inactive before its audio source is attached: the source plays
            // on activation, and an active template would sound while the scene is being built.
            var template = Node.For(new SoundCtr(), $"{sound}").Inactive();
            pools.With(pool);
            // The despawner is given the template's own node and the pool made in the same pass,
            // which ties every sound to its own pool.
            templates.With(template.With(
                new AudioSource { Clip = ClipOf(sound), PlaysOnActivation = true },
                new SoundDespawner { parent = template, spawner = pool }));
        }

        // Setting the fields only refers to these nodes; With is what makes them children of the
        // controller and so part of the scene.
        return Node.For(new SoundController { SpawnerTrans = pools, PrefabTrans = templates })
            .With(holder, pools, templates);
    }

    private static MusicManager MusicPlayer()
    {
        // One looping source serves both tracks. It is given to the manager as a field and
        // attached to the same node, so that both mean the same object.
        var source = new AudioSource { Loops = true };
        return Node.For(new MusicManager { music = source, musicMain = Tracks.Garage, musicPlay = Tracks.Race })
            .With(source);
    }

    private static ParticleManager ParticlePlayer()
    {
        // The holder is made first because it is needed twice, as the manager's field and as its
        // child.
        var holder = new Node("Holder");
        return Node.For(new ParticleManager
        {
            Holder = holder,
            particleEntries =
            [
                new(ParticleType.BikeRub, ParticleEffects.Sparks()),
                new(ParticleType.BikeUnlock, ParticleEffects.UnlockBurst()),
                new(ParticleType.BikeUpgrade, ParticleEffects.UpgradeShimmer()),
                new(ParticleType.FireworkWin, ParticleEffects.Firework()),
            ],
        }).With(holder);
    }
}
