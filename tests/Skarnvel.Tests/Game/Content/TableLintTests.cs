/*
 * Checks the game's data tables in two ways. The Broken cases feed small faulty rows to the rules
 * in TableFindings and compare the exact message, which shows that a rule can fail; other tests
 * then run those rules over the real tables. Rules return sentences instead of throwing, so a test
 * can gather them from many rows and hand them to AssertNone, which reports them together. Limits
 * that need no such wording are asserted directly. The tables are read again for every test case,
 * because xUnit makes a new instance each time.
 */
using System.Text.Json;
using Skarnvel.Art.Bikes;
using Skarnvel.Art.Bikes.Cockpit;
using Skarnvel.Art.Scenery;
using Skarnvel.Art.Vehicles;

namespace Skarnvel.Tests.Game.Content;

/// <summary>Holds the authored tables, read through the real loader, to what the game takes for granted.</summary>
public sealed class TableLintTests
{
    /// <summary>
    /// Goes into a regular expression's character class below, so a word with a capital, a space or
    /// one of g, j, k, q, x and z fails.
    /// </summary>
    private const string PickupLetters = "abcdefhilmnoprstuvwy";

    /// <summary>The most experience that a race's score can add to its level's own.</summary>
    private const int TopScoreExp = 20;

    private readonly List<BikeModel> bikes = Tables.Bikes().listBike;
    private readonly List<ModeModel> modes = Tables.Levels().Modes;
    private readonly List<ExpLevelModel> playerLevels = Tables.Experience().ListExpLv;

    /// <summary>
    /// Relies on the career being the first mode, which TheOtherModesOpenEarlyAndHaveALevelToRace
    /// asserts by name.
    /// </summary>
    private List<CampaignModel> Campaigns => modes[0].campaigns;

    /// <summary>
    /// Levels in playing order, campaign after campaign, so that index 0 is the first race of the
    /// career. The list is built anew on each access, but holds the same level objects.
    /// </summary>
    private List<LevelModel> CareerLevels => [.. Campaigns.SelectMany(campaign => campaign.levels)];

    /// <summary>Each rule broken once, in a table of its own, and the words that it is reported in.</summary>
    private static readonly Dictionary<string, (Func<IEnumerable<string>> Find, string Message)> Broken = new()
    {
        ["a repeated value"] = (
            () => TableFindings.Repeats(
                "bikes.json", [Bike(11, level: 44), Bike(12, level: 44), Bike(13, level: 46)], bike => $"bike {bike.ID}",
                "UserLevelRequire", bike => bike.UserLevelRequire),
            "bikes.json: bike 11 and bike 12 have the same UserLevelRequire, 44"),
        ["a level without its row"] = (
            () => TableFindings.Gaps("levels.json, campaign DUST", "level", [1, 2, 4]),
            "levels.json, campaign DUST: there is no row for level 3"),
        ["a column without rows"] = (
            () => TableFindings.Gaps("maps.json, map Highway", "time", []),
            "maps.json, map Highway: there are no times"),
        ["ids out of order"] = (
            () => TableFindings.Gaps("maps.json", "map", [2, 1]),
            "maps.json: the maps' ids run 2, 1, where they should run from 1 in order"),
        ["a mission without the target of its type"] = (
            () => TableFindings.Mission("levels.json, campaign LIBERTY", Mission(LEVEL_TYPE.REACH_SPEED), 200),
            "levels.json, campaign LIBERTY, level 3 (Mirage): a REACH_SPEED mission needs a TargetSpeed"),
        ["a mission of a type without a medal"] = (
            () => TableFindings.Mission("levels.json, mode CAREER", Mission(LEVEL_TYPE.REACH_COMBO), 200),
            "levels.json, mode CAREER, level 3 (Mirage): its LevelType, REACH_COMBO, is none that the race gives a "
            + "medal for"),
        ["a medal out of reach"] = (
            () => TableFindings.Mission(
                "levels.json, campaign LIBERTY", Mission(LEVEL_TYPE.REACH_SPEED, targetSpeed: 200), 200),
            "levels.json, campaign LIBERTY, level 3 (Mirage): its medal is out of reach at 200 km/h"),
        ["a bonus for more time than is left"] = (
            () => TableFindings.Mission(
                "levels.json, campaign LIBERTY", Mission(LEVEL_TYPE.REACH_SPEED, targetSpeed: 150, bonus: 40), 200),
            "levels.json, campaign LIBERTY, level 3 (Mirage): its TimeEarlierBonus, 40 s, is more than the 39 s that "
            + "can be left at 200 km/h"),
        ["a default colour that is not the bike's paint"] = (
            () => TableFindings.DefaultColours(
                [new BikeModel { ID = 2, CurrentColorHex = "#E8641B", DefaultColor = 1 }],
                [new CustomModel { ID = 1, ColorCode = Color.Hex(0x1FA7B8) }]),
            "bikes.json: bike 2 comes in #E8641B, but its DefaultColor, 1 in colors.json, is #1FA7B8"),
    };

