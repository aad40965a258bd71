namespace Verrow;

/// <summary>Asks for the language. Only the fact that one was chosen is stored.</summary>
public sealed class UILanguage : UISplash
{
    private Widget Languages = null!;

    /// <summary>An entry: a background, a flag (child 0), a name (child 1), and a button.</summary>
    private Button LanguagePrefab = null!;

    /// <summary>The languages that the game is written in.</summary>
    private CustomData language = null!;
    private Sprite bgSelect = null!, bgNormal = null!;

    /// <summary>The position of the picked entry: its row's id less 1.</summary>
    public int currentLanguage { get; private set; }

    public void OnSelectLanguage(int lang)
    {
        NotePick();
        currentLanguage = lang;
        foreach (var (index, entry) in Languages.Children.Index())
        {
            Mark(entry, index == currentLanguage);
        }

        FirebaseLogger.RegularEvent("On_select_language");
    }

    public void OnSaveLanguage()
    {
        _player.chooseLang = true;
        data.Save();
        FirebaseLogger.RegularEvent("On_save_language");
        LoadGame();
        btnDone.SetActive(false);
    }

    protected override void BuildLayout()
    {
        (language, LanguagePrefab) = (Tables.Languages(), Kit.Tab("", Icons.Globe));
        (bgSelect, bgNormal) = (Plates.BlockIn(Palette.Stone.Shaded(1.2f)), Plates.BlockIn(Palette.Raised));
        BuildQuestion(
            "Language",
            "Choose your language, and your first ride begins.",
            Languages = Kit.Grid(2),
            OnSaveLanguage);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var row in language.listItems)
        {
            var entry = LanguagePrefab.Copy(Languages).Named(row.Name);
            entry.Require<Image>().Color = Color.White;
            Mark(entry.Node, chosen: false);
            entry.Node.Children[0].Require<Image>().Sprite = row.Thumb.ToSprite();
            entry.Node.Children[1].Require<Label>().Text = row.Name;
            entry.Clicked.Add(() => OnSelectLanguage(row.ID - 1));
        }
    }

    // The name keeps to the colour that reads on its background.
    private void Mark(Node entry, bool chosen)
    {
        entry.Require<Image>().Sprite = chosen ? bgSelect : bgNormal;
        foreach (var part in entry.Children)
        {
            part.Get<Graphic>()?.Color = chosen ? Palette.Ink : Palette.Text;
        }
    }
}
