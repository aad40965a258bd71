/*
 * Shows one career level as a card: its state, best score and the power it asks for. Create builds
 * the card and SetUp fills it from the level, its save and the current bike. A click passes the
 * level's id to UISelectCareer, which in turn marks the chosen card through SetChoose.
 */
using Verrow;

/// <summary>A level's card in the older career strip, as the save and the current bike find it.</summary>
public sealed class UILvCareerItem : Component
{
    private const float Width = 380, Height = 276, StateSize = 76;

    private Node Lock = null!, Choose = null!, DoneAll = null!, NotDoneBonus = null!;
    private Node PowerRequire = null!, PowerPart = null!, InfoPart = null!, Open = null!;
    private Label Name = null!, HScore = null!, PowerRecomend = null!, txtLevelName = null!;
    private Button btnChoose = null!;

    public LevelModel curLv { get; private set; } = null!;

    public static UILvCareerItem Create()
    {
        var card = new UILvCareerItem();
        card.btnChoose = Kit.Clickable(Kit.Card(
                card.Name = Kit.Heading(),
                Kit.Layers(
                    card.Open = Kit.Icon(Icons.Flag, StateSize).Node,
                    card.Lock = Kit.Icon(Icons.Lock, StateSize).Node,
                    card.DoneAll = Kit.Icon(Emblems.Medal, StateSize).Node,
                    card.NotDoneBonus = Kit.Icon(Icons.Check, StateSize).Node).Sized(StateSize, StateSize),
                Kit.Row(Kit.Icon(Icons.Trophy, 30), card.HScore = Kit.Figure()),
                card.PowerRecomend = Kit.Caption(),
                card.PowerPart = Kit.Row(
                    Kit.Icon(Icons.Power, 30).Tinted(Palette.Bad),
                    (card.PowerRequire = Kit.Caption("Needs more power").Tinted(Palette.Bad).Node)).Node,
                card.InfoPart = (card.txtLevelName = Kit.Caption()).Node,
                card.Choose = Kit.Highlight().Node))
            .Sized(Width, Height).With(new EffectButtonClick());
        return card.btnChoose.Node.Add(card);
    }

    public void SetUp(LevelModel lv)
    {
        // Stored first because SetPowerRecommend, called below, and OnChoose both read it.
        curLv = lv;
        // The level must have an entry in the save; its fields are read without a null check.
        var saved = DataManager.Instance.GetLvCareerSave(lv.ID)!;
        // The four icons share one spot, so their conditions have to exclude each other. An
        // unlocked level shows the flag until it is completed, then the medal if its bonus is done
        // too, or the check if it is not.
        Lock.SetActive(!saved.Unlock);
        DoneAll.SetActive(saved is { Completed: true, CompletedBonus: true });
        NotDoneBonus.SetActive(saved is { Completed: true, CompletedBonus: false });
        Open.SetActive(saved is { Unlock: true, Completed: false });
        Name.Text = $"mission {lv.ID}";
        txtLevelName.Text = lv.Name;
        SetPowerRecommend();
        SetScore(saved.HighestScore);
    }

    public void SetChoose(bool active) => Choose.SetActive(active);

    public void SetScore(int score)
    {
        // Hides the whole row, trophy included, until there is a score above 0.
        HScore.Node.Parent!.SetActive(score > 0);
        HScore.Text = $"{score}";
    }

    /// <summary>Warns when the current bike is weaker than the level asks; the figure shows either way.</summary>
    public void SetPowerRecommend()
    {
        var bike = DataManager.Instance.CurrentBike;
        // Compares the bike's power, worked out from its current factor for each stat, with the
        // level's need. Equal power is enough: 50 against 50 gives no warning, 49 does.
        bool isTooWeak = UIBikeFactor.PowerOf(stat => UpgradeBikeManager.Instance.CurBikeFactor(bike, stat))
            < curLv.PowerNeeded;
        PowerPart.SetActive(isTooWeak);
        PowerRequire.SetActive(isTooWeak);
        // The level's name and the warning take turns: a bike that is too weak hides the name.
        InfoPart.SetActive(!isTooWeak);
        PowerRecomend.Text = $"power recommended: {curLv.PowerNeeded}";
    }

    public void OnChoose() => UIManager.Instance.GetUI<UISelectCareer>().OnSelectLevel(curLv.ID);

    /// <summary>
    /// Create leaves the button without a handler, so this is where the card starts to respond to
    /// clicks.
    /// </summary>
    protected override void OnStart() => btnChoose.Clicked.Add(OnChoose);
}
