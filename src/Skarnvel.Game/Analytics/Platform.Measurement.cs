/*
 * Creates the analytics and attribution services over one shared journal; both properties are null
 * until StartMeasurement has run, so it must precede any reporting.
 */
using Skarnvel.Services.Analytics;
using Skarnvel.Services.Attribution;

namespace Verrow;

public static partial class Platform
{
    public static IAnalytics Analytics { get; private set; } = null!;

    public static IAttribution Attribution { get; private set; } = null!;

    private static void StartMeasurement(string dataFolder)
    {
        var journal = new Journal(dataFolder);
        Analytics = new LocalAnalytics(journal);
        Attribution = new LocalAttribution(journal, dataFolder);
    }
}
