using System.Globalization;

namespace Verrow;

/// <summary>Lets the player change the name in the top bar.</summary>
public sealed class InputNameUI : PopupBase
{
    private const int LongestName = 16;

    /// <summary>Letters that are drawn as nothing, although they are neither spaces nor format characters.</summary>
    private const string Fillers = "\u115F\u1160\u3164\uFFA0\u2800";

    private TextField nameInputField = null!;
    private Button confirmButton = null!, closeButton = null!;

    public void UpdatePlayerName() => nameInputField.Value = _player.name;

    public void OnConfirm()
    {
        if (Visible(nameInputField.Value) is { Length: > 0 } name)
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

    /// <summary>
    /// The name without the letters that draw nothing: a name of zero-width joiners and fillers would be blank in the
    /// top bar, and yet not be refused as blank.
    /// </summary>
    private static string Visible(string typed)
    {
        string kept = string.Concat(typed.Where(letter => !IsInvisible(letter))).Trim();
        return kept.All(letter => char.IsWhiteSpace(letter) || IsMark(letter)) ? "" : kept;

        static bool IsInvisible(char letter) => Fillers.Contains(letter)
            || char.GetUnicodeCategory(letter) is UnicodeCategory.Format or UnicodeCategory.Control;

        static bool IsMark(char letter) =>
            char.GetUnicodeCategory(letter) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;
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
