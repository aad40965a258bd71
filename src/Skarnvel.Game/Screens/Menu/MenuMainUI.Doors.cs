namespace Verrow;

// The ways out of the menu, and the way back in.
public sealed partial class MenuMainUI
{
    private const float CustomizeFadeSeconds = 0.5f;
    private const float RaceDelaySeconds = 0.5f;
    private const float OfferDelaySeconds = 1;

    /// <summary>Comes back from customising or upgrading, with the bike in the paint that was paid for.</summary>
    public static void Return()
    {
        ui.ShowPopup<MenuMainUI>(hideAll: false);
        ui.ShowPopup<UITop>(hideAll: false);
        if (GarageManager.Instance.Exists())
        {
            GarageManager.Instance.ChangeColor(data.CurrentBike.CurrentColorHex);
        }
    }

    public void OnRace()
    {
        BeginLeaving();

        // Nothing else may open meanwhile. Each screen's next show makes it usable again.
        Require<WidgetGroup>().Interactable = ui.GetUI<UITop>().Require<WidgetGroup>().Interactable = false;
        Tween.Delay(RaceDelaySeconds, () => ui.ShowPopup<SelectModeUI>()).Unscaled().For(this);
    }

    public void OnCustomize()
    {
        Hide();
        ui.ShowPopup<GarageUI>(
            hideAll: false, OnShowStart: screen => screen.Require<WidgetGroup>().TweenAlpha(1, CustomizeFadeSeconds));
        Rotation.BlockDrag(true);
    }

    public void OnUpgrade()
    {
        Hide();
        ui.ShowPopup<UpgradeUI>(hideAll: false);
        Rotation.ShowView(CUSTOM_STATE.Upgrade);
    }

    public void OnSpin() => ui.ShowPopup<SpinUI>(hideAll: false, OnShowStart: _ => Rotation.BlockDrag(true));

    public void OnDaily() => ui.ShowPopup<DailyRewardsUI>(hideAll: false);

    public void OnShop() => ui.ShowShop(3);

    protected override void HideStart() => BeginLeaving();

    private IEnumerator<Wait> CheckShowDailyReward()
    {
        yield return Wait.Seconds(OfferDelaySeconds);
        if (!_player.dailyReward && _player.dayLogin <= data.dailyRewardData.listItems.Count)
        {
            if (!ui.GetUI<DailyRewardsUI>().IsActiveAndEnabled)
            {
                OnDaily();
            }
        }
        else if (!_player.showRate)
        {
            ui.ShowPopup<RateUI>(hideAll: false);
        }
    }

    /// <summary>Clears the menu away, and drops the offer that it was about to make.</summary>
    private void BeginLeaving()
    {
        StopAllRoutines();
        if (animator.Current?.Name != FadeOut)
        {
            animator.Play(FadeOut);
        }
    }
}
