using Skarnvel.Playtest.Driving;

namespace Skarnvel.Playtest.Stress;

// The sensible player, who only wants the main menu, and then a race.
public sealed partial class Monkey
{
    private const float LongestReturnSeconds = 90;

    /// <summary>
    /// What leads home and has no key, or a key that leads elsewhere. For everything else there is Escape.
    /// </summary>
    private static readonly string[] WaysHome = ["btnHome", "BtnHome", "btnDone"];

    /// <summary>What a player with only the mouse clicks to go back, besides the buttons that Escape presses.</summary>
    private static readonly string[] WaysBack = ["Outside", "btnBack", "btnClose", "closeButton", "BtnClose"];

    private bool byMouse;

    private bool IsInTheMenu => !game.World.IsSuspended
        && game.IsOpen<MenuMainUI>()
        && game.IsOpen<UITop>()
        && OpenScreens().All(screen => screen is nameof(MenuMainUI) or nameof(UITop) or nameof(NotificationUI))
        && game.World.Scenes.Active.Name == GarageScene.Name
        && game.FindControls("btnSettings").Any(game.CanClick);

    private bool HasLeftForARace => game.IsOpen<SelectModeUI>() || game.Race.Exists();

    /// <summary>Goes home by the keys or by the mouse alone, by turns, and checks that the menu leads on.</summary>
    private void ReturnToMenu()
    {
        Note(nameof(ReturnToMenu));
        Array.ForEach(RidingKeys, key => game.SetKey(key, false));
        byMouse = !byMouse;
        GoHome();

        Note("  the race button");
        for (double giveUp = game.SecondsPlayed + LongestReturnSeconds; !game.FindControls("btnRace").Any(CanClickNow);)
        {
            if (game.SecondsPlayed > giveUp)
            {
                throw new PlaytestException($"The race button never came back:\n{game.Dump()}");
            }

            // The menu shows a bike that is not the player's: ride one that is. The row may still be sliding.
            game.Click(DataManager.Instance.GetBikeList.First(bike => bike.Unlock).Name);
            game.Wait(0.5f);
        }

        game.Click("btnRace");
        game.Until(() => HasLeftForARace, LongestReturnSeconds, "the race button to lead to a race");
        GoHome();
    }

    private void GoHome()
    {
        for (double giveUp = game.SecondsPlayed + LongestReturnSeconds; !IsInTheMenu; game.Wait(0.4f))
        {
            if (game.SecondsPlayed > giveUp)
            {
                string player = byMouse ? "with the mouse" : "with the keys";
                throw new PlaytestException($"Stranded {player}, in {game.World.Scenes.Active.Name}:\n{game.Dump()}");
            }

            if (WaysHome.SelectMany(game.FindControls).FirstOrDefault(CanClickNow) is { } way)
            {
                game.Click(way);
            }
            else if (!byMouse)
            {
                game.Tap(Key.Escape);
            }
            else if (game.Controls.Where(IsAWayBack).LastOrDefault(CanClickNow) is { } back)
            {
                game.Click(back);
            }
        }
    }

    private bool IsAWayBack(Widget control) =>
        Array.IndexOf(WaysBack, control.Name) >= 0 || control.Get<Button>()?.Keys.Contains(Key.Escape) == true;

    /// <summary>Usable, and under the pointer at its middle, so that a click there reaches it.</summary>
    private bool CanClickNow(Widget control)
    {
        game.World.UI.UpdateLayout();
        return game.CanClick(control) && game.World.UI.Reaches(control, control.ScreenRect.Center);
    }
}
