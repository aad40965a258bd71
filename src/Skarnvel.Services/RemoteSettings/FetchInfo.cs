namespace Skarnvel.Services.RemoteSettings;

/// <summary>How the latest fetch went.</summary>
public sealed record FetchInfo(
    FetchStatus Status,
    FetchFailureReason FailureReason = FetchFailureReason.Invalid,
    DateTime FetchTime = default,
    DateTime ThrottledUntil = default);

/// <summary>The outcome of a fetch.</summary>
public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}

/// <summary>Why a fetch failed; <see cref="Invalid"/> when no reason applies.</summary>
public enum FetchFailureReason
{
    Invalid,
    Throttled,
    Error,
}

/// <summary>Whether the remote configuration and analytics services can run on this machine.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableOther,
}
