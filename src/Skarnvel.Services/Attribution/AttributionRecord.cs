namespace Skarnvel.Services.Attribution;

/// <summary>Which advertising brought this install. An install that nobody paid for has only a network.</summary>
public sealed record AttributionRecord
{
    public string? Network { get; init; }

    public string? TrackerToken { get; init; }

    public string? TrackerName { get; init; }

    public string? Campaign { get; init; }

    public string? Adgroup { get; init; }

    public string? Creative { get; init; }

    public string? ClickLabel { get; init; }

    public string? CostType { get; init; }

    public double? CostAmount { get; init; }

    public string? CostCurrency { get; init; }

    public string? InstallReferrer { get; init; }
}
