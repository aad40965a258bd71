using Skarnvel.Services.Ads.Native;

/// <summary>Turns the native plugin's word that an ad has closed into an event.</summary>
public sealed class AdCloseProxy : IAdCloseListener
{
    public event Action? OnAdClosedEvent;

    public void OnAdClosed() => OnAdClosedEvent?.Invoke();
}
