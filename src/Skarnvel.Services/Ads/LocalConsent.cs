/*
 * Holds the consent status, which starts as Unknown and becomes NotRequired at the first Update
 * that succeeds. Until then CanRequestAds is false.
 */
namespace Skarnvel.Services.Ads;

/// <summary>Nothing about the player leaves the machine, so consent is never required.</summary>
public sealed class LocalConsent(StandIn service) : IConsentService
{
    public ConsentStatus Status { get; private set; }

    public bool CanRequestAds => Status == ConsentStatus.NotRequired;

    public void Update(ConsentRequest request, Action<AdError?> onComplete) => service.Answer(
        () =>
        {
            // Set before the callback, which can then already read CanRequestAds as true.
            Status = ConsentStatus.NotRequired;
            onComplete(null);
        },
        () => onComplete(AdError.Unreachable));

    public void ShowFormIfRequired(Action<AdError?> onDismissed) =>
        service.Answer(() => onDismissed(null), () => onDismissed(AdError.Unreachable));
}
