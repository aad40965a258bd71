/*
 * Offers the race modes as a row of cards, each open or locked. BuildLayout makes the cards,
 * SetUpButtons wires their clicks, and ShowStart refills them from the mode table at each showing.
 * A click goes through OnSelectMode, which opens the career or endless chooser, or says which
 * level is needed.
 */
using Verrow;

/// <summary>The older choice of mode.</summary>
public sealed class UISelectMode : LegacyPopup
{
    private const int Modes = 4;

    private readonly List<(Image Thumb, Label Name, Label Lock)> cards = [];
    private List<Button> btnModes = [];
    private Widget listModeTrans = null!;
    private List<ModeModel> listMode = [];

    /// <summary>Card i shows mode row i.</summary>
    public void SetUpUi()
    {
        listMode = data.GetListMode;
        // Zip stops at the shorter list, so a surplus card or row is skipped.
        foreach (var ((thumb, name, gate), mode) in cards.Zip(listMode))
        {
            (thumb.Sprite, name.Text, gate.Text) = (Thumbs.Of(mode.Mode), mode.Name, $"Unlock at level {mode.Price}");
            // The label's parent is switched, so the lock icon goes along with the text.
            gate.Node.Parent!.SetActive(!IsOpen(mode));
        }
    }

    public void OnSelectMode(int id)
    {
        // A locked career row matches no case, so its click does nothing, not even a toast.
        switch (data.GetMode(id))
        {
            case { Mode: MODE_TYPE.CAREER } career when IsOpen(career):
                ui.ShowSelectCareer();
                break;
            case { Mode: not MODE_TYPE.CAREER } mode when IsOpen(mode):
                ui.ShowSelectEndless(id);
                break;
            case { Mode: not MODE_TYPE.CAREER } mode:
                UIToast.Instance.Toast($"Reach user level {mode.Price} to unlock");
                break;
        }
    }

    protected override void BuildLayout()
    {
        // Card also appends to cards, so building in order keeps button i and cards[i] the same
        // card.
        btnModes = [.. Enumerable.Range(1, Modes).Select(_ => Card())];
        Add(Page("Select mode", listModeTrans = Kit.Row(btnModes)));
    }

    protected override void SetUpButtons()
    {
        foreach (var (index, button) in btnModes.Index())
        {
            // Ids count from 1: the first card, index 0, asks for GetMode(1). The table's order
            // and its ids have to agree.
            button.Clicked.Add(() => OnSelectMode(index + 1));
        }
    }

    protected override void ShowStart() => SetUpUi();

    // A mode's flag is not restored at start-up, so the level that earned it counts too.
    private bool IsOpen(ModeModel mode) => mode.Unlock || _player.playerExpLv >= mode.Price;

    private Button Card()
    {
        var (thumb, name, gate) = (Kit.Photo(null), Kit.Title(), Kit.Figure());
        cards.Add((thumb, name, gate));
        return Kit.Clickable(Kit.Card(thumb.Grow().Stretch().With(Kit.Pill(Kit.Icon(Icons.Lock), gate)), name))
            .Pad(12).Tall(640).Grow();
    }
}
