/// <summary>The pooled particle effects.</summary>
public enum ParticleType
{
    BikeRub,
    BikeUnlock,
    BikeUpgrade,
    FireworkWin,
}

/// <summary>Plays particle effects from a pool. An effect is an emitter together with those below it.</summary>
public sealed class ParticleManager : Singleton<ParticleManager>
{
    /// <summary>The parent of every copy.</summary>
    public Node Holder = null!;
    public List<ParticleEntry> particleEntries = [];

    private readonly Dictionary<ParticleType, Queue<ParticleEmitter>> particlePool = [];
    private readonly Dictionary<ParticleType, ParticleEmitter> prefabDict = [];
    private readonly List<(ParticleType Type, ParticleEmitter Effect)> handedOut = [];

    public void PlayParticle(ParticleType type, Vec3d position)
    {
        if (!prefabDict.TryGetValue(type, out var template))
        {
            Log.Warning($"Particle '{type}' not found.");
            return;
        }

        var effect = TakeIdle(type) ?? template.Copy(Holder);
        effect.Node.Position = position;
        effect.SetActive(true);
        float seconds = 0;
        foreach (var layer in effect.AllInChildren<ParticleEmitter>())
        {
            layer.Play();
            seconds = MathF.Max(seconds, layer.Style.Delay + layer.Style.Duration + layer.Style.Life.Max);
        }

        handedOut.Add((type, effect));
        StartRoutine(TakeBack(type, effect, seconds));
    }

    /// <summary>Ends the emission; the particles in flight live out their time.</summary>
    public void StopParticle(ParticleType type)
    {
        var effects = handedOut.Where(entry => entry.Type == type).Select(entry => entry.Effect)
            .Concat(particlePool.GetValueOrDefault(type) ?? []);
        foreach (var layer in effects.SelectMany(effect => effect.AllInChildren<ParticleEmitter>()))
        {
            layer.Stop();
        }
    }

    /// <summary>Adds an idle effect, which also becomes the template of a type that has none.</summary>
    public void RegisterParticle(ParticleType type, ParticleEmitter ps)
    {
        if (particlePool.TryAdd(type, []))
        {
            prefabDict[type] = ps;
        }

        particlePool[type].Enqueue(ps);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (type, prefab) in particleEntries)
        {
            prefabDict[type] = prefab;
            particlePool[type] = [];
        }
    }

    private ParticleEmitter? TakeIdle(ParticleType type)
    {
        while (particlePool[type].TryDequeue(out var idle))
        {
            if (idle.Exists())
            {
                return idle;
            }
        }

        return null;
    }

    private IEnumerator<Wait> TakeBack(ParticleType type, ParticleEmitter effect, float seconds)
    {
        yield return Wait.Seconds(seconds);
        effect.SetActive(false);
        handedOut.Remove((type, effect));
        particlePool[type].Enqueue(effect);
    }

    /// <summary>Which template plays for a type.</summary>
    public sealed record ParticleEntry(ParticleType type, ParticleEmitter prefab);
}
