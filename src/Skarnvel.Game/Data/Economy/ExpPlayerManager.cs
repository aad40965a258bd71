using Verrow;

/// <summary>Turns experience into the player level, and opens the maps and modes that ask for one.</summary>
public sealed class ExpPlayerManager : Component
{
    private const int ExpBeyondTheTable = 99999;

    public PLayerExpData expData = null!;

    // The experience of the first level and of each later one, for the older result screen's bar.
    public int baseExpLv1 = 100;
    public int ExpEachLv = PLayerExpData.ExpPerLevel;

    public static ExpPlayerManager Instance { get; private set; } = null!;

    /// <summary>After each new player level, for whatever shows it.</summary>
    public static readonly Signal LevelChanged = new();

    private static DataManager Data => DataManager.Instance;

    private static PlayerModel Player => Data._player;

    /// <summary>Adds experience, opens what the new level earns, and saves.</summary>
    public void PlusExp(int exp)
    {
        Player.playerExp += exp;
        UpdateExpLv();
        CheckUnlockAFterExp();
    }

    /// <summary>The last row whose threshold lies below the total; 0 for a beginner.</summary>
    public int LvWithExp(int exp) => expData.ListExpLv.TakeWhile(row => row.BaseExp < exp).LastOrDefault()?.Id ?? 0;

    /// <summary>The level of a player with that total: as <see cref="LvWithExp"/>, but a beginner is level 1.</summary>
    public int PlayerLvWithExp(int exp) => Math.Max(LvWithExp(exp), 1);

    /// <summary>
    /// What the levels after <paramref name="from"/> up to <paramref name="to"/> pay, each once: a level's row is the
    /// one before it in the table, its first reward the cash and its second the gold. A level without either pays none.
    /// </summary>
    public (int Cash, int Gold) RewardsOfLevels(int from, int to)
    {
        var lists = Levels(from, to).Select(RewardsOfLevel).ToList();
        return (lists.Sum(list => list.ElementAtOrDefault(0)?.Value ?? 0),
            lists.Sum(list => list.ElementAtOrDefault(1)?.Value ?? 0));
    }

    /// <summary>What those levels hold beyond their cash and gold, each reward to be granted by its own kind.</summary>
    public IEnumerable<RewardModel> OtherRewardsOfLevels(int from, int to) =>
        Levels(from, to).SelectMany(level => RewardsOfLevel(level).Skip(2));

    /// <summary>The rewards of reaching a level: the list of the row before it.</summary>
    public List<RewardModel> RewardsOfLevel(int level) => expData.ListExpLv.ElementAtOrDefault(level - 1)?.ListReward ?? [];

    public ExpLevelModel? GetLevel(int id) => expData.ListExpLv.FindBy(row => row.Id, id);

    public int CurrentBaseExpLv() => GetLevel(Player.playerExpLv)?.BaseExp ?? 0;

    public int BaseExpLv(int exp) => GetLevel(LvWithExp(exp))?.BaseExp ?? 0;

    /// <summary>The progress through the current level.</summary>
    public float CurExpFill()
    {
        // Nobody stands below level 1, so it runs from no experience at all up to level 2, not from its own row.
        int from = Player.playerExpLv > 1 ? CurrentBaseExpLv() : 0;
        int to = GetLevel(Player.playerExpLv + 1)?.BaseExp ?? ExpBeyondTheTable;
        return (float)(Player.playerExp - from) / (to - from);
    }

    public void UpdateExpLv() => Player.playerExpLv = PlayerLvWithExp(Player.playerExp);

    public void CheckUnlockAFterExp()
    {
        CheckUnlockEndless();
        CheckUnlockMode();
        Data.Save();
    }

    public void CheckUnlockEndless()
    {
        foreach (var map in Data.GetMapList)
        {
            map.Unlock |= IsEarned(map.UnlockType, map.Price);
            map.Times.ForEach(time => time.Unlock |= IsEarned(time.UnlockType, time.Price));
        }
    }

    public void CheckUnlockMode() =>
        Data.GetListMode.ForEach(mode => mode.Unlock |= IsEarned(mode.UnlockType, mode.Price));

    public void OnPlayerLevelUp()
    {
        Player.playerExpLv++;
        LevelChanged.Raise();
        CheckUnlockAFterExp();
    }

    protected override void OnCreate() => Instance = this;

    private static IEnumerable<int> Levels(int from, int to) => Enumerable.Range(from + 1, Math.Max(to - from, 0));

    private static bool IsEarned(CURRENCY_TYPE unlockType, int price) =>
        unlockType == CURRENCY_TYPE.USER_LEVEL && Player.playerExpLv >= price;
}
