/*
 * Shows one game's picture and name, and opens its store page on a click. Create builds the tile,
 * SetData fills it from a table row, and OnCreate binds the click.
 */
namespace Verrow;

/// <summary>A tile that opens another game's page in the store.</summary>
public sealed class MoreGameButton : Component
{
    private const float PictureSize = 280;

    private Button _button = null!;
    private CustomModel gameModel = null!;
    private Label gameName = null!;
    private Image gameThumb = null!;

    public static MoreGameButton Create()
    {
        var tile = new MoreGameButton();
        // The button and this component go on the same card, where OnCreate's Require looks for
        // the button.
        return Kit.Card(tile.gameThumb = Kit.Photo(null).Sized(PictureSize, PictureSize), tile.gameName = Kit.Figure())
            .Blocking().With(new Button(), new EffectButtonClick()).Add(tile);
    }

    public void SetData(CustomModel customModel)
    {
        (gameModel, gameName.Text) = (customModel, customModel.Name);
        gameThumb.Sprite = SelectionArt.Picture(customModel.Thumb);
    }

    public void OnMoreGame()
    {
        // A row with an empty description has no page to open, so the click does nothing.
        if (gameModel.Description.Length > 0)
        {
            Platform.StorePages.Open(gameModel.Description);
        }
    }

    protected override void OnCreate()
    {
        _button = Require<Button>();
        _button.Clicked.Add(OnMoreGame);
    }

    protected override void OnDestroy() => _button.Clicked.RemoveAdded();
}
