/*
 * Adds an ad unit's id to the group name and placements of AdGroupInfo; a null id becomes empty.
 */
using System.Text.Json.Serialization;

namespace ZR_Library.NET;

/// <summary>A group served by ordinary interstitials.</summary>
public sealed class InterstitialInfo : AdGroupInfo
{
    [JsonPropertyName("id")]
    public string Id { get; init => field = value ?? ""; } = "";

    public static InterstitialInfo CreateDefault() => new() { Pos = ["test", "test1"] };
}
