namespace Skarnvel.Engine.Tweens;

/// <summary>
/// A change over time. It starts on its first update, outlives deactivation, and ends quietly when its target is
/// destroyed. Unless told otherwise it runs on scaled time and eases out.
/// </summary>
public partial class Tween
{
    /// <summary>As a loop count: until it is killed.</summary>
    public const int Forever = -1;

    private readonly Func<Action<float>>? begin;
    private Action<float>? apply;
    private Ease ease = Ease.OutQuad;
    private Curve? easeCurve;
    private float delay;
    private int loops = 1;
    private bool yoyo;
    private bool started;
    private int cycle;
    private double elapsed;
    private Action? onStart;
    private Action? onUpdate;
    private Action? onComplete;

    /// <param name="begin">Called after the delay: reads the start values and returns what applies progress.</param>
    public Tween(Entity? target, float duration, Func<Action<float>>? begin)
    {
        (Target, Duration, this.begin) = (target, duration > 0 ? duration : 0, begin);
        World.Current.Tweens.Add(this);
        if (Duration == 0)
        {
            (apply = begin?.Invoke())?.Invoke(1);
        }
    }

    public Entity? Target { get; private set; }

    /// <summary>Of one loop, in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Neither finished nor killed.</summary>
    public bool IsAlive { get; private protected set; } = true;

    public bool IsPaused { get; set; }

    internal bool IsUnscaled { get; private set; }

    /// <summary>Played by a sequence instead of by the world.</summary>
    internal bool IsNested { get; set; }

    internal double TotalDuration => loops == Forever ? double.PositiveInfinity : delay + (double)Duration * loops;

    public Tween Eased(Ease value) => Set(ref ease, value);

    public Tween Eased(Curve curve) => Set(ref easeCurve, curve);

    public Tween After(float delaySeconds) => Set(ref delay, delaySeconds);

    public Tween Unscaled(bool unscaled = true)
    {
        IsUnscaled = unscaled;
        return this;
    }

    /// <summary>With <paramref name="yoyo"/> every second loop runs backwards.</summary>
    public Tween Looping(int count = Forever, bool yoyo = false)
    {
        (loops, this.yoyo) = (count < 0 ? Forever : Math.Max(count, 1), yoyo);
        return this;
    }

    /// <summary>Ties it to a target: it ends with it, and <see cref="TweenExtensions.KillTweens"/> finds it.</summary>
    public Tween For(Entity target)
    {
        Target = target;
        return this;
    }

    public Tween OnStart(Action? callback) => Set(ref onStart, callback);

    public Tween OnUpdate(Action? callback) => Set(ref onUpdate, callback);

    public Tween OnComplete(Action? callback) => Set(ref onComplete, callback);

    /// <summary>Ends it where it is, with no callback.</summary>
    public void Kill() => IsAlive = false;

    /// <summary>Jumps to the end and runs the callbacks. One that loops for ever is killed.</summary>
    public void Complete()
    {
        if (loops != Forever)
        {
            Seek(TotalDuration);
        }

        Kill();
    }

    internal void Advance(float seconds) => Seek(elapsed + (IsPaused ? 0 : seconds));

    internal void Seek(double time)
    {
        IsAlive &= Target is not { IsDestroyed: true };
        elapsed = time;
        if (!IsAlive || time < delay - Time.Tolerance || (IsPaused && !started))
        {
            return;
        }

        if (!started)
        {
            started = true;
            Log.Guard(onStart);
            if (!IsAlive)
            {
                return;
            }

            apply ??= begin?.Invoke();
        }

        bool finished = time >= TotalDuration - Time.Tolerance;
        double cycles = finished || Duration == 0 ? loops : Math.Max(time - delay, 0) / Duration;
        int current = finished ? loops - 1 : (int)cycles;
        if (current > cycle)
        {
            ShowCycle(cycle, 1);
        }

        ShowCycle(cycle = current, (float)(cycles - current));
        Log.Guard(onUpdate);
        if (finished && IsAlive)
        {
            IsAlive = false;
            Log.Guard(onComplete);
        }
    }

    /// <summary>Lets a sequence that loops play it again.</summary>
    internal void Rewind(double time)
    {
        if (started && time < TotalDuration)
        {
            (IsAlive, cycle) = (true, 0);
            if (time <= delay && Duration > 0)
            {
                ShowCycle(0, 0);
            }
        }
    }

    private protected virtual void Show(float t)
    {
        // One of no time applied itself when it was made; doing so again would undo whatever was set since.
        if (TotalDuration > 0 || IsNested)
        {
            apply?.Invoke(easeCurve?.Evaluate(t) ?? ease.At(t));
        }
    }

    private void ShowCycle(int index, float t) => Show(yoyo && index % 2 == 1 ? 1 - t : t);

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
