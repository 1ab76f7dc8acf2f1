/*
 * Init binds the cell to one skin and may be called again to reuse it for another. SetImg then
 * shows either the king or the block grid, and ShowAvailability sets the padlock, the notice and
 * the button. CheckItem updates the cell when the selection changes, and a tap hands the skin to
 * SkinShopPopup, which decides what follows.
 */
namespace Marrowvale.UI;

/// <summary>One cell of the skin page. The same cell shows an outfit or a block skin, as the tab changes.</summary>
public sealed class ItemSkinShop : Component
{
    public const string TemplatePath = "Screens/SkinCell";

    public required Skeleton kingGraphic;
    public required BlockPreview objBlockMain;
    public required SceneObject iconSelect, lockSkin, objCommingSoon;
    public required Button selectButton;
    public required Image frameItem;
    public required Picture[] frameSprites;
    /// <summary>
    /// Starts as an empty record, so that reading it before Init does not meet null.
    /// </summary>
    public SkinResourceInfo myInfor = new();

    public void Init(SkinResourceInfo infor)
    {
        // Must be set first, because SetImg and ShowAvailability read the skin from this field.
        myInfor = infor;
        Owner.Name = $"{infor.eTypeSkin}{infor.id}";
        SetImg();
        ShowAvailability();
        // The rarity's number is the index, so SkinArt.Frames needs a picture for each rarity, in
        // the order of the enum.
        frameItem.Picture = frameSprites[(int)infor.skinRarity];
    }

    public void SetImg()
    {
        var isBlock = myInfor.eTypeSkin == ETypeSkin.Block;
        // Both are set each time, because a reused cell may still show the other kind.
        objBlockMain.Owner.SetActive(isBlock);
        kingGraphic.Owner.SetActive(!isBlock);
        if (isBlock)
            objBlockMain.Show(myInfor.id);
        else
            MixSkinManager.Instance.SetSkinSkeleton(kingGraphic, KingState.Skin + myInfor.id);
    }

    public void CheckItem(int selectedId)
    {
        // Init leaves the selection mark alone, so a newly filled cell needs this call to show it
        // correctly.
        iconSelect.SetActive(selectedId == myInfor.id);
        // The skin may have been unlocked since the cell was filled.
        ShowAvailability();
    }

    public void SelectButtonClick()
    {
        // A locked skin is passed on as well, with false as the second argument.
        SkinShopPopup.Instance.ItemSkinClick(myInfor, GameData.Instance.CheckSkinUnlock(myInfor));
        AudioManager.Instance.Shot(eSoundName.ButtonClick);
    }

    protected override void OnFirstFrame() => selectButton.Clicked += SelectButtonClick;

    [Template(TemplatePath)]
    private static void Build(SceneObject root)
    {
        var cell = root.Add(new UiRect());
        // The parts are created in the order written, the frame first, so the padlock and the
        // notice come to lie over the picture. The button sits on the root, which makes the whole
        // cell the place to tap.
        root.Add(new ItemSkinShop
        {
            frameItem = cell.Stretched(SkinArt.Frames[0], At.Fill()),
            frameSprites = SkinArt.Frames,
            kingGraphic = cell.King(At.Bottom(4, 36), 172),
            objBlockMain = BlockPreview.Build(cell, At.Centre(0, 6), columns: 2, size: 64),
            lockSkin = cell.Image("ui/wardrobe#padlock", At.BottomRight(-38, 44, 66)).Owner,
            objCommingSoon = cell.Text("Skins.ComingSoon", At.Fill(20), 38).Owner,
            iconSelect = cell.Stretched("ui/wardrobe#chosen", At.Fill(-8)).Owner,
            selectButton = root.Add(new Button()),
        });
    }

    private void ShowAvailability()
    {
        // There are three states: a coming skin shows only the notice and cannot be tapped, a
        // locked one shows the padlock but can be, and an unlocked one shows neither.
        lockSkin.SetActive(!myInfor.isCommingSoon && !GameData.Instance.CheckSkinUnlock(myInfor));
        objCommingSoon.SetActive(myInfor.isCommingSoon);
        selectButton.Interactable = !myInfor.isCommingSoon;
    }
}
