/*
 * Shows one prize as a card that can be copied. Create builds a blank tile with all three
 * backgrounds and both captions, SpinUI copies it for each row of its table, and InitData then
 * switches on the parts that suit the row's type. The strip sets rewardID itself, since InitData
 * leaves it alone.
 */
namespace Verrow;

/// <summary>One tile of the lucky spin.</summary>
public sealed class SpinItem : Component
{
    public int rewardID;

    private Image bgCoin = null!, bgCash = null!, bgBike = null!, thumb = null!, icon = null!;
    private Widget rewardValue = null!;
    private Label txtValue = null!, txtBike = null!;

    public static SpinItem Create(float width, float height)
    {
        // The names run crosswise: bgCoin holds the CASH light and bgCash the GOLD one. InitData
        // switches them by the same pairing, so change both places together.
        var tile = new SpinItem
        {
            bgCoin = Prizes.Light(REWARD_TYPE.CASH),
            bgCash = Prizes.Light(REWARD_TYPE.GOLD),
            bgBike = Prizes.Light(REWARD_TYPE.BIKE),
        };
        return Kit.PrizeCard(
                [tile.bgCoin, tile.bgCash, tile.bgBike],
                tile.thumb = Kit.Picture(null, width - 48, 250),
                tile.rewardValue = Kit.Row(tile.icon = Kit.Icon(null, 60), tile.txtValue = Kit.Title()).Spaced(10),
                tile.txtBike = Kit.Title())
            .Sized(width, height).Add(tile);
    }

    public void InitData(RewardModel data)
    {
        // Only a bike row looks up its TargetID. For the other types bike stays null, which hides
        // the name and takes the picture from the row itself.
        var bike = data.Type == REWARD_TYPE.BIKE ? DataManager.Instance.GetBike(data.TargetID) : null;
        bool isMoney = data.Type is REWARD_TYPE.CASH or REWARD_TYPE.GOLD;
        bgCoin.SetActive(data.Type == REWARD_TYPE.CASH);
        bgCash.SetActive(data.Type == REWARD_TYPE.GOLD);
        bgBike.SetActive(data.Type == REWARD_TYPE.BIKE);
        rewardValue.SetActive(isMoney);
        txtBike.SetActive(bike is not null);
        (txtValue.Text, txtBike.Text) = (isMoney ? $"{data.Value}" : "", bike?.Name ?? "");
        icon.Sprite = data.Icon.ToSprite();
        thumb.Sprite = bike is null ? data.Thumb.ToSprite() : GarageArt.BikeThumb(bike);
    }
}
