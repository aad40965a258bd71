using System.Collections.Concurrent;

/// <summary>Hands work from any thread to the main one. Work from the main thread runs at once.</summary>
public sealed class MainThreadDispatcher : Component
{
    private static MainThreadDispatcher? _instance;
    private static int _mainThreadId;

    private readonly ConcurrentQueue<Action> _actionPending = new();

    private static bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    /// <summary>A failure of the action is logged, and never reaches the caller.</summary>
    public static void EnqueueCallback(Action? action)
    {
        if (IsMainThread)
        {
            Log.Guard(action);
        }
        else if (action is not null && _instance.Exists())
        {
            _instance._actionPending.Enqueue(action);
        }
    }

    public static void EnqueueCoroutine(IEnumerator<Wait>? routine)
    {
        if (routine is not null && _instance is { } host)
        {
            EnqueueCallback(() => host.StartRoutine(routine));
        }
    }

    /// <summary>Called on the main thread before the first scene, since no other thread may create a node.</summary>
    internal static void Bootstrap()
    {
        if (!_instance.Exists())
        {
            Node.For(new MainThreadDispatcher()).Node.MakePersistent();
        }
    }

    protected override void OnCreate()
    {
        if (_instance.Exists())
        {
            Node.Destroy();
            return;
        }

        _instance = this;
        _mainThreadId = Environment.CurrentManagedThreadId;
    }

    protected override void OnUpdate()
    {
        while (_actionPending.TryDequeue(out Action? action))
        {
            Log.Guard(action);
        }
    }
}
