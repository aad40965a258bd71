namespace ZR_Library.NET;

/// <summary>How long a full-screen ad waits before it is requested again.</summary>
internal static class AdRetry
{
    private const int MostDoublings = 6;

    /// <summary>2 s after the first failure, doubling up to 64 s.</summary>
    public static float DelaySeconds(int failures) => 1 << Math.Min(MostDoublings, failures);
}
