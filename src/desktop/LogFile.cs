using Marrowvale.Engine;

namespace Marrowvale.Desktop;

/// <summary>
/// This run's log, in the data folder. Warnings and errors also go to the terminal. The logs of the two runs before it are kept
/// beside it, as <c>marrowvale.1.log</c> (the last) and <c>marrowvale.2.log</c>, so that the run that went wrong is still there
/// when the game has been started again.
/// </summary>
internal sealed class LogFile : IDisposable
{
    public const string FileName = "marrowvale.log";
    private const int KeptRuns = 2;

    // A fault that repeats in every frame must not fill the disk.
    private const long MaxBytes = 4 << 20;

    private readonly TextWriter terminal;
    private FileStream? file;
    private string? lastMessage;

    public LogFile(string folder, TextWriter terminal)
    {
        this.terminal = terminal;
        string path = Path.Combine(folder, FileName);
        Guarded(() =>
        {
            for (var run = KeptRuns; run > 0; run--)
            {
                var older = run == 1 ? path : Path.Combine(folder, KeptName(run - 1));
                if (File.Exists(older))
                    File.Move(older, Path.Combine(folder, KeptName(run)), overwrite: true);
            }
        });
        Guarded(() => file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0));
    }

    /// <summary>The log of the run <paramref name="runsAgo"/> before this one.</summary>
    public static string KeptName(int runsAgo) => $"{Path.GetFileNameWithoutExtension(FileName)}.{runsAgo}.log";

    public void Write(LogLevel level, string message)
    {
        if (level != LogLevel.Info && message == lastMessage)
            return;

        lastMessage = message;
        string line = $"{DateTime.Now:HH:mm:ss.fff} {level.ToString().ToUpperInvariant(),-7} {message}";
        if (level != LogLevel.Info)
            terminal.WriteLine(line);
        if (file?.Position < MaxBytes)
            Guarded(() => file.Write(System.Text.Encoding.UTF8.GetBytes(line + Environment.NewLine)));
    }

    /// <summary>Writes an error to the file alone, for one that the caller tells the player in its own words.</summary>
    public void Keep(string message)
    {
        lastMessage = message;
        if (file?.Position < MaxBytes)
            Guarded(() => file.Write(System.Text.Encoding.UTF8.GetBytes($"{DateTime.Now:HH:mm:ss.fff} {"ERROR",-7} {message}{Environment.NewLine}")));
    }

    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }

    private void Guarded(Action useFile)
    {
        try
        {
            useFile();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            terminal.WriteLine($"marrowvale: going on without a log file: {e.Message}");
            Dispose();
        }
    }
}
