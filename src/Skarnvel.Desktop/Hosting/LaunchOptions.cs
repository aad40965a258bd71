/*
 * Turns the arguments into a record by folding them from left to right, each option copying the
 * record with one value changed. A repeated --data-dir keeps the last folder, and a bad argument
 * throws even after --help.
 */
namespace Skarnvel.Desktop.Hosting;

/// <summary>The command line.</summary>
public sealed record LaunchOptions(string? DataDirectory, bool Debug, bool ShowHelp, bool ShowVersion)
{
    public const string Help = """
        Skarnvel: motorbike racing through traffic, from the rider's seat.

        Options:
          --data-dir DIR   keep the save, the settings and the log in DIR
          --debug          switch on the testers' tools
          --version        print the version
          --help           print this text

        Keys: W and S ride and brake, A and D or the arrows lean, Esc pauses or goes back, F11 fills the screen.
        """;

    /// <exception cref="LaunchException">An option is unknown or lacks its value.</exception>
    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var options = new LaunchOptions(null, false, false, false);
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? argument))
        {
            // The guard takes the next argument off the queue as the folder. If there is none, or
            // it is empty or starts with two dashes, matching falls to the second --data-dir case,
            // which throws: "--data-dir --debug" is an error, not a folder named --debug.
            options = argument switch
            {
                "--data-dir" when rest.TryDequeue(out string? folder)
                    && folder.Length > 0 && !folder.StartsWith("--") =>
                    options with { DataDirectory = folder },
                "--data-dir" => throw new LaunchException("--data-dir needs a folder"),
                "--debug" => options with { Debug = true },
                "--help" or "-h" => options with { ShowHelp = true },
                "--version" => options with { ShowVersion = true },
                _ => throw new LaunchException($"unknown option '{argument}'; try --help"),
            };
        }

        return options;
    }
}
