namespace Verrow;

/// <summary>The older controller's interstitial slots.</summary>
public enum InterName
{
    None,
    Inter_Open,
    Inter_Default,
}
