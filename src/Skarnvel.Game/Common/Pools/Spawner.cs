/// <summary>A pool of one kind of object. The template counts only while the pool is empty.</summary>
public abstract class Spawner<T> : Component
    where T : Component
{
    /// <summary>The parent of new copies.</summary>
    public Node? PoolHolder;

    /// <summary>The inactive objects, the one returned longest ago first.</summary>
    public List<T> inPoolObject = [];

    /// <summary>A plain copy, outside the pool.</summary>
    public virtual Node Spawn(Node original) => original.Copy();

    /// <summary>An active object, reused if possible, placed where <paramref name="position"/> is, if given.</summary>
    public virtual T Spawn(T template, Node? position)
    {
        T spawned;
        if (inPoolObject.Count == 0)
        {
            spawned = Spawn(template);
        }
        else
        {
            spawned = inPoolObject[0];
            inPoolObject.RemoveAt(0);
        }

        if (position.Exists())
        {
            spawned.Node.Position = position.Position;
        }

        spawned.SetActive(true);
        return spawned;
    }

    /// <summary>A new active copy, whatever the pool holds.</summary>
    public virtual T Spawn(T template)
    {
        var copy = template.Copy(PoolHolder);
        copy.SetActive(true);
        return copy;
    }

    /// <summary>Destroys it instead of pooling it.</summary>
    public virtual void Despawn(Node node) => node.Destroy();

    /// <summary>Return each object once for each time it was handed out.</summary>
    public virtual void Despawn(T spawned)
    {
        spawned.SetActive(false);
        inPoolObject.Add(spawned);
    }
}
