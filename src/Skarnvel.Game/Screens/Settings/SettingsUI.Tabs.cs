/*
 * Keeps the control tab at the left and the graphics tab at the right, and slides between them.
 * InitializeTabs sets the resting state at each opening; OnSelectTab then marks the new button,
 * puts both tabs at their starting places and moves them together. currentTabIndex changes as the
 * slide starts, so a second tap on the same tab is ignored even during it.
 */
namespace Verrow;

// The two tabs, which slide past each other.
public sealed partial class SettingsUI
{
    private const int ControlIndex = 0;
    private const int GraphicIndex = 1;
    private const float SlideSeconds = 0.5f;

    public int currentTabIndex { get; private set; }

    public void OnSelectTab(int index)
    {
        if (index == currentTabIndex || index is not (ControlIndex or GraphicIndex))
        {
            return;
        }

        changeBtnTabStatus(index);
        // To graphics, side is 1: that tab goes from x = 820 to 0 while controls go from 0 to
        // -820. The way back mirrors this.
        var (coming, going, side) = index == GraphicIndex ? (GraphicTab, controlTab, 1) : (controlTab, GraphicTab, -1);
        Place(coming, side);
        Place(going, 0);
        // Unscaled time keeps the slide moving over a paused race. The leaving tab is switched off
        // once it has arrived out of sight.
        coming.TweenAnchoredPosition(TabPosition(0), SlideSeconds).Eased(Ease.OutQuart).Unscaled();
        going.TweenAnchoredPosition(TabPosition(-side), SlideSeconds).Eased(Ease.OutQuart).Unscaled()
            .OnComplete(() => going.SetActive(false));
    }

    /// <param name="side">-1 is out of sight at the left, 0 in view, 1 out of sight at the right.</param>
    private static Vector2 TabPosition(int side) => new(side * TabWidth, -TabBarHeight / 2);

    private static void Place(Widget tab, int side)
    {
        tab.KillTweens();
        tab.AnchoredPosition = TabPosition(side);
        tab.SetActive(true);
    }

    private void InitializeTabs()
    {
        Place(controlTab, 0);
        Place(GraphicTab, 1);
        GraphicTab.SetActive(false);
        changeBtnTabStatus(ControlIndex);
    }

    private void changeBtnTabStatus(int index)
    {
        currentTabIndex = index;
        BtnControl.ShowChosen(index == ControlIndex);
        BtnGraphic.ShowChosen(index == GraphicIndex);
    }
}
