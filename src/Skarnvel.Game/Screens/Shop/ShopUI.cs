namespace Verrow;

/// <summary>The shop: a page each of coins, gems and offers. This part turns the pages.</summary>
public sealed partial class ShopUI : PopupBase
{
    private const float animationDuration = 0.5f;

    private readonly Color bgSelectedColor = Palette.Stone, bgNormalColor = Color.Black;
    private readonly Color contentSelectedColor = Palette.TabInk, contentNormalColor = Palette.TabRest;
    private ShopTab? currentTab;
    private bool isSliding;

    /// <param name="number">1 for coins, 2 for gems, 3 for offers; any other changes nothing.</param>
    public void ShowTab(int number)
    {
        if (allTabs.AtPosition(number) is { } tab)
        {
            OnClickTab(tab);
        }
    }

    public void OnClickTab(ShopTab tab)
    {
        // The top bar's buttons come here too, and they stay live during a slide.
        if (tab == currentTab || isSliding)
        {
            return;
        }

        if (currentTab is null)
        {
            ShowTabWithoutAnimation(tab);
        }
        else
        {
            AnimateTabTransition(currentTab, tab, moveRight: allTabs.IndexOf(currentTab) < allTabs.IndexOf(tab));
        }
    }

    protected override void SetUpButtons()
    {
        allTabs.ForEach(tab => tab.button.Clicked.Add(() => OnClickTab(tab)));
        btnBack.Clicked.Add(OnClose);
    }

    protected override void OnEnable()
    {
        base.OnEnable();

        // A slide outlives the screen that was closed on it.
        allTabs.ForEach(tab => tab.contentHolder.CompleteTweens());
        currentTab = null;
    }

    protected override void ShowStart()
    {
        InitShop();
        InitData();
    }

    private void InitShop() => ShowOnly(tabOffers);

    private void InitData() => listItemsShop.ForEach(item => item.SetData());

    private void OnClose()
    {
        Hide();

        // A bar in mid-show drops the next screen's hide-all, and would stay on top of that screen. So would one shown
        // over the mode screen, which a quick RACE can open under the shop as it slides in.
        if (!UIManager.Instance.GetUI<UITop>().isShow && !UIManager.Instance.GetUI<SelectModeUI>().isShow)
        {
            UIManager.Instance.ShowPopup<UITop>(hideAll: false);
        }
    }

    private void ShowTabWithoutAnimation(ShopTab tab) => ShowOnly(currentTab = tab);

    private void ShowOnly(ShopTab shown)
    {
        Highlight(shown);
        foreach (var tab in allTabs)
        {
            tab.contentHolder.SetActive(tab == shown);
        }
    }

    private void AnimateTabTransition(ShopTab from, ShopTab to, bool moveRight)
    {
        var away = new Vector2(rectTransform.Size.X * (moveRight ? 1 : -1), 0);
        var rest = to.contentHolder.AnchoredPosition;
        SetSliding(true);
        Highlight(to);
        to.contentHolder.SetActive(true);
        to.contentHolder.AnchoredPosition = rest + away;
        from.contentHolder.TweenAnchoredPosition(rest - away, animationDuration).Eased(Ease.Linear).OnComplete(() =>
        {
            from.contentHolder.SetActive(false);
            from.contentHolder.AnchoredPosition = rest;
        });
        to.contentHolder.TweenAnchoredPosition(rest, animationDuration).Eased(Ease.Linear).OnComplete(() =>
        {
            SetSliding(false);
            currentTab = to;
        });
    }

    private void SetSliding(bool sliding)
    {
        isSliding = sliding;
        allTabs.ForEach(tab => tab.button.Interactable = !sliding);
    }

    private void Highlight(ShopTab chosen)
    {
        allTabs.ForEach(tab => SetTabColor(tab, bgNormalColor, contentNormalColor));
        SetTabColor(chosen, bgSelectedColor, contentSelectedColor);
    }

    private void SetTabColor(ShopTab tab, Color background, Color content) =>
        (tab.button.Require<Image>().Color, tab.icon.Color, tab.label.Color) = (background, content, content);

    /// <summary>A tab's button, what is on it, and its page.</summary>
    public sealed record ShopTab(Button button, Image icon, Label label, Widget contentHolder);
}
