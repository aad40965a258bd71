namespace Skarnvel.Art.Modelling;

/// <summary>Vector arithmetic that modelling needs all the time.</summary>
public static class Vectors
{
    private const float TinySquared = 1e-30f;

    /// <summary>Length 1, or zero for a vector with no direction.</summary>
    public static Vector3 Unit(this Vector3 v) => v.LengthSquared() > TinySquared ? Vector3.Normalize(v) : default;

    public static Vector2 Unit(this Vector2 v) => v.LengthSquared() > TinySquared ? Vector2.Normalize(v) : default;

    /// <summary>The point on the unit circle, anticlockwise from +x.</summary>
    public static Vector2 Polar(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>Positive when <paramref name="b"/> turns anticlockwise from <paramref name="a"/>.</summary>
    public static float Turn(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
