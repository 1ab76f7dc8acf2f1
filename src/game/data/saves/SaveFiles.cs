namespace Sorvex.SaveData;

/// <summary>Reads and writes save files so that a failure costs one log line and never the player's stored progress.</summary>
internal static class SaveFiles
{
    /// <summary>Added to the name of a file that could not be loaded, which is kept in case it can be mended.</summary>
    public const string SetAsideEnding = ".unreadable";

    private static readonly HashSet<eData> NotLoaded = [];

    public static byte[]? Read(eData key, string path)
    {
        byte[]? bytes = null;
        if (!DataFiles.TryRead(key.ToString(), () => bytes = File.ReadAllBytes(path)))
            KeepBeforeNextWrite(key);
        return bytes;
    }

    /// <summary>The next write of this key sets the present file aside instead of replacing it.</summary>
    public static void KeepBeforeNextWrite(eData key) => NotLoaded.Add(key);

    public static void Write(eData key, string path, byte[] bytes) => DataFiles.TryWrite(key.ToString(), () =>
    {
        if (NotLoaded.Contains(key) && File.Exists(path))
            File.Move(path, path + SetAsideEnding, overwrite: true);
        NotLoaded.Remove(key);
        DataFiles.Replace(path, bytes);
    });

    [ResetOnLaunch]
    private static void Reset() => NotLoaded.Clear();
}
