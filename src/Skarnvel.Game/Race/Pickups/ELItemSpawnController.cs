using Verrow;

/// <summary>Strews the road of an endless run with pickups.</summary>
public sealed class ELItemSpawnController : SpawnClock
{
    private const float Height = 0.1f;

    public ItemEndlessData ItemData = null!;
    public Node ItemHolder = null!;

    // The pools and the templates, both in the order of the kinds.
    public Node SpawnerTrans = null!;
    public Node ItemPrefab = null!;
    public Node SpawnPos = null!;
    public bool isEndless;

    private readonly List<ItemEndlessSpawner> Spawners = [];
    private readonly List<ItemEndless> ItemPrefabs = [];

    public static ELItemSpawnController Instance { get; private set; } = null!;

    protected override bool IsSwitchedOn => isEndless;

    /// <summary>Clears the road either way. Switching on starts a new word.</summary>
    public void ActiveSpawn(bool active)
    {
        foreach (var item in ItemHolder.Children.Where(item => item.ActiveSelf))
        {
            item.Require<ItemEndlessDespawner>().Despawn();
        }

        isEndless = active;
        if (active)
        {
            LetterManager.Instance.RandomUnClaimWord();
        }
    }

    public void SetPlayState(bool active) => isPlay = active;

    /// <summary>Puts a pickup on a lane far ahead. There is never more than one letter on the road.</summary>
    public void Place(ELItemType type, int lane)
    {
        if (type == ELItemType.None || (type == ELItemType.Text && LetterManager.Instance.isSpawn))
        {
            return;
        }

        SpawnPos.Position = new(Const.GetXLane(lane), Height, bike.GetPosition().Z + Const.disDespawnAhead);
        Spawners[(int)type].Spawn(ItemPrefabs[(int)type], SpawnPos).SetUp(bike);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => LinkPools(SpawnerTrans, ItemPrefab, ItemHolder, Spawners, ItemPrefabs);

    protected override void SpawnNext() =>
        Place(ItemData.Choose(Rng.Game.Range(0f, ItemData.TotalRate)), Rng.Game.Range(1, Const.LaneCount + 1));
}
