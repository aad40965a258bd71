namespace Verrow;

/// <summary>One prize: an amount of cash or gold, or a bike.</summary>
public sealed class RewardModel
{
    public int ID;

    /// <summary>The id of the bike, when the prize is one.</summary>
    public int TargetID;
    public REWARD_TYPE Type;
    public int Value = 100;
    public string Name = "Gold";
    public PictureKey Thumb;
    public PictureKey Icon;

    /// <summary>Its weight in the spin wheel's draw.</summary>
    public float RewardRate;
}

/// <summary>A table of prizes: the days of the daily reward, or the tiles of the spin wheel.</summary>
public sealed class RewardData
{
    public List<RewardModel> listItems = [];
    public PictureKey ThumbCoin = PictureKey.CoinsSmall;
    public PictureKey icCoin = PictureKey.Coin;
    public PictureKey ThumbGems = PictureKey.GemsSmall;
    public PictureKey icGems = PictureKey.Gem;

    /// <summary>For authoring: numbers and names the rows, and gives the currencies their pictures.</summary>
    public void ForceDara() => listItems.Number((reward, id) =>
    {
        reward.ID = id;
        reward.Name = $"{id}";
        (reward.Thumb, reward.Icon) = reward.Type switch
        {
            REWARD_TYPE.CASH => (ThumbCoin, icCoin),
            REWARD_TYPE.GOLD => (ThumbGems, icGems),
            _ => (reward.Thumb, reward.Icon),
        };
    });
}
