namespace Skarnvel.Engine.UI;

/// <summary>An event whose layout-bound handlers stay when those added by code are dropped. They run first.</summary>
public abstract class SignalBase<THandler> : IOwned
    where THandler : Delegate
{
    private THandler? bound;
    private THandler? added;

    /// <summary>The handlers that the layout bound, in order.</summary>
    public Delegate[] BoundHandlers => bound?.GetInvocationList() ?? [];

    /// <summary>Every handler, as one delegate.</summary>
    private protected THandler? Handlers => (THandler?)Delegate.Combine(bound, added);

    /// <summary>For a layout: the handler stays for good, and a copy of the tree calls its own twin.</summary>
    public void Bind(THandler handler) => bound = (THandler)Delegate.Combine(bound, handler);

    public void Add(THandler handler) => added = (THandler)Delegate.Combine(added, handler);

    public void Remove(THandler handler) => added = (THandler?)Delegate.Remove(added, handler);

    public void RemoveAdded() => added = null;
}

/// <summary>A signal without a value. A handler that fails is logged, and the rest still run.</summary>
public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (var handler in Delegate.EnumerateInvocationList(Handlers))
        {
            Log.Guard(handler);
        }
    }
}

/// <summary>A signal with a value.</summary>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(Handlers))
        {
            Log.Guard(value, handler);
        }
    }
}
