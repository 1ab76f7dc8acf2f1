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

    /// <exception cref="DamagedContentException">The file is missing or cannot be read.</exception>
    public static string ReadText(string path)
    {
        try
        {
            return File.ReadAllText(Path.Combine(Folder, path));
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new DamagedContentException(path, "is missing", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DamagedContentException(path, $"cannot be read ({e.Message})", e);
        }
    }

    /// <summary>Reads a table. Enum values are written by name.</summary>
    /// <exception cref="DamagedContentException">The file is missing, is not JSON, or does not have the table's shape.</exception>
    public static T ReadJson<T>(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(ReadText(path), JsonOptions) ?? throw new DamagedContentException(path, "is empty");
        }
        catch (JsonException e)
        {
            throw new DamagedContentException(path, $"is damaged at line {e.LineNumber + 1}", e);
        }
    }

    /// <summary>The paths of all matching files in a folder and below it, in a fixed order.</summary>
    public static IEnumerable<string> List(string folder, string pattern)
    {
        var full = Path.Combine(Folder, folder);
        var files = Directory.Exists(full) ? Directory.EnumerateFiles(full, pattern, SearchOption.AllDirectories) : [];
        return files.Select(file => Path.GetRelativePath(Folder, file).Replace('\\', '/')).Order(StringComparer.Ordinal);
    }
}
