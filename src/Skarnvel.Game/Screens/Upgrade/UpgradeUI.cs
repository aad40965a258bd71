namespace Verrow;

/// <summary>Sells levels of power, handling and brake for the current bike.</summary>
public sealed partial class UpgradeUI : PopupBase
{
    /// <summary>The HTML colour of a lit star.</summary>
    public string colorStar = BikeHeading.LitStar;

    public BikeModel bikeModel => data.CurrentBike;

    public void InitData()
    {
        SetInfo();
        SetUpgradeBar();
        SetUpgradeButton();
    }

    public void SetInfo() => heading.SetData(bikeModel, colorStar);

    public void SetUpgradeBar() => listUpgrades.ForEach(bar => bar.SetData(bikeModel));

    public void SetUpgradeButton() => listButtonUpgrades.ForEach(button => button.SetData(bikeModel));

    public void OnRace() => UIManager.Instance.ShowPopup<SelectModeUI>();

    public void OnBack() => Hide(() =>
    {
        MenuMainUI.Return();
        Rotation.ShowView(CUSTOM_STATE.Bike);
    });

    protected override void ShowStart() => InitData();
}
