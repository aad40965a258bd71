using Skarnvel.Playtest.Driving;
using Skarnvel.Playtest.Stagings;

namespace Skarnvel.Playtest.Gallery;

/// <summary>Every screen, each in a game of its own.</summary>
internal sealed class ScreenGallery : IGalleryArea
{
    public IEnumerable<Exhibit> Exhibits => Staging.All.Select(ExhibitOf);

    private static Exhibit ExhibitOf(Staging staging) => new($"screen-{staging.Name}.png", (path, settings) =>
    {
        var (width, height) = staging.Screen ?? (settings.Width, settings.Height);
        var options = new PlayOptions { ScreenSize = new(width, height), Debug = staging.NeedsDebug };
        using var game = new GameDriver(options);
        staging.Open(game);
        Pictures.SaveFrame(path);
    });
}
