namespace Verrow;

/// <summary>How far the older analytics layer has come with a service.</summary>
public enum FirebaseStatus
{
    UnAvailable,
    Checking,
    Available,
    Initialing,
    Initialized,
    Getting,
    Completed,
    Faulted,
    Canceled,
    TimeOut,
    NoInternet,
    UnkownError,
    Success,
    Fetching,
    Pending,
}
