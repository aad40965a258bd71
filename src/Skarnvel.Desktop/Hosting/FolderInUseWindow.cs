using Skarnvel.Art.Theme;
using Skarnvel.Engine.UI;

namespace Skarnvel.Desktop.Hosting;

/// <summary>
/// What a second copy of the game shows, started on a data folder that another one owns, until the player closes it.
/// It plays nothing, and reads and writes nothing in that folder.
/// </summary>
public static class FolderInUseWindow
{
    public const string Title = "Already running";

    public const string Explanation =
        "Skarnvel is already open on this folder of saves. Only one game at a time can use it, so that neither "
        + "writes over the other's progress and purchases. Play on in the window that is open, or close it first.";

    /// <summary>Returns at once where no window can open: the player has been told on standard error.</summary>
    public static void Show(string folder)
    {
        GameWindow window;
        try
        {
            window = new GameWindow();
        }
        catch (LaunchException)
        {
            return;
        }

        using (window)
        {
            window.SetIcon(Branding.WindowIcon);

            // Its world keeps no files: its folder does not exist, and nothing in it changes, so nothing is saved.
            string nowhere = Path.Combine(Path.GetTempPath(), "skarnvel-" + Path.GetRandomFileName());
            using var world = new World(nowhere, seed: 0, TimeProvider.System);
            Spawn(folder, window.Close);
            new GameLoop(window, soundCard: null, world).Run();
        }
    }

    /// <summary>Puts the notice on show in the live world, with its button wired to this.</summary>
    public static void Spawn(string folder, Action close) =>
        Canvas.Create("Folder in use").With(
            Kit.Dim(strength: 1),
            Kit.Picture(Plates.Glow, 2200, 2200).Tinted(Palette.Raised.WithAlpha(0.7f)),
            Kit.Column(Kit.Picture(Branding.Title, 880, 208), Notice(folder, close)).Spaced(48))
            .Spawn();

    /// <summary>The folder is given to the letter, since the player may have several.</summary>
    private static Widget Notice(string folder, Action close) => Kit.Panel(
        Kit.Row(Kit.Marked(Kit.Title(Title)), Kit.Spacer()).Stretch(),
        Kit.Divider().Stretch(),
        Kit.Paragraph(Explanation, width: 1000).Aligned(Anchor.Left),
        Kit.Report(folder).Named("Folder"),
        Kit.Row(Kit.Spacer(), Kit.PrimaryButton("Close").WithKey(Key.Enter, Key.Escape).OnClick(close)).Stretch())
        .Pad(56, 44).Spaced(26);
}
