using Verrow;

/// <summary>The older level-up: shows what the new level paid, then what it opened, a panel a press.</summary>
public sealed partial class UILevelUp : LegacyPopup
{
    private const float yShow = -480, yHide = 420;
    private const float SlideSeconds = 0.5f;

    private readonly Queue<Widget> unlockList = [];
    private ExpLevelModel curLev = null!;
    private Widget prev = null!;

    /// <summary>Shows a new level with what reaching it paid.</summary>
    public void SetUpUi(int lvId) => SetUpUi(lvId, lvId - 1);

    /// <summary>
    /// Shows a new level with what the race paid for every level after <paramref name="before"/> up to it: the sum of
    /// their cash, the sum of their gold, and whatever else they hold.
    /// </summary>
    public void SetUpUi(int lvId, int before)
    {
        curLev = ExpPlayerManager.Instance.GetLevel(lvId)!;
        txtLevel.Text = $"{curLev.Id}";
        RewardList.DestroyChildren();
        foreach (var reward in Paid(before, lvId))
        {
            var cell = UIRewadLevelUpItem.Create();
            RewardList.With(cell);
            cell.Require<UIRewadLevelUpItem>().SetUp(reward);
        }

        OnClaim();
    }

    /// <summary>
    /// The race's settlement granted what the popup shows, in the save that holds the new level, so that a game closed
    /// under the popup keeps it. Claiming it pays nothing more: it shows the balances that hold it.
    /// </summary>
    public void OnClaim() => CurrencyManager.Changed.Raise();

    public void SetFeature(string text1, string text2, Sprite? img1, Sprite? img2)
    {
        (txtFeatureName.Text, thumbF1.Sprite, thumbF2.Sprite) = ($"{text1} - {text2}", img1, img2);
        unlockList.Enqueue(UnlockFeature);
    }

    public void SetTheme(string text1, string text2, Sprite? img1, Sprite? img2)
    {
        (txtThemeName.Text, thumbT1.Sprite, thumbT2.Sprite) = ($"{text1} - {text2}", img1, img2);
        unlockList.Enqueue(UnlockTheme);
    }

    public void SetBike(BikeModel bike)
    {
        (txtBikeName.Text, imgBikeThumb.Sprite) = (bike.Name, GarageArt.BikePortrait(bike));
        unlockList.Enqueue(UnlockBike);
    }

    public void SetBonus(int gold)
    {
        txtBonus.Text = $"{gold}";
        if (gold > 0)
        {
            unlockList.Enqueue(BonusReward);
        }
    }

    public void OnNext()
    {
        if (!unlockList.TryDequeue(out var next))
        {
            Hide();
            ui.GetUI<UIComplete>().OnUnlockDone();
            return;
        }

        HidePanel(prev, SlideSeconds);
        ShowPanel(next, SlideSeconds);
    }

    /// <summary>The level's panel in view and the others out of it. What is queued stays queued.</summary>
    public void OnInit()
    {
        ShowPanel(LevelUp, 0);
        Array.ForEach([UnlockFeature, UnlockTheme, UnlockBike, BonusReward], panel => HidePanel(panel, 0));
    }

    protected override void ShowStart()
    {
        OnInit();
        Ads?.HideMrec(MrecName.Mrec_End_Level);
    }

    private static IEnumerable<RewardModel> Paid(int before, int lvId)
    {
        var expManager = ExpPlayerManager.Instance;
        var (cash, gold) = expManager.RewardsOfLevels(before, lvId);
        RewardModel[] sums =
        [
            new() { Type = REWARD_TYPE.CASH, Value = cash, Icon = expManager.expData.IconCash },
            new() { Type = REWARD_TYPE.GOLD, Value = gold, Icon = expManager.expData.IconGold },
        ];
        return sums.Where(sum => sum.Value > 0).Concat(expManager.OtherRewardsOfLevels(before, lvId));
    }

    private static void HidePanel(Widget panel, float seconds) =>
        panel.TweenAnchoredPosition(new(0, yHide), seconds).OnComplete(() => panel.SetActive(false));

    private void ShowPanel(Widget panel, float seconds)
    {
        (prev = panel).SetActive(true);
        panel.KillTweens();
        panel.TweenAnchoredPosition(new(0, yShow), seconds);
    }
}
