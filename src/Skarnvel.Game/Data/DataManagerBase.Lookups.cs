/*
 * Finds rows in the game's tables and in the player's profile. The look-ups whose names end in
 * Save read the profile's lists, and the rest read the tables, mostly by way of the list
 * properties at the top. Some match a row's id and others take the id as a place in the list, so
 * check which before reordering or renumbering a table. Only the setter of CurrentMode changes the
 * profile here.
 */
namespace Verrow;

// A look-up that finds nothing gives null.
public abstract partial class DataManagerBase
{
    public List<ModeModel> GetListMode => levels.Modes;

    public List<BikeModel> GetBikeList => bikes.listBike;

    public List<CustomModel> GetColorList => colors.listItems;

    public List<CustomModel> GetDecalList => decals.listItems;

    public List<CustomModel> GetGloveList => gloves.listItems;

    public List<CustomModel> GetKeyChainList => keychains.listItems;

    public List<MapModel> GetMapList => maps.maps;

    public List<DailyQuestModel> GetDailyQuestList => dailyQuests.listQuest;

    public List<WordModel> GetWordList => words.listWord;

    public RemoteConfig Remote => _player.remoteConfig;

    /// <summary>The selected bike, or else the first.</summary>
    public BikeModel CurrentBike => GetBikeList.FindBy(bike => bike.ID, _player.currentBike) ?? GetBikeList[0];

    /// <summary>
    /// Falls back to the first saved bike, so the profile must hold at least one.
    /// </summary>
    public BikeModelSave CurrentBikeSave => GetBikeSave(_player.currentBike) ?? _player.listBike[0];

    /// <summary>A <see cref="MODE_TYPE"/> value. Setting it also selects that mode's highest open level.</summary>
    public int CurrentMode
    {
        get => _player.currentMode;
        set
        {
            _player.currentMode = value;
            // The appended 1 keeps Max from throwing when the mode has no open level. Open levels
            // 1, 2 and 5 select 5; none select 1, even if that level is locked.
            _player.currentLevel = levels.AllLevels
                .Where(level => level.Unlock && (int)level.Mode == value)
                .Select(level => level.ID)
                .Append(1)
                .Max();
        }
    }

    public ModeModel? CurrentModeModel => levels.OfType(_player.currentMode);

    /// <summary>
    /// With no level selected (0 or less) this is the first level of the whole table, whatever the
    /// mode.
    /// </summary>
    public LevelModel? CurrentLevel => _player.currentLevel > 0
        ? GetLevel(_player.currentLevel, (MODE_TYPE)_player.currentMode)
        : levels.AllLevels.FirstOrDefault();

    /// <summary>The last of the career's own levels before the first locked one.</summary>
    public LevelModel? HighestLevelUnlock =>
        GetMode(1)?.levels.TakeWhile(level => level.Unlock).LastOrDefault() ?? GetLevelNonCareer(1);

    /// <summary>The bike so many steps on from <paramref name="carId"/>, going round at both ends.</summary>
    public BikeModel? GetBike(int carId, int offset = 0)
    {
        // Bike ids must run from 1 to TotalCar without gaps. With 10 bikes the remainder is taken
        // by 11, so one step on from 10 gives 0 and then bike 1, and one step back from 1 gives 0
        // and then bike 10.
        int id = (carId + offset) % (TotalCar + 1);
        if (id == 0)
        {
            id = offset < 0 ? TotalCar : 1;
        }

        return GetBikeList.FindBy(bike => bike.ID, id);
    }

    /// <summary>One of the current mode's own levels.</summary>
    public LevelModel? GetLevel(int levelId) => levels.GetLevel(levelId, _player.currentMode);

    /// <summary>
    /// Matches the id and the mode together, so a level of another mode with the same id is passed
    /// over.
    /// </summary>
    public LevelModel? GetLevel(int levelId, MODE_TYPE mode) =>
        levels.AllLevels.Find(level => level.ID == levelId && level.Mode == mode);

    /// <summary>A level of the same series: the older career has its own, apart from the campaigns'.</summary>
    public LevelModel? GetLevelBeside(LevelModel level, int levelId) =>
        GetLevel(level.ID) == level ? GetLevel(levelId) : CurrentCampaign?.GetLevel(levelId);

