namespace Skarnvel.Services.Analytics;

/// <summary>Analytics that stay on this machine, in the journal.</summary>
public sealed class LocalAnalytics(Journal journal) : IAnalytics
{
    public void LogEvent(string name, IReadOnlyList<Parameter> parameters) => journal.Write("event", name, parameters);

    public void SetUserProperty(string name, string value) =>
        journal.Write("user_property", name, [new("value", value)]);
}
