/*
 * Picks a verb from the first argument, hands it the remaining ones and returns its result as the
 * exit code. A LaunchException means the command line was wrong and gives 2, while a
 * PlaytestException that a verb lets through gives 1. Both messages go to standard error, which
 * leaves standard output to the verbs.
 */
using Skarnvel.Desktop.Hosting;
using Skarnvel.Playtest.Bench;
using Skarnvel.Playtest.Career;
using Skarnvel.Playtest.Gallery;
using Skarnvel.Playtest.Stress;

namespace Skarnvel.Playtest;

/// <summary>Drives the real game from the command line.</summary>
internal static class Program
{
    private const string Usage = """
        Usage: Playtest VERB
          run SCRIPT [--data-dir DIR] [--seed N] [--now UTC] [--debug] [--size WxH]
          gallery DIR [FILTER] [--size WxH] [--quality low|medium|high] [--time]
          career [--seed N] [--casual]
          bench [FILTER] [--frames FILE]
          monkey [--seed N] [--minutes N]
          soak
        """;

    private static int Main(string[] args)
    {
        try
        {
            var arguments = new Arguments(args.Skip(1));
            return args.FirstOrDefault() switch
            {
                "run" => RunVerb.Run(arguments),
                "gallery" => GalleryVerb.Run(arguments),
                "career" => CareerVerb.Run(arguments),
                "bench" => BenchVerb.Run(arguments),
                "monkey" => MonkeyVerb.Run(arguments),
                "soak" => SoakVerb.Run(arguments),
                _ => throw new LaunchException(Usage),
            };
        }
        catch (LaunchException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 2;
        }
        catch (Driving.PlaytestException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        finally
        {
            // Runs after success and after either handled failure. It does nothing if no verb
            // asked for a picture, since the photographer is made on first use.
            Pictures.Close();
        }
    }
}
