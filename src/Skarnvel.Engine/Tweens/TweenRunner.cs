namespace Skarnvel.Engine.Tweens;

/// <summary>Advances a world's tweens, oldest first.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            // An earlier callback may have activated something, whose first-frame hook comes first.
            World.Current.Hooks.RunStarts();
            Advance(tweens[i]);
        }

        tweens.RemoveAll(static tween => !tween.IsAlive || tween.IsNested);
    }

    /// <summary>Ends the tweens of one target, or with null all of them.</summary>
    public void End(Entity? target, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.IsNested || (target is not null && tween.Target != target))
            {
                continue;
            }

            if (complete)
            {
                tween.Complete();
            }

            tween.Kill();
        }
    }

    private static void Advance(Tween tween)
    {
        try
        {
            if (!tween.IsNested)
            {
                tween.Advance(tween.IsUnscaled ? Time.UnscaledDelta : Time.Delta);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            tween.Kill();
        }
    }
}
