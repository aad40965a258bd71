namespace Skarnvel.Playtest.Riding;

/// <summary>
/// A way through the traffic: make for one place across the road, and after some seconds for another.
/// </summary>
internal readonly record struct Line(float X, float Seconds, float ThenX, bool Brakes)
{
    public static Line To(float x, bool brakes = false) => new(x, 0, x, brakes);

    public float XAt(float time) => time < Seconds ? X : ThenX;
}
