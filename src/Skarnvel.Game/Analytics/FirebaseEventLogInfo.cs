using Skarnvel.Services.Analytics;

namespace ZR_Library.NET;

/// <summary>An event exactly as it was sent.</summary>
public readonly record struct FirebaseEventLogInfo(string EventName, IReadOnlyList<Parameter> Parameters);
