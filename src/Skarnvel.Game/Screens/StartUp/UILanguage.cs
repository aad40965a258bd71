namespace Verrow;

/// <summary>Asks for the language. Only the fact that one was chosen is stored.</summary>
public sealed class UILanguage : UISplash
{
    /// <summary>The languages that the game is written in.</summary>
    private static readonly string[] language = ["English"];

    private Widget Languages = null!;

    public int currentLanguage { get; private set; }

    public void OnSelectLanguage(int lang)
    {
        NotePick();
        currentLanguage = lang;
        foreach (var (index, entry) in Languages.Children.Index())
        {
            entry.Require<Button>().ShowChosen(index == currentLanguage);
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

    protected override void BuildLayout() => BuildQuestion(
        "Language",
        "Choose your language, and your first ride begins.",
        Languages = Kit.Grid(
            2, language.Select((name, i) => Kit.Tab(name, Icons.Globe).OnClick(() => OnSelectLanguage(i)))),
        OnSaveLanguage);
}
