namespace Skarnvel.Engine.Tweens;

/// <summary>Tweens played one after another or side by side, on the sequence's clock.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(double Start, Tween Tween)> items = [];
    private double shownTime;

    internal Sequence(Entity? target)
        : base(target, 0, null)
    {
    }

    /// <summary>Plays a tween when everything before it has ended.</summary>
    public Sequence Then(Tween tween) => Insert(Duration, tween);

    /// <summary>Plays a tween beside the one added last.</summary>
    public Sequence Beside(Tween tween) => Insert(items.Count > 0 ? (float)items[^1].Start : 0, tween);

    public Sequence ThenCall(Action callback) => Then(Delay(0, callback));

    public Sequence Insert(float atSeconds, Tween tween)
    {
        tween.IsNested = true;
        items.Add((atSeconds, tween));
        Duration = MathF.Max(Duration, (float)(atSeconds + tween.TotalDuration));
        return this;
    }

    private protected override void Show(float t)
    {
        double time = t >= 1 ? double.MaxValue : t * Duration;
        for (int i = items.Count - 1; i >= 0 && time < shownTime; i--)
        {
            items[i].Tween.Rewind(time - items[i].Start);
        }

        shownTime = time;
        for (int i = 0; i < items.Count && IsAlive; i++)
        {
            items[i].Tween.Seek(time - items[i].Start);
        }
    }
}
