/*
 * Builds tweens for any type of value from a target, a getter, a setter, a blend and a distance.
 * The Of overloads supply the blend and the distance for each type, and Channel narrows a property
 * to one number of it. A tween by speed first turns the distance into a time, then takes the same
 * path as a tween by duration.
 */
namespace ZR_Library.Common;

/// <summary>One property of one object, as a preset moves it.</summary>
internal sealed record TweenProperty<T>(
    Entity Target, Func<T> Get, Action<T> Set, Func<T, T, float, T> Blend, Func<T, T, float> Distance)
{
    /// <summary>
    /// Writes the value at once, so call it before AtSpeed, which measures from the current value.
    /// </summary>
    public TweenProperty<T> From(T start)
    {
        Set(start);
        return this;
    }

    public Tween To(T to, float duration, bool unscaled) =>
        Tween.To(Target, Get, Set, to, duration, Blend).Unscaled(unscaled);

    public Tween AtSpeed(T to, float velocity, bool unscaled) => To(to, TimeTo(to, velocity), unscaled);

    /// <summary>
    /// From 2 to 10 at velocity 4 takes 2 seconds; a velocity of 0 or less gives 0.
    /// </summary>
    public float TimeTo(T to, float velocity) => TweenManager.TravelTime(Distance(Get(), to), velocity);
}

/// <summary>Describes a property by its accessors, for each kind of value that the presets move.</summary>
internal static class TweenProperty
{
    public static TweenProperty<float> Of(Entity target, Func<float> get, Action<float> set) =>
        new(target, get, set, float.Lerp, (a, b) => MathF.Abs(a - b));

    public static TweenProperty<Vector2> Of(Entity target, Func<Vector2> get, Action<Vector2> set) =>
        new(target, get, set, Vector2.Lerp, Vector2.Distance);

    public static TweenProperty<Vector3> Of(Entity target, Func<Vector3> get, Action<Vector3> set) =>
        new(target, get, set, Vector3.Lerp, Vector3.Distance);

    public static TweenProperty<Vec3d> Of(Entity target, Func<Vec3d> get, Action<Vec3d> set) =>
        new(target, get, set, (a, b, t) => Vec3d.Lerp(a, b, t), (a, b) => (a - b).ToVector3().Length());

    /// <summary>
    /// Alpha is a fourth axis, so a pure fade has a length too.
    /// </summary>
    public static TweenProperty<Color> Of(Entity target, Func<Color> get, Action<Color> set) =>
        new(target, get, set, Color.Lerp, (a, b) => Vector4.Distance(new(a.R, a.G, a.B, a.A), new(b.R, b.G, b.B, b.A)));

    /// <summary>One number of a larger value; the rest stays as it is.</summary>
    public static TweenProperty<float> Channel<T>(
        this TweenProperty<T> whole, Func<T, float> read, Func<T, float, T> replace) =>
        Of(whole.Target, () => read(whole.Get()), value => whole.Set(replace(whole.Get(), value)));
}
