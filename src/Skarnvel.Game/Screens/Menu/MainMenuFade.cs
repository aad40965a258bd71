namespace Verrow;

/// <summary>The main menu and the top bar, as the registry holds them, for the garage camera to fade.</summary>
public sealed class MainMenuFade : IMenuFade
{
    private static UIManager ui => UIManager.Instance;

    public WidgetGroup Menu => ui.GetUI<MenuMainUI>().GetOrAdd<WidgetGroup>();

    public WidgetGroup Bar => ui.GetUI<UITop>().GetOrAdd<WidgetGroup>();
}
