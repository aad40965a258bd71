using System.Text.Json;

namespace Verrow;

// Where the player comes from.
public abstract partial class DataManagerBase
{
    private static readonly TimeSpan CountryLookupTimeout = TimeSpan.FromSeconds(15);

    /// <summary>A web service that answers with the caller's country. While it is empty, nothing is sent.</summary>
    public string countryLookupUrl = "";

    /// <summary>Fills in the profile's country, without saving.</summary>
    public IEnumerator<Wait> DetectCountry()
    {
        var lookup = FetchCountry(countryLookupUrl);
        yield return Wait.Until(() => lookup.IsCompleted);
        if (lookup.IsCompletedSuccessfully)
        {
            _player.country = lookup.Result;
        }
        else
        {
            Log.Info($"Get country error: {lookup.Exception?.GetBaseException().Message ?? "no answer in time"}");
        }
    }

    private static async Task<string> FetchCountry(string url)
    {
        using var client = new HttpClient { Timeout = CountryLookupTimeout };
        string reply = await client.GetStringAsync(new Uri(url)).ConfigureAwait(false);
        return Json.Read<Country>(reply)?.country ?? throw new JsonException("The reply names no country.");
    }
}

/// <summary>The reply of the country look-up.</summary>
public sealed class Country
{
    public string? ip;
    public string? country;
}
