namespace Verrow;

/// <summary>A tile that opens another game's page in the store.</summary>
public sealed class MoreGameButton : Component
{
    private const float PictureSize = 280;

    private CustomModel gameModel = null!;
    private Label gameName = null!;
    private Image gameThumb = null!;

    public static MoreGameButton Create()
    {
        var tile = new MoreGameButton();
        return Kit.Card(tile.gameThumb = Kit.Photo(null).Sized(PictureSize, PictureSize), tile.gameName = Kit.Figure())
            .Blocking().With(new Button().OnClick(tile.OnMoreGame), new EffectButtonClick()).Add(tile);
    }

    public void SetData(CustomModel customModel)
    {
        (gameModel, gameName.Text) = (customModel, customModel.Name);
        gameThumb.Sprite = SelectionArt.View((MAP_TYPE)customModel.ID);
    }

    public void OnMoreGame()
    {
        if (gameModel.Description.Length > 0)
        {
            Platform.StorePages.Open(gameModel.Description);
        }
    }
}
