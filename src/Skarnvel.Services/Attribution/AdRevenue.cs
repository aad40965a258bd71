namespace Skarnvel.Services.Attribution;

/// <summary>What one ad impression earned, and where.</summary>
public sealed record AdRevenue(
    string Source, double Amount, string Currency, string Network, string Unit, string Placement);
