using System.Collections.Immutable;

namespace Skarnvel.Engine.Core;

/// <summary>
/// An object of the world: a place in a tree that carries components. A new node is detached and runs no hooks,
/// so a scene or template can be wired completely before it is given a live parent or spawned.
/// </summary>
public partial class Node : Entity
{
    private bool activeSelf = true;

    public Node(string name)
    {
        Name = name;
        Node = this;
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>A snapshot, so it is safe to add, move or destroy children while walking it.</summary>
    public ImmutableArray<Node> Children { get; private set; } = [];

    public ImmutableArray<Component> Components { get; private set; } = [];

    /// <summary>The node's own switch.</summary>
    public bool ActiveSelf
    {
        get => activeSelf;
        set
        {
            activeSelf = value;
            RefreshActivity();
        }
    }

    /// <summary>In the world and switched on, as is everything above it.</summary>
    public bool IsActive { get; private set; }

    public Node Root => Parent?.Root ?? this;

    /// <summary>Null for a detached or a persistent node.</summary>
    public Scene? Scene => Root.Home is { IsPersistent: false } scene ? scene : null;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among its siblings, which for widgets is also the order of drawing.</summary>
    public int SiblingIndex
    {
        get => Parent?.Children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not null && !IsDestroyed)
            {
                var others = Parent.Children.Remove(this);
                Parent.Children = others.Insert(Math.Clamp(value, 0, others.Length), this);
            }
        }
    }

    /// <summary>The scene that lists this node as a root.</summary>
    private Scene? Home { get; set; }

    /// <summary>A new node named after its one component; returns the component.</summary>
    public static T For<T>(T component, string? name = null)
        where T : Component => new Node(name ?? component.GetType().Name).Add(component);

    /// <summary>On an active node the component's creation and enable hooks run at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        Components = Components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>
    /// Makes it the last child of <paramref name="parent"/>, or with null a root of the active scene.
    /// </summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        var pose = keepWorldPose ? WorldPose : default;
        MoveTo(parent, parent is null ? World.Current.Scenes.Active : null);
        if (keepWorldPose)
        {
            Position = pose.Position;
            Rotation = pose.Rotation;
        }

        RefreshActivity();
    }

    /// <summary>Makes it a root that belongs to no scene, and so survives every scene change.</summary>
    public void MakePersistent()
    {
        MoveTo(null, World.Current.Scenes.Persistent);
        RefreshActivity();
    }

    /// <summary>The first node of that name, from this one down, active or not.</summary>
    public Node? Find(string name) => SelfAndDescendants().FirstOrDefault(node => node.Name == name);

    public IEnumerable<Node> SelfAndDescendants() =>
        Children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The tree is absent and disabled at once; its destruction hooks run at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        Unlink();
        MarkDestroyed();
        RefreshActivity();
    }

    public void DestroyChildren()
    {
        foreach (var child in Children)
        {
            child.Destroy();
        }
    }

    public override string ToString() => Path;

    /// <summary>Every root is in place before any hook runs, so that hooks can find each other's objects.</summary>
    internal static void Enter(IReadOnlyList<Node> roots, Scene scene)
    {
        foreach (var root in roots)
        {
            root.MoveTo(null, scene);
            root.UpdateActiveFlags();
        }

        foreach (var root in roots)
        {
            root.RefreshComponents();
        }
    }

    internal void Forget(Component component) => Components = Components.Remove(component);

    internal void BecomeDetachedRoot() => (Parent, Home) = (null, null);

    protected internal override void OnCopied() => IsActive = false;

    private void MoveTo(Node? parent, Scene? home)
    {
        if (IsDestroyed)
        {
            return;
        }

        Unlink();
        (Parent, Home) = (parent, home);
        parent?.Children = parent.Children.Add(this);
        home?.Roots = home.Roots.Add(this);
        if (parent is { IsDestroyed: true })
        {
            Destroy();
        }
    }

    private void Unlink()
    {
        Parent?.Children = Parent.Children.Remove(this);
        Home?.Roots = Home.Roots.Remove(this);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in Components)
        {
            component.MarkDestroyed();
        }

        foreach (var child in Children)
        {
            child.MarkDestroyed();
        }
    }

    private void RefreshActivity()
    {
        if (UpdateActiveFlags())
        {
            RefreshComponents();
        }
    }

    private bool UpdateActiveFlags()
    {
        bool active = activeSelf && !IsDestroyed && (Parent?.IsActive ?? Home is not null);
        if (active == IsActive)
        {
            return false;
        }

        IsActive = active;
        foreach (var child in Children)
        {
            child.UpdateActiveFlags();
        }

        return true;
    }

    private void RefreshComponents()
    {
        foreach (var component in Components)
        {
            component.Refresh();
        }

        foreach (var child in Children)
        {
            child.RefreshComponents();
        }
    }
}
