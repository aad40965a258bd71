/// <summary>Switches the headlight between its normal beam and the one that goes with the horn.</summary>
public sealed class LightController : Component
{
    private static readonly (float Angle, float Range, float Intensity) NormalBeam = (71, 50, 10);
    private static readonly (float Angle, float Range, float Intensity) HornBeam = (81, 85, 15);

    public SpotLight headLight = null!;

    public void OnHeadLight() => (headLight.Angle, headLight.Range, headLight.Intensity) = HornBeam;

    public void OnNormalLight() => (headLight.Angle, headLight.Range, headLight.Intensity) = NormalBeam;

    public void ActiveHeadLight(bool active) => headLight.SetActive(active);
}
