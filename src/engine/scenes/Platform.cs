namespace Marrowvale.Engine;

/// <summary>Everything that the game learns of the outside, handed in at launch by the window or by a test.</summary>
public sealed partial record Platform
{
    /// <summary>Where saves, preferences and logs live.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The same seed and the same input give the same game.</summary>
    public int Seed { get; init; }

    /// <summary>The local date and time.</summary>
    public Func<DateTime> WallClock { get; init; } = () => new DateTime(2026, 1, 5, 12, 0, 0).AddSeconds(Time.ElapsedOn(Clock.Unscaled));

    /// <summary>The English name of the system's language.</summary>
    public string SystemLanguage { get; init; } = "English";

    public Action<LogLevel, string>? LogSink { get; init; }

    /// <summary>What the data folder's files are written through.</summary>
    public Disk Disk { get; init; } = new();
}
