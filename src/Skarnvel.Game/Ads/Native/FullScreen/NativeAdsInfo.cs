/// <summary>A paid impression of a full-screen native ad.</summary>
/// <param name="adValue">In millionths of the currency's unit.</param>
public sealed record NativeAdsInfo(
    string adUnit, long adValue, string currencyCode, int precisionType, string mediationAdapterName);
