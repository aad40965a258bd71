namespace ZR_Library.DEBUG;

/// <summary>Switches between pages. Each tab belongs to the page with the same index.</summary>
public sealed class SelectPanels : Component
{
    private const float UnselectedScale = 0.8f;

    public Node BtnsParent = null!;
    public Node PanelsParent = null!;

    public void Select(int order)
    {
        foreach (var (index, tab) in BtnsParent.Children.Index())
        {
            tab.Scaled(index == order ? 1 : UnselectedScale).Get<Button>()?.ShowChosen(index == order);
        }

        foreach (var (index, page) in PanelsParent.Children.Index())
        {
            page.SetActive(index == order);
        }
    }

    protected override void OnStart() => Select(0);
}
