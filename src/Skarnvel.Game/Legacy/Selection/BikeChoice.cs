using Verrow;

/// <summary>The card of the older choosers that shows the current bike and leads to the garage.</summary>
public sealed class BikeChoice : Component
{
    private Label txtBikeName = null!;
    private Image imgBikeThumb = null!;

    public static BikeChoice Create(Action onChange)
    {
        var card = new BikeChoice();
        return Kit.Card(
            card.imgBikeThumb = Kit.Picture(null, 400, 220),
            card.txtBikeName = Kit.Heading(),
            Kit.Button("Change bike", Icons.Bike).Named("btnChange").OnClick(onChange))
                .Add(card);
    }

    public void Refresh()
    {
        var bike = DataManager.Instance.CurrentBike;
        (txtBikeName.Text, imgBikeThumb.Sprite) = (bike.Name, Thumbs.Of(bike));
    }
}
