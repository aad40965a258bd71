namespace Skarnvel.Engine.Core;

/// <summary>A node or a component: something that has a place in a tree and can be destroyed.</summary>
public abstract class Entity
{
    /// <summary>The node itself, or the node that the component sits on.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>Ask through <see cref="EntityExtensions.Exists"/>, which also covers null.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>The first component of this type on the node.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in Node.Components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Node.Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Node.Add(new T());

    /// <summary>The nearest one on the node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Node.Parent?.GetInParents<T>();

    /// <summary>The first one on the node or below it, active or not.</summary>
    public T? GetInChildren<T>()
        where T : class => AllInChildren<T>().FirstOrDefault();

    /// <summary>Every one on the node and below it, active or not, depth first.</summary>
    public IEnumerable<T> AllInChildren<T>() => Node.SelfAndDescendants().SelectMany(n => n.Components.OfType<T>());

    /// <summary>Switches the whole node, with everything below it.</summary>
    public void SetActive(bool active) => Node.ActiveSelf = active;

    internal Entity ShallowCopy() => (Entity)MemberwiseClone();

    /// <summary>Runs on a fresh copy, to drop the running state that it took over from its template.</summary>
    protected internal virtual void OnCopied()
    {
    }
}
