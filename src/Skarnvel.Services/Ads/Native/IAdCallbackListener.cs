namespace Skarnvel.Services.Ads.Native;

/// <summary>Hears what becomes of one unit of a full-screen native ad.</summary>
public interface IAdCallbackListener
{
    void OnAdLoaded(string adUnit);

    /// <param name="adValue">In millionths of the currency's unit.</param>
    void OnPaidAdImpression(
        string adUnit, long adValue, string currencyCode, int precisionType, string mediationAdapterName);

    void OnAdFailedToLoad(string adUnit, string error);

    void OnAdClicked(string adUnit);

    void OnAdDisplayed(string adUnit);

    void OnAdDisplayedFailed(string adUnit, string error);

    void OnAdOpened(string adUnit);

    void OnAdSwipeGestureClicked(string adUnit);
}

/// <summary>Hears that a full-screen native ad, end card and all, has left the screen.</summary>
public interface IAdCloseListener
{
    void OnAdClosed();
}
