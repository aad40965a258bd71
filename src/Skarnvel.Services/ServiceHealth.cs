namespace Skarnvel.Services;

/// <summary>How a stand-in treats the requests made of it.</summary>
public enum ServiceHealth
{
    Working,

    /// <summary>Every request is answered with an error.</summary>
    Failing,

    /// <summary>No request is ever answered.</summary>
    Silent,
}
