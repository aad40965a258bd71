/*
 * Shows a popup of five stars and one rate button, and pays BonusRate the first time that button
 * is pressed in a showing. OnRate asks for the review through the inherited Rate, hands the bonus
 * to ReceiveUI and hides; it does not wait for the review's answer. OnEnable resets the payment
 * guard, and ShowCompleted records that the player has been asked.
 */
namespace Verrow;

/// <summary>Asks once for a rating. The stars are for show: every rating leads to the same button.</summary>
public sealed class RateUI : RatePopup
{
    private const int Stars = 5;
    private const float StarSize = 116;

    private Button btnRate = null!, btnClose = null!;
    private Button[] btnStars = [];
    /// <summary>
    /// Set by the first press of the rate button and cleared in OnEnable, so further presses while
    /// the popup is closing neither ask nor pay again.
    /// </summary>
    private bool isPaid;

    public void OnStarClicked(int starIndex)
    {
        // Lights the pressed star and those before it: index 2 switches on the stars at 0, 1 and
        // 2, and switches off 3 and 4.
        foreach (var (index, star) in btnStars.Index())
        {
            star.Node.Children[0].SetActive(index <= starIndex);
        }
    }

    public void OnClose() => Hide();

    public void OnRate()
    {
        if (isPaid)
        {
            return;
        }

        isPaid = true;
        Rate();
        if (UIManager.Instance.GetUI<SettingsUI>() is { IsActiveAndEnabled: true } settings)
        {
            settings.SetupButtons();
        }

        // Paid here and now: a show callback could be dropped.
        UIManager.Instance.GetUI<ReceiveUI>().Reward(new RewardModel { Type = REWARD_TYPE.CASH, Value = BonusRate }, 1);
        Hide();
    }

    protected override void BuildLayout()
    {
        btnStars = [.. Enumerable.Range(0, Stars).Select(Star)];
        Add(Kit.Dialog(
            "ENJOYING THE RIDE?",
            btnClose = Kit.CloseButton().OnClick(OnClose),
            Kit.Body("Tell us what you think of Skarnvel."),
            Kit.Row(btnStars).Pad(40, 10),
            Bonus(),
            btnRate = Kit.PrimaryButton("RATE NOW").WithKey(Key.Enter).OnClick(OnRate)));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        isPaid = false;
        if (AdsController.Instance.Exists())
        {
            AdsController.Instance.HideMrec(MrecName.Mrec_Default);
        }
    }

    protected override void ShowCompleted()
    {
        // Being shown is enough to count as asked, whatever the player then presses, so this is
        // saved at once.
        _player.showRate = true;
        data.Save();
    }

    private Button Star(int index) =>
        Kit.Clickable(Kit.Icon(Emblems.StarEmpty, StarSize).With(Kit.Icon(Emblems.Star, StarSize)))
            .Named($"Star {index + 1}").OnClick(() => OnStarClicked(index));
}
