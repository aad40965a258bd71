/*
 * Presents a prize and pays it on claim. SetUp stores the row and shows it; OnClaim grants it
 * through RewardManager, unlocks the wheel's buttons and hides the popup.
 */
using Verrow;

/// <summary>Shows the older wheel's prize, and grants it when it is claimed.</summary>
public sealed class UIReward : LegacyPopup
{
    private Label Value = null!;
    private Image Thumb = null!, ValueThumb = null!;
    private RewardModel? curReward;

    public void SetUp(RewardModel row) =>
        (curReward, Value.Text, Thumb.Sprite, ValueThumb.Sprite) =
            (row, $"+{row.Value}", Thumbs.Of(row), row.Icon.ToSprite());

    public void OnClaim()
    {
        if (curReward is not null)
        {
            RewardManager.Instance.Reward(curReward, 1);
            // Forgetting the row makes the grant happen once per SetUp; a second press finds null
            // and pays nothing.
            curReward = null;
        }

        // Runs even when no prize is pending, since the spin left these buttons disabled.
        ui.GetUI<UISpin>().ButtonInteract(true);
        Hide();
    }

    protected override void BuildLayout() => Add(
        Kit.Dim(0.96f),
        Kit.Column(
            Kit.Title("You won"),
            Kit.Spotlit(Thumb = Kit.Picture(null, 480, 360)),
            Kit.Row(ValueThumb = Kit.Icon(null, 84), Value = Kit.Title()),
            Kit.PrimaryButton("Claim").Wide(420).WithKey(Key.Enter).OnClick(OnClaim)));
}
