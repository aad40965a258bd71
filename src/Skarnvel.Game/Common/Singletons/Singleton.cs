/// <summary>A static instance that stays with its first copy: a second one destroys its own node.</summary>
public abstract class Singleton<T> : StaticInstance<T>
    where T : Component
{
    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Node.Destroy();
        }
        else
        {
            base.OnCreate();
        }
    }
}
