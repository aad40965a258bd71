/// <summary>The bike's own dashboard. A bike that lacks one of the instruments rides all the same.</summary>
public sealed class HUDController : Component
{
    private const float NeedleRate = 10;

    /// <summary>Made once, so that a changing speed builds no strings.</summary>
    private static readonly string[] Numerals = [.. Enumerable.Range(0, 1000).Select(number => $"{number}")];

    public Text3D? txtSpeed;

    // Each needle turns about its own y, from the first angle at 0 to the second at the top of its scale.
    public Node? needleSpeed;
    public float minAngleSpeed;
    public float maxAngleSpeed;
    public Node? needleRpm;
    public float minAngleRpm;
    public float maxAngleRpm;

    /// <summary>Fills the RPM bar, from 0 to 1.</summary>
    public Action<float>? slideRpm;

    public void UpdateTxtSpeed(float speed) =>
        txtSpeed?.Text = Numerals[Math.Clamp(Maths.RoundToInt(speed), 0, Numerals.Length - 1)];

    public void UpdateNeedleSpeed(float speed, float maxSpeed) =>
        Swing(needleSpeed, minAngleSpeed, maxAngleSpeed, maxSpeed > 0 ? speed / maxSpeed : 0);

    public void UpdateNeedleRpm(float rpm, float maxRpm) => Swing(needleRpm, minAngleRpm, maxAngleRpm, rpm / maxRpm);

    public void UpdateSlideRpm(float rpm, float maxRpm) => slideRpm?.Invoke(Maths.Clamp01(rpm / maxRpm));

    // By the angle, not the rotation: the short way from one end of a dial to the other is across its gap.
    private static void Swing(Node? needle, float from, float to, float share) => needle?.Turned(
        0, Maths.Approach(needle.LocalEulerAngles.Y, float.Lerp(from, to, share), NeedleRate * Time.Delta), 0);
}
