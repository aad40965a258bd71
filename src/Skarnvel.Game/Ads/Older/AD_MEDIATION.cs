namespace Verrow;

/// <summary>The network path that the older ads controller takes.</summary>
public enum AD_MEDIATION
{
    NONE,
    MAX,
    IRON,
    ADMOB,
}
