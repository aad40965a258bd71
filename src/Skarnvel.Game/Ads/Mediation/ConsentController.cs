using Skarnvel.Services.Ads;
using Verrow;
using ZR_Library.Common;
using ZR_Library.NET;

namespace ZR_Library.UMP;

/// <summary>Brings the player's consent to advertising up to date.</summary>
public static class ConsentController
{
    /// <summary>The game stands still while consent is gathered, so a service that says nothing is given up.</summary>
    private const float UpdateTimeoutSeconds = 5;

    public static bool CanRequestAds => Platform.Ads.Consent.CanRequestAds;

    /// <summary>Calls back once, with the error's text or null.</summary>
    public static void GatherConsent(Action<string?> onComplete)
    {
        Log.Info("Gathering consent.");
        bool answered = false;
        var request = new ConsentRequest(false, ZR_SETUP.Ins.UseAdmobTestID, [AdmobMediation.GetDeviceId()]);
        Platform.Ads.Consent.Update(request, OnUpdated);
        World.Current.Defer(() => OnUpdated(AdError.Unreachable), UpdateTimeoutSeconds);

        void OnUpdated(AdError? error)
        {
            if (answered)
            {
                return;
            }

            answered = true;
            if (error is not null || CanRequestAds)
            {
                onComplete(error?.Message);
            }
            else
            {
                Platform.Ads.Consent.ShowFormIfRequired(formError => onComplete(formError?.Message));
            }
        }
    }
}
