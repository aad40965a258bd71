using System.Net.NetworkInformation;

namespace ZR_Library.Common;

/// <summary>Tells whether the machine has a network, and waits for one. It contacts no server.</summary>
public static class InternetManager
{
    public static bool IsInternetAvailable() => NetworkInterface.GetIsNetworkAvailable();

    public static void WaitInternet(Component host, Action? callback) => host.StartRoutine(IEWaitInternet(callback));

    public static IEnumerator<Wait> IEWaitInternet(Action? callback)
    {
        yield return Wait.Until(IsInternetAvailable);
        callback?.Invoke();
    }
}
