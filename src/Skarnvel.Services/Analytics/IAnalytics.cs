namespace Skarnvel.Services.Analytics;

/// <summary>The analytics service. Reporting never fails, as far as the caller can tell.</summary>
public interface IAnalytics
{
    void LogEvent(string name, IReadOnlyList<Parameter> parameters);

    void SetUserProperty(string name, string value);
}
