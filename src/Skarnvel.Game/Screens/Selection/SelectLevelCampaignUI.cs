namespace Verrow;

/// <summary>The levels of the current campaign, in a row that opens at the furthest one reached.</summary>
public sealed class SelectLevelCampaignUI : PopupBase
{
    private const float PopInSecondsApart = 0.05f;

    /// <summary>The share of its range by which the row stops short, to show the level before too.</summary>
    private const float ScrollLead = 0.1f;

    private readonly List<ItemSelectLevel> listItem = [];
    private Widget ItemHolder = null!;
    private ItemSelectLevel ItemPrefab = null!;
    private ScrollView scrollRect = null!;
    private Label txtCampaign = null!;

    public int m_currentLevel { get; private set; }

    public void InitLevel(int currentLevel)
    {
        ClearLevels();
        m_currentLevel = currentLevel;
        foreach (var level in data.CurrentCampaign!.levels)
        {
            var card = ItemPrefab.Copy(ItemHolder);
            card.SetData(level, currentLevel);
            listItem.Add(card);
        }

        int furthest = listItem.FindLastIndex(card => card.getData().Unlock);
        if (furthest >= 0)
        {
            ScrollToHorizontal(listItem[furthest].Widget, furthest);
        }

        // The row reaches for the furthest level, but never so far that the chosen one, which Enter starts, is cut.
        if (listItem.Find(card => card.getData().ID == currentLevel) is { } chosen)
        {
            Kit.Reveal(scrollRect, chosen.Widget);
        }
    }

    public void AnimShowLevels() => SelectionKit.PopIn(ItemHolder.Children, PopInSecondsApart);

    /// <param name="point">The index of the target in the row.</param>
    public void ScrollToHorizontal(Widget target, int point)
    {
        rectTransform.UpdateLayout();
        float fromStart = (float)target.LocalPosition.X + target.Rect.Min.X - ItemHolder.Rect.Min.X;
        float lead = point == listItem.Count - 1 ? ScrollLead : -ScrollLead;
        float position = point == 0 ? 0 : Maths.InverseLerp(0, scrollRect.Range, fromStart) + lead;
        scrollRect.NormalizedPosition = new(position, 0);
    }

    public void OnBack() => UIManager.Instance.ShowPopup<SelectCampaignUI>();

    public void OnHome() => UIManager.Instance.ShowGarage();

    protected override void BuildLayout()
    {
        Fades();
        ItemPrefab = ItemSelectLevel.Create();
        ItemHolder = Kit.Row().Pad(8).Spaced(24).Aligned(Anchor.TopLeft);
        scrollRect = Kit.FadedScrollRow(ItemHolder, SelectionKit.Behind).Tall(ItemSelectLevel.Height + 48).Stretch();
        var home = Kit.Button("GARAGE", Icons.Home).OnClick(OnHome);
        Add(SelectionKit.Backdrop(), SelectionKit.Page(OnBack, txtCampaign = Kit.Title(), scrollRect, home));
    }

    protected override void ShowStart()
    {
        txtCampaign.Text = data.CurrentCampaign!.Name;
        InitLevel(data.CurrentCampaign.curLev);
        AnimShowLevels();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ClearLevels();
    }

    private void ClearLevels()
    {
        ItemHolder.DestroyChildren();
        listItem.Clear();
    }
}
