namespace Verrow;

/// <summary>The switches of the older analytics logger, which is silent while no manager exists.</summary>
public sealed class FirebaseManager : Component
{
    public bool logDebug;
    public bool logAdUnit;

    private FirebaseStatus status;

    public static FirebaseManager Instance { get; set; } = null!;

    public static FirebaseStatus Status
    {
        get => Instance.Exists() ? Instance.status : FirebaseStatus.Faulted;
        set
        {
            if (Instance.Exists())
            {
                Instance.status = value;
            }
        }
    }

    /// <summary>The remote configuration starts the service nowadays, so there is nothing to wait for.</summary>
    public void InitFirebase(Action? onSuccess = null) => onSuccess?.Invoke();

    protected override void OnCreate()
    {
        Instance = this;
        Node.MakePersistent();
    }
}
