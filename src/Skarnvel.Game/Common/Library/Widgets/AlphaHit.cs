namespace ZR_Library.Common;

/// <summary>Lets the pointer through the nearly clear pixels of its image.</summary>
public sealed class AlphaHit : Component
{
    protected override void OnCreate() => Require<Image>().MinimumHitAlpha = 0.1f;
}
