using Skarnvel.Desktop.Gpu;

namespace Skarnvel.Desktop.Rendering;

/// <summary>What a quality level buys.</summary>
/// <param name="ShadowSize">The shadow map's side in texels; 0 for none.</param>
/// <param name="FineShadows">Nine reads of the shadow map instead of one.</param>
/// <param name="DetailReach">
/// Multiplies the distances at which coarser meshes take over, and those beyond which meshes with a range are left
/// out: by then the haze has all but swallowed them.
/// </param>
/// <param name="CoarseCasters">
/// Casters draw their coarsest meshes into the shadow map, whose texels are wider than the detail that drops.
/// </param>
/// <param name="CoarseNear">What rides with the camera draws its <see cref="MeshRenderer.Coarse"/> mesh.</param>
/// <param name="Resolution">
/// The share of the target's width and height at which the scene is drawn before it is stretched over it. The UI is
/// always drawn at the target's own.
/// </param>
internal sealed record QualityProfile(
    int ShadowSize,
    bool FineShadows,
    bool Antialias,
    bool DetailedClouds,
    float DetailReach,
    bool CoarseCasters,
    bool CoarseNear,
    float Resolution)
{
    /// <summary>For pictures that are taken once.</summary>
    public static readonly QualityProfile Still = new(2048, true, true, true, 1, false, false, 1);

    private static readonly QualityProfile Low = new(0, false, false, false, 0.6f, true, true, 0.65f);
    private static readonly QualityProfile Medium = new(1024, false, false, true, 0.8f, true, false, 1);
    private static readonly QualityProfile HighInSoftware = new(1024, false, true, true, 1, true, false, 0.9f);

    public static QualityProfile For(Quality quality) => quality switch
    {
        Quality.Low => Low,
        Quality.Medium => Medium,
        _ => GpuState.IsSoftware ? HighInSoftware : Still,
    };
}
