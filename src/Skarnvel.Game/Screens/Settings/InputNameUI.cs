namespace Verrow;

/// <summary>Lets the player change the name in the top bar.</summary>
public sealed class InputNameUI : PopupBase
{
    private const int LongestName = 16;

    private TextField nameInputField = null!;
    private Button confirmButton = null!, closeButton = null!;

    public void UpdatePlayerName() => nameInputField.Value = _player.name;

    public void OnConfirm()
    {
        if (nameInputField.Value.Trim() is { Length: > 0 } name)
        {
            _player.name = name;
            data.Save();
            UIManager.Instance.GetUI<UITop>().UpdateInfo();
            OnClose();
        }
        else
        {
            nameInputField.Focus();
        }
    }

    public void OnClose()
    {
        Rotation.BlockDrag(false);
        Hide();
    }

    protected override void BuildLayout() => Add(Kit.Dialog(
        "YOUR NAME",
        closeButton = Kit.CloseButton().OnClick(OnClose),
        Kit.Row(
            Kit.Icon(Emblems.Avatars[0], 110),
            nameInputField = Kit.TextField("Type a name", LongestName).Sized(560, 84)),
        confirmButton = Kit.PrimaryButton("CONFIRM", Icons.Check).WithKey(Key.Enter).OnClick(OnConfirm)));

    protected override void ShowStart()
    {
        UpdatePlayerName();
        nameInputField.Focus();
    }
}
