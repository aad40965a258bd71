using System.Text.Json;
using Skarnvel.Art.Bikes;
using Skarnvel.Art.Bikes.Cockpit;
using Skarnvel.Art.Scenery;
using Skarnvel.Art.Vehicles;

namespace Skarnvel.Tests.Game.Content;

/// <summary>Holds the authored tables, read through the real loader, to what the game takes for granted.</summary>
public sealed class TableLintTests
{
    private const float UnitsPerKilometre = 1785;
    private const string PickupLetters = "abcdefhilmnoprstuvwy";

    /// <summary>The most experience that a race's score can add to its level's own.</summary>
    private const int TopScoreExp = 20;

    private readonly List<BikeModel> bikes = Tables.Bikes().listBike;
    private readonly List<ModeModel> modes = Tables.Levels().Modes;
    private readonly List<ExpLevelModel> playerLevels = Tables.Experience().ListExpLv;

    private List<CampaignModel> Campaigns => modes[0].campaigns;

    private List<LevelModel> CareerLevels => [.. Campaigns.SelectMany(campaign => campaign.levels)];

    [Theory]
    [InlineData("""{ "listItems": [{ "Prise": 1 }] }""")]
    [InlineData("""{ "listItems": [{ "ColorCode": "#12" }] }""")]
    [InlineData("""{ "type": "GLOVES" }""")]
    public void ASlipOfThePenIsAnError(string json) => Assert.Throws<JsonException>(
        () => Json.ReadStrictly<CustomData>(new MemoryStream(System.Text.Encoding.UTF8.GetBytes(json))));

    [Fact]
    public void IdsRunFromOneWithoutGaps()
    {
        IEnumerable<int>[] columns =
        [
            bikes.Select(row => row.ID),
            modes.Select(row => row.ID),
            modes.Select(row => (int)row.Mode),
            Campaigns.Select(row => row.ID),
            Campaigns.Select(row => (int)row.Mode),
            .. modes.Select(mode => mode.levels.Select(row => row.ID)),
            .. Campaigns.Select(campaign => campaign.levels.Select(row => row.ID)),
            .. new[]
                {
                    Tables.Gloves(), Tables.Colors(), Tables.Decals(), Tables.KeyChains(), Tables.Languages(),
                    Tables.MoreGames(),
                }
                .Select(table => table.listItems.Select(row => row.ID)),
            Tables.Maps().maps.Select(row => row.ID),
            .. Tables.Maps().maps.Select(map => map.Times.Select(row => row.ID)),
            Tables.DailyRewards().listItems.Select(row => row.ID),
            Tables.Spin().listItems.Select(row => row.ID),
            Tables.Shop().listItems.Select(row => row.ID),
            Tables.Shop().listItems.Select(row => (int)row.productEvent),
            Tables.Quests().listQuest.Select(row => row.Id),
            Tables.Words().listWord.Select(row => row.Id),
        ];

        Assert.All(columns, ids => Assert.Equal(Enumerable.Range(1, Math.Max(ids.Count(), 1)), ids));
    }

    // A row is looked up by its id; one without a drawing would stop the game where it is first shown.
    [Fact]
    public void EveryRowHasItsDrawing()
    {
        static IEnumerable<string> Lacking<T>(IEnumerable<T> rows, Func<T, bool> isDrawn, Func<T, string> name) =>
            rows.Where(row => !isDrawn(row)).Select(name);

        var maps = Tables.Maps().maps;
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
        ];

