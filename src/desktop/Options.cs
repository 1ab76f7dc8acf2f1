/*
 * Folds the command line into one immutable record, which DesktopGame.Run reads with help ahead of
 * version and either ahead of playing.
 */
namespace Marrowvale.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record Options(string? DataDir = null, bool ShowHelp = false, bool ShowVersion = false)
{
    public const string Usage = """
        Marrowvale: rescue the king, one puzzle at a time.

        Usage: marrowvale [options]

          --data-dir DIR   keep saves and the log in DIR (default: your per-user data folder)
          --help           show this text
          --version        show the version

        The mouse is your finger; Escape goes back.
        """;

    /// <summary>
    /// Throws StartupException at the first bad argument, even after --help; an empty list gives
    /// the defaults, with DataDir null.
    /// </summary>
    public static Options Parse(IReadOnlyList<string> args)
    {
        var options = new Options();
        for (int i = 0; i < args.Count; i++)
        {
            // The guarded arm must precede the bare one, which catches a missing or empty folder.
            // Its ++i consumes the value: in "--data-dir a --help", "a" is never read as an
            // option.
            options = args[i] switch
            {
                "--help" or "-h" => options with { ShowHelp = true },
                "--version" => options with { ShowVersion = true },
                "--data-dir" when i + 1 < args.Count && args[i + 1].Length > 0 => options with { DataDir = args[++i] },
                "--data-dir" => throw new StartupException("--data-dir needs a folder."),
                var unknown => throw new StartupException($"unknown option '{unknown}' (try --help)."),
            };
        }

        return options;
    }
}
