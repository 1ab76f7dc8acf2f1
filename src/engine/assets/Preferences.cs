/*
 * Serves lookups from an in-memory dictionary that is loaded from one JSON file on first use, and
 * rewrites that whole file on every set.
 */
using System.Text.Json;

namespace Marrowvale.Engine;

/// <summary>Small named numbers that are remembered between runs, apart from the saved game.</summary>
public static class Preferences
{
    private const string FileName = "preferences.json";

    private static Dictionary<string, int>? values;

    private static Dictionary<string, int> Values => values ??= Load();

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value)
    {
        Values[key] = value;
        DataFiles.WriteText(FileName, JsonSerializer.Serialize(Values));
    }

    private static Dictionary<string, int> Load()
    {
        try
        {
            // Null text is parsed as an empty object, and a literal JSON null becomes an empty
            // dictionary, so the cache is filled either way.
            return JsonSerializer.Deserialize<Dictionary<string, int>>(DataFiles.ReadText(FileName) ?? "{}") ?? [];
        }
        catch (JsonException failure)
        {
            Log.Error($"{FileName} : {failure.Message}");
            return [];
        }
    }

    /// <summary>
    /// Dropping the cache makes the next access read the file again.
    /// </summary>
    [ResetOnLaunch]
    private static void Reset() => values = null;
}
