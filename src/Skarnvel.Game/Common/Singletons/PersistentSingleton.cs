/// <summary>A singleton that survives scene loads.</summary>
public abstract class PersistentSingleton<T> : Singleton<T>
    where T : Component
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Node.MakePersistent();
    }
}
