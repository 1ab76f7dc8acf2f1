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

        // A spoilt file is set aside at once; it is the first write of its key in this run, so none of its own is on the way.
        if (ToSetAside.Remove(key) && File.Exists(path)
            && !DataFiles.TryWrite(key.ToString(), () => File.Move(path, path + SetAsideEnding, overwrite: true)))
            return;
        Unread.Remove(key);
        DataFiles.Store(key.ToString(), path, bytes);
    }

    /// <summary>Says so when the folder holds saves of another device id only, which look to the game like no saves at all.</summary>
    public static void ReportOrphans()
    {
        var codec = new SaveUtility<bool>();
        if (List().Length > 0 && !Enum.GetValues<eData>().Any(key => DataFiles.Exists(codec.PathOf(key))))
            Log.Error($"{DeviceId.FileName} : the saves were made under another id. They are left alone, and the game starts afresh.");
    }

    [ResetOnLaunch]
    private static void Reset()
    {
        Unread.Clear();
        Spoilt.Clear();
        ToSetAside.Clear();
    }
}
