namespace Marrowvale.Engine;

/// <summary>The text that identifies this installation: made once and kept in the data folder.</summary>
public static class DeviceId
{
    public const string FileName = "device-id";

    // Stands in for an id whose file is there but cannot be read: a fresh one would orphan everything saved under it, and be
    // written over the id that the file may yet give back. All such runs share this one.
    private const string WithoutStorage = "no-stored-device-id";

    private static string? value;

    /// <summary>Never empty.</summary>
    public static string Value => value ??= Load();

    /// <summary>
    /// Whether this run made the id, since the file was missing or empty. Anything kept under an id before then was kept under
    /// another.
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

        // Every save is made under the id, and a save on the disk without its id would be lost at the next launch. So the id
        // lands before any of them, even on a disk that refuses it at first: they wait for it, and it is tried again with them.
        var made = Guid.NewGuid().ToString("N");
        DataFiles.WriteText(FileName, made + "\n", landsFirst: true);
        isNew = true;
        return made;
    }

    [ResetOnLaunch]
    private static void Reset() => (value, isNew) = (null, false);
}