    public LevelModel? GetLevelNonCareer(int modeId) => GetMode(modeId)?.GetLevel(1);

    /// <summary>
    /// Matches the row's ID, while the MODE_TYPE overload searches by type. The two numbers are
    /// separate keys.
    /// </summary>
    public ModeModel? GetMode(int id) => GetListMode.FindBy(mode => mode.ID, id);

    public ModeModel? GetMode(MODE_TYPE mode) => levels.OfType((int)mode);

    /// <summary>
    /// Takes the id as a place in the list, so reordering the maps changes what a stored id means.
    /// </summary>
    public MapModel? GetMap(int id) => GetMapList.AtPosition(id);

    public List<TimeMap>? GetTimeList(int id) => GetMap(id)?.Times;

    public WordModel? GetWord(int id) => GetWordList.FindBy(word => word.Id, id);

    public DailyQuestModel? GetDailyQuest(int id) => GetDailyQuestList.FindBy(quest => quest.Id, id);

    public RewardModel? GetDailyReward(int id) => dailyRewardData.listItems.AtPosition(id);

    public InappProduct? GetInappProduct(ProductEvent e) => shopData.listItems.Find(row => row.productEvent == e);

    /// <summary>
    /// Goes by place in the list, unlike decals and key chains, which are found through their
    /// custom table.
    /// </summary>
    public CustomModel? GetColor(int colorId) => GetColorList.AtPosition(colorId);

    public CustomModel? GetDecal(int id) => GetCustom(CUSTOM_TYPE.DECAL, id);

    public CustomModel? GetKeyChain(int id) => GetCustom(CUSTOM_TYPE.KEYCHAIN, id);

    public CustomModel? GetGlove(int gloveId) => gloves.GetCustom(gloveId);

    public CustomModel? GetCustom(CUSTOM_TYPE type, int id) => CustomTable(type)?.GetCustom(id);

    public BikeModelSave? GetBikeSave(int id) => _player.listBike.FindBy(bike => bike.ID, id);

    public CustomModelSave? GetGloveSave(int id) => FindItem(_player.listGlove, id);

    /// <summary>
    /// Colours, decals and key chains are saved per bike, so the same id can give another answer
    /// once the selected bike changes. Gloves are saved once for the player.
    /// </summary>
    public CustomModelSave? GetColorSave(int id) => FindItem(CurrentBikeSave.listColor, id);

    public CustomModelSave? GetDecalSave(int id) => FindItem(CurrentBikeSave.listDecal, id);

    public CustomModelSave? GetKeyChainSave(int id) => FindItem(CurrentBikeSave.listKeychain, id);

    /// <summary>
    /// Reads the first saved mode, whichever mode is current, so the profile must hold at least
    /// one.
    /// </summary>
    public LevelModelSave? GetLvCareerSave(int id) => _player.listMode[0].listLevel.FindBy(level => level.ID, id);

    /// <summary>At most <paramref name="totalBike"/> locked bikes of a class, in random order.</summary>
    public List<BikeModel> RandomBike(BIKE_CLASS className, int totalBike) =>
        [.. Shuffled(GetBikeList.Where(bike => !bike.Unlock && bike.Class == className)).Take(totalBike)];

    /// <summary>Any locked bike.</summary>
    public BikeModel? GetRandomBike() => Shuffled(GetBikeList.Where(bike => !bike.Unlock)).FirstOrDefault();

    /// <summary>Any locked item of a kind.</summary>
    public CustomModel? GetRandomItem(CUSTOM_TYPE type) =>
        Shuffled(CustomTable(type)?.listItems.Where(item => !item.Unlock) ?? []).FirstOrDefault();

    /// <summary>
    /// Sorts by one random number drawn per row. The query is lazy, so going through it again gives
    /// a new order.
    /// </summary>
    private static IEnumerable<T> Shuffled<T>(IEnumerable<T> rows) => rows.OrderBy(_ => Rng.Game.Value);

    private static CustomModelSave? FindItem(List<CustomModelSave> items, int id) => items.FindBy(item => item.ID, id);

    /// <summary>
    /// A kind without a table gives null, which GetCustom passes on and GetRandomItem treats as an
    /// empty list.
    /// </summary>
    private CustomData? CustomTable(CUSTOM_TYPE type) => customs.FindBy(table => (int)table.type, (int)type);
}
