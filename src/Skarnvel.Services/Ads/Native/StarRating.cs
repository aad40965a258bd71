/*
 * Builds a row of dim stars, each with a lit copy laid over it as its child, and hands those
 * copies to the caller, who can pass them to Show again when the rating changes.
 */
using Skarnvel.Art.Theme;

namespace Skarnvel.Services.Ads.Native;

/// <summary>An advert's rating as five stars, of which the last lit one may be partly filled.</summary>
public static class StarRating
{
    private const int Stars = 5;

    public static Widget Row(float size, out Image[] fills, double rating = 0)
    {
        fills = new Image[Stars];
        Widget row = Kit.Row().Named("Stars").Spaced(size / 8);
        for (int i = 0; i < Stars; i++)
        {
            fills[i] = new Image(Icons.StarFilled) { Color = Palette.Accent, FillMode = FillMode.FromLeft };
            row.With(Kit.Icon(Icons.StarFilled, size).Tinted(Palette.Raised).With(fills[i]));
        }

        Show(fills, rating);
        return row;
    }

    public static void Show(Image[] fills, double rating)
    {
        for (int i = 0; i < fills.Length; i++)
        {
            // The value is not limited to 0 to 1 here: a rating of 3.5 gives 3.5, 2.5, 1.5, 0.5
            // and -0.5.
            fills[i].FillAmount = (float)(rating - i);
        }
    }
}
