namespace Verrow;

/// <summary>Keeps the player's hands off the game while a purchase runs.</summary>
public sealed class WaitingUI : PopupBase
{
    private const float LongestWaitSeconds = 10;

    protected override void BuildLayout()
    {
        Fades();
        Add(Kit.Dim(), Kit.Panel(Kit.Spinner(), Kit.Heading("Please wait")).Pad(80, 48));
    }

    protected override void ShowCompleted() => StartRoutine(GiveUp());

    // A store that never answers must not hold the game for good. A late answer is still honoured.
    private IEnumerator<Wait> GiveUp()
    {
        yield return Wait.RealSeconds(LongestWaitSeconds);
        Hide();
    }
}
