using System.Globalization;

namespace Marrowvale.Playtest;

/// <summary>The words after the verb. Each read takes its words away, so whatever is left over is a mistake.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> left = [.. words];

    /// <summary>Takes the first word, which says what the verb acts on.</summary>
    public string Subject(string what)
    {
        if (left.Count == 0 || left[0].StartsWith("--", StringComparison.Ordinal))
            throw new UsageException($"missing {what} (try --help).");

        string subject = left[0];
        left.RemoveAt(0);
        return subject;
    }

    public bool Flag(string name) => left.Remove(name);

    /// <summary>A folder to write into, made if need be. One that cannot be written is refused before any work is done.</summary>
    public string Folder(string name, string fallback)
    {
        string folder = Text(name) ?? fallback;
        try
        {
            string probe = Path.Combine(Directory.CreateDirectory(folder).FullName, $".written-{Environment.ProcessId}");
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return folder;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new UsageException($"{name} '{folder}' is not a folder that can be written to.");
        }
    }

    public string? Text(string name)
    {
        int at = left.IndexOf(name);
        if (at < 0)
            return null;
        if (at + 1 == left.Count)
            throw new UsageException($"{name} needs a value.");

        string value = left[at + 1];
        left.RemoveRange(at, 2);
        return value;
    }

    public int? Integer(string name) => Text(name) is { } text ? Parse<int>(text) : null;

    /// <summary>A whole number that must lie between two bounds, both included.</summary>
    public int? Integer(string name, int least, int most) => Integer(name) switch
    {
        null => null,
        var value when value < least || value > most => throw new UsageException($"{name} must be from {least} to {most}, not {value}."),
        var value => value,
    };

    public float? Number(string name) => Text(name) is { } text ? Parse<float>(text) : null;

    /// <summary>A list such as <c>0.5,3,12</c>; empty when the option is absent.</summary>
    public float[] Numbers(string name) => Text(name)?.Split(',').Select(Parse<float>).ToArray() ?? [];

    /// <summary>Call once all options are read.</summary>
    public void RejectTheRest()
    {
        if (left.Count > 0)
            throw new UsageException($"unexpected '{left[0]}' (try --help).");
    }

    /// <summary>Spells out a list such as <c>1-27,501</c>.</summary>
    public static IReadOnlyList<int> Ranges(string text) => [.. text.Split(',').SelectMany(Range)];

    private static IEnumerable<int> Range(string text)
    {
        int[] ends = [.. text.Split('-', 2).Select(Parse<int>)];
        if (ends[^1] < ends[0])
            throw new UsageException($"the range '{text}' runs backwards.");
        return Enumerable.Range(ends[0], ends[^1] - ends[0] + 1);
    }

    private static T Parse<T>(string text) where T : IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : throw new UsageException($"'{text}' is not a number.");
}
