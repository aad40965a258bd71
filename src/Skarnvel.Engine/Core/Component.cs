namespace Skarnvel.Engine.Core;

/// <summary>A piece of behaviour on a node. The world calls the hooks that a subclass overrides.</summary>
public abstract class Component : Entity
{
    private bool enabled = true;
    private bool created;
    private bool started;

    /// <summary>A disabled component gets no frame hooks and draws nothing, but its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null)
            {
                Refresh();
            }
        }
    }

    /// <summary>Between its enable hook and its disable hook.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>The routines that this component started and that have not ended; made on first use.</summary>
    internal List<Routine>? Routines { get; set; }

    /// <summary>Runs the routine up to its first wait. On an inactive node it does not start at all.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Current.Routines.Start(this, steps);

    public void StopAllRoutines()
    {
        while (Routines is [.., var last])
        {
            last.Stop();
        }
    }

    /// <summary>Destroys this component alone; its node stays.</summary>
    public void Remove()
    {
        Node.Forget(this);
        MarkDestroyed();
        Refresh();
    }

    /// <summary>Brings the hooks in line with the switches. Safe to call again from inside a hook.</summary>
    internal void Refresh()
    {
        if (IsLive && !created)
        {
            created = true;
            Run(Hook.Create);
        }

        if (!IsLive)
        {
            StopAllRoutines();
        }

        if (IsActiveAndEnabled == (IsLive && enabled))
        {
            return;
        }

        IsActiveAndEnabled = !IsActiveAndEnabled;
        if (IsActiveAndEnabled)
        {
            World.Current.Hooks.Add(this, started);
            Run(Hook.Enable);
        }
        else
        {
            World.Current.Hooks.Remove(this);
            Run(Hook.Disable);
        }
    }

    /// <summary>Its node is active, whatever its own switch says.</summary>
    internal bool IsLive => Node.IsActive && !IsDestroyed;

    internal void Start()
    {
        if (IsActiveAndEnabled && !started)
        {
            started = true;
            World.Current.Hooks.Add(this, started);
            Run(Hook.Start);
        }
    }

    internal void MarkDestroyed()
    {
        if (created && !IsDestroyed)
        {
            World.Current.Hooks.QueueDestruction(this);
        }

        IsDestroyed = true;
    }

    /// <summary>A failing hook is logged, and the frame goes on.</summary>
    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.AfterFrame: OnAfterFrame(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause: OnApplicationPause(true); break;
                case Hook.Resume: OnApplicationPause(false); break;
                case Hook.Quit: OnApplicationQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void EnterTrigger(Trigger other)
    {
        if (IsActiveAndEnabled)
        {
            Log.Guard((Listener: this, other), static contact => contact.Listener.OnTriggerEnter(contact.other));
        }
    }

    protected internal override void OnCopied()
    {
        (created, started, IsActiveAndEnabled) = (false, false, false);
        Routines = null;
    }

    /// <summary>Once, when the node first becomes active; never on a node that stays inactive.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>The first frame: once, before the first update and before any tween callback of that frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Time.PhysicsStep"/> of game time, which <see cref="Time.Delta"/> then reads.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every frame, between the routines and the tweens.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>
    /// A sensing <see cref="Trigger"/> on this node has entered another: once, until the two have parted.
    /// </summary>
    protected virtual void OnTriggerEnter(Trigger other) { }

    /// <summary>Every frame, when everything has moved.</summary>
    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>At the end of the frame of its destruction, if it was ever created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationQuit() { }
}