    /// <summary>
    /// Hands over just the keys, since xUnit can list plain strings as separate named cases, which
    /// it cannot do with delegates. The test looks the rule up again by its key.
    /// </summary>
    public static TheoryData<string> BrokenRules => [.. Broken.Keys];

    [Theory]
    [MemberData(nameof(BrokenRules))]
    public void ABrokenRuleSaysWhichTableRowAndColumnToMend(string rule)
    {
        var (find, message) = Broken[rule];

        // Single demands exactly one finding, so a sample row must be sound in all but the fault
        // it shows. For the bonus case, 1 km at 200 km/h takes 1785 / 100 + 3 = 20.85 s, which
        // leaves 39.15 of the 60 s: a bonus of 40 is too much, and the message rounds to 39. Its
        // target speed of 150 is below 200, so no second finding about the medal joins it.
        Assert.Equal(message, Assert.Single(find()));
    }

    /// <summary>
    /// A misspelt column, a colour that is too short and a type that is not known must stop the
    /// strict reader, where a lenient one would leave a default in their place. Throws accepts
    /// JsonException itself and no subclass.
    /// </summary>
    [Theory]
    [InlineData("""{ "listItems": [{ "Prise": 1 }] }""")]
    [InlineData("""{ "listItems": [{ "ColorCode": "#12" }] }""")]
    [InlineData("""{ "type": "GLOVES" }""")]
    public void ASlipOfThePenIsAnError(string json) => Assert.Throws<JsonException>(
        () => Json.ReadStrictly<CustomData>(new MemoryStream(System.Text.Encoding.UTF8.GetBytes(json))));

    [Fact]
    public void IdsRunFromOneWithoutGaps()
    {
        // These tables share the CustomData shape, so one projection below turns them all into id
        // columns.
        var items = new (string Table, string Row, CustomData Rows)[]
        {
            ("gloves.json", "glove", Tables.Gloves()), ("colors.json", "colour", Tables.Colors()),
            ("decals.json", "decal", Tables.Decals()), ("key-chains.json", "key chain", Tables.KeyChains()),
            ("languages.json", "language", Tables.Languages()), ("more-games.json", "game", Tables.MoreGames()),
        };
        // Enum columns are cast to int and held to the same run from 1 as the ids. That is what
        // lets code find a row at index id - 1, as modes[(int)MODE_TYPE.TIME_TRIAL - 1] does
        // further down. Order counts as well: 2, 1 fails though no id is missing.
        var maps = Tables.Maps().maps;
        (string Table, string Row, IEnumerable<int> Ids)[] columns =
        [
            ("bikes.json", "bike", bikes.Select(row => row.ID)),
            ("levels.json", "mode", modes.Select(row => row.ID)),
            ("levels.json, the modes' Mode", "mode", modes.Select(row => (int)row.Mode)),
            ("levels.json, career", "campaign", Campaigns.Select(row => row.ID)),
            ("levels.json, career, the campaigns' Mode", "campaign", Campaigns.Select(row => (int)row.Mode)),
            .. modes.Select(mode => ($"levels.json, mode {mode.Mode}", "level", mode.levels.Select(row => row.ID))),
            .. Campaigns.Select(campaign =>
                ($"levels.json, campaign {campaign.Mode}", "level", campaign.levels.Select(row => row.ID))),
            .. items.Select(item => (item.Table, item.Row, item.Rows.listItems.Select(row => row.ID))),
            ("maps.json", "map", maps.Select(row => row.ID)),
            .. maps.Select(map => ($"maps.json, map {map.Name}", "time", map.Times.Select(row => row.ID))),
            ("daily-rewards.json", "day", Tables.DailyRewards().listItems.Select(row => row.ID)),
            ("spin.json", "prize", Tables.Spin().listItems.Select(row => row.ID)),
            ("shop.json", "product", Tables.Shop().listItems.Select(row => row.ID)),
            ("shop.json, the products' productEvent", "product",
                Tables.Shop().listItems.Select(row => (int)row.productEvent)),
            ("quests.json", "quest", Tables.Quests().listQuest.Select(row => row.Id)),
            ("words.json", "word", Tables.Words().listWord.Select(row => row.Id)),
        ];

        // The findings of all columns are joined before the assertion, so one run shows every
        // table that needs mending.
        TableFindings.AssertNone(
            columns.SelectMany(column => TableFindings.Gaps(column.Table, column.Row, column.Ids)));
    }

