namespace Marrowvale.Engine;

/// <summary>Files in the player's data folder. A storage failure is logged and never stops the game.</summary>
public static class DataFiles
{
    private static bool writesAreFailing;

    public static string PathOf(string name) => Path.Combine(World.Platform.DataFolder, name);

    /// <summary>A text file's content; null when it is missing or, with an error logged, unreadable.</summary>
    public static string? ReadText(string name)
    {
        string? text = null;
        if (File.Exists(PathOf(name)))
            TryRead(name, () => text = File.ReadAllText(PathOf(name)));
        return text;
    }

    public static bool WriteText(string name, string text, bool waitForDisk = false) =>
        TryWrite(name, () => Replace(PathOf(name), System.Text.Encoding.UTF8.GetBytes(text), waitForDisk));

    /// <summary>
    /// Replaces a file in one step, so that a process killed meanwhile leaves the old content or the new and never a part.
    /// </summary>
    /// <param name="waitForDisk">Also outlasts a power cut, but takes too long to do during play.</param>
    public static void Replace(string path, byte[] bytes, bool waitForDisk = false)
    {
        var draft = Path.Combine(Path.GetDirectoryName(path)!, "draft.tmp");
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
        {
            file.Write(bytes);
            file.Flush(waitForDisk);
        }
        File.Move(draft, path, overwrite: true);
        writesAreFailing = false;
    }

    /// <summary>Runs a read, logging a storage failure under the name of what was being read.</summary>
    public static bool TryRead(string subject, Action read) => Try(subject, read, "The game goes on without this file.");

    /// <summary>
    /// Runs a write. A full or read-only folder refuses every file alike, so after one failure none is logged until a file has been
    /// replaced. An append proves nothing: such a folder may still take one.
    /// </summary>
    public static bool TryWrite(string subject, Action write)
    {
        var written = Try(subject, write, writesAreFailing ? null : "The game goes on, but cannot save.");
        writesAreFailing |= !written;
        return written;
    }

    /// <param name="consequence">What a failure means for the player; null keeps it out of the log.</param>
    private static bool Try(string subject, Action action, string? consequence)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (consequence is not null)
                Log.Error($"{subject} : {failure.Message} ({consequence})");
            return false;
        }
    }

    [ResetOnLaunch]
    private static void Reset() => writesAreFailing = false;
}
