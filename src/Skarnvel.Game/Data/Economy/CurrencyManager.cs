using Verrow;

/// <summary>Changes and checks the balances of cash, gold and ad-skip tokens.</summary>
public sealed class CurrencyManager : Component
{
    public static CurrencyManager Instance { get; private set; } = null!;

    /// <summary>After every change of a balance, for whatever shows one.</summary>
    public static readonly Signal Changed = new();

    private static PlayerModel Player => DataManager.Instance._player;

    /// <summary>Of each balance, what is won and kept already but not yet shown won.</summary>
    private readonly Dictionary<CURRENCY_TYPE, int> unshown = [];

    /// <summary>A negative amount pays, and may overdraw: ask <see cref="CheckCur"/> first.</summary>
    public void ChangeCur(CURRENCY_TYPE type, int amount, bool save)
    {
        Credit(type, amount);
        Changed.Raise();
        if (save)
        {
            DataManager.Instance.Save();
        }
    }

    /// <summary>
    /// Changes a balance without a save and without a word to what shows it: for a prize that is won, and so kept, at
    /// once, but seen only when an animation reveals it. The caller saves, and raises <see cref="Changed"/> then.
    /// </summary>
    public void Credit(CURRENCY_TYPE type, int amount)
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
    }

    /// <summary>
    /// Keeps an amount that is credited already out of the balances on screen until <see cref="Reveal"/>: the save
    /// holds a prize at once, but the player sees it won only when the animation that announces it gets there.
    /// </summary>
    public void Withhold(CURRENCY_TYPE type, int amount) =>
        unshown[type] = Unshown(type) + Math.Max(amount, 0);

    /// <summary>Lets what <see cref="Withhold"/> kept back show, and tells what shows a balance.</summary>
    public void Reveal(CURRENCY_TYPE type, int amount)
    {
        unshown[type] = Math.Max(Unshown(type) - Math.Max(amount, 0), 0);
        Changed.Raise();
    }

    /// <summary>A balance as the screens show it: less what is won but not yet announced.</summary>
    public int Shown(CURRENCY_TYPE type) => type switch
    {
        CURRENCY_TYPE.CASH => Player.currentCash,
        CURRENCY_TYPE.GOLD => Player.currentGold,
        CURRENCY_TYPE.ADS_SKIP => Player.currentAdsSkip,
        _ => 0,
    } - Unshown(type);

    public bool CheckCur(CURRENCY_TYPE type, int amount) => amount <= type switch
    {
        CURRENCY_TYPE.CASH => Player.currentCash,
        CURRENCY_TYPE.GOLD => Player.currentGold,
        CURRENCY_TYPE.ADS_SKIP => Player.currentAdsSkip,
        _ => 0,
    };

    protected override void OnCreate() => Instance = this;

    private int Unshown(CURRENCY_TYPE type) => unshown.GetValueOrDefault(type);
}
