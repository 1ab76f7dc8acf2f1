namespace Marrowvale.Data;

/// <summary>The collectibles of one pin-pull theme.</summary>
public sealed class PullPinItemResourceInfor
{
    public string themeName = "";

    /// <summary>The picture of each collectible that the theme can spawn.</summary>
    public List<string> coinIngamePinPulls = [];
}
