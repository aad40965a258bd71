/*
 * Adds the rating bonus straight to the player's cash, where RateUI goes through ReceiveUI. Both
 * buttons end in BackGarage, which saves and then hides with the route to the garage.
 */
namespace Verrow;

/// <summary>The older rate popup, which thanks with a toast and leads back to the garage.</summary>
public sealed class UIRate : RatePopup
{
    public void OnClickRate()
    {
        Rate();
        // The cash must be added before BackGarage, whose save stores it together with the
        // showRate mark from ShowCompleted.
        _player.currentCash += BonusRate;
        UIToast.Instance.Toast($"Thanks for rating! You've just got {BonusRate} golds");
        BackGarage();
    }

    public void OnClickIgnore() => BackGarage();

    public void BackGarage()
    {
        data.Save();
        Hide(RaceRoutes.Current.PrepareGarage);
    }

    protected override void BuildLayout() => Add(Kit.Dialog(
        "RATE SKARNVEL",
        Kit.Row(Enumerable.Range(0, 5).Select(_ => Kit.Icon(Emblems.Star, 100))).Pad(40, 10),
        Bonus(),
        Kit.PrimaryButton("RATE NOW").WithKey(Key.Enter).OnClick(OnClickRate),
        Kit.Button("NOT NOW").WithKey(Key.Escape).OnClick(OnClickIgnore)));

    protected override void ShowCompleted()
    {
        _player.showRate = true;
        if (AdsController.Instance.Exists())
        {
            AdsController.Instance.ShowMrec(MrecName.Mrec_Default, reload: true);
        }
    }

    /// <summary>
    /// Takes down the rectangle that ShowCompleted put up, as soon as the popup starts to leave.
    /// </summary>
    protected override void HideStart()
    {
        if (AdsController.Instance.Exists())
        {
            AdsController.Instance.HideMrec(MrecName.Mrec_Default);
        }
    }
}
