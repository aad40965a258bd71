namespace Verrow;

/// <summary>
/// Paces what appears on the road: it runs only while the bike is up to speed, and faster as it speeds up.
/// </summary>
public abstract class SpawnClock : Component
{
    private const float LeastSpeed = 50;

    public BikeController bike = null!;

    /// <summary>The interval in seconds by the bike's speed.</summary>
    public Curve timeSpawnWithSpeed = null!;
    public float timeSpawn;
    public float curTime;
    public bool isPlay;

    protected abstract bool IsSwitchedOn { get; }

    protected virtual float ExtraSeconds => 0;

    protected abstract void SpawnNext();

    protected override void OnPhysicsStep()
    {
        if (!isPlay || !IsSwitchedOn || bike.currentSpeed < LeastSpeed)
        {
            return;
        }

        curTime += Time.Delta;
        if (curTime > timeSpawn)
        {
            timeSpawn = timeSpawnWithSpeed.Evaluate(bike.currentSpeed) + ExtraSeconds;
            SpawnNext();
            curTime = 0;
        }
    }

    /// <summary>Pairs each pool with the template in the same place, whose copies then return to that pool.</summary>
    protected static void LinkPools<TSpawner, T>(
        Node poolParent, Node templateParent, Node holder, List<TSpawner> pools, List<T> templates)
        where TSpawner : Spawner<T>
        where T : Component
    {
        foreach (var (poolNode, template) in poolParent.Children.Zip(templateParent.Children))
        {
            var pool = poolNode.Require<TSpawner>();
            pool.PoolHolder = holder;
            template.SetActive(false);
            template.Require<Despawner<T>>().spawner = pool;
            pools.Add(pool);
            templates.Add(template.Require<T>());
        }
    }
}
