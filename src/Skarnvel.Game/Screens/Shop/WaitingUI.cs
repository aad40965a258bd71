namespace Verrow;

/// <summary>Keeps the player's hands off the game while a purchase runs.</summary>
public sealed class WaitingUI : PopupBase
{
    protected override void BuildLayout()
    {
        Fades();
        Add(Kit.Dim(), Kit.Panel(Kit.Spinner(), Kit.Heading("Please wait")).Pad(80, 48));
    }
}
