namespace Skarnvel.Services.Ads;

/// <summary>Asks for the player's consent to advertising where the law wants it.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }

    bool CanRequestAds { get; }

    /// <summary>Finds out whether consent is needed. The answer is an error, or null.</summary>
    void Update(ConsentRequest request, Action<AdError?> onComplete);

    void ShowFormIfRequired(Action<AdError?> onDismissed);
}

/// <summary>Where the player's consent stands.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

/// <summary>Who is asking; a test device may pretend to be in the European Economic Area.</summary>
public sealed record ConsentRequest(bool UnderAgeOfConsent, bool PretendEea, IReadOnlyList<string> TestDeviceIds);
