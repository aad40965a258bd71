/*
 * Shows and changes the player's settings for graphics, volume and steering. SetCurrentData copies
 * the stored values to the controls, and each control writes its change straight back to the
 * player's data. Quality and steering are saved at once, while a volume change only sets a flag
 * that OnClose looks at. The new quality takes effect after a short delay, during which the
 * Loading icon shows.
 */
using Verrow;

/// <summary>The older settings: four steps of quality, one volume, and three ways to steer.</summary>
public sealed class UISetting : LegacyPopup
{
    /// <summary>
    /// The last index of lstQuality; the two must change together.
    /// </summary>
    private const int maxQuality = 3;
    /// <summary>
    /// These number the steering options by their place in the row plus one, so they must keep the
    /// order of ControlNames.
    /// </summary>
    private const int ButtonsRight = 1, ButtonsLeft = 2, Tilt = 3;

    private static readonly string[] lstQuality = ["Low", "Medium", "High", "Ultra"];
    private static readonly string[] ControlNames = ["Right", "Left", "Tilt"];

    private Label txtQuality = null!;
    private Button btnNext = null!, btnPrev = null!;
    private Node Loading = null!;
    private Widget controlOptions = null!;
    private Slider volumeSlider = null!;
    private int currentQuality;
    /// <summary>
    /// Dragging the slider can raise many changes, so they are only noted here and saved together
    /// on closing outside a race.
    /// </summary>
    private bool isChangeVolume;

    private static bool IsInRace => GameStateManager.Instance.curState == GAME_STATE.Ingame;

    public void SetCurrentData()
    {
        Loading.SetActive(false);
        currentQuality = _player.quality;
        SetCurrentQuality();
        // Tilt outranks the side: with Tilt stored and the side still Right, this gives 3 and the
        // third option is lit.
        int inForce = _player.driveType == ControllMode.Tilt ? Tilt
            : _player.driveDirect == ControllUIDirect.Right ? ButtonsRight : ButtonsLeft;
        foreach (var (index, option) in controlOptions.Children.Index())
        {
            option.Require<Button>().ShowChosen(index + 1 == inForce);
        }

        // Set silently so that showing the stored volume does not count as the player changing it.
        volumeSlider.SetSilently(_player.sound);
    }

    public void SetCurrentQuality()
    {
        // Keeps the value a valid index of lstQuality, whatever was stored or added. From 3, a
        // step of +1 makes 4 and is brought back to 3.
        currentQuality = Math.Clamp(currentQuality, 0, maxQuality);
        txtQuality.Text = lstQuality[currentQuality];
        (btnNext.Interactable, btnPrev.Interactable) = (currentQuality < maxQuality, currentQuality > 0);
    }

    public void ChangeQuality(int offset)
    {
        currentQuality += offset;
        SetCurrentQuality();
        // Stored after the clamp above, so only a value from 0 to 3 gets into the player's data.
        _player.quality = currentQuality;
        SoundClickIngame();
        data.Save();
        Loading.SetActive(true);
        // Waits a quarter of a second with the Loading icon showing before the quality is applied.
        Tween.Delay(0.25f, UpdateQuality).For(this);
    }

    public void ChangeVolume()
    {
        (_player.sound, isChangeVolume) = (volumeSlider.Value, true);
        SoundClickIngame();
        MusicManager.Instance.SetVolume(_player.sound, 0);
        // There may be no bike to adjust, since the settings can also be opened outside a race.
        if (LevelController.Instance.GetBike() is { } bike)
        {
            bike.SetVolume(_player.sound);
            bike.ActiveSound(false);
        }
    }

    /// <summary>
    /// Takes 1 to 3. Tilt keeps the stored side, and an unknown number changes neither value.
    /// </summary>
    public void ChangeControl(int typeControl)
    {
        (_player.driveType, _player.driveDirect) = typeControl switch
        {
            ButtonsRight => (ControllMode.Button, ControllUIDirect.Right),
            ButtonsLeft => (ControllMode.Button, ControllUIDirect.Left),
            Tilt => (ControllMode.Tilt, _player.driveDirect),
            _ => (_player.driveType, _player.driveDirect),
        };
        SoundClickIngame();
        if (InputController.Instance.Exists())
        {
            InputController.Instance.SetDriveType(_player.driveType);
        }

        data.Save();
        // Reads the stored values back, which moves the highlight to the option now in force.
        SetCurrentData();
    }

    public void OnClose()
    {
        SoundClickIngame();
        Hide();
        // In a race there is no menu to return to, so the top bar is brought back only outside
        // one.
        if (IsInRace)
        {
            return;
        }

        if (isChangeVolume)
        {
            data.Save();
        }

        ui.ShowPopup<UITop>(hideAll: false);
    }

    public void SoundClickIngame()
    {
        if (IsInRace)
        {
            PlayClick();
        }
    }

    protected override void BuildLayout()
    {
        Add(Kit.Dialog(
            "Settings",
            Kit.CloseButton().Plain().OnClick(OnClose),
            Kit.Entry(
                Icons.Monitor,
                "Graphics",
                Loading = Kit.Icon(Icons.Hourglass).Node,
                btnPrev = Kit.IconButton(Icons.Back).Plain().OnClick(() => ChangeQuality(-1)),
                txtQuality = Kit.Heading().Wide(220),
                btnNext = Kit.IconButton(Icons.Forward).Plain().OnClick(() => ChangeQuality(1))),
            Kit.Entry(Icons.Sound, "Volume", volumeSlider = Kit.Slider(width: 440)),
            Kit.Entry(
                Icons.Keyboard,
                "Steering",
                controlOptions = Kit.Row(
                    ControlNames.Select((name, i) => Kit.Tab(name).Plain().OnClick(() => ChangeControl(i + 1)))))
                .Wide(900)));
        volumeSlider.Changed.Bind(_ => ChangeVolume());
    }

    protected override void ShowStart()
    {
        // Each opening starts with no volume change noted, so one from an earlier visit does not
        // cause a save.
        isChangeVolume = false;
        SetCurrentData();
    }

    // The fourth step draws as the third.
    private void UpdateQuality()
    {
        // Reads the quality when the delay ends, so after several quick presses the last one
        // counts.
        World.Current.Quality = (Quality)Math.Min(currentQuality, (int)Quality.High);
        Loading.SetActive(false);
    }
}
