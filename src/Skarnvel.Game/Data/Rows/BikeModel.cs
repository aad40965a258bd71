namespace Verrow;

/// <summary>A bike: its price and stats, and what the player has done to it. Its models and picture go by id.</summary>
public class BikeModelBase
{
    public string Name = "";
    public int ID;
    public bool Unlock;

    // The items that the player owns for this bike: an entry for each row of the item tables.
    public List<CustomModelSave> color = [];
    public List<CustomModelSave> decal = [];
    public List<CustomModelSave> keychain = [];

    public CURRENCY_TYPE UnlockType;
    public int Price;
    public string Description = "";
    public int extraLive;
    public bool isNotUseDecal;
    public int DefaultColor;
    public int DefaultDecal;
    public int DefaultKeychain;
    public int maxEngineGear;

    public int MaxLvUpgrade;
    public int PriceUpBase;
    public float PriceUpPerLvFactor;
    public int PowerBase;
    public int HandlingBase;
    public int BrakeBase;
    public int SpeedBase;

    /// <summary>The gain in power, and in top speed too, of one power level.</summary>
    public int PowerUpPerLv;
    public int HandlingUpPerLv;
    public int BrakeUpPerLv;
    public int SpeedUpPerLv;

    /// <summary>The player level from which it can be bought.</summary>
    public int UserLevelRequire;
    public BIKE_CLASS Class;
    public int Star;

    /// <summary>The paint, as "#RRGGBB".</summary>
    public string CurrentColorHex = "";

    /// <summary>The price of a repaint, in cash.</summary>
    public int PriceColorBase;
    public int CurrentAds;

    // The chosen items; 0 or less stands for the default.
    public int CurrentColor;
    public int CurrentKeyChain;
    public int CurrentDecal;

    public int CurLvPower = 1;
    public int CurLvHandling = 1;
    public int CurLvBrake = 1;
    public int CurLvSpeed = 1;
}

/// <summary>A row of the bike table.</summary>
public sealed class BikeModel : BikeModelBase
{
    /// <summary>The upgrade level of a stat, to read or to change.</summary>
    public ref int LevelOf(UPGRADE_TYPE stat)
    {
        switch (stat)
        {
            case UPGRADE_TYPE.MaxSpeed: return ref CurLvSpeed;
            case UPGRADE_TYPE.Power: return ref CurLvPower;
            case UPGRADE_TYPE.Handling: return ref CurLvHandling;
            case UPGRADE_TYPE.Brake: return ref CurLvBrake;
            default: throw new ArgumentOutOfRangeException(nameof(stat));
        }
    }

    internal void ClearUpgrades() => CurLvPower = CurLvHandling = CurLvBrake = CurLvSpeed = 0;

    internal BikeModelSave ToSave() => new()
    {
        ID = ID,
        Unlock = Unlock,
        Ads = CurrentAds,
        Color = CurrentColor > 0 ? CurrentColor : DefaultColor,
        ColorHex = CurrentColorHex,
        Decal = CurrentDecal > 0 ? CurrentDecal : DefaultDecal,
        KeyChain = CurrentKeyChain > 0 ? CurrentKeyChain : DefaultKeychain,
        LvPower = CurLvPower,
        LvHandling = CurLvHandling,
        LvBrake = CurLvBrake,
        LvSpeed = CurLvSpeed,

        // Shared, not copied: screens read ownership from the record, and a purchase writes it to the row.
        listColor = color,
        listDecal = decal,
        listKeychain = keychain,
    };

    internal void Restore(BikeModelSave saved)
    {
        Unlock = saved.Unlock;
        CurrentAds = saved.Ads;
        CurrentColor = saved.Color;
        CurrentColorHex = saved.ColorHex ?? CurrentColorHex;
        CurrentKeyChain = saved.KeyChain;
        CurrentDecal = saved.Decal;
        CurLvPower = saved.LvPower;
        CurLvHandling = saved.LvHandling;
        CurLvBrake = saved.LvBrake;
        CurLvSpeed = saved.LvSpeed;
        RestoreOwnership(color, saved.listColor);
        RestoreOwnership(decal, saved.listDecal);
        RestoreOwnership(keychain, saved.listKeychain);
    }

    private static void RestoreOwnership(List<CustomModelSave> items, List<CustomModelSave>? savedItems)
    {
        foreach (var saved in savedItems ?? [])
        {
            items.FindBy(item => item.ID, saved.ID)?.Unlock = saved.Unlock;
        }
    }
}
