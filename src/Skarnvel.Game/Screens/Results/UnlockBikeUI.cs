using Verrow;
using ZR_Library.NET;

/// <summary>Announces a bike that the player's new level has put up for sale.</summary>
public sealed class UnlockBikeUI : PopupBase
{
    private Image bikeThumb = null!;
    private Label bikeName = null!;
    private Button btnOk = null!;

    /// <summary>The bikes still to be announced after this one.</summary>
    private readonly Queue<BikeModel> waiting = new();

    public void SetUpBike(BikeModel bike) =>
        (bikeThumb.Sprite, bikeName.Text) = (GarageArt.BikePortrait(bike.ID), bike.Name);

    /// <summary>Shows the first, and each of the others after the one before it is closed.</summary>
    public void SetUpBikes(IReadOnlyList<BikeModel> bikes)
    {
        waiting.Clear();
        bikes.Skip(1).ToList().ForEach(waiting.Enqueue);
        SetUpBike(bikes[0]);
    }

    public void Ok() => Hide(ShowNext);

    protected override void BuildLayout() => Add(
        Kit.Dim(strength: 1),
        Kit.Column(
            Kit.Tag("New bike in the garage", Palette.Good),
            Kit.Spotlit(bikeThumb = Kit.Picture(null, 900, 500)),
            bikeName = Kit.Banner(),
            btnOk = Kit.PrimaryButton("OK").Wide(480).WithKey(Key.Enter, Key.Escape)));

    protected override void SetUpButtons() => btnOk.Clicked.Add(Ok);

    protected override void ShowStart() => AdsManager.HideMrec();

    // The rectangle goes back to whichever result screen is underneath, once the last bike has been shown.
    protected override void HideStart()
    {
        if (waiting.Count == 0)
        {
            UIManager.PopupList.OfType<ResultUI>().FirstOrDefault(result => result.isShow)?.ShowMrecBanner();
        }
    }

    // The registry shows it on a later frame, when this hide has ended.
    private void ShowNext()
    {
        if (waiting.TryDequeue(out var bike))
        {
            SetUpBike(bike);
            UIManager.Instance.ShowPopup<UnlockBikeUI>(hideAll: false);
        }
    }
}
