/*
 * Builds the ad units and starts the advertising service once consent allows it. The constructor
 * only creates the units; their own initialize methods start them. InitMediation may start the
 * service at once on consent already held, and it gathers consent in either case, after which the
 * start is tried again. The static isServiceStarted makes that second try harmless while the first
 * is running or has succeeded.
 */
using System.Security.Cryptography;
using System.Text;
using Skarnvel.Services.Ads;
using Verrow;
using ZR_Library.Common;
using ZR_Library.UMP;

namespace ZR_Library.NET;

/// <summary>The integration of the advertising service: consent, start-up and one unit for each format.</summary>
public sealed partial class AdmobMediation
{
    private const string Tag = "[Admob Mediation] ";

    /// <summary>The service is starting or has started; a failed start clears it, to allow another.</summary>
    private static bool isServiceStarted;

    private bool isInit;

    public AdmobMediation(InterstitialInfo[]? groups, string idRW, string idBN, string idAO, string idMrec)
    {
        Ins = this;
        // Null groups give an empty array, so lookups need no null check.
        listFA = [.. (groups ?? []).Select(group => new InterstitialControl(group))];
        rewarded = new FullScreenUnit(AdKind.Rewarded, idRW);
        // Both endings must lead to EndAppOpen, since it is what lets the stopped game time run
        // again.
        appOpen = new FullScreenUnit(AdKind.AppOpen, idAO) { Closed = EndAppOpen, FailedToShow = EndAppOpen };
        banner = new ViewUnit(AdKind.Banner, idBN, "[BN Admob] ", "banner");
        mrec = new ViewUnit(AdKind.Mrec, idMrec, "[Mrec Admob] ", "mrec");
    }

    public static AdmobMediation Ins { get; private set; } = null!;

    /// <summary>The service has answered the request to start, whether or not it did start.</summary>
    public static bool IsInitComplete { get; private set; }

    /// <summary>This install's name as a test device: 32 hexadecimal digits.</summary>
    public static string GetDeviceId() =>
        Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(Platform.Attribution.DeviceId)));

    /// <summary>Gathers consent with the game paused, and starts the service as soon as consent allows it.</summary>
    public void InitMediation(Action? onComplete)
    {
        // A repeated call returns without running its onComplete.
        if (IsInitComplete || isInit)
        {
            return;
        }

        isInit = true;
        if (ZR_SETUP.Ins.UseAdmobTestID)
        {
            string deviceId = GetDeviceId();
            Log.Info($"[AdMob] Your test device ID: {deviceId}");
            // Set before the service is started below.
            Platform.Ads.SetRequestConfiguration(
                new RequestConfiguration([deviceId, "SIMULATOR"], AdContentRating.T, UnderAgeOfConsent: false));
        }

        if (ConsentController.CanRequestAds)
        {
            InitializeGoogleMobileAds(onComplete);
        }

        InitializeGoogleMobileAdsConsent(onComplete);
    }

    private static void InitializeGoogleMobileAdsConsent(Action? onComplete)
    {
        Log.Info($"{Tag}Google Mobile Ads gathering consent.");
        // Stays at 0 until the callback sets it back to 1, whether consent succeeded or failed.
        Time.Scale = 0;
        ConsentController.GatherConsent(error =>
        {
            if (error is null)
            {
                Log.Info($"{Tag}Google Mobile Ads consent updated: {Platform.Ads.Consent.Status}");
            }
            else
            {
                Log.Error($"{Tag}Failed to gather consent with error: {error}");
            }

            Time.Scale = 1;
            if (ConsentController.CanRequestAds)
            {
                InitializeGoogleMobileAds(onComplete);
            }
            else
            {
                // Without consent the service is not started, but the caller is still told, so it
                // need not wait. IsInitComplete stays false in this case.
                onComplete?.Invoke();
            }
        });
    }

    private static void InitializeGoogleMobileAds(Action? onComplete)
    {
        if (isServiceStarted)
        {
            return;
        }

        isServiceStarted = true;
        Log.Info($"{Tag}Google Mobile Ads Initializing.");
        Platform.Ads.Initialize(status =>
        {
            // Set before onComplete, so that code run from there already sees it as true. Both
            // come before the status check, so a failed start is also reported as complete.
            IsInitComplete = true;
            onComplete?.Invoke();
            if (status is null)
            {
                Log.Error($"{Tag}Google Mobile Ads initialization failed.");
                isServiceStarted = false;
                return;
            }

            status.Adapters?.ForEach(adapter => Log.Info($"{Tag}Adapter {adapter.Key} is {adapter.Value}"));
            Log.Info($"{Tag}Google Mobile Ads initialization complete.");
        });
    }
}
