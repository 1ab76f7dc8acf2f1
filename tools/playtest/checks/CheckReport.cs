namespace Marrowvale.Playtest;

/// <summary>What one section of <c>check</c> found.</summary>
public sealed class CheckReport
{
    /// <summary>Things that are missing or broken. Any one fails the check.</summary>
    public SortedSet<string> Faults { get; } = new(StringComparer.Ordinal);

    /// <summary>Things worth knowing that fail nothing, such as art that nothing uses.</summary>
    public SortedSet<string> Remarks { get; } = new(StringComparer.Ordinal);

    /// <summary>How many things were looked at.</summary>
    public int Checked { get; set; }
}
