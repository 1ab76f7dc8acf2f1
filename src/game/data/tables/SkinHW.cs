namespace Marrowvale.Data;

/// <summary>An event outfit, which chests hold only once it has been offered as a gift.</summary>
public sealed class SkinHW : SkinNormal
{
    public string iconSkinEvent = "";

    public override bool IsCanUnlockInChest() => canUnlockInChest && GameData.IsInstanceValid && GameData.Instance.IsShowAdsHw;
}
