using System.Text.Json;
using System.Text.Json.Serialization;

namespace Marrowvale.Engine;

/// <summary>The read-only files that ship with the game, addressed by their path under <c>content/</c>.</summary>
public static class Content
{
    private static readonly JsonSerializerOptions JsonOptions = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter() },
    };

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static bool Exists(string path) => File.Exists(Path.Combine(Folder, path));

    public static string ReadText(string path) => File.ReadAllText(Path.Combine(Folder, path));

    /// <summary>Reads a table. Enum values are written by name.</summary>
    public static T ReadJson<T>(string path) =>
        JsonSerializer.Deserialize<T>(ReadText(path), JsonOptions) ?? throw new InvalidDataException($"{path} is empty");

    /// <summary>The paths of all matching files in a folder and below it, in a fixed order.</summary>
    public static IEnumerable<string> List(string folder, string pattern)
    {
        var full = Path.Combine(Folder, folder);
        var files = Directory.Exists(full) ? Directory.EnumerateFiles(full, pattern, SearchOption.AllDirectories) : [];
        return files.Select(file => Path.GetRelativePath(Folder, file).Replace('\\', '/')).Order(StringComparer.Ordinal);
    }
}
