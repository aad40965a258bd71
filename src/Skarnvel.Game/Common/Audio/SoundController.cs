using Verrow;

/// <summary>Plays the one-shot sounds, each from a pool of its own, so that they can overlap.</summary>
public sealed class SoundController : Component
{
    /// <summary>Its children carry the pools, in the order of <see cref="Sound"/>.</summary>
    public Node SpawnerTrans = null!;

    /// <summary>Its children carry the templates, in the same order.</summary>
    public Node PrefabTrans = null!;
    public List<SoundSpawner> Spawners = [];
    public List<SoundCtr> SoundCtrs = [];

    public static SoundController Instance { get; private set; } = null!;

    public void PlaySound(Sound name)
    {
        int index = (int)name;
        if (index < 0 || index >= Spawners.Count || index >= SoundCtrs.Count)
        {
            Log.Info("Not enough Spawner / SoundCtr");
            return;
        }

        var sound = Spawners[index].Spawn(SoundCtrs[index], position: null);
        sound.SetVolume(ProfileVolume.Sound);
        sound.Require<SoundDespawner>().DespawnAfterClip();
    }

    protected override void OnCreate()
    {
        Instance = this;
        Node.MakePersistent();
        Spawners = [.. SpawnerTrans.Children.Select(child => child.Require<SoundSpawner>())];
        SoundCtrs = [.. PrefabTrans.Children.Select(child => child.Require<SoundCtr>().Inactive())];
        SetSoundButtons();
    }

    /// <summary>Only the buttons that are active now; later ones sound through their press effect.</summary>
    private void SetSoundButtons()
    {
        var buttons = World.Current.Scenes.Roots.SelectMany(root => root.AllInChildren<Button>());
        foreach (var button in buttons.Where(button => button.Node.IsActive))
        {
            button.Clicked.Add(() => PlaySound(Sound.CLick));
        }
    }
}
