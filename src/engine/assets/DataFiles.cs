using System.IO.Enumeration;
using System.Runtime.InteropServices;

namespace Marrowvale.Engine;

/// <summary>Files in the player's data folder. A storage failure is logged and never stops the game.</summary>
public static class DataFiles
{
    /// <summary>Added to a file's name for the draft of its next content, which is written beside it.</summary>
    public const string DraftEnding = ".draft";

    /// <summary>One write at a time, whichever thread makes it.</summary>
    private static readonly Lock DraftGate = new();

    /// <summary>What the writer holds because the disk refused it, by the name it is logged under.</summary>
    private static readonly HashSet<string> Failing = [];

    /// <summary>Whether a write that is not tried again failed since the writer last landed a file.</summary>
    private static bool writeFailedSinceLanding;

    /// <summary>Whether something that the game has stored is not on the disk yet because the disk refused it.</summary>
    public static bool CannotSaveNow => Failing.Count > 0;

    /// <summary>How many writes the disk has refused in this run, those that are tried again and those that are not.</summary>
    public static int Refusals { get; private set; }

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
    /// Stores a text file as <see cref="Store"/> does. One that <paramref name="landsFirst"/> is on the disk before anything else
    /// that is written from then on: until it has landed, whatever the disk does, nothing else is written.
    /// </summary>
    public static void WriteText(string name, string text, bool landsFirst = false) =>
        World.Get<DiskWriter>().Store(name, PathOf(name), System.Text.Encoding.UTF8.GetBytes(text), landsFirst);

    /// <summary>
    /// Hands a file's new content to the writer, which puts it on the disk off the frame, whole and lasting. A kill or a power cut
    /// costs at most the writes of the last moments, and always leaves the old content or the new. A failure is logged on the
    /// frame after it, under <paramref name="subject"/>.
    /// </summary>
    /// <param name="setAsideAs">
    /// Where the file's present content is moved to, rather than written over, just before the new content takes its place.
    /// </param>
    public static void Store(string subject, string path, byte[] bytes, string? setAsideAs = null) =>
        World.Get<DiskWriter>().Store(subject, path, bytes, setAsideAs: setAsideAs);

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

    /// <summary>
    /// Waits until every stored file is on the disk or has failed to get there, trying those that failed before once more, and
    /// logs any write that failed.
    /// </summary>
    public static void Settle() => World.Get<DiskWriter>().Settle();

    /// <summary>Deletes a file, together with any content of it that is on its way.</summary>
    public static void Delete(string path) => World.Get<DiskWriter>().Delete(path);

    /// <summary>
    /// Replaces a file in one step, so that a process killed meanwhile leaves the old content or the new and never a part.
    /// </summary>
    /// <param name="waitForDisk">
    /// Also outlasts a power cut: the new content is on the disk before it takes the name, and the name before this returns.
    /// </param>
    public static void Replace(string path, byte[] bytes, bool waitForDisk = false) =>
        WriteWhole(path, bytes, waitForDisk, syncFolder: waitForDisk);

    /// <param name="syncFolder">False leaves it to the caller to flush the folder, once for many files.</param>
    internal static void WriteWhole(string path, byte[] bytes, bool waitForDisk, bool syncFolder)
    {
        var folder = Path.GetDirectoryName(path)!;
        // Each file has a draft of its own, so that whatever stands in the way of one draft stops that file and no other.
        var draft = path + DraftEnding;
        lock (DraftGate)
        {
            World.Platform.Disk.Write(draft, bytes, waitForDisk);
            World.Platform.Disk.Move(draft, path);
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
    /// Runs a write. A full or read-only folder refuses every file alike, so while one write fails no other failure is logged, and
    /// the next is once everything that failed has landed.
    /// </summary>
    public static bool TryWrite(string subject, Action write)
    {
        var written = Try(subject, write, IsRefusing ? null : CannotSave);
        if (!written)
            (writeFailedSinceLanding, Refusals) = (true, Refusals + 1);
        return written;
    }

    private static bool IsRefusing => CannotSaveNow || writeFailedSinceLanding;

    private const string CannotSave = "The game goes on, but cannot save.";

    /// <summary>How a stored file's write went, told on the frame's thread in the order of the writes.</summary>
    internal static void Landed(string subject, Exception? failure)
    {
        if (failure is null)
        {
            writeFailedSinceLanding = false;
            if (Failing.Remove(subject) && !CannotSaveNow)
                Log.Info("Everything stored has landed since the disk refused it.");
            return;
        }

        if (!IsRefusing)
            Log.Error($"{subject} : {failure.Message} ({CannotSave} It tries again.)");
        Failing.Add(subject);
        Refusals++;
    }

    /// <summary>
    /// Removes the drafts of writes that a kill or a power cut interrupted. Their files still hold their old content, whole.
    /// </summary>
    internal static void ClearDrafts(string folder)
    {
        if (!Directory.Exists(folder))
            return;
        var options = new EnumerationOptions { MatchType = MatchType.Simple };
        // The single draft that every file once shared is a draft as well.
        foreach (var draft in Directory.GetFiles(folder, "*" + DraftEnding, options).Append(Path.Combine(folder, "draft.tmp")))
        {
            // A draft that stays does no harm: the next write of its file replaces it.
            Try(draft, () => File.Delete(draft), consequence: null);
        }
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
    private static void Reset()
    {
        Failing.Clear();
        (writeFailedSinceLanding, Refusals) = (false, 0);
        ClearDrafts(World.Platform.DataFolder);
    }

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
