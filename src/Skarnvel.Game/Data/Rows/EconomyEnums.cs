namespace Verrow;

/// <summary>A balance, or the condition that opens something. Cash shows as coins and gold as gems.</summary>
public enum CURRENCY_TYPE
{
    FREE,
    CASH,
    GOLD,
    ADS_SKIP,
    ADS,
    LEVEL,
    USER_LEVEL,
    IAP,
}

/// <summary>What a reward gives.</summary>
public enum REWARD_TYPE
{
    NONE,
    CASH,
    GOLD,
    BIKE,
    GLOVE,
    COLOR,
    DECAL,
    KEYCHAIN,
    IAP,
}

/// <summary>What a reward table is for.</summary>
public enum REWARD_DATA_TYPE
{
    NONE,
    DAILY,
    SPIN,
}

/// <summary>A kind of item that dresses a bike or its rider.</summary>
public enum CUSTOM_TYPE
{
    NONE,
    COLOR,
    DECAL,
    GLOVE,
    KEYCHAIN,
    WHEEL,
    AVATAR,
}

/// <summary>The letter on a bike's card: D is the humblest, then C, B, A and S.</summary>
public enum BIKE_CLASS
{
    A,
    B,
    C,
    D,
    S,
}

/// <summary>A ride stat of a bike.</summary>
public enum UPGRADE_TYPE
{
    MaxSpeed,
    Power,
    Handling,
    Brake,
}
