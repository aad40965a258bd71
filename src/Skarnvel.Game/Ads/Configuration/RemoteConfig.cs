/*
 * Runs the remote fetch as a chain of callbacks: OnStart checks the service's dependencies,
 * InitializeRemoteConfig hands over the defaults and starts the fetch, and FetchComplete sorts the
 * outcome. Each outcome of a fetch ends in RefrectProperties, which fills the fields, saves them
 * and raises the two events. If the dependencies are not available, the chain stops there and no
 * fetch begins.
 */
using Skarnvel.Services.RemoteSettings;
using Verrow;
using ZR_Library.Common;

namespace ZR_Library.NET;

/// <summary>Fetches the remote texts at start. However the fetch ends, the texts at hand are applied.</summary>
public sealed partial class RemoteConfig : Component
{
    /// <summary>The ads configuration is final.</summary>
    public static Action? OnFetchComplete;

    /// <summary>Every remote text has been read.</summary>
    public static Action? OnAllJsonsComplete;

    public bool isDataFetched;
    public bool isFirebaseInitialized;
    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;

    /// <summary>
    /// Null until OnCreate has run, although the type does not say so.
    /// </summary>
    public static RemoteConfig Ins { get; private set; } = null!;

    private static IRemoteSettings Service => Platform.RemoteSettings;

    public void InitFirebase()
    {
        Report("Init Firebase");
        Service.CheckDependencies(status =>
        {
            dependencyStatus = status;
            if (status != DependencyStatus.Available)
            {
                Log.Error($"Could not resolve all Firebase dependencies: {status}");
                return;
            }

            isFirebaseInitialized = true;
            InitializeRemoteConfig();
        });
    }

    public void InitializeRemoteConfig()
    {
        // The defaults go in before the fetch, so that a failed fetch still leaves texts to read.
        Service.SetDefaults(BuildDefaults());
        Report("RemoteConfig configured and ready, cache: False");
        FetchDataAsync();
    }

    public void FetchDataAsync() => Service.Fetch(TimeSpan.Zero, FetchComplete);

    protected override void OnCreate() => Ins = this;

    protected override void OnStart() => InitFirebase();

    private static void Report(string status) => ZR_Event.FB_UpdateStatus?.Invoke(status);

    private void FetchComplete(bool ranToItsEnd)
    {
        if (!ranToItsEnd)
        {
            Report("Fetch canceled");
            RefrectProperties();
            return;
        }

        // Said of every fetch that ran to its end; what the service made of it follows.
        Report("Fetch completed successfully!");
        FetchInfo info = Service.LastFetch;
        if (info.Status == FetchStatus.Success)
        {
            // The texts are read in Activate's callback, once the fetched values are in force; the
            // return below keeps them from being applied a second time.
            Service.Activate(RefrectProperties);
            Report($"Remote data loaded and ready (last fetch time {info.FetchTime}).");
            return;
        }

        // A pending status is matched before any failure reason. An outcome that fits no case is
        // not reported, but the texts at hand are still applied.
        string? outcome = info switch
        {
            { Status: FetchStatus.Pending } => "Latest Fetch call still pending.",
            { FailureReason: FetchFailureReason.Throttled } => $"Fetch throttled until {info.ThrottledUntil}",
            { FailureReason: FetchFailureReason.Error } => "Fetch failed for unknown reason",
            _ => null,
        };
        if (outcome is not null)
        {
            Report(outcome);
        }

        RefrectProperties();
    }

    private void RefrectProperties()
    {
        ReadTexts();
        ReadLevelConfig();
        // Subscribers run before SaveData, so a change they make to the text fields is saved too.
        OnAllJsonsComplete?.Invoke();
        SaveData();
        // Also set after a cancelled or failed fetch: it tells that texts were applied, not that
        // they are new.
        isDataFetched = true;

        InitNetType rule = NetConfigsSO.Ins.SetupAdType;
        if (rule == InitNetType.RemoteConfigs)
        {
            // Game3DCore2.InitStats reads AdsManager.Ins.AdsConfig, so the ads configuration has
            // to be in place before mediation starts.
            AdsManager.InitAdsConfig(ads_config);
            AdsManager.InitMediation(ad_core_configs);
        }

        // Under the attribution rule the texts are not final until a network's variants have been chosen.
        if (rule != InitNetType.MMP)
        {
            OnFetchComplete?.Invoke();
        }
    }
}
