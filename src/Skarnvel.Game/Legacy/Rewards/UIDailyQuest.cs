/*
 * Shows the daily quests in a dialog, with a cell built for each entry of the quest table and
 * filled from the player's data whenever the popup starts to show or a reward is claimed.
 */
using Verrow;

/// <summary>The day's three quests.</summary>
public sealed class UIDailyQuest : LegacyPopup
{
    public UIDaillyQuestLogic questLogic = null!;

    public void SetUpUI()
    {
        // Cells and quests are paired by position, and the shorter of the two lists ends the loop.
        foreach (var (cell, quest) in AllInChildren<UIDailyQuestItem>().Zip(data.GetDailyQuestList))
        {
            cell.SetUp(quest);
        }
    }

    public void OnClose() => ui.ShowGarage();

    protected override void BuildLayout() => Add(
        questLogic = new UIDaillyQuestLogic(),
        Kit.Dialog(
            "Daily quests",
            Kit.CloseButton().OnClick(OnClose),
            Tables.Quests().listQuest.Select(_ => UIDailyQuestItem.Create())));

    protected override void ShowStart() => SetUpUI();
}
