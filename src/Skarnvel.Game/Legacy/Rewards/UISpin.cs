/*
 * Runs a prize wheel whose result is drawn before it turns. StartSpin launches TurnWheel, which
 * locks the buttons, picks SpinAward and sets the final angle; OnUpdate then eases the wheel there
 * while _isStarted is true. On arrival GiveAward opens UIReward with the prize, and claiming it
 * there unlocks the buttons. InitItemSpin must have filled _sectorsAngles before a spin, as both
 * the target angle and the current sector are read from it.
 */
using Verrow;
using ZR_Library.NET;

/// <summary>The older lucky wheel: one free spin a day, and more for a video.</summary>
public sealed class UISpin : LegacyPopup
{
    private const float maxLerpRotationTime = 6;
    private const int fullCircles = 10;
    private const float WheelSize = 720;
    private const float PrizeReach = 225;
    private const float LeadInSeconds = 0.25f;

    public float angleOffset;

    /// <summary>When false, the prize is always the second.</summary>
    public bool randomReward = true;

    /// <summary>The sector under the pointer while the wheel turns.</summary>
    public float currentSector;

    private readonly RewardData SpinData = Tables.Spin();
    private readonly List<float> _sectorsAngles = [];
    private Button btnSpin = null!, btnAds = null!, btnClose = null!;
    private Widget Circle = null!, SpinContent = null!;
    private float _currentLerpRotationTime, _finalAngle, _startAngle;
    private bool _isStarted;

    /// <summary>The index of the prize of the last spin.</summary>
    public int SpinAward { get; private set; }

    public void InitItemSpin()
    {
        // Angles and sectors are cleared together so that a rebuild adds no duplicates and an
        // index means the same prize in _sectorsAngles and in listItems.
        _sectorsAngles.Clear();
        SpinContent.DestroyChildren();
        int count = SpinData.listItems.Count;
        foreach (var (index, row) in SpinData.listItems.Index())
        {
            // Spreads the sectors evenly: with 8 rows they stand at 0, 45, 90 degrees and so on.
            float angle = index * 360f / count;
            var sector = UISpinItem.Create(PrizeReach).Turned(0, 0, angle);
            SpinContent.With(sector);
            sector.Require<UISpinItem>().Setup(row);
            _sectorsAngles.Add(angle);
        }
    }

    public void UpdateBtn()
    {
        btnSpin.SetActive(!_player.isDailySpin);
        btnAds.SetActive(_player.isDailySpin);
    }

    public void StartSpin()
    {
        StartRoutine(TurnWheel());
        // A video spin comes with the flag already true, so only the free spin sets it and saves.
        if (!_player.isDailySpin)
        {
            _player.isDailySpin = true;
            data.Save();
        }

        UpdateBtn();
    }

    public void OnAdsSpin() => StartSpin();

    public void OnClose() => ui.ShowGarage();

    /// <summary>
    /// Draws by weight and returns a list index. With rates 10, 30 and 60, a draw of 35 passes the
    /// first sum, 10, and stops at the second, 40, so ID 2 gives index 1. Row ids must therefore
    /// equal their position plus one. If no row matches, the result is index 1.
    /// </summary>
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
        // The prizes lie inside Circle and turn with it; the rim, hub and pointer are its siblings
        // and stay still.
        Circle = Kit.Icon(Emblems.WheelFace, WheelSize).With(SpinContent = Kit.Layers().Fill()).Widget;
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

    protected override void OnStart()
    {
        base.OnStart();
        InitItemSpin();
    }

    protected override void ShowStart() => UpdateBtn();

    protected override void OnUpdate()
    {
        if (!_isStarted)
        {
            return;
        }

        _currentLerpRotationTime += Time.Delta;
        if (_currentLerpRotationTime > maxLerpRotationTime || Circle.Node.LocalEulerAngles.Z == _finalAngle)
        {
            // Holding the time at its maximum makes the easing below reach 1, so this last frame
            // lands on the final angle.
            _currentLerpRotationTime = maxLerpRotationTime;
            _isStarted = false;
            // Drops the full turns for the next spin's start: -3645 becomes -45, the same
            // position. The frame in hand is unaffected, because at full easing the start angle
            // cancels out.
            _startAngle = _finalAngle % 360;
            StartRoutine(GiveAward());
        }

        float eased = Math.Clamp(SmootherStep(_currentLerpRotationTime / maxLerpRotationTime), 0, 1);
        float angle = _startAngle + (_finalAngle - _startAngle) * eased;
        Circle.Turned(0, 0, angle);
        // The second sector's angle is the width of one sector, so at least two are needed. The
        // wheel turns towards negative angles: -100 with 45-degree sectors gives -2.
        currentSector = MathF.Truncate(angle / _sectorsAngles[1]);
    }

    /// <summary>
    /// Rises from 0 through 0.5 at the midpoint to 1, with no slope at either end, so the wheel
    /// starts and stops gently.
    /// </summary>
    private static float SmootherStep(float u) => u * u * u * (u * (6 * u - 15) + 10);

    private IEnumerator<Wait> TurnWheel()
    {
        ButtonInteract(false);
        (currentSector, _currentLerpRotationTime) = (0, 0);
        SpinAward = randomReward ? RandomReward() : 1;
        // Turns the chosen sector back to the pointer after ten full circles: index 2 of 8 with no
        // offset gives -(90 + 3600) = -3690. SpinAward must be set first.
        _finalAngle = -(angleOffset + _sectorsAngles[SpinAward] + fullCircles * 360);
        // Set after the times and angles, because OnUpdate acts on them as soon as this is true.
        _isStarted = true;
        yield return Wait.Seconds(LeadInSeconds);
    }

    private IEnumerator<Wait> GiveAward()
    {
        yield return Wait.Seconds(0);
        // Leaves the wheel open beneath the prize, whose claim calls back into this screen.
        ui.ShowPopup<UIReward>(hideAll: false);
        ui.GetUI<UIReward>().SetUp(SpinData.listItems[SpinAward]);
    }
}
