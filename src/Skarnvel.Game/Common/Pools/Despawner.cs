/// <summary>Sits on a pooled object and returns it to its pool.</summary>
public abstract class Despawner<T> : Component
    where T : Component
{
    public T parent = null!;
    public Spawner<T> spawner = null!;

    public virtual void Despawn() => spawner.Despawn(parent);

    /// <summary>Returns the object after some game time, unless the routine's owner is deactivated first.</summary>
    public IEnumerator<Wait> Despawn(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Despawn();
    }
}
