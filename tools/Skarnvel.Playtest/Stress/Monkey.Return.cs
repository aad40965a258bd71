using Skarnvel.Playtest.Driving;

namespace Skarnvel.Playtest.Stress;

// The sensible player, who only wants the main menu.
public sealed partial class Monkey
{
    private const float LongestReturnSeconds = 90;

    /// <summary>
    /// What leads home and has no key, or a key that leads elsewhere. For everything else there is Escape.
    /// </summary>
    private static readonly string[] WaysHome = ["btnHome", "BtnHome", "btnDone"];

    private bool IsInTheMenu => !game.World.IsSuspended
        && game.IsOpen<MenuMainUI>()
        && game.IsOpen<UITop>()
        && OpenScreens().All(screen => screen is nameof(MenuMainUI) or nameof(UITop) or nameof(NotificationUI))
        && game.World.Scenes.Active.Name == GarageScene.Name
        && game.FindControls("btnSettings").Any(game.CanClick);

    private void ReturnToMenu()
    {
        Note(nameof(ReturnToMenu));
        Array.ForEach(RidingKeys, key => game.SetKey(key, false));
        for (double giveUp = game.SecondsPlayed + LongestReturnSeconds; !IsInTheMenu; game.Wait(0.4f))
        {
            if (game.SecondsPlayed > giveUp)
            {
                throw new PlaytestException($"Stranded, in {game.World.Scenes.Active.Name}:\n{game.Dump()}");
            }

            if (WaysHome.SelectMany(game.FindControls).FirstOrDefault(game.CanClick) is { } way)
            {
                game.Click(way);
            }
            else
            {
                game.Tap(Key.Escape);
            }
        }
    }
}
