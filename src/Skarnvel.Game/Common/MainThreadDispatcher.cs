using System.Collections.Concurrent;

/// <summary>Hands work from any thread to the main one. Work from the main thread runs at once.</summary>
public sealed class MainThreadDispatcher : Component
{
    private static MainThreadDispatcher? _instance;
    private static int _mainThreadId;

    private readonly ConcurrentQueue<Action> _actionPending = new();

    private static bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    /// <summary>
    /// The dispatcher, made first when it is missing. Only the main thread may make a node, so elsewhere a missing
    /// dispatcher stays missing, and what was posted to it is dropped.
    /// </summary>
    private static MainThreadDispatcher? Instance =>
        _instance.Exists() || !IsMainThread ? _instance : CreateHiddenInstance();

    /// <summary>A failure of the action is logged, and never reaches the caller.</summary>
    public static void EnqueueCallback(Action? action)
    {
        if (action is null)
        {
            return;
        }

        if (IsMainThread)
        {
            SafeAction(action);
        }
        else if (Instance is { } dispatcher && dispatcher.Exists())
        {
            dispatcher._actionPending.Enqueue(action);
        }
    }

    public static void EnqueueCoroutine(IEnumerator<Wait>? routine)
    {
        if (routine is null)
        {
            return;
        }

        if (IsMainThread)
        {
            if (_instance.Exists())
            {
                _instance.StartRoutine(routine);
            }
        }
        else if (Instance is { } dispatcher && dispatcher.Exists())
        {
            dispatcher._actionPending.Enqueue(() => dispatcher.StartRoutine(routine));
        }
    }

    /// <summary>Called on the main thread before the first scene, since no other thread may create a node.</summary>
    internal static void Bootstrap() => CreateHiddenInstance();

    protected override void OnCreate()
    {
        if (_instance.Exists() && _instance != this)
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
            SafeAction(action);
        }
    }

    private static MainThreadDispatcher? CreateHiddenInstance()
    {
        if (!_instance.Exists())
        {
            Node.For(new MainThreadDispatcher(), nameof(MainThreadDispatcher)).Node.MakePersistent();
        }

        return _instance;
    }

    private static void SafeAction(Action? action) => Log.Guard(action);
}