    // A row is looked up by its id; one without a drawing would stop the game where it is first shown.
    [Fact]
    public void EveryRowHasItsDrawing()
    {
        // Turns each row that fails the test into its message; rows that pass leave nothing
        // behind.
        static IEnumerable<string> Lacking<T>(IEnumerable<T> rows, Func<T, bool> isDrawn, Func<T, string> name) =>
            rows.Where(row => !isDrawn(row)).Select(name);

        var maps = Tables.Maps().maps;
        // The first decal and the first key chain are skipped, as they need no drawing. Decals are
        // therefore counted one lower than their ids: decal 2 needs one livery, decal 3 needs two.
        // Map and time ids start at 1 but their enums at 0, hence the - 1 before each cast, and a
        // map's name must also match its Place to the letter.
        string[] missing =
        [
            .. Lacking(bikes, b => Motorbike.Ids.Contains(b.ID), b => $"bike {b.ID} has no design in Marque.All"),
            .. Lacking(bikes, b => CockpitModel.Bikes.Contains(b.ID),
                b => $"bike {b.ID} has no cockpit in CockpitDesign"),
            .. Lacking(Tables.Gloves().listItems, g => g.ID <= GloveModel.Count, g => $"glove {g.ID} has no style"),
            .. Lacking(Tables.Decals().listItems.Skip(1), d => d.ID - 1 <= Liveries.Count, d => $"decal {d.ID} has no livery"),
            .. Lacking(Tables.KeyChains().listItems.Skip(1), k => KeyChainModel.Build(k.ID) is not null,
                k => $"key chain {k.ID} has no charm"),
            .. Lacking(maps, m => Enum.GetName((Place)(m.ID - 1)) == m.Name && Enum.IsDefined((MAP_TYPE)(m.ID - 1)),
                m => $"map {m.ID} {m.Name} is no Place"),
            .. Lacking(maps.SelectMany(m => m.Times), t => Enum.IsDefined((DayTime)(t.ID - 1))
                && Enum.IsDefined((MAP_TIME)(t.ID - 1)), t => $"time {t.ID} {t.Name} is no DayTime"),
            .. Lacking(VehicleType.All, v => v.Paints.Count > 0, v => $"vehicle {v.Name} has no paint"),
            .. TableFindings.Repeats("VehicleType.All", VehicleType.All.Index(), v => $"vehicle {v.Index + 1}", "Name",
                v => v.Item.Name),
        ];

        TableFindings.AssertNone(missing);
    }

