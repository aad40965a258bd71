/*
 * Puts a bike's number on the shared garage card and reports a click to the menu, whose Choose
 * refills the cards, this one included, to move the focus frame.
 */
namespace Verrow;

/// <summary>A bike's card in the main menu.</summary>
public sealed class BikeItem : GarageCell
{
    private Label txtStt = null!;
    private BikeModel currentBikeModel = null!;

    public static BikeItem Create(float width, float height)
    {
        var item = new BikeItem { txtStt = Kit.Figure().Tinted(Palette.Stone).Pin(Anchor.TopLeft, 12, 2) };
        item.BuildCard(width, height).With(item.txtStt);
        return item;
    }

    public void SetData(BikeModel bikeModel, int currentBike)
    {
        currentBikeModel = bikeModel;
        // Pads to two digits: 7 shows as 07, and 123 stays whole.
        txtStt.Text = $"{bikeModel.ID:00}";
        Show(bikeModel.Name, GarageArt.BikeThumb(bikeModel), bikeModel.Unlock, bikeModel.ID == currentBike);
    }

    public override void OnSelected() => UIManager.Instance.GetUI<MenuMainUI>().Choose(currentBikeModel);
}
