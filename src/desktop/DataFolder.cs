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

    // The system lets go of the file when the process ends, however it ends, so a crash leaves no stale lock.
    private static FileStream? Hold(string folder)
    {
        string file = System.IO.Path.Combine(folder, "marrowvale.lock");
        try
        {
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(file))
        {
            throw new StartupException($"another copy is already running on '{folder}'.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A read-only or full folder can still be played from, and nothing in it can be overwritten.
            return null;
        }
    }
}
