namespace Marrowvale.Engine;

/// <summary>
/// A file that ships with the game is missing or cannot be read. No frame can go on from that, so it is never caught and logged
/// as other faults are: the host ends the game and names the file.
/// </summary>
public sealed class DamagedContentException(string path, string reason, Exception? cause = null)
    : Exception($"the game's file content/{path} {reason}; reinstalling the game restores it", cause)
{
    /// <summary>The file's path under <c>content/</c>.</summary>
    public string Path { get; } = path;
}
