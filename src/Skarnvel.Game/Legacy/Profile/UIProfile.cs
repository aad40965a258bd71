/*
 * Shows the player's profile and lets the avatar be changed. Each show refreshes the texts from
 * the player's data and closes the chooser. OnChooseAvt opens the chooser and fills its cells; a
 * click on a cell comes back through OnChangeAvt, which moves the highlight, stores the id,
 * redraws the picture and saves.
 */
using Verrow;

/// <summary>The older profile: name, level, rank and lifetime figures, with a choice of avatar.</summary>
public sealed partial class UIProfile : LegacyPopup
{
    private readonly AvatarData AvatarData = Tables.Avatars();

    /// <summary>
    /// Ranks 1 to 5 map to the bike classes numbered 0 to 4. Any other rank, such as 0, gives an
    /// empty text.
    /// </summary>
    public static string GetRank(int id) => id is >= 1 and <= 5 ? $"{(BIKE_CLASS)(id - 1)}" : "";

    public AvatarModel? GetAvatar(int id) => AvatarData.listAvt.Find(avatar => avatar.id == id);

    public void UpdateUI()
    {
        UpdateUIFrofile();
        UpdateInfo();
    }

    public void UpdateUIFrofile()
    {
        (txtName.Text, txtLevel.Text, txtRank.Text) =
            (_player.name, $"{_player.playerExpLv}", GetRank(_player.playerRank));
        imgExpFill.FillAmount = ExpPlayerManager.Instance.CurExpFill();
        ShowAvatar();
    }

    public void UpdateInfo()
    {
        txtTotalBike.Text = $"total bike collected: {data.BikeOwnCount()}/{data.TotalCar}";
        txtTotalLevel.Text = $"total level success: {data.LevelCompleteCount()}";
        txtTotalTime.Text = $"total time drive: {data.TotalTimeDrive()}";
        txtMaxSpeed.Text = $"max speed: {data.MaxSpeedAllBike()}km/h";
        txtTotalHighRisk.Text = $"total nearmisses: {_player.totalNearMiss}";
        txtTotalCashCollect.Text = $"total cash collect: {_player.totalCashCollected}";
    }

    public void OnChooseAvt()
    {
        AvtChoose.SetActive(true);
        SetUpListAvt();
    }

    /// <summary>The cell at place i shows the avatar of id i + 1; then the profile's own is chosen again.</summary>
    public void SetUpListAvt()
    {
        foreach (var (index, cell) in AvtChoose.AllInChildren<UIItemAvt>().Index())
        {
            // An id missing from the table leaves the cell with the avatar it already had.
            if (GetAvatar(index + 1) is { } avatar)
            {
                cell.SetUp(avatar);
            }
        }

        // Uses the same path as a click, so opening the chooser also saves.
        OnChangeAvt(_player.avatar);
    }

    public void OnChangeAvt(int id)
    {
        // Goes over all the cells, so the old highlight is cleared in the same pass that sets the
        // new one.
        foreach (var cell in AvtChoose.AllInChildren<UIItemAvt>())
        {
            cell.SetChoose(cell.curAvt.id == id);
        }

        _player.avatar = id;
        ShowAvatar();
        data.Save();
    }

    public void OnCloseAvtChoose() => AvtChoose.SetActive(false);

    public void OnClose()
    {
        Hide();
        ui.ShowPopup<UITop>(hideAll: false);
    }

    protected override void ShowStart()
    {
        UpdateUI();
        OnCloseAvtChoose();
    }

    /// <summary>
    /// If the stored id has no avatar, the picture already shown stays.
    /// </summary>
    private void ShowAvatar() =>
        imgAvt.Sprite = GetAvatar(_player.avatar) is { } row ? UIItemAvt.PictureOf(row) : imgAvt.Sprite;
}
