namespace Marrowvale.Engine;

/// <summary>The text that identifies this installation: made once and kept in the data folder.</summary>
public static class DeviceId
{
    public const string FileName = "device-id";

    // A fresh id that was not stored would orphan everything saved under it, so all such runs share this one.
    private const string WithoutStorage = "no-stored-device-id";

    private static string? value;

    /// <summary>Never empty.</summary>
    public static string Value => value ??= Load();

    /// <summary>
    /// Whether this run made the id and stored it, since the file was missing or empty. Anything kept under an id before then
    /// was kept under another.
    /// </summary>
    public static bool IsNew
    {
        get
        {
            _ = Value;
            return isNew;
        }
    }

    private static bool isNew;

    private static string Load()
    {
        var stored = DataFiles.ReadText(FileName)?.Trim();
        if (stored is { Length: > 0 })
            return stored;
        if (stored is null && File.Exists(DataFiles.PathOf(FileName)))
            return WithoutStorage;

        var made = Guid.NewGuid().ToString("N");
        isNew = DataFiles.WriteText(FileName, made + "\n", waitForDisk: true);
        return isNew ? made : WithoutStorage;
    }

    [ResetOnLaunch]
    private static void Reset() => (value, isNew) = (null, false);
}
