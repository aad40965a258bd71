namespace Verrow;

/// <summary>What the menus have chosen, as the registry's screens hold it, for the flow above them.</summary>
public sealed class MenuChoices : IMenuChoices
{
    private static UIManager ui => UIManager.Instance;

    public MODE_TYPE ChosenMode => ui.GetUI<SelectModeUI>().curretMode;

    public bool NewModeOpened => ui.GetUI<LevelUpUI>().isNotBackToNewMode;

    public void ForgetNewMode() => ui.GetUI<LevelUpUI>().ForgetNewMode();
}