    // The bikes' drawings are found by id: one that says the wrong id, or draws a bike with no row, would hand a bike
    // another's drawing or be sold nowhere. The badge on the tank shows which bike a design was drawn as.
    [Fact]
    public void EveryBikeDesignAndCockpitIsOfTheBikeWhoseIdItGives()
    {
        // This is the reverse of EveryRowHasItsDrawing: it starts from the drawings and looks for
        // their rows.
        var rows = bikes.Select(b => b.ID).ToHashSet();
        // Reduces a name to its first word in capitals, so a badge and a table name agree when
        // their makes do, whatever model name follows.
        static string Make(string name) => name.Split(' ')[0].ToUpperInvariant();
        // The badge is asked for after checking that the bike has a design. A bike without one is
        // reported by EveryRowHasItsDrawing, not here.
        string[] astray =
        [
            .. Motorbike.Ids.Where(id => !rows.Contains(id))
                .Select(id => $"Marque.All draws bike {id}, which has no row"),
            .. CockpitModel.Bikes.Where(id => !rows.Contains(id))
                .Select(id => $"CockpitDesign has bike {id}, which has no row"),
            .. bikes.Where(b => Motorbike.Ids.Contains(b.ID) && Make(Motorbike.BadgeOf(b.ID)) != Make(b.Name))
                .Select(b => $"bike {b.ID}, the {b.Name}, is drawn as the {Motorbike.BadgeOf(b.ID)}"),
        ];

        TableFindings.AssertNone(astray);
    }

    [Fact]
    public void EveryBikeFitsTheGearboxTheStatBarsAndTheItemTables()
    {
        Assert.All(bikes, bike =>
        {
            Assert.True(bike.UnlockType is CURRENCY_TYPE.CASH or CURRENCY_TYPE.GOLD);
            // Bike 1 alone may cost nothing: it is the one that a new profile already owns.
            Assert.True(bike.PriceUpBase > 0 && bike.MaxLvUpgrade > 0 && (bike.Price > 0 || bike.ID == 1));
            // Capital digits matter, because DefaultColours compares this text as it stands with
            // the palette's hex.
            Assert.Matches("^#[0-9A-F]{6}$", bike.CurrentColorHex);
            // With six gears, for example, PowerBase must be above 60 and SpeedBase above 140.
            Assert.True(bike.PowerBase > 10 * bike.maxEngineGear, "Drag would beat it in top gear, in a turn.");
            Assert.True(bike.SpeedBase > 20 * (bike.maxEngineGear + 1), "It would never change down to first.");
            // The three upper limits apply to a bike with all its upgrades, so raising
            // MaxLvUpgrade or a step per level can break them while the base value stays the same.
            Assert.InRange(bike.PowerBase + bike.MaxLvUpgrade * bike.PowerUpPerLv, 1, 295);
            Assert.InRange(bike.HandlingBase + bike.MaxLvUpgrade * bike.HandlingUpPerLv, 1, 275);
            Assert.InRange(bike.BrakeBase + bike.MaxLvUpgrade * bike.BrakeUpPerLv, 1, 265);
            // Keeps the top speed that EveryMedalCanBeWonOnACashBikeThatIsOnSaleByThen works out
            // from PowerUpPerLv no higher than one worked out from SpeedUpPerLv.
            Assert.True(bike.SpeedUpPerLv >= bike.PowerUpPerLv);
            // A requirement above the last row of the experience table could not be met by any
            // player level in it.
            Assert.InRange(bike.UserLevelRequire, 1, playerLevels[^1].Id);
            // A default must be in the bike's own list and already open there, or the bike would
            // start out wearing something its owner does not have.
            Assert.Contains(bike.color, item => item.ID == bike.DefaultColor && item.Unlock);
            Assert.Contains(bike.decal, item => item.ID == bike.DefaultDecal && item.Unlock);
            Assert.Contains(bike.keychain, item => item.ID == bike.DefaultKeychain && item.Unlock);
        });

        TableFindings.AssertNone(TableFindings.DefaultColours(bikes, Tables.Colors().listItems));

        // A level-up announces one bike, and the shop's bundles draw one of class A and three of class S.
        TableFindings.AssertNone(TableFindings.Repeats(
            "bikes.json", bikes.Where(bike => bike.UserLevelRequire > 1), bike => $"bike {bike.ID}", "UserLevelRequire",
            bike => bike.UserLevelRequire));
        Assert.True(bikes.Count(bike => bike.Class == BIKE_CLASS.A) >= 2);
        Assert.True(bikes.Count(bike => bike.Class == BIKE_CLASS.S) >= 3);
    }

