/*
 * Builds the top bar's widgets and fills the fields that the rest of UITop writes to. Only the
 * back button gets its click here; SetUpButtons attaches the other four. The labels and the level
 * bar start without the player's values, which UpdateCurrency and UpdateInfo put in when the bar
 * shows.
 */
using Verrow;

public sealed partial class UITop
{
    private const float ControlHeight = 72;
    private const float NameWidth = 250;
    private const float BalanceWidth = 150;

    private Button btnBack = null!, btnShop = null!, btnShop2 = null!, btnProfile = null!, btnSettings = null!;
    /// <summary>
    /// txtGold holds the GOLD balance, though its pill carries the gem emblem and opens shop tab 2.
    /// </summary>
    private Label txtCash = null!, txtGold = null!, txtPlayerLv = null!, txtPlayerName = null!;
    private Image imgplayerLvFill = null!;

    protected override void BuildLayout()
    {
        SlidesFrom(MoveDirection.TopScreenEdge);
        Add(Kit.Row(
                btnBack = Kit.BackButton().Tall(ControlHeight).OnClick(BackClicked).Inactive(),
                btnProfile = Profile(),
                Kit.Spacer(),
                btnShop = Balance(Emblems.Cash, txtCash = Kit.Figure()),
                btnShop2 = Balance(Emblems.Gem, txtGold = Kit.Figure()),
                btnSettings = Kit.IconButton(Icons.Gear).Tall(ControlHeight))
            .Pad(Kit.Margin, 0).Dock(Anchor.Top, Kit.TopBarHeight)
            .With(new Image { Color = Palette.Night.WithAlpha(0.8f), FarTint = Color.Clear }));
    }

    /// <summary>
    /// Returns the whole pill as one button. The caller keeps its own reference to the label, to
    /// change the figure later.
    /// </summary>
    private static Button Balance(Sprite emblem, Label amount) => Kit.Clickable(Kit.Pill(
            Kit.Icon(emblem, 54),
            amount.Wide(BalanceWidth),
            Kit.Icon(Icons.Plus, 32).Tinted(Palette.Accent))
        .Tall(ControlHeight));

    private Button Profile()
    {
        txtPlayerName = Kit.Body().Wide(NameWidth).Aligned(Anchor.Left);
        // The name is the player's own text, so any tags in it are not to be read as formatting.
        txtPlayerName.HasTags = false;
        return Kit.Clickable(Kit.Pill(
                Kit.Icon(Emblems.Avatars[0], 62),
                Kit.Column(txtPlayerName, imgplayerLvFill = Kit.Bar(NameWidth, 12).Tinted(Palette.Cool)).Spaced(2),
                Kit.Icon(Emblems.LevelBadge, 68).With(txtPlayerLv = Kit.Figure().Shadowed()))
            .Tall(ControlHeight).Spaced(16));
    }
}
