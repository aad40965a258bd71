using Verrow;
using ZR_Library.NET;

/// <summary>Announces a bike that the player's new level has put up for sale.</summary>
public sealed class UnlockBikeUI : PopupBase
{
    private Image bikeThumb = null!;
    private Label bikeName = null!;
    private Button btnOk = null!;

    public void SetUpBike(BikeModel bike) =>
        (bikeThumb.Sprite, bikeName.Text) = (GarageArt.BikePortrait(bike), bike.Name);

    public void Ok() => Hide();

    protected override void BuildLayout() => Add(
        Kit.Dim(strength: 1),
        Kit.Column(
            Kit.Tag("New bike in the garage", Palette.Good),
            Kit.Spotlit(bikeThumb = Kit.Picture(null, 900, 500)),
            bikeName = Kit.Banner(),
            btnOk = Kit.PrimaryButton("OK").Wide(480).WithKey(Key.Enter, Key.Escape)));

    protected override void SetUpButtons() => btnOk.Clicked.Add(Ok);

    protected override void ShowStart() => AdsManager.HideMrec();

    // The rectangle goes back to whichever result screen is underneath.
    protected override void HideStart() =>
        UIManager.PopupList.OfType<ResultUI>().FirstOrDefault(result => result.isShow)?.ShowMrecBanner();
}
