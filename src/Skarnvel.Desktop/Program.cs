/*
 * Answers a request for help or the version before any folder or window is opened, and otherwise
 * plays until the game loop returns. `Play` opens the data folder and its log, then the window,
 * the sound card and the world, and hands the last three to the loop. The two foreseen failures
 * become a line on standard error and exit code 1; other exceptions go unhandled, and the log
 * records them as a crash once its handler is attached.
 */
using System.Runtime.InteropServices;
using Skarnvel.Art.Theme;
using Skarnvel.Desktop.Hosting;
using Skarnvel.Desktop.Sound;
using Verrow;

namespace Skarnvel.Desktop;

/// <summary>The game's executable.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        try
        {
            var options = LaunchOptions.Parse(args);
            if (options.ShowHelp || options.ShowVersion)
            {
                // Help wins when both are asked for.
                Console.WriteLine(options.ShowHelp ? LaunchOptions.Help : $"Skarnvel {Platform.Version}");
                return 0;
            }

            Play(options);
            return 0;
        }
        catch (DataFolderInUseException inUse)
        {
            Console.Error.WriteLine($"Skarnvel: {inUse.Message}");
            FolderInUseWindow.Show(inUse.Folder);
            return 1;
        }
        catch (LaunchException problem)
        {
            Console.Error.WriteLine($"Skarnvel: {problem.Message}");
            return 1;
        }
    }

    private static void Play(LaunchOptions options)
    {
        // Before anything that writes in the folder, so that a second copy on it writes nothing there.
        var (folder, owned, log) = DataFolder.Open(options.DataDirectory);
        // Declared first, so released last: the world, sound card and window are disposed while
        // the folder is still owned.
        using var ownership = owned;
        Log.Written += (level, message) => log.Write($"{level}: {message}");
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Write($"Crash: {crash.ExceptionObject}");

        using var window = new GameWindow();
        window.SetIcon(Branding.WindowIcon);
        // Null is no failure here: `using` skips it, and the game starts without sound.
        using var soundCard = SoundCard.Open();
        Log.Info($"Skarnvel {Platform.Version} starts {(soundCard is null ? "without" : "with")} sound.");

        // Being told to end is a quit like any other, so that the game saves.
        using var interrupt = window.CloseOn(PosixSignal.SIGINT);
        using var terminate = window.CloseOn(PosixSignal.SIGTERM);
        using var world = SkarnvelApp.Boot(
            new BootOptions(folder)
            {
                Seed = Random.Shared.Next(),
                Calendar = TimeProvider.System,
                Debug = options.Debug,
            });
        if (!log.IsOpen)
        {
            FileNotices.Tell(LogFile.Unwritable);
        }

        if (options.Debug)
        {
            Node.For(new DebugTrace(log)).Node.MakePersistent();
        }

        new GameLoop(window, soundCard, world).Run();
    }
}
