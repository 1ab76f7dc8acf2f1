namespace Marrowvale.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The game's log. Lines go to the sink that the platform handed in.</summary>
public static class Log
{
    private static readonly Lock Gate = new();
    private static Action<LogLevel, string>? sink;

    /// <summary>Errors logged since launch. A playthrough fails on any.</summary>
    public static int ErrorCount { get; private set; }

    /// <summary>Whether <see cref="Info"/> lines are kept. Warnings and errors always are.</summary>
    public static bool Verbose { get; set; } = true;

    public static void Info(string message)
    {
        if (Verbose)
            Write(LogLevel.Info, message);
    }

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Reports an exception that was caught so that the frame could go on.</summary>
    public static void Exception(Exception exception, object? source) => Error($"{source}: {exception}");

    internal static void Open(Action<LogLevel, string>? newSink) => (sink, ErrorCount, Verbose) = (newSink, 0, true);

    private static void Write(LogLevel level, string message)
    {
        lock (Gate)
        {
            if (level == LogLevel.Error)
                ErrorCount++;
            sink?.Invoke(level, message);
        }
    }
}
