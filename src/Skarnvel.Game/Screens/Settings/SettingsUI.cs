/*
 * Shows the stored profile in the settings widgets and writes each change back to it. ShowStart
 * resets the tabs and then loads the values. A handler changes _player first, then refreshes the
 * widgets that depend on it, passes the change on to music, input or graphics where needed, and
 * saves. Handlers of lists, slider and toggle finish through Commit, which adds a click sound
 * during a race, while the button handlers save directly.
 */
using ZR_Library.NET;

namespace Verrow;

/// <summary>Controls, graphics and sound, in the menus or over a paused race. Every change is saved at once.</summary>
public sealed partial class SettingsUI : PopupBase
{
    private const int maxQuality = (int)Quality.High;
    private const int TiltItem = 0;
    private const int ButtonsItem = 1;
    private const float LeastSensitivity = InputController.LeastSensitivity;
    private const float GreatestSensitivity = InputController.GreatestSensitivity;

    /// <summary>
    /// The stored quality held within 0 to maxQuality, as last shown by SetCurrentQuality.
    /// </summary>
    public int currentQuality { get; private set; }

    public bool isAudioOn => _player.sound > 0;

    public bool isMusicOn => _player.music > 0;

    /// <summary>A new profile's quality is above the highest level, and stands for it.</summary>
    public static void ApplyQuality(int quality) => World.Current.Quality = (Quality)Math.Clamp(quality, 0, maxQuality);

    /// <summary>The rate button is offered until the rate screen has been seen.</summary>
    public void SetupButtons() => btnRate.SetActive(!_player.showRate);

    public void OnClose()
    {
        SoundController.Instance.PlaySound(Sound.CLick);
        Hide();
        Rotation.BlockDrag(false);
    }

    public void OnClickRate() => UIManager.Instance.ShowPopup<RateUI>(hideAll: false);

    public void OnSelectQuality(int quality)
    {
        // Stored first, because SetCurrentQuality draws the mark from the profile and not from the
        // argument.
        _player.quality = quality;
        SetCurrentQuality();
        data.Save();
        ApplyQuality(quality);
    }

    public void OnToggleAudio()
    {
        // isAudioOn reads this same field, so the old state decides the new one. The resulting 0
        // or 1 then serves as the volume too.
        _player.sound = isAudioOn ? 0 : 1;
        SetAudioMusicStates();
        MusicManager.Instance.SetVolume(_player.sound, 0);
        data.Save();
    }

    public void OnToggleMusic()
    {
        _player.music = isMusicOn ? 0 : 1;
        SetAudioMusicStates();
        // isMusicOn is read again after the write and so gives the new state.
        MusicManager.Instance.PlayMusic(isMusicOn);

        // A race begun with the music off has turned its volume down as well.
        if (GameStateManager.Instance.curState == GAME_STATE.Ingame)
        {
            MusicManager.Instance.SetVolume(_player.music, 0);
        }

        data.Save();
    }

    public void OnSteeringChanged(int item)
    {
        _player.driveType = item == TiltItem ? ControllMode.Tilt : ControllMode.Button;
        sensitivityRow.SetActive(item == TiltItem);
        // The choice is already in the profile; a live controller has to be told as well, and
        // there may be none.
        if (InputController.Instance.Exists())
        {
            InputController.Instance.SetDriveType(_player.driveType);
        }

        Commit();
    }

    /// <summary>
    /// The slider works in fractions from 0 to 1: 0 stores the least sensitivity, 0.5 the middle of
    /// the range and 1 the greatest. SetControlDropdowns does the reverse.
    /// </summary>
    public void OnSensitivityChanged(float fraction)
    {
        _player.sensitivity = float.Lerp(LeastSensitivity, GreatestSensitivity, fraction);
        Commit();
    }

    // The profile has no place for these three choices.
    public void OnGasChanged(int item) => Commit();

    public void OnGearChanged(int item) => Commit();

    public void OnFlipControllerChanged(bool isFlipped) => Commit();

    protected override void ShowStart()
    {
        SetupButtons();
        InitializeTabs();
        SetCurrentData();
        AdSlot.Show(mrecPos);
    }

    protected override void HideStart() => AdsManager.HideMrec();

    private static void Commit()
    {
        SoundClickIngame();
        data.Save();
    }

    // For the lists, the slider and the toggle; the buttons click by themselves.
    private static void SoundClickIngame()
    {
        if (GameStateManager.Instance.curState == GAME_STATE.Ingame)
        {
            SoundController.Instance.PlaySound(Sound.CLick);
        }
    }

    /// <summary>
    /// Relies on the layer order made by Switch: child 0 is the off face and child 1 the on face.
    /// Exactly one is active afterwards.
    /// </summary>
    private static void ShowSwitch(Button button, Label name, bool isOn)
    {
        button.Node.Children[0].SetActive(!isOn);
        button.Node.Children[1].SetActive(isOn);
        name.Color = isOn ? Palette.Ink : Palette.Stone;
    }

    private void SetCurrentData()
    {
        SetCurrentQuality();
        SetAudioMusicStates();
        SetControlDropdowns();
    }

    private void SetCurrentQuality()
    {
        // A number above the highest level is lowered for display only; the profile keeps it until
        // the player picks a card.
        currentQuality = Math.Clamp(_player.quality, 0, maxQuality);
        foreach (var (quality, button) in new[] { btnLow, btnMedium, BtnHigh }.Index())
        {
            button.Node.Children[1].SetActive(quality == currentQuality);
        }
    }

    private void SetAudioMusicStates()
    {
        ShowSwitch(btnAudio, txtAudioOff, isAudioOn);
        ShowSwitch(btnMusic, txtMusicOff, isMusicOn);
    }

    private void SetControlDropdowns()
    {
        bool tilts = _player.driveType == ControllMode.Tilt;
        steeringDropdown.SetSilently(tilts ? TiltItem : ButtonsItem);
        sensitivityRow.SetActive(tilts);
        // With nothing stored for gas, gears and flip, each opening puts them back to their first
        // choice.
        gasDropdown.SetSilently(0);
        gearDropdown.SetSilently(0);
        flipController.SetSilently(false);
        // Clamping first keeps the slider's fraction within 0 to 1. The corrected value stays in
        // the profile and goes out with the next save.
        _player.sensitivity = Math.Clamp(_player.sensitivity, LeastSensitivity, GreatestSensitivity);
        SensitivitySlider.SetSilently(Maths.InverseLerp(LeastSensitivity, GreatestSensitivity, _player.sensitivity));
    }
}
