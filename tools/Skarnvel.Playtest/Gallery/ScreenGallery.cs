using Skarnvel.Desktop.Hosting;
using Skarnvel.Playtest.Driving;
using Skarnvel.Playtest.Stagings;

namespace Skarnvel.Playtest.Gallery;

/// <summary>Every screen, each in a game of its own.</summary>
internal sealed class ScreenGallery : IGalleryArea
{
    public IEnumerable<Exhibit> Exhibits => Staging.All.Select(ExhibitOf).Append(FolderInUse);

    /// <summary>What a second copy shows, which boots no game: it has a world of its own and nothing else.</summary>
    private static Exhibit FolderInUse => new("screen-FolderInUse.png", (path, settings) =>
    {
        using var sandbox = new Sandbox();
        sandbox.World.ScreenSize = new(settings.Width, settings.Height);
        string folder = Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), Platform.ApplicationId);
        FolderInUseWindow.Spawn(folder, () => { });
        sandbox.Step();
        Pictures.SaveFrame(path);
    });

    private static Exhibit ExhibitOf(Staging staging) => new($"screen-{staging.Name}.png", (path, settings) =>
    {
        var (width, height) = staging.Screen ?? (settings.Width, settings.Height);
        var options = new PlayOptions { ScreenSize = new(width, height), Debug = staging.NeedsDebug };
        using var game = new GameDriver(options);
        staging.Open(game);
        Pictures.SaveFrame(path);
    });
}
