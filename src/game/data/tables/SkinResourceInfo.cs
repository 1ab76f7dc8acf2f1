using System.Text.Json.Serialization;

namespace Marrowvale.Data;

/// <summary>An entry of the skin table; its "kind" in the table picks the subclass.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(SkinNormal), nameof(SkinNormal))]
[JsonDerivedType(typeof(SkinHW), nameof(SkinHW))]
[JsonDerivedType(typeof(BlockNormal), nameof(BlockNormal))]
[JsonDerivedType(typeof(BlockHW), nameof(BlockHW))]
public class SkinResourceInfo
{
    public int id;
    public SkinRarity skinRarity;
    public ETypeSkin eTypeSkin;

    /// <summary>Announced but not yet obtainable.</summary>
    public bool isCommingSoon;

    public bool canUnlockInChest;

    public virtual bool IsCanUnlockInChest() => canUnlockInChest;
}
