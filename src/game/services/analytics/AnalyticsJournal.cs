/*
 * Events become lines of JSON appended to a file, which Append trims as it nears its limit.
 * LogAdRevenue goes through LogEvent, so the collection switch and the stop after a failed write
 * hold for it too. That stop lasts as long as the instance, since nothing clears the flag.
 */
using System.Text.Json;

namespace Marrowvale.Services;

/// <summary>Stands in for the analytics service: one JSON line for each event, in a file that never leaves the data folder.</summary>
public sealed class AnalyticsJournal : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    /// <summary>On reaching this size the file loses its older half.</summary>
    public const int MaxBytes = 512 * 1024;

    private bool broken;

    public bool CollectionEnabled { get; set; } = true;

    public void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (!CollectionEnabled || broken)
            return;

        // Names must differ within one event, because ToDictionary throws on a duplicate.
        var values = parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value);
        var line = JsonSerializer.Serialize(new { time = Time.Now.ToString("s"), name, parameters = values });
        broken = !DataFiles.TryWrite(FileName, () => Append(line));
    }

    public void LogAdRevenue(AdImpression impression, string source, string currency) => LogEvent(
        "attribution_ad_revenue",
        new("source", source),
        new("revenue", impression.Revenue ?? 0),
        new("currency", currency),
        new("network", impression.Network),
        new("unit", impression.Unit),
        new("placement", impression.Placement));

    private static void Append(string line)
    {
        var path = DataFiles.PathOf(FileName);
        if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length >= MaxBytes)
        {
            // Half the length usually falls inside a line, so the kept part begins after the next
            // newline: a file of 524,200 bytes is searched from byte 262,100.
            var newer = File.ReadAllBytes(path).AsSpan((int)(file.Length / 2));
            DataFiles.Replace(path, newer[(newer.IndexOf((byte)'\n') + 1)..].ToArray());
        }

        File.AppendAllText(path, line + "\n");
    }
}