        Assert.Empty(missing);
        Assert.Distinct(VehicleType.All.Select(type => type.Name));
    }

    // The bikes' drawings are found by id: one that says the wrong id, or draws a bike with no row, would hand a bike
    // another's drawing or be sold nowhere. The badge on the tank shows which bike a design was drawn as.
    [Fact]
    public void EveryBikeDesignAndCockpitIsOfTheBikeWhoseIdItGives()
    {
        var rows = bikes.Select(b => b.ID).ToHashSet();
        static string Make(string name) => name.Split(' ')[0].ToUpperInvariant();
        string[] astray =
        [
            .. Motorbike.Ids.Where(id => !rows.Contains(id))
                .Select(id => $"Marque.All draws bike {id}, which has no row"),
            .. CockpitModel.Bikes.Where(id => !rows.Contains(id))
                .Select(id => $"CockpitDesign has bike {id}, which has no row"),
            .. bikes.Where(b => Motorbike.Ids.Contains(b.ID) && Make(Motorbike.BadgeOf(b.ID)) != Make(b.Name))
                .Select(b => $"bike {b.ID}, the {b.Name}, is drawn as the {Motorbike.BadgeOf(b.ID)}"),
        ];

        Assert.Empty(astray);
    }

    [Fact]
    public void EveryBikeFitsTheGearboxTheStatBarsAndTheItemTables()
    {
        Assert.All(bikes, bike =>
        {
            Assert.True(bike.UnlockType is CURRENCY_TYPE.CASH or CURRENCY_TYPE.GOLD);
            Assert.True(bike.PriceUpBase > 0 && bike.MaxLvUpgrade > 0 && (bike.Price > 0 || bike.ID == 1));
            Assert.Matches("^#[0-9A-F]{6}$", bike.CurrentColorHex);
            Assert.True(bike.PowerBase > 10 * bike.maxEngineGear, "Drag would beat it in top gear, in a turn.");
            Assert.True(bike.SpeedBase > 20 * (bike.maxEngineGear + 1), "It would never change down to first.");
            Assert.InRange(bike.PowerBase + bike.MaxLvUpgrade * bike.PowerUpPerLv, 1, 295);
            Assert.InRange(bike.HandlingBase + bike.MaxLvUpgrade * bike.HandlingUpPerLv, 1, 275);
            Assert.InRange(bike.BrakeBase + bike.MaxLvUpgrade * bike.BrakeUpPerLv, 1, 265);
            Assert.True(bike.SpeedUpPerLv >= bike.PowerUpPerLv);
            Assert.InRange(bike.UserLevelRequire, 1, playerLevels[^1].Id);
            Assert.Contains(bike.color, item => item.ID == bike.DefaultColor && item.Unlock);
            Assert.Contains(bike.decal, item => item.ID == bike.DefaultDecal && item.Unlock);
            Assert.Contains(bike.keychain, item => item.ID == bike.DefaultKeychain && item.Unlock);
        });

        // A level-up announces one bike, and the shop's bundles draw one of class A and three of class S.
        Assert.Distinct(bikes.Select(bike => bike.UserLevelRequire).Where(level => level > 1));
        Assert.True(bikes.Count(bike => bike.Class == BIKE_CLASS.A) >= 2);
        Assert.True(bikes.Count(bike => bike.Class == BIKE_CLASS.S) >= 3);
    }

    [Fact]
    public void EveryMedalCanBeWonOnACashBikeThatIsOnSaleByThen()
    {
        int exp = 0;
        Assert.All(CareerLevels, level =>
        {
            int playerLevel = Math.Max(1, playerLevels.Count(row => row.BaseExp < exp) - 1);
            int topSpeed = bikes
                .Where(bike => bike.UnlockType == CURRENCY_TYPE.CASH && bike.UserLevelRequire <= playerLevel)
                .Max(bike => bike.SpeedBase + bike.MaxLvUpgrade * bike.PowerUpPerLv);
            AssertWithinReach(level, topSpeed);

            // A rider who only just keeps up scores about half of what a race can give.
            exp += level.BaseExp + TopScoreExp / 2;
        });
        AssertWithinReach(CareerLevels[0], bikes[0].SpeedBase);
        Assert.All(modes[0].levels, level => AssertWithinReach(level, bikes.Max(bike => bike.SpeedBase)));
    }

    [Fact]
    public void TheCareerVisitsEverySceneAndNoGateAsksForEveryMedal()
    {
        Assert.All(Campaigns, campaign => Assert.NotEmpty(campaign.levels));
        Assert.Equal(RaceScenes.All.Count(), CareerLevels.DistinctBy(level => (level.MapType, level.MapTime)).Count());
        Assert.All(Campaigns, campaign =>
        {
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
        Assert.InRange(CareerLevels[0].BaseExp, playerLevels[2].BaseExp + 1, playerLevels[3].BaseExp - TopScoreExp);
        Assert.All(
            CareerLevels.Skip(1).Concat(modes.SelectMany(mode => mode.levels)),
            level => Assert.InRange(level.BaseExp, 0, PLayerExpData.ExpPerLevel - TopScoreExp));
    }

    [Fact]
    public void TheOtherModesOpenEarlyAndHaveALevelToRace()
    {
        Assert.Equal("CAREER", modes[0].Name);
        Assert.True(modes[(int)MODE_TYPE.TIME_TRIAL - 1].levels[0].BaseTime > 0);
        Assert.All(modes.Skip(1), mode =>
        {
            Assert.Equal((CURRENCY_TYPE.USER_LEVEL, mode.Mode), (mode.UnlockType, mode.levels[0].Mode));
            Assert.InRange(mode.Price, 2, 5);
        });
    }

    [Fact]
    public void EveryPrizeCanBePaidAndShown()
    {
        var (days, spin) = (Tables.DailyRewards().listItems, Tables.Spin().listItems);
        var quests = Tables.Quests().listQuest;
        Assert.Equal((6, REWARD_TYPE.BIKE, days[4].TargetID), (days.Count, days[^1].Type, days[^1].TargetID));
        Assert.All(spin, prize => Assert.True(prize.RewardRate > 0));
        Assert.All(quests, q => Assert.Equal([REWARD_TYPE.CASH, REWARD_TYPE.GOLD], q.rewards.Select(r => r.Type)));
        Assert.All(days.Concat(spin).Concat(quests.SelectMany(quest => quest.rewards)), prize =>
        {
            Assert.True(prize.Type == REWARD_TYPE.BIKE
                ? bikes.Exists(bike => bike.ID == prize.TargetID)
                : prize is { Type: REWARD_TYPE.CASH or REWARD_TYPE.GOLD, Value: > 0 });
            Assert.DoesNotContain(PictureKey.None, new[] { prize.Thumb, prize.Icon });
        });

        Assert.Equal(Enum.GetValues<ProductEvent>().Length - 1, Tables.Shop().listItems.Count);
        Assert.All(Tables.Shop().listItems, row => Assert.Equal(row.shopType == ShopType.ADS, row.Price == 0));
        Assert.All(Tables.Words().listWord, word => Assert.Matches($"^[{PickupLetters}]+$", word.Name));
    }

    private static void AssertWithinReach(LevelModel level, int topSpeed)
    {
        const float SecondsLostGettingUpToSpeed = 3;
        const float LongestWaveGapSeconds = 5;
        float SecondsFor(float km) => km * UnitsPerKilometre / (topSpeed * 0.5f) + SecondsLostGettingUpToSpeed;
        float seconds = SecondsFor(level.LevelDistance);

        Assert.InRange(level.HardLv, 0, 3);
        Assert.True(level.LevelType switch
        {
            LEVEL_TYPE.REACH_FINISH => level.TargetFinishTime >= seconds,
            LEVEL_TYPE.REACH_SPEED => level.TargetSpeed > 0 && level.TargetSpeed < topSpeed,
            LEVEL_TYPE.REACH_NEARMISS => level.TargetNearMiss > 0
                && level.TargetNearMiss <= seconds / (LongestWaveGapSeconds - level.HardLv),
            LEVEL_TYPE.RIDE_IN_TIME => level.TargetRideDis > 0 && level.TargetRideDis < level.LevelDistance
                && level.TargetRideTime >= SecondsFor(level.TargetRideDis),
            _ => false,
        }, $"The medal of {level.Name} is out of reach at {topSpeed} km/h.");

        // A race to the finish has no clock, so its bonus can ask for no time left.
        float secondsLeft = level.LevelType == LEVEL_TYPE.REACH_FINISH ? 0 : level.BaseTime - seconds;
        Assert.InRange(level.TimeEarlierBonus, 0, secondsLeft);
    }
}
