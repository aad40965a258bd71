/*
 * Works out the cash earned since the last claim, pays it, and pays a bonus for a video. The
 * player's saved claim time is the one source: ReadLastClaim copies it and derives the end, and
 * ComputeCash turns the time passed into cash. StartCount runs a routine that refreshes the screen
 * until the cap is reached; Claim moves the claim time and starts it anew.
 */
using Verrow;

/// <summary>Cash that builds up, to a cap, from the last claim on; and its bonus for a video.</summary>
public sealed class PassiveIncome : Singleton<PassiveIncome>
{
    private const float CountIntervalSeconds = 0.3f;

    public int cashPerMin = 12;
    public int maxPassiveHour = 4;
    public int goldAds = 2;
    public int cashAds = 2000;
    public int maxAdsPassive = 10;

    public DateTime timeLastClaim;

    /// <summary>When the income stops growing.</summary>
    public DateTime timePlus;
    public TimeSpan timeRemain;

    /// <summary>As last computed, which is also what a claim pays.</summary>
    public int cashCanCollect;

    private Routine? counting;

    /// <summary>
    /// Null when there is no UI manager, so the count can go on without a screen to write to.
    /// </summary>
    private static UIPassiveIncome? uiPI =>
        UIManager.Instance.Exists() ? UIManager.Instance.GetUI<UIPassiveIncome>() : null;

    private static PlayerModel Player => DataManager.Instance._player;

    public int GetCashCanCollect()
    {
        ReadLastClaim();
        ComputeCash();
        return cashCanCollect;
    }

    public void StartCount()
    {
        ReadLastClaim();
        // The former routine is stopped first, so that two never count side by side.
        StopCount();
        counting = StartRoutine(Count());
    }

    public void StopCount() => counting?.Stop();

    public void UpdateCount()
    {
        timeRemain = timePlus > Time.UtcNow ? timePlus - Time.UtcNow : TimeSpan.Zero;
        ComputeCash();
        uiPI?.UpdateTextRemain(timeRemain);
        uiPI?.UpdateTextCash(cashCanCollect);
    }

    public void Claim()
    {
        // The time is set before the payment, whose save then holds both. The amount paid is still
        // the last one computed, as nothing is recomputed until StartCount.
        Player.lastClaimPassIncome = Time.UtcNow;
        CurrencyManager.Instance.ChangeCur(CURRENCY_TYPE.CASH, cashCanCollect, save: true);
        StartCount();
    }

    public void WatchAds()
    {
        if (Player.adsPassiveIncomeCount >= maxAdsPassive)
        {
            UIToast.Instance.Toast("You've hit today's ad reward limit. Come back tomorrow!");
        }
        else if (AdsController.Instance.Exists())
        {
            AdsController.Instance.ShowReward(ADTYPE.FREE_PASSIVE_INCOME);
        }
    }

    public void OnRewardAds(ADTYPE adType)
    {
        if (adType != ADTYPE.FREE_PASSIVE_INCOME)
        {
            return;
        }

        // Neither payment saves by itself; the one save at the end covers cash, gold and the
        // raised count together.
        CurrencyManager.Instance.ChangeCur(CURRENCY_TYPE.CASH, cashAds, save: false);
        CurrencyManager.Instance.ChangeCur(CURRENCY_TYPE.GOLD, goldAds, save: false);
        Player.adsPassiveIncomeCount++;
        uiPI?.UpdateTextAdsCount();
        DataManager.Instance.Save();
    }

    protected override void OnStart()
    {
        if (AdsController.Instance.Exists())
        {
            AdsController.Instance.OnRewardComplete += OnRewardAds;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (AdsController.Instance.Exists())
        {
            AdsController.Instance.OnRewardComplete -= OnRewardAds;
        }
    }

    private IEnumerator<Wait> Count()
    {
        // Updates once before the first wait, and the update that finds no time left has already
        // shown the full amount when the loop ends.
        for (UpdateCount(); timeRemain > TimeSpan.Zero; UpdateCount())
        {
            yield return Wait.Seconds(CountIntervalSeconds);
        }
    }

    private void ReadLastClaim()
    {
        timeLastClaim = Player.lastClaimPassIncome;
        timePlus = timeLastClaim.AddHours(maxPassiveHour);
    }

    private void ComputeCash()
    {
        double minutes = (Time.UtcNow - timeLastClaim).TotalMinutes;
        // Whole minutes count: 90.7 minutes pay 12 × 90 = 1080. The cap of 240 minutes gives at
        // most 2880, and a clock set back before the last claim gives 0, not a debt.
        cashCanCollect = cashPerMin * (int)Math.Clamp(minutes, 0, maxPassiveHour * TimeSpan.MinutesPerHour);
    }
}
