/*
 * Builds a row of five star icons and lights them by rating: Create makes the row, and SetStars
 * swaps each icon's sprite.
 */
namespace Verrow;

/// <summary>A bike's rating: a row of stars, the first few lit.</summary>
public sealed class Stars : Component
{
    private const int Count = 5;

    private readonly Sprite starOn = Emblems.Star, starOff = Emblems.StarEmpty;
    private Image[] star = [];

    public static Stars Create()
    {
        var stars = new Stars { star = [.. Enumerable.Range(0, Count).Select(_ => Kit.Icon(null, 46))] };
        return Kit.Row(stars.star).Spaced(2).Add(stars);
    }

    public void SetStars(int stars)
    {
        // A rating of 3 lights indices 0 to 2; zero or less lights none.
        for (int i = 0; i < star.Length; i++)
        {
            star[i].Sprite = i < stars ? starOn : starOff;
        }
    }
}
