using ZR_Library.NET;

namespace ZR_Library.DEBUG;

/// <summary>While its toggle is off, every interstitial is skipped.</summary>
public sealed class ToggleFA : Component
{
    protected override void OnCreate() => Require<Toggle>().Changed.Add(on => AdsManager.ignoreInterstitial = !on);
}
