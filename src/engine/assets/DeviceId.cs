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

    private static string Load()
    {
        var stored = DataFiles.ReadText(FileName)?.Trim();
        if (stored is { Length: > 0 })
            return stored;
        if (stored is null && File.Exists(DataFiles.PathOf(FileName)))
            return WithoutStorage;

        var made = Guid.NewGuid().ToString("N");
        return DataFiles.WriteText(FileName, made + "\n", waitForDisk: true) ? made : WithoutStorage;
    }

    [ResetOnLaunch]
    private static void Reset() => value = null;
}
