/*
 * Lets the player step an age up or down and writes it to their save before the first race. Each
 * step goes through SetAge, which also tells UISplash of the pick, so that its Done button can
 * appear. Done runs OnChooseAge, which saves before it leaves for the race.
 */
namespace Verrow;

/// <summary>Asks the player's age. The picker reaches one year beyond each end of its range.</summary>
public sealed class UISelectAge : UISplash
{
    private const int defaultAge = 18;
    private const int minAge = 13;
    private const int maxAge = 35;

    private Label txtAge = null!;
    private Button btnNext = null!;
    private Button btnPre = null!;
    private int currentAge = defaultAge;

    public void SetAge(int offset)
    {
        NotePick();
        currentAge += offset;
        // The bounds are inclusive, so at 13 one more step down is allowed: it gives 12, shows
        // "<13" and turns the minus button off. At the other end 36 shows ">35".
        btnPre.Interactable = currentAge >= minAge;
        btnNext.Interactable = currentAge <= maxAge;
        txtAge.Text = currentAge < minAge ? $"<{minAge}" : currentAge > maxAge ? $">{maxAge}" : $"{currentAge}";
    }

    public void OnChooseAge()
    {
        (_player.chooseAge, _player.age) = (true, currentAge);
        data.Save();
        btnDone.SetActive(false);
        FirebaseLogger.RegularEvent("On_save_age");
        LoadGame();
    }

    protected override void BuildLayout() => BuildQuestion(
        "How old are you?",
        "Set your age, and your first ride begins.",
        Kit.Row(
            btnPre = Kit.IconButton(Icons.Minus).WithKey(Key.Left, Key.Down).OnClick(() => SetAge(-1)),
            txtAge = Kit.Banner($"{defaultAge}").Tinted(Palette.Accent).Wide(280),
            btnNext = Kit.IconButton(Icons.Plus).WithKey(Key.Right, Key.Up).OnClick(() => SetAge(1))),
        OnChooseAge);
}
