/*
 * Describes which adapter answered an ad request, with ToString overrides that replace the
 * records' generated text by one short line.
 */
namespace Skarnvel.Services.Ads;

/// <summary>The details of an answered ad request.</summary>
public sealed record ResponseInfo(string ResponseId, AdapterResponse? LoadedAdapter)
{
    public string AdSourceName => LoadedAdapter?.AdSourceName ?? "";

    /// <summary>
    /// The adapter's own ToString supplies the end, as in "r1 from Net (Main) in 120 ms"; a null
    /// adapter leaves "r1 from ".
    /// </summary>
    public override string ToString() => $"{ResponseId} from {LoadedAdapter}";
}

/// <summary>The mediation adapter that filled a request.</summary>
public sealed record AdapterResponse(
    string AdapterClassName,
    string AdSourceId,
    string AdSourceName,
    string AdSourceInstanceId,
    string AdSourceInstanceName,
    IReadOnlyDictionary<string, string>? AdUnitMapping,
    long LatencyMillis,
    AdError? AdError)
{
    public override string ToString() => $"{AdSourceName} ({AdSourceInstanceName}) in {LatencyMillis} ms";
}
