using Skarnvel.Art.Theme;

namespace Skarnvel.Services.Ads;

/// <summary>What an ad shows, in whichever format.</summary>
/// <param name="Rating">Out of five.</param>
public sealed record Advert(
    string Advertiser, string Headline, string Body, string CallToAction, Sprite Icon, Sprite Picture, double Rating);

/// <summary>The house adverts: the game's own bikes and places.</summary>
public static class Adverts
{
    public static IReadOnlyList<Advert> All { get; } =
    [
        new("Skarn Motor Works", "Skarn RR", "Nothing on four lanes is faster.", "See the bike", Emblems.ClassS, Emblems.Trophy, 4.9),
        new("Dust Road Tours", "Chase the sunset", "Open desert, all the way to the mesas.", "Plan a ride", Emblems.Star, Emblems.Medal, 4.7),
    ];
}
