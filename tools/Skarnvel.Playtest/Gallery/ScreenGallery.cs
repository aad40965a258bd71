using Skarnvel.Playtest.Driving;
using Skarnvel.Playtest.Stagings;

namespace Skarnvel.Playtest.Gallery;

/// <summary>Every screen, each in a game of its own.</summary>
internal sealed class ScreenGallery : IGalleryArea
{
    public IEnumerable<Exhibit> Exhibits => Staging.All.Select(staging => new Exhibit($"screen-{staging.Name}.png", (path, settings) =>
    {
        using var game = new GameDriver(new PlayOptions { ScreenSize = new(settings.Width, settings.Height), Debug = staging.NeedsDebug });
        staging.Open(game);
        Pictures.SaveFrame(path);
    }));
}