    // A bike comes in the paint that it is drawn in: one written in its row would be overwritten, and not be seen.
    [Fact]
    public void TheBikesTableLeavesTheirPaintToTheirDrawings() => TableFindings.AssertNone(
        Tables.Read<BikeData>("bikes").listBike.Where(bike => bike.CurrentColorHex.Length > 0).Select(bike =>
            $"bikes.json: bike {bike.ID} has a CurrentColorHex of its own, where it comes in its paint in Marque.All"));

    [Fact]
    public void EveryMedalCanBeWonOnACashBikeThatIsOnSaleByThen()
    {
        // Findings are collected over the whole career, while exp carries the rider's progress
        // from one level to the next.
        var findings = new List<string>();
        int exp = 0;
        foreach (var campaign in Campaigns)
        {
            foreach (var level in campaign.levels)
            {
                // The first two rows lie below level 2, hence the - 1: once exp passes the BaseExp
                // of the third row, three rows count and the level is 2. At the start no row may
                // count, and Max holds the level at 1.
                int playerLevel = Math.Max(1, playerLevels.Count(row => row.BaseExp < exp) - 1);
                // Takes the fastest cash bike open at this player level, fully upgraded. Max
                // throws on an empty sequence, so at least one cash bike must be open at level 1.
                int topSpeed = bikes
                    .Where(bike => bike.UnlockType == CURRENCY_TYPE.CASH && bike.UserLevelRequire <= playerLevel)
                    .Max(bike => bike.SpeedBase + bike.MaxLvUpgrade * bike.PowerUpPerLv);
                // The level is judged before its own experience is added, as a rider must win it
                // with what earlier races gave.
                findings.AddRange(TableFindings.Mission($"levels.json, campaign {campaign.Mode}", level, topSpeed));

                // A rider who only just keeps up scores about half of what a race can give.
                exp += level.BaseExp + TopScoreExp / 2;
            }
        }

        // The very first race is held to a stricter measure: the first bike as it comes, without
        // upgrades.
        findings.AddRange(TableFindings.Mission(
            $"levels.json, campaign {Campaigns[0].Mode}", CareerLevels[0], bikes[0].SpeedBase));
        // The career's older list of levels, kept on the mode itself and not in a campaign, is
        // measured against the fastest bike without upgrades.
        findings.AddRange(modes[0].levels.SelectMany(level => TableFindings.Mission(
            $"levels.json, mode {modes[0].Mode}", level, bikes.Max(bike => bike.SpeedBase))));
        TableFindings.AssertNone(findings);
    }

    [Fact]
    public void TheCareerVisitsEverySceneAndNoGateAsksForEveryMedal()
    {
        Assert.All(Campaigns, campaign => Assert.NotEmpty(campaign.levels));
        // Compares how many different pairs of map and time the career has with the number of race
        // scenes, so adding a scene calls for a level that uses it.
        Assert.Equal(RaceScenes.All.Count(), CareerLevels.DistinctBy(level => (level.MapType, level.MapTime)).Count());
        Assert.All(Campaigns, campaign =>
        {
            // Each earlier level counts for one medal, and a gate may ask for four fifths of them
            // at most: after 20 levels, 16. The first campaign has none before it, so its range is
            // 0 to 0 and it must be open from the start.
            int medalsBefore = Campaigns.TakeWhile(other => other != campaign).Sum(other => other.levels.Count);
            Assert.InRange(campaign.MedalsRequired, 0, medalsBefore * 0.8);
            Assert.Equal(2, campaign.levels.DistinctBy(level => level.RoadType).Count());
        });
        Assert.All(CareerLevels, level => Assert.Equal(MODE_TYPE.CAREER, level.Mode));
        Assert.All(CareerLevels, level => Assert.True(level.FirstCompeleted && level.FirstCompletedBonus));
    }

