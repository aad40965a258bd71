/*
 * Keeps one persistent listening point that LookTarget hangs under a given node; one must have
 * been created first, or LookTarget throws.
 */
namespace Verrow;

/// <summary>A listening point that can be hung on any node.</summary>
public sealed class AudioListenerTarget : Component
{
    public static AudioListenerTarget Instance { get; private set; } = null!;

    public static bool IsExist => Instance.Exists();

    public static void LookTarget(Node target)
    {
        if (!IsExist)
        {
            throw new InvalidOperationException("Could not find the AudioListenerTarget prefab");
        }

        Instance.At(0, 0, 0).Node.SetParent(target);
    }

    protected override void OnCreate()
    {
        // The first instance stays in charge while it exists; a later one does not replace it.
        if (!IsExist)
        {
            Instance = this;
            Node.MakePersistent();
        }
    }
}
