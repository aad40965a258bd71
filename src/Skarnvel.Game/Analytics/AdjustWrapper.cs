/*
 * Passes revenue to the attribution service: ad revenue by way of
 * FirebaseEvent.AdjustAdImpression, purchases directly under the event set in AdjustEventIAP, with
 * the decimal price converted to double.
 */
using Verrow;

namespace ZR_Library.NET;

/// <summary>Reports revenue to the measurement service.</summary>
public static class AdjustWrapper
{
    public static void TrackAdRevenue(
        string platform, double adRev, string currencyCode, string adSource, string adsUnitName, string adsPlacment) =>
        FirebaseEvent.AdjustAdImpression(platform, adRev, currencyCode, adSource, adsUnitName, adsPlacment);

    public static void TrackIAPRevenue(decimal localizedPrice, string isoCurrencyCode) =>
        Platform.Attribution.TrackEvent(NetConfigsSO.Ins.AdjustEventIAP, (double)localizedPrice, isoCurrencyCode);
}