    [Fact]
    public void TheFirstWinReachesLevelTwoAndNoRaceSkipsALevel()
    {
        // A level is reached when its BaseExp is exceeded, not merely met, hence the + 1. At the
        // other end, even the top score added to this race must not carry the player past the row
        // after it.
        Assert.InRange(CareerLevels[0].BaseExp, playerLevels[2].BaseExp + 1, playerLevels[3].BaseExp - TopScoreExp);
        // From the second race on, base and top score together may give at most one level's worth,
        // so no single race can jump two levels.
        Assert.All(
            CareerLevels.Skip(1).Concat(modes.SelectMany(mode => mode.levels)),
            level => Assert.InRange(level.BaseExp, 0, PLayerExpData.ExpPerLevel - TopScoreExp));
    }

    [Fact]
    public void TheOtherModesOpenEarlyAndHaveALevelToRace()
    {
        Assert.Equal("CAREER", modes[0].Name);
        // The index is safe to derive from the enum because IdsRunFromOneWithoutGaps holds the
        // modes' Mode to 1, 2, 3 and so on.
        Assert.True(modes[(int)MODE_TYPE.TIME_TRIAL - 1].levels[0].BaseTime > 0);
        Assert.All(modes.Skip(1), mode =>
        {
            // For a mode unlocked by USER_LEVEL, Price holds a player level and not a sum of
            // money, which is why it is kept between 2 and 5.
            Assert.Equal((CURRENCY_TYPE.USER_LEVEL, mode.Mode), (mode.UnlockType, mode.levels[0].Mode));
            Assert.InRange(mode.Price, 2, 5);
        });
    }

    [Fact]
    public void EveryPrizeCanBePaidAndShown()
    {
        var (days, spin) = (Tables.DailyRewards().listItems, Tables.Spin().listItems);
        var quests = Tables.Quests().listQuest;
        // The sixth and last day gives a bike, and the fifth day must name the same TargetID.
        Assert.Equal((6, REWARD_TYPE.BIKE, days[4].TargetID), (days.Count, days[^1].Type, days[^1].TargetID));
        Assert.All(spin, prize => Assert.True(prize.RewardRate > 0));
        // Equal on sequences checks order and length too: a quest pays cash first, then gold, and
        // nothing else.
        Assert.All(quests, q => Assert.Equal([REWARD_TYPE.CASH, REWARD_TYPE.GOLD], q.rewards.Select(r => r.Type)));
        Assert.All(days.Concat(spin).Concat(quests.SelectMany(quest => quest.rewards)), prize =>
        {
            // A bike prize must point at a real row and needs no Value. Any other prize has to be
            // cash or gold, in an amount above zero.
            Assert.True(prize.Type == REWARD_TYPE.BIKE
                ? bikes.Exists(bike => bike.ID == prize.TargetID)
                : prize is { Type: REWARD_TYPE.CASH or REWARD_TYPE.GOLD, Value: > 0 });
            Assert.DoesNotContain(PictureKey.None, new[] { prize.Thumb, prize.Icon });
        });

        // One ProductEvent value has no product, hence the - 1. As the shop's productEvent column
        // must also run from 1 without gaps, a new value in the enum fails here until it gets its
        // row.
        Assert.Equal(Enum.GetValues<ProductEvent>().Length - 1, Tables.Shop().listItems.Count);
        // Compares two conditions, so it works both ways: a product paid for by ads costs 0, and
        // one that costs 0 is paid for by ads.
        Assert.All(Tables.Shop().listItems, row => Assert.Equal(row.shopType == ShopType.ADS, row.Price == 0));
        Assert.All(Tables.Words().listWord, word => Assert.Matches($"^[{PickupLetters}]+$", word.Name));
    }

    /// <summary>
    /// Sets just the columns that the rule for repeated values reads; the rest stay at their
    /// defaults.
    /// </summary>
    private static BikeModel Bike(int id, int level) => new() { ID = id, UserLevelRequire = level };

    /// <summary>A mission of 1 km with a minute to ride it, and no target yet.</summary>
    private static LevelModel Mission(LEVEL_TYPE type, int targetSpeed = 0, int bonus = 0) => new()
    {
        ID = 3,
        Name = "Mirage",
        LevelType = type,
        LevelDistance = 1,
        BaseTime = 60,
        TargetSpeed = targetSpeed,
        TimeEarlierBonus = bonus,
    };
}
