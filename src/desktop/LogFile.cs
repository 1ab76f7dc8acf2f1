using Marrowvale.Engine;

namespace Marrowvale.Desktop;

/// <summary>This run's log, in the data folder. Warnings and errors also go to the terminal.</summary>
internal sealed class LogFile : IDisposable
{
    public const string FileName = "marrowvale.log";

    // A fault that repeats in every frame must not fill the disk.
    private const long MaxBytes = 4 << 20;

    private readonly TextWriter terminal;
    private FileStream? file;
    private string? lastMessage;

    public LogFile(string folder, TextWriter terminal)
    {
        this.terminal = terminal;
        string path = Path.Combine(folder, FileName);
        Guarded(() => file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0));
    }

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
