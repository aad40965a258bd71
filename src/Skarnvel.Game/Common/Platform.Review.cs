using Skarnvel.Services.Review;

namespace Verrow;

public static partial class Platform
{
    /// <summary>The preference that names the host of the store's pages.</summary>
    public const string StoreHostKey = "store_page_host";

    public static IReviewService Review { get; private set; } = null!;

    public static StorePages StorePages { get; private set; } = null!;

    private static void StartReview() =>
        (Review, StorePages) = (new LocalReview(), new StorePages(Prefs.Current.GetString(StoreHostKey)));
}
