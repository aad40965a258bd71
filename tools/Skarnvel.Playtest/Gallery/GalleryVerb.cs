/*
 * Turns the command line into settings, a folder and filters, gathers the exhibits of every area
 * and writes those chosen. Run reads the arguments and checks that something matches before it
 * creates the folder, so a refused command leaves nothing on disk. TryWrite reports a failed
 * exhibit and lets the next go on, and Run returns 1 if any failed.
 */
using Skarnvel.Desktop.Hosting;

namespace Skarnvel.Playtest.Gallery;

/// <summary>Writes every exhibit whose file name contains the filter, or one of several set apart by commas.</summary>
internal static class GalleryVerb
{
    public static int Run(Arguments arguments)
    {
        var (width, height) = arguments.Size();
        var settings = new GallerySettings(width, height, ReadQuality(arguments), arguments.Flag("--time"));
        string folder = arguments.Word() ?? throw new LaunchException("gallery needs a folder");
        string[]? filters = arguments.Word()?.Split(',');
        arguments.End();

        // A filter also reaches studies, which are left out without one. Names are matched with
        // their extension and without regard to case.
        var exhibits = Implementations.Of<IGalleryArea>()
            .SelectMany(area => area.Exhibits)
            .Where(e => filters?.Any(f => e.FileName.Contains(f, StringComparison.OrdinalIgnoreCase)) ?? !e.IsStudy)
            .ToList();
        if (exhibits.Count == 0)
        {
            throw new LaunchException("no exhibit has such a name");
        }

        Directory.CreateDirectory(folder);
        int failures = exhibits.Count(exhibit => !TryWrite(exhibit, Path.Combine(folder, exhibit.FileName), settings));
        return failures == 0 ? 0 : 1;
    }

    private static Quality? ReadQuality(Arguments arguments) => arguments.Option("--quality") switch
    {
        null => null,
        var name when Enum.TryParse(name, ignoreCase: true, out Quality quality) => quality,
        _ => throw new LaunchException("--quality takes low, medium or high"),
    };

    private static bool TryWrite(Exhibit exhibit, string path, GallerySettings settings)
    {
        // The path starts a line to which the exhibit may add its triangle count, so the line ends
        // only after the write.
        Console.Write(path);
        try
        {
            // A LaunchException is not caught below and ends the whole run.
            exhibit.Write(path, settings);
            Console.WriteLine();
            return true;
        }
        catch (Exception failure) when (failure is not LaunchException)
        {
            Console.WriteLine($"  FAILED: {failure}");
            return false;
        }
    }
}
