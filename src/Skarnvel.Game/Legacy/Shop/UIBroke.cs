/// <summary>A notice of empty pockets. It does nothing but show.</summary>
public sealed class UIBroke : LegacyPopup
{
    protected override void BuildLayout() => Add(Kit.Dialog(
        "Out of cash",
        Kit.CloseButton().OnClick(SetHide),
        Kit.Picture(Emblems.CashPile(1), 560, 220),
        Kit.Body("Win a few races, and come back.")));
}
