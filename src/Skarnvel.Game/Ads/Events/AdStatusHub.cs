namespace ZR_Library.Common;

/// <summary>The status text and the requests, by ad unit id, of one format of a mediation.</summary>
public sealed class AdStatusHub
{
    public Action<string>? UpdateStatus;
    public Action<string>? OnAdRequest;
}
