namespace Verrow;

/// <summary>The base of a game of chance that ends on one row of a reward table.</summary>
public abstract class IGacha : Component
{
    public RewardData? gachaData;
    public RewardData? gachaCustomData;
    public bool InitAtStart;

    /// <summary>Read by nothing: a board says itself whether it draws its prize.</summary>
    public bool RandomReward;

    // This game's own copies of the two tables.
    public RewardData? rewards;
    public RewardData? rewardsGachaCustom;
    public List<RewardModel> lstReward = [];

    /// <summary>For a listener to know that a spin has begun; no board raises it yet.</summary>
    public Signal OnSpinStart { get; } = new();

    /// <summary>Raised with the prize, which it is for the listener to grant.</summary>
    public Signal<RewardModel> OnSpinComplete { get; } = new();

    public abstract void InitGacha();

    public abstract void StartSpin();

    public abstract int FixedReward();

    protected override void OnCreate()
    {
        rewards = CopyOf(gachaData);
        rewardsGachaCustom = CopyOf(gachaCustomData);
    }

    protected override void OnStart()
    {
        if (InitAtStart)
        {
            InitGacha();
        }
    }

    private static RewardData? CopyOf(RewardData? table) => Json.Read<RewardData>(Json.Write(table));
}
