namespace Sorvex.SaveData;

/// <summary>Reads and writes save files so that a failure costs one log line and never the player's stored progress.</summary>
internal static class SaveFiles
{
    public const string SpoiltNotice = "(The save is spoilt; this value starts afresh.)";

    /// <summary>Added to the name of a spoilt file, which is kept in case it can be mended.</summary>
    private const string SetAsideEnding = ".unreadable";

    private static readonly HashSet<eData> Unread = [], Spoilt = [], ToSetAside = [];

    /// <summary>Whether the key had a file whose value could not be loaded in this run.</summary>
    public static bool WasLost(eData key) => Unread.Contains(key) || Spoilt.Contains(key);

    public static string[] List() => DataFiles.Find(World.Platform.DataFolder, "*.dat");

    public static byte[]? Read(eData key, string path)
    {
        byte[]? bytes = null;
        if (DataFiles.TryRead(key.ToString(), () => bytes = DataFiles.ReadBytes(path)))
            Unread.Remove(key);
        else
            Unread.Add(key);
        return bytes;
    }

    /// <summary>The next write of this key sets the present file aside instead of replacing it.</summary>
    public static void MarkSpoilt(eData key)
    {
        Spoilt.Add(key);
        ToSetAside.Add(key);
    }

    public static void Write(eData key, string path, byte[] bytes)
    {
        // The file may be whole and readable next time, and what this run has built on the default must not take its place.
        if (Unread.Contains(key) && Path.Exists(path))
            return;

        // A spoilt file is set aside at once; it is the first write of its key in this run, so none of its own is on the way. Should
        // the disk refuse, the writer keeps both the spoilt file and the new content, and sets the one aside as the other lands.
        string? setAside = null;
        if (ToSetAside.Remove(key) && File.Exists(path)
            && !DataFiles.TryWrite(key.ToString(), () => World.Platform.Disk.Move(path, path + SetAsideEnding)))
            setAside = path + SetAsideEnding;
        Unread.Remove(key);
        DataFiles.Store(key.ToString(), path, bytes, setAside);
    }

    /// <summary>The folders into which saves of an id that was lost are moved, whole, as this with a number after it.</summary>
    public const string KeptFolder = "saves-of-a-lost-id-";

    /// <summary>
    /// Deals with a folder whose saves were made under another device id, which look to the game like no saves at all. When the
    /// id was lost (its file missing or empty), they are moved into a folder of their own and never written over. When the
    /// id is put back, what is kept under it comes back, and what was played meanwhile is kept aside in its turn.
    /// </summary>
    public static void MatchDeviceId()
    {
        var folder = World.Platform.DataFolder;
        if (HoldsSavesOfThisId(folder))
            return;

        var kept = Directory.Exists(folder)
            ? Directory.GetDirectories(folder, KeptFolder + "*").Order(StringComparer.Ordinal).FirstOrDefault(HoldsSavesOfThisId)
            : null;
        var others = SavesIn(folder);
        if (others.Length > 0 && !DeviceId.IsNew && kept is null)
        {
            Log.Error($"{DeviceId.FileName} : the saves were made under another id. They are left alone, and the game starts afresh.");
        }
        else if (others.Length > 0 && MoveAll(others, FreshKeptFolder(folder)) is { } aside)
        {
            if (DeviceId.IsNew)
                Log.Error($"{DeviceId.FileName} : the id is lost, and the saves made under it cannot be read without it. They are kept whole in {aside}.");
            else
                Log.Warning($"{DeviceId.FileName} : the saves made under the id that stood in for this one are kept whole in {aside}.");
        }

        if (kept is not null && MoveAll(SavesIn(kept), folder) is not null)
        {
            Log.Warning($"{DeviceId.FileName} : the saves kept under this id in {kept} are back.");
            TryMove(() => Directory.Delete(kept));
        }
    }

    private static bool HoldsSavesOfThisId(string folder)
    {
        var codec = new SaveUtility<bool>();
        return Enum.GetValues<eData>().Any(key => DataFiles.Exists(Path.Combine(folder, Path.GetFileName(codec.PathOf(key)))));
    }

    /// <summary>The saves themselves, and those that were set aside as spoilt.</summary>
    private static string[] SavesIn(string folder) => [.. DataFiles.Find(folder, "*.dat"), .. DataFiles.Find(folder, "*.dat" + SetAsideEnding)];

    private static string FreshKeptFolder(string folder)
    {
        var number = 1;
        while (Path.Exists(Path.Combine(folder, KeptFolder + number)))
            number++;
        return Path.Combine(folder, KeptFolder + number);
    }

    /// <summary>Moves files into a folder without replacing any there. Null, with the failure logged, when not all could go.</summary>
    private static string? MoveAll(string[] files, string into)
    {
        var moved = TryMove(() =>
        {
            Directory.CreateDirectory(into);
            foreach (var file in files)
                File.Move(file, Path.Combine(into, Path.GetFileName(file)), overwrite: false);
            DataFiles.SyncFolder(into);
            DataFiles.SyncFolder(World.Platform.DataFolder);
        });
        return moved ? into : null;
    }

    private static bool TryMove(Action move) => DataFiles.TryWrite(DeviceId.FileName, move);

    [ResetOnLaunch]
    private static void Reset()
    {
        Unread.Clear();
        Spoilt.Clear();
        ToSetAside.Clear();
    }
}
