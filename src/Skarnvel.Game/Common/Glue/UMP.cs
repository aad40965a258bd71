/*
 * Keeps one persistent instance whose consent calls do nothing but log a warning.
 */
namespace Verrow;

/// <summary>The game's own consent step, which asks nothing: the ads library gathers consent itself.</summary>
public sealed class UMP : Component
{
    private const string TAG = "UMP ";

    public static UMP Instance { get; private set; } = null!;

    public static bool CanRequestAds => false;

    /// <summary>
    /// Runs the caller's routine to its end although CanRequestAds is false, so a sequence that
    /// yields this one still moves on.
    /// </summary>
    public IEnumerator<Wait> DOGatherConsent(IEnumerator<Wait> onCanRequestAd)
    {
        Warn();
        yield return Wait.For(onCanRequestAd);
    }

    /// <summary>
    /// onComplete is never invoked, so nothing may wait for it.
    /// </summary>
    public void ShowPrivacyOptionsForm(Button? privacyButton, Action<string>? onComplete) => Warn();

    public void ResetConsentInformation() => Warn();

    protected override void OnCreate()
    {
        Instance = this;
        Node.MakePersistent();
    }

    private static void Warn() => Log.Warning(TAG + "Set Symbol USE_ADMOB in Player Settings");
}
