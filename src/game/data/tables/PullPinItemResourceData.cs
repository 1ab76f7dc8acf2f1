/*
 * Finds a pin-pull theme by linear search on its name.
 */
namespace Marrowvale.Data;

/// <summary>The table of pin-pull themes.</summary>
public sealed class PullPinItemResourceData
{
    public List<PullPinItemResourceInfor> pullPinItemResourceInfors = [];

    /// <summary>
    /// The match is case-sensitive; an unknown name gives null.
    /// </summary>
    public PullPinItemResourceInfor? GetPullPinItemResourceInfor(string name) =>
        pullPinItemResourceInfors.Find(row => row.themeName == name);
}
