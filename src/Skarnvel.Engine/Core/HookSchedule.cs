/*
 * Keeps a list of components for each recurring hook and runs them phase by phase. A newly enabled
 * component waits in a queue; its Start then calls Add again, which lists it under the hooks that
 * its type overrides. Run empties that queue before its phase, and destroyed components wait in a
 * queue of their own for RunDestructions.
 */
using System.Reflection;

namespace Skarnvel.Engine.Core;

/// <summary>Knows which components want each recurring hook, in the order in which they were enabled.</summary>
internal sealed class HookSchedule
{
    private static readonly Hook[] Recurring = [Hook.PhysicsStep, Hook.Update, Hook.Animate, Hook.AfterFrame];
    private static readonly Dictionary<Type, Hook[]> Overridden = [];

    // A removed entry leaves a null until its phase has ended, so that a hook may disable anything.
    private readonly Dictionary<Hook, List<Component?>> listeners =
        Recurring.ToDictionary(h => h, _ => new List<Component?>());
    private readonly Queue<Component> unstarted = new();
    private readonly Queue<Component> destroyed = new();

    public void Add(Component component, bool hasStarted)
    {
        if (!hasStarted)
        {
            unstarted.Enqueue(component);
            return;
        }

        foreach (var hook in HooksOf(component.GetType()))
        {
            listeners[hook].Add(component);
        }
    }

    public void Remove(Component component)
    {
        foreach (var hook in HooksOf(component.GetType()))
        {
            var list = listeners[hook];
            if (list.IndexOf(component) is >= 0 and var index)
            {
                list[index] = null;
            }
        }
    }

    public void QueueDestruction(Component component) => destroyed.Enqueue(component);

    public void RunStarts()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // Start ignores a component that was disabled while it waited, or that is queued twice
            // after being switched off and on.
            component.Start();
        }
    }

    public void Run(Hook hook)
    {
        RunStarts();
        var list = listeners[hook];
        // The count is taken up front, so a component that a hook adds during this phase waits for
        // the next run of it.
        for (int i = 0, count = list.Count; i < count; i++)
        {
            list[i]?.Run(hook);
        }

        list.RemoveAll(static component => component is null);
    }

    public void RunDestructions()
    {
        while (destroyed.TryDequeue(out var component))
        {
            component.Run(Hook.Destroy);
        }
    }

    private static Hook[] HooksOf(Type type)
    {
        if (!Overridden.TryGetValue(type, out var hooks))
        {
            Overridden[type] = hooks = FindOverrides(type);
        }

        return hooks;
    }

    /// <summary>
    /// The method is found by the hook's name, Update giving OnUpdate, so the two must be renamed
    /// together. An override inherited from a class between the type and Component counts too.
    /// </summary>
    private static Hook[] FindOverrides(Type type) =>
    [
        .. Recurring.Where(hook =>
            type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
            != typeof(Component)),
    ];
}
