/// <summary>
/// Creation for a manager that keeps its own static instance and outlives scene loads without deriving from
/// <see cref="PersistentSingleton{T}"/>: the first copy stays, and a later one destroys its own node.
/// </summary>
public static class PersistentInstance
{
    /// <returns>Whether <paramref name="self"/> is now the instance; a later copy is on its way out.</returns>
    public static bool Claim<T>(T self, T current, Action<T> become)
        where T : Component
    {
        if (current.Exists())
        {
            self.Node.Destroy();
            return false;
        }

        become(self);
        self.Node.MakePersistent();
        return true;
    }
}
