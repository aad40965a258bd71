using System.ComponentModel;
using System.Diagnostics;

namespace Skarnvel.Services.Review;

/// <summary>Opens a game's page in the store, in the player's browser.</summary>
/// <param name="host">While it is empty, or no host name, a link is only logged.</param>
public sealed class StorePages(string host)
{
    public void Open(string package)
    {
        string page = $"/store/apps/details?id={Uri.EscapeDataString(package)}";
        Log.Info($"Store page: {host}{page}");
        if (Uri.CheckHostName(host) != UriHostNameType.Dns)
        {
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo($"https://{host}{page}") { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception noBrowser)
        {
            Log.Error($"The store page could not be opened: {noBrowser.Message}");
        }
    }
}
