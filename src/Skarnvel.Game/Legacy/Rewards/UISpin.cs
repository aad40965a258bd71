using Verrow;
using ZR_Library.NET;

/// <summary>The older lucky wheel: one free spin a day, and more for a video.</summary>
public sealed class UISpin : LegacyPopup
{
    private const float maxLerpRotationTime = 6;
    private const int fullCircles = 10;
    private const float WheelSize = 720;

    public float angleOffset;

    /// <summary>When false, the prize is always the second.</summary>
    public bool randomReward = true;

    private readonly RewardData SpinData = Tables.Spin();
    private Button btnSpin = null!, btnAds = null!, btnClose = null!;
    private Widget Circle = null!;
    private float _startAngle;

    /// <summary>The index of the prize of the last spin.</summary>
    public int SpinAward { get; private set; }

    private float SectorDegrees => 360f / SpinData.listItems.Count;

    public void UpdateBtn()
    {
        btnSpin.SetActive(!_player.isDailySpin);
        btnAds.SetActive(_player.isDailySpin);
    }

    public void StartSpin()
    {
        TurnWheel();
        if (!_player.isDailySpin)
        {
            _player.isDailySpin = true;
            data.Save();
        }

        UpdateBtn();
    }

    public void OnAdsSpin() => StartSpin();

    public void OnClose() => ui.ShowGarage();

    public int RandomReward()
    {
        float draw = Rng.Game.Range(0, SpinData.listItems.Sum(row => row.RewardRate));
        float sum = 0;
        return SpinData.listItems.Find(row => draw <= (sum += row.RewardRate))?.ID - 1 ?? 1;
    }

    public void ButtonInteract(bool active)
    {
        btnSpin.Interactable = btnAds.Interactable = btnClose.Interactable = active;
        TopBar.ActiceAllButtons(active);
    }

    protected override void BuildLayout()
    {
        Circle = Kit.Icon(Emblems.WheelFace, WheelSize).With(SpinData.listItems.Select(Sector)).Widget;
        Add(
            Kit.Dim(0.9f),
            Kit.Row(
                Kit.Layers(
                    Circle,
                    Kit.Icon(Emblems.WheelRim, WheelSize),
                    Kit.Icon(Emblems.WheelHub, 130),
                    Kit.Picture(Emblems.WheelPointer, 80, 112).Pin(Anchor.Top, y: -30)).Sized(WheelSize, WheelSize),
                Kit.Column(
                    Kit.Title("Lucky wheel"),
                    Kit.Body("One free spin every day.").Tinted(Palette.Muted),
                    btnSpin = Kit.PrimaryButton("Spin").Wide(420).WithKey(Key.Enter).OnClick(StartSpin),
                    btnAds = Kit.PrimaryButton("Spin", Icons.Video).Wide(420)
                        .OnClick(() => AdEventCaller.ShowRewardVideo(nameof(ADTYPE.SPIN), OnAdsSpin)),
                    btnClose = Kit.Button("Close").Wide(420).WithKey(Key.Escape).OnClick(OnClose)))
                .Spaced(120).Pin(Anchor.Center, y: -Kit.TopBarHeight / 2));
    }

    protected override void ShowStart() => UpdateBtn();

    private static float SmootherStep(float u) => u * u * u * (u * (6 * u - 15) + 10);

    private Widget Sector(RewardModel row, int index)
    {
        var value = Kit.Heading($"{row.Value}");
        (value.Color, value.Shadow) = row.ID % 2 == 1 ? (Color.Black, Color.White) : (Color.White, Color.Black);
        return Kit.Layers(Kit.Column(Kit.Icon(row.Icon.ToSprite(), 84), value).Spaced(0).Pin(Anchor.Center, y: 225))
            .Turned(0, 0, index * SectorDegrees);
    }

    private void TurnWheel()
    {
        ButtonInteract(false);
        SpinAward = randomReward ? RandomReward() : 1;
        var (from, to) = (_startAngle, -(angleOffset + SpinAward * SectorDegrees + fullCircles * 360));
        _startAngle = to % 360;
        Tween.Value(0, 1, maxLerpRotationTime, u => Circle.Turned(0, 0, float.Lerp(from, to, SmootherStep(u))))
            .Eased(Ease.Linear).For(this).OnComplete(GiveAward);
    }

    private void GiveAward()
    {
        ui.ShowPopup<UIReward>(hideAll: false);
        ui.GetUI<UIReward>().SetUp(SpinData.listItems[SpinAward]);
    }
}
