namespace Marrowvale.UI;

/// <summary>The skins of one tab of a <see cref="SkinPopup"/>.</summary>
public sealed class TabSkinController : Component
{
    public SkinType skinItemType;
    public SkinPopup? skinPopup;
    public List<SkinResourceInfo> lstSkinItem = [];
}
