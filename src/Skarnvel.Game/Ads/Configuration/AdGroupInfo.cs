using System.Text.Json.Serialization;

namespace ZR_Library.NET;

/// <summary>An ad unit that serves a list of interstitial placements.</summary>
public abstract class AdGroupInfo
{
    [JsonPropertyName("groupName")]
    public string GroupName { get; init => field = value ?? ""; } = "";

    [JsonPropertyName("pos")]
    public string[] Pos { get; init => field = RemoteText.Entries(value); } = [];

    [JsonPropertyName("reloadAfterShow")]
    public bool ReloadAfterShow { get; init; }

    /// <summary>The first group with that name; the empty name stands for the first group of all.</summary>
    public static T? ByName<T>(T[] groups, Func<T, AdGroupInfo> info, string? name)
        where T : class => groups.FirstOrDefault(group => name == "" || info(group).GroupName == name);

    /// <summary>The first group that lists the placement.</summary>
    public static T? ByPlacement<T>(T[] groups, Func<T, AdGroupInfo> info, string? placement)
        where T : class => groups.FirstOrDefault(group => info(group).Pos.Contains(placement));
}
