/// <summary>Gives a component class one static instance: the copy that was created last.</summary>
public abstract class StaticInstance<T> : Component
    where T : Component
{
    public static T Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = (T)(Component)this;

    protected override void OnApplicationQuit()
    {
        ClearInstance();
        Node.Destroy();
    }

    protected override void OnDestroy()
    {
        // A duplicate that Singleton turned away is destroyed too, and must not clear the first
        // copy's place.
        if (ReferenceEquals(Instance, this))
        {
            ClearInstance();
        }
    }

    private static void ClearInstance()
    {
        // An instance that is already destroyed has no routines left to stop; only the reference
        // to it is dropped.
        if (Instance.Exists())
        {
            Instance.StopAllRoutines();
        }

        Instance = null!;
    }
}
