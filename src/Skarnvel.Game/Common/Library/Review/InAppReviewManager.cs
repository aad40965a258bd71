namespace ZR_Library.IAR;

/// <summary>The library's way to the store's rating sheet.</summary>
public static class InAppReviewManager
{
    public static void ShowReview() => AppReviewAndroid.ShowReview();
}
