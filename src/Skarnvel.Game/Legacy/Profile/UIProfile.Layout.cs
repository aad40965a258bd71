public sealed partial class UIProfile
{
    /// <summary>
    /// The chooser is a second dialog added after the profile's own. ShowStart hides it and the
    /// Change button brings it up.
    /// </summary>
    private Widget AvtChoose = null!;
    private Image imgAvt = null!, imgExpFill = null!;
    private Label txtName = null!, txtLevel = null!, txtRank = null!, txtTotalBike = null!, txtTotalLevel = null!;
    private Label txtTotalTime = null!, txtMaxSpeed = null!, txtTotalHighRisk = null!, txtTotalCashCollect = null!;

    /// <summary>
    /// Fills the fields that UpdateUI writes to, so it has to run before the first update. The
    /// chooser gets one cell for each avatar in the table, in table order.
    /// </summary>
    protected override void BuildLayout()
    {
        Add(
            Kit.Dialog("Profile", Kit.CloseButton().OnClick(OnClose), Kit.Row(Rider(), Figures()).Spaced(56)),
            AvtChoose = Kit.Dialog(
                "Avatar",
                Kit.CloseButton().OnClick(OnCloseAvtChoose),
                Kit.Grid(4, AvatarData.listAvt.Select(avatar => UIItemAvt.Create(avatar)))));
        // The name is the player's own text, so anything in it that looks like a tag is shown as
        // written.
        txtName.HasTags = false;
    }

    /// <summary>
    /// Hands the label out so that the caller can keep it in a field; the icon stays fixed while
    /// UpdateInfo rewrites the text.
    /// </summary>
    private static Widget Figure(Sprite icon, out Label text) =>
        Kit.Row(Kit.Icon(icon, 40).Tinted(Palette.Stone), text = Kit.Figure());

    private Widget Rider() => Kit.Card(
        imgAvt = Kit.Icon(null, 200),
        txtName = Kit.Heading().Wide(340),
        Kit.Row(Kit.Caption("Level"), txtLevel = Kit.Figure(), Kit.Caption("Rank"), txtRank = Kit.Figure()),
        imgExpFill = Kit.Bar(300),
        Kit.Button("Change", Icons.Pencil).OnClick(OnChooseAvt)).Spaced(Kit.Gap).Pad(32);

    private Widget Figures() => Kit.Column(
        Figure(Icons.Bike, out txtTotalBike),
        Figure(Icons.Flag, out txtTotalLevel),
        Figure(Icons.Clock, out txtTotalTime),
        Figure(Icons.Speed, out txtMaxSpeed),
        Figure(Icons.NearMiss, out txtTotalHighRisk),
        Figure(Icons.Trophy, out txtTotalCashCollect)).Aligned(Anchor.Left).Spaced(36);
}
