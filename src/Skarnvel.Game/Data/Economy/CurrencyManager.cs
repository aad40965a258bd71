using Verrow;

/// <summary>Changes and checks the balances of cash, gold and ad-skip tokens.</summary>
public sealed class CurrencyManager : Component
{
    public static CurrencyManager Instance { get; private set; } = null!;

    /// <summary>After every change of a balance, for whatever shows one.</summary>
    public static readonly Signal Changed = new();

    private static PlayerModel Player => DataManager.Instance._player;

    /// <summary>A negative amount pays, and may overdraw: ask <see cref="CheckCur"/> first.</summary>
    public void ChangeCur(CURRENCY_TYPE type, int amount, bool save)
    {
        switch (type)
        {
            case CURRENCY_TYPE.CASH:
                Player.currentCash += amount;
                Player.totalCashCollected += Math.Max(amount, 0);
                break;
            case CURRENCY_TYPE.GOLD:
                Player.currentGold += amount;
                break;
            case CURRENCY_TYPE.ADS_SKIP:
                Player.currentAdsSkip += amount;
                break;
        }

        Changed.Raise();
        if (save)
        {
            DataManager.Instance.Save();
        }
    }

    public bool CheckCur(CURRENCY_TYPE type, int amount) => amount <= type switch
    {
        CURRENCY_TYPE.CASH => Player.currentCash,
        CURRENCY_TYPE.GOLD => Player.currentGold,
        CURRENCY_TYPE.ADS_SKIP => Player.currentAdsSkip,
        _ => 0,
    };

    protected override void OnCreate() => Instance = this;
}
