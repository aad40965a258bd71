namespace ZR_Library.NET;

/// <summary>The JSON text of each type of ad core, and that of the native unit table.</summary>
public sealed record AdCoreConfigs(
    string AdConfigCore0,
    string AdConfigCore1,
    string AdConfigCore2,
    string AdConfigCore3,
    string AdmobNative)
{
    public static AdCoreConfigs Empty => new("", "", "", "", "");

    /// <summary>Empty for a number that is no type of core.</summary>
    public string TextOf(AdCoreType type) => type switch
    {
        AdCoreType.Core0 => AdConfigCore0,
        AdCoreType.Core1 => AdConfigCore1,
        AdCoreType.Core2 => AdConfigCore2,
        AdCoreType.Core3 => AdConfigCore3,
        _ => "",
    };
}

/// <summary>The slots that an ad core can take; the ads configuration chooses one.</summary>
public enum AdCoreType
{
    Core0,
    Core1,
    Core2,
    Core3,
}
