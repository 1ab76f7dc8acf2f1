namespace Marrowvale.Data;

/// <summary>The table of outfits and block skins.</summary>
public sealed class SkinResourceData
{
    public SkinResourceInType[] listSkinResource = [];

    /// <summary>The first entry of that kind and id, when it is a <typeparamref name="T"/>.</summary>
    public T? GetSkinResourceInfo<T>(int id, ETypeSkin eTypeSkin)
        where T : SkinResourceInfo =>
        listSkinResource
            .Where(group => group.eTypeSkin == eTypeSkin)
            .SelectMany(group => group.listSkinResource)
            .FirstOrDefault(entry => entry.id == id) as T;

    /// <summary>Appends the entries that pass both tests; a missing test passes everything. The list is not cleared first.</summary>
    public void GetListSkinResourceInfor(
        Func<ETypeSkin, bool>? conditionTypeSkin, Func<SkinResourceInfo, bool>? conditionResourceInfor, ref List<SkinResourceInfo> result)
    {
        foreach (var group in listSkinResource)
        {
            if (conditionTypeSkin?.Invoke(group.eTypeSkin) ?? true)
                group.GetListSkinResourceInfor(conditionResourceInfor, ref result);
        }
    }
}
