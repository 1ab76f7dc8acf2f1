namespace Marrowvale.Desktop;

/// <summary>The folder of saves, held for as long as the game runs so that two copies never write over each other.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream? hold;

    private DataFolder(string path, FileStream? hold) => (Path, this.hold) = (path, hold);

    public string Path { get; }

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Marrowvale");

    public static DataFolder Open(string path)
    {
        try
        {
            string fullPath = Directory.CreateDirectory(path).FullName;
            return new DataFolder(fullPath, Hold(fullPath));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"cannot use the data folder '{path}': {e.Message}");
        }
    }

    public void Dispose() => hold?.Dispose();

    public const string LockName = "marrowvale.lock";

    // The system lets go of the file when the process ends, however it ends, so a crash leaves no stale lock.
    private static FileStream? Hold(string folder)
    {
        string file = System.IO.Path.Combine(folder, LockName);
        try
        {
            return HoldFile(file, folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A read-only or full folder can still be played from, and one copy at a time still: the lock is then held elsewhere.
        }

        try
        {
            return HoldFile(LockOutside(folder), folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nowhere is left to take a lock in; nothing in such a folder can be overwritten anyway.
            return null;
        }
    }

    private static FileStream HoldFile(string file, string folder)
    {
        try
        {
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(file))
        {
            throw new StartupException($"another copy is already running on '{folder}'.");
        }
    }

    /// <summary>The lock of a folder in which none can be made: one per folder, in the user's own place for such files.</summary>
    internal static string LockOutside(string folder)
    {
        string place = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 } runtime && Directory.Exists(runtime)
            ? runtime
            : System.IO.Path.GetTempPath();
        var hash = System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(folder));
        return System.IO.Path.Combine(place, $"marrowvale-{Convert.ToHexStringLower(hash)[..16]}.lock");
    }
}
