using ZR_Library.NET;

namespace ZR_Library.DEBUG;

/// <summary>While its toggle is off, every reward is given without a video.</summary>
public sealed class ToggleRW : Component
{
    protected override void OnCreate() => Require<Toggle>().Changed.Add(on => AdsManager.ignoreReward = !on);
}
