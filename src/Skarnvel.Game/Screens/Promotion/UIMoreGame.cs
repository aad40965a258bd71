/*
 * Fills a dialog with one tile per listed game, copied from a single template when the screen is
 * created. Each show shrinks the tiles as it starts and pops them in once the panel has arrived.
 */
namespace Verrow;

/// <summary>The studio's other games, as tiles that pop in one after another.</summary>
public sealed class UIMoreGame : PopupBase
{
    private const float PopSeconds = 0.2f;
    private const float SecondsApart = 0.15f;

    /// <summary>A row's description is the game's package name in the store.</summary>
    public CustomData gameData = null!;

    private Widget content = null!;
    private MoreGameButton gamePrefab = null!;

    public void ShowData()
    {
        foreach (var (index, tile) in content.Children.Index())
        {
            // Delays count from one: the first tile starts after 0.15 seconds, the third after
            // 0.45, reaching full size at 0.65.
            tile.TweenScale(1, PopSeconds).Eased(Ease.OutCubic).After(SecondsApart * (index + 1));
        }
    }

    public void OnClose() => Hide();

    protected override void BuildLayout()
    {
        (gameData, gamePrefab) = (Tables.MoreGames(), MoreGameButton.Create());
        Add(Kit.Dialog("MORE GAMES", Kit.CloseButton().OnClick(OnClose), content = Kit.Row()));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Rows without a package name get no tile, as there would be no page to open.
        foreach (var game in gameData.listItems.Where(row => row.Description.Length > 0))
        {
            gamePrefab.Copy(content).SetData(game);
        }
    }

    protected override void ShowStart()
    {
        foreach (var tile in content.Children)
        {
            // A pop still pending from an earlier show would otherwise enlarge the tile again
            // during the slide-in.
            tile.KillTweens();
            tile.LocalScale = new(0.1f, 0, 1);
        }
    }

    protected override void ShowCompleted() => ShowData();
}
