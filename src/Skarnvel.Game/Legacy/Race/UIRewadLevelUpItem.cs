using Verrow;

/// <summary>One reward of a new player level: its icon and its amount.</summary>
public sealed class UIRewadLevelUpItem : Component
{
    private Image Icon = null!;
    private Label Value = null!;

    public static Widget Create()
    {
        var item = new UIRewadLevelUpItem();
        return Kit.Card(item.Icon = Kit.Icon(null, 96), item.Value = Kit.Heading()).Wide(220).Add(item).Widget;
    }

    public void SetUp(RewardModel reward) => (Icon.Sprite, Value.Text) = (reward.Icon.ToSprite(), $"+{reward.Value}");
}
