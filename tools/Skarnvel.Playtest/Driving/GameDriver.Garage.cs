namespace Skarnvel.Playtest.Driving;

public sealed partial class GameDriver
{
    /// <summary>Goes to the main menu on a day when it has nothing more to offer, so that nothing covers it.</summary>
    /// <param name="prepare">Changes the profile before the menu first reads it.</param>
    public MenuMainUI ReachMenu(Action<PlayerModel>? prepare = null)
    {
        Until(() => DataManager.LoadedPlayer is not null);
        Player.dailyReward = Player.dailyRewardShow = Player.showRate = true;
        prepare?.Invoke(Player);
        SkipFirstRun();
        Until<UITop>();
        return Until<MenuMainUI>();
    }
}
