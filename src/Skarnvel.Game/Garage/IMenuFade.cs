namespace Verrow;

/// <summary>
/// What the garage camera fades while the player turns the bike: the main menu, and the bar on top. The screens sit
/// above the garage in the order of the folders, so it knows them by this alone.
/// </summary>
public interface IMenuFade
{
    WidgetGroup Menu { get; }

    WidgetGroup Bar { get; }
}
