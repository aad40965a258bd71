namespace Skarnvel.Engine.Tweens;

public partial class Tween
{
    /// <summary>Calls back once, after a time. Tie it with <see cref="For"/> to what it would touch.</summary>
    public static Tween Delay(float seconds, Action? callback) => new Tween(null, seconds, null).OnComplete(callback);

    public static Tween Value(float from, float to, float duration, Action<float>? set) =>
        new(null, duration, () => t => set?.Invoke(float.Lerp(from, to, t)));

    /// <summary>Moves a property from whatever it holds at the start.</summary>
    public static Tween To<T>(
        Entity? target, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> blend) =>
        new(target, duration, () =>
        {
            var from = get();
            return t => set(t == 1 ? to : blend(from, to, t));
        });

    public static Tween To(Entity? target, Func<float> get, Action<float> set, float to, float duration) =>
        To(target, get, set, to, duration, float.Lerp);

    public static Sequence Sequence(Entity? target = null) => new(target);

    /// <summary>Ends every tween of the world, with no callback.</summary>
    public static void KillAll() => World.Current.Tweens.End(target: null, complete: false);
}
