using Skarnvel.Art.Bikes;

namespace Verrow;

/// <summary>The game's tables as authored. Every call gives a new instance.</summary>
public static class Tables
{
    public const int TopPlayerLevel = 49;

    private const int AvatarCount = 8;

    /// <summary>
    /// Each bike comes in the paint that it is drawn in, gets an ownership entry for every item, and owns its defaults
    /// and the free ones.
    /// </summary>
    public static BikeData Bikes()
    {
        var (bikes, colors, decals, keyChains) = (Read<BikeData>("bikes"), Colors(), Decals(), KeyChains());
        var drawn = Motorbike.Ids.ToHashSet();
        foreach (var bike in bikes.listBike)
        {
            bike.CurrentColorHex = drawn.Contains(bike.ID) ? $"#{Motorbike.FactoryPaint(bike.ID).ToHex()}" : "";
            bike.color = Ownership(colors, bike.DefaultColor);
            bike.decal = Ownership(decals, bike.DefaultDecal);
            bike.keychain = Ownership(keyChains, bike.DefaultKeychain);
        }

        return bikes;
    }

    public static LevelData Levels() => Read<LevelData>("levels");

    public static MapData Maps() => Read<MapData>("maps");

    public static CustomData Gloves() => Read<CustomData>("gloves");

    public static CustomData Colors() => Read<CustomData>("colors");

    public static CustomData Decals() => Read<CustomData>("decals");

    public static CustomData KeyChains() => Read<CustomData>("key-chains");

    /// <summary>The languages that the first-run question offers.</summary>
    public static CustomData Languages() => Read<CustomData>("languages");

    /// <summary>The studio's other games; a row's description is its package name in the store.</summary>
    public static CustomData MoreGames() => Read<CustomData>("more-games");

    public static RewardData DailyRewards() => Read<RewardData>("daily-rewards");

    public static RewardData Spin() => Read<RewardData>("spin");

    public static ShopData Shop() => Read<ShopData>("shop");

    public static DailyQuestData Quests() => Read<DailyQuestData>("quests");

    public static WordData Words() => Read<WordData>("words");

    public static AvatarData Avatars()
    {
        var table = new AvatarData { listAvt = BlankRows<AvatarModel>(AvatarCount) };
        table.ForceData();
        return table;
    }

    public static PLayerExpData Experience()
    {
        var table = new PLayerExpData { ListExpLv = BlankRows<ExpLevelModel>(TopPlayerLevel + 1) };
        table.ForceData();
        return table;
    }

    /// <summary>Reads one of this folder's JSON files, named without its extension.</summary>
    public static T Read<T>(string name)
    {
        using var json = typeof(Tables).Assembly.GetManifestResourceStream($"Tables/{name}.json")
            ?? throw new FileNotFoundException($"There is no table called {name}.");
        return Json.ReadStrictly<T>(json);
    }

    private static List<CustomModelSave> Ownership(CustomData items, int defaultId) => items.listItems.ConvertAll(
        item => new CustomModelSave { ID = item.ID, Unlock = item.ID == defaultId || item.Price == 0 });

    private static List<T> BlankRows<T>(int count)
        where T : new() => [.. Enumerable.Range(0, count).Select(_ => new T())];
}
