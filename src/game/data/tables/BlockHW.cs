namespace Marrowvale.Data;

/// <summary>An event block look, which chests hold only once it has been offered as a gift.</summary>
public sealed class BlockHW : BlockNormal
{
    public override bool IsCanUnlockInChest() =>
        canUnlockInChest && GameData.IsInstanceValid && GameData.Instance.ListShowAdsBlockHw.Contains(id);
}
