namespace Marrowvale.Data;

/// <summary>The skins of one kind.</summary>
public sealed class SkinResourceInType
{
    public ETypeSkin eTypeSkin;
    public SkinResourceInfo[] listSkinResource = [];

    /// <summary>Appends the entries that pass the test, or all of them without one.</summary>
    public void GetListSkinResourceInfor(Func<SkinResourceInfo, bool>? conditionResourceInfor, ref List<SkinResourceInfo> result) =>
        result.AddRange(listSkinResource.Where(entry => conditionResourceInfor?.Invoke(entry) ?? true));
}
