namespace Verrow;

/// <summary>The player's profile, and the root of the save file.</summary>
[Serializable]
public sealed class PlayerModel : PlayerModelBase
{
    private readonly int maxDaily = 6;

    // The bike bundles that have been bought.
    public bool isUnlockStarter;
    public bool isUnlockTurboDrive;
    public bool isUnlockUltimate;

    public int magnet;
    public int nitro;
    public int multiCoin;
    public int trialCar;
    public int version;
    public int CoinFlip;
    public int freeCoin;

    public PlayerModel()
    {
        ResetData();
        ResetCustomData();
    }

    private void ResetCustomData() => freeCoin = magnet = nitro = multiCoin = trialCar = 0;

    public bool ShowDaily => !dailyReward && !dailyRewardShow && dayLogin < maxDaily;
}
