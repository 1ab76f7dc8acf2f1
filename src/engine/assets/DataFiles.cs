using System.IO.Enumeration;
using System.Runtime.InteropServices;

namespace Marrowvale.Engine;

/// <summary>Files in the player's data folder. A storage failure is logged and never stops the game.</summary>
public static class DataFiles
{
    /// <summary>One draft at a time, whichever thread writes it.</summary>
    private static readonly Lock DraftGate = new();

    private static bool writesAreFailing;

    public static string PathOf(string name) => Path.Combine(World.Platform.DataFolder, name);

    /// <summary>A text file's content, as last written; null when it is missing or, with an error logged, unreadable.</summary>
    public static string? ReadText(string name)
    {
        string? text = null;
        if (Exists(PathOf(name)))
            TryRead(name, () => text = System.Text.Encoding.UTF8.GetString(ReadBytes(PathOf(name))));
        return text;
    }

    /// <summary>
    /// Stores a text file: at once and lasting when <paramref name="waitForDisk"/>, which takes too long to do during play;
    /// otherwise as <see cref="Store"/> does.
    /// </summary>
    public static bool WriteText(string name, string text, bool waitForDisk = false)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(text);
        if (!waitForDisk)
        {
            Store(name, PathOf(name), bytes);
            return true;
        }
        return TryWrite(name, () => Replace(PathOf(name), bytes, waitForDisk: true));
    }

    /// <summary>
    /// Hands a file's new content to the writer, which puts it on the disk off the frame, whole and lasting. A kill or a power cut
    /// costs at most the writes of the last moments, and always leaves the old content or the new. A failure is logged on the
    /// frame after it, under <paramref name="subject"/>.
    /// </summary>
    public static void Store(string subject, string path, byte[] bytes) => World.Get<DiskWriter>().Store(subject, path, bytes);

    /// <summary>Whether a file is there, or on its way.</summary>
    public static bool Exists(string path) => World.Get<DiskWriter>().Pending(path) is not null || File.Exists(path);

    /// <summary>A file's newest content, from the writer if it has not landed yet.</summary>
    public static byte[] ReadBytes(string path) => World.Get<DiskWriter>().Pending(path) ?? File.ReadAllBytes(path);

    /// <summary>The files of a folder that match a pattern such as <c>*.dat</c>, with those that are on their way.</summary>
    public static string[] Find(string folder, string pattern)
    {
        var options = new EnumerationOptions { MatchType = MatchType.Simple };
        var onDisk = Directory.Exists(folder) ? Directory.GetFiles(folder, pattern, options) : [];
        var coming = World.Get<DiskWriter>().PendingIn(folder)
            .Where(path => FileSystemName.MatchesSimpleExpression(pattern, Path.GetFileName(path)));
        return [.. onDisk.Union(coming)];
    }

    /// <summary>Waits until every stored file is on the disk, and logs any write that failed.</summary>
    public static void Settle() => World.Get<DiskWriter>().Settle();

    /// <summary>
    /// Replaces a file in one step, so that a process killed meanwhile leaves the old content or the new and never a part.
    /// </summary>
    /// <param name="waitForDisk">
    /// Also outlasts a power cut: the new content is on the disk before it takes the name, and the name before this returns.
    /// </param>
    public static void Replace(string path, byte[] bytes, bool waitForDisk = false)
    {
        WriteWhole(path, bytes, waitForDisk, syncFolder: waitForDisk);
        writesAreFailing = false;
    }

    /// <param name="syncFolder">False leaves it to the caller to flush the folder, once for many files.</param>
    internal static void WriteWhole(string path, byte[] bytes, bool waitForDisk, bool syncFolder)
    {
        var folder = Path.GetDirectoryName(path)!;
        var draft = Path.Combine(folder, "draft.tmp");
        lock (DraftGate)
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
            {
                file.Write(bytes);
                file.Flush(waitForDisk);
            }
            File.Move(draft, path, overwrite: true);
        }
        if (syncFolder)
            SyncFolder(folder);
    }

    /// <summary>
    /// Makes the renames in a folder last. Windows has no such call, and needs none for whole files: its file system journals a
    /// rename, and the content was flushed before it.
    /// </summary>
    public static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        int handle = Native.Open(folder, 0);
        if (handle < 0)
            throw new IOException($"The folder cannot be opened to flush it (error {Marshal.GetLastPInvokeError()}).");
        try
        {
            if (Native.Fsync(handle) != 0)
                throw new IOException($"The folder cannot be flushed (error {Marshal.GetLastPInvokeError()}).");
        }
        finally
        {
            Native.Close(handle);
        }
    }

    /// <summary>Runs a read, logging a storage failure under the name of what was being read.</summary>
    public static bool TryRead(string subject, Action read) => Try(subject, read, "The game goes on without this file.");

    /// <summary>
    /// Runs a write. A full or read-only folder refuses every file alike, so after one failure none is logged until a file has been
    /// replaced. An append proves nothing: such a folder may still take one.
    /// </summary>
    public static bool TryWrite(string subject, Action write)
    {
        var written = Try(subject, write, writesAreFailing ? null : CannotSave);
        writesAreFailing |= !written;
        return written;
    }

    private const string CannotSave = "The game goes on, but cannot save.";

    /// <summary>How a stored file's write went, told on the frame's thread in the order of the writes.</summary>
    internal static void Landed(string subject, Exception? failure)
    {
        if (failure is null)
        {
            writesAreFailing = false;
            return;
        }
        if (!writesAreFailing)
            Log.Error($"{subject} : {failure.Message} ({CannotSave})");
        writesAreFailing = true;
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

    private static class Native
    {
        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
        public static extern int Fsync(int handle);

        [DllImport("libc", EntryPoint = "close")]
        public static extern int Close(int handle);
    }
}
