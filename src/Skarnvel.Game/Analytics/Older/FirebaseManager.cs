namespace Verrow;

/// <summary>The switches of the older analytics logger, which is silent while no manager exists.</summary>
public sealed class FirebaseManager : Component
{
    // Switches of the revenue pushes that the remote configuration now owns; nothing reads them.
    public bool PushAdmobRev;
    public bool PushAdmobIos;
    public bool PushAdmobAndroid;
    public bool PushAFCustom;

    public bool logDebug;
    public bool logAdUnit;

    /// <summary>Nothing waits on it any more.</summary>
    public Action? OnRemoteSuccess;

    private FirebaseStatus status;

    /// <summary>Where the analytics and the remote service would stand; this layer starts neither.</summary>
    public static FirebaseStatus AnalyticStatus { get; set; } = FirebaseStatus.Initialing;

    public static FirebaseStatus RemoteStatus { get; set; } = FirebaseStatus.Initialing;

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
