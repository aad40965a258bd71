/*
 * Builds the card for one daily quest and keeps it in step with the quest's progress. Create makes
 * the component, stores its widgets in the fields and attaches it to the card; SetUp must then run
 * before a button is pressed, because the handlers read curQuest. A claim goes to the
 * UIDaillyQuestLogic found among the parents, with factor 1 for the plain button and factor 2 once
 * the video's callback runs.
 */
using Verrow;
using ZR_Library.NET;

/// <summary>One quest: what it asks, what it pays, and its progress or its claim buttons.</summary>
public sealed class UIDailyQuestItem : Component
{
    private Label Name = null!, RewardCash = null!, RewardGold = null!, Progress = null!;
    private Button btnClaim = null!, btnClaim2X = null!;
    private Image imgProgress = null!;
    private DailyQuestModel curQuest = null!;

    private UIDaillyQuestLogic Logic => GetInParents<UIDaillyQuestLogic>()!;

    public static UIDailyQuestItem Create()
    {
        var cell = new UIDailyQuestItem();
        return Kit.Card(Kit.Row(
            Kit.Column(
                cell.Name = Kit.Heading(),
                Kit.Row(
                    Kit.Icon(Emblems.Cash),
                    cell.RewardCash = Kit.Figure(),
                    Kit.Icon(Emblems.Gem),
                    cell.RewardGold = Kit.Figure()))
                .Aligned(Anchor.Left).Spaced(4).Grow(),
            Kit.Column(cell.Progress = Kit.Figure(), cell.imgProgress = Kit.Bar(400)).Spaced(4),
            cell.btnClaim2X = Kit.Button("x2", Icons.Video).OnClick(cell.WatchVideo),
            cell.btnClaim = Kit.SecondaryButton("Claim").OnClick(cell.OnClaim)).Wide(1120)).Pad(32, 18).Add(cell);
    }

    public void SetUp(DailyQuestModel quest)
    {
        curQuest = quest;
        // A type without a case here keeps whatever text the label already has.
        Name.Text = quest.Type switch
        {
            DailyQuestType.Nearmiss => $"Near-miss {quest.Target} cars",
            DailyQuestType.RideRange => $"Ride {quest.Target} km",
            DailyQuestType.Endless or DailyQuestType.TimeTrial or DailyQuestType.FreeRide =>
                $"Play mode {quest.Type} {quest.Target} times",
            DailyQuestType.One_Way => $"Play on one way {quest.Target} times",
            DailyQuestType.Two_Way => $"Play on two way {quest.Target} times",
            _ => Name.Text,
        };
        // Distance gets one decimal, so 3.14 of 5 reads "3.1/5"; the null format leaves other
        // types in their default form.
        string progress = quest.CurProgress.ToString(quest.Type == DailyQuestType.RideRange ? "F1" : null);
        Progress.Text = $"{progress}/{quest.Target}";
        imgProgress.FillAmount = quest.CurProgress / quest.Target;
        (RewardCash.Text, RewardGold.Text) = ($"{quest.rewards[0].Value}", $"{quest.rewards[1].Value}");

        bool isDone = quest.CurProgress >= quest.Target;
        // The parent is the column that holds both the figure and the bar, so one switch hides the
        // two together.
        Progress.Node.Parent!.SetActive(!isDone);
        btnClaim.SetActive(isDone);
        btnClaim2X.SetActive(isDone);
        // A claimed quest keeps its buttons in view but they no longer respond.
        btnClaim.Interactable = btnClaim2X.Interactable = !quest.isClaim;
    }

    public void OnClaim() => Logic.OnClaim(curQuest, 1);

    public void OnClaim2XAds() => Logic.OnClaim(curQuest, 2);

    /// <summary>
    /// Steps through the enum from the first quest's member: Id 1 gives X2_DAILY_QUEST_1 and Id 3
    /// the value two further on. The members must therefore stay consecutive and in the order of
    /// the quest ids.
    /// </summary>
    private void WatchVideo() =>
        AdEventCaller.ShowRewardVideo($"{ADTYPE.X2_DAILY_QUEST_1 + curQuest.Id - 1}", OnClaim2XAds);
}
