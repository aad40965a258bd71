namespace Skarnvel.Services.Attribution;

/// <summary>The measurement service: where an install came from, and what it earns. It answers later.</summary>
public interface IAttribution
{
    string EnvironmentName { get; }

    string AppToken { get; }

    bool StartsManually { get; }

    /// <summary>Random for each install, and the same from start to start.</summary>
    string DeviceId { get; }

    void IsEnabled(Action<bool> answer);

    void GetAttribution(Action<AttributionRecord> answer);

    void TrackAdRevenue(AdRevenue revenue);

    void TrackEvent(string eventToken, double revenue, string currency);
}
