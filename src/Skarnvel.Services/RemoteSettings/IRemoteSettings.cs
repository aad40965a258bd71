namespace Skarnvel.Services.RemoteSettings;

/// <summary>The remote configuration service: texts by key, which can change without a new build.</summary>
public interface IRemoteSettings
{
    FetchInfo LastFetch { get; }

    void CheckDependencies(Action<DependencyStatus> onComplete);

    /// <summary>Sets, at once, the texts of the keys for which the service has none.</summary>
    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>
    /// Fetches unless the last fetch is younger than the cache age. The answer is false when the attempt was cut
    /// short; otherwise <see cref="LastFetch"/> tells how it went.
    /// </summary>
    void Fetch(TimeSpan cacheAge, Action<bool> onComplete);

    /// <summary>Puts the fetched texts in force.</summary>
    void Activate(Action onComplete);

    /// <summary>The text in force, else the default, else the empty text.</summary>
    string GetText(string key);
}
