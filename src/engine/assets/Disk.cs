namespace Marrowvale.Engine;

/// <summary>
/// Where the data folder's new files are written. The game's own writes the real disk; a test hands in one that refuses writes
/// as a full or read-only disk does.
/// </summary>
public class Disk
{
    /// <summary>Writes a file whole, flushed to the disk when <paramref name="flush"/>, in place of any file of that name.</summary>
    public virtual void Write(string path, byte[] bytes, bool flush)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        file.Write(bytes);
        file.Flush(flush);
    }

    /// <summary>Gives a file another name in its folder, in place of any file of that name.</summary>
    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);
}
