/*
 * Shows one type of skin at a time in a grid of reused cells, with the chosen skin on the stage
 * and a button to suit it. SetupItemSkinSHop fills the grid for a tab and ItemSkinClick takes a
 * picked skin; both go through Preview, which sets _idSkinSelect and refreshes cells, buttons and
 * stage. EquipClick saves that choice and posts ChangeSkin. The page listens to the same event, so
 * a skin changed elsewhere refreshes it too.
 */
using static Sorvex.Analytics.AnalyticID;

/// <summary>The main menu's skin page: try on outfits and block skins, wear those that are owned, seek the rest in chests.</summary>
public sealed partial class SkinShopPopup : SingletonBehaviour<SkinShopPopup>
{
    public readonly List<ItemSkinShop> listItemShop = [];

    public required Skeleton kingSpine;
    public required BlockPreview objBlockMain;
    public required SkinSelectionController tabs;
    public required ScrollView grid;
    public required Button equipButton, getSharpButton, equippedButton;
    public required List<Particles> listParticle;
    public SceneObject? objLock;

    private List<SkinResourceInfo> listSkinResInfor = [];
    /// <summary>
    /// No tab has index -1, so the first setup gets past the early return.
    /// </summary>
    private int _idCurrentTypeSKin = -1;

    /// <summary>The skin in the preview, which need not be the one that is worn.</summary>
    private int _idSkinSelect;

    /// <summary>The skin of the current tab that is worn.</summary>
    public int IDSkinSelected => Enum.IsDefined(Tab) ? Data.GetSkinSelectedID(Tab) : 0;

    private static GameData Data => GameData.Instance;

    private ETypeSkin Tab => (ETypeSkin)_idCurrentTypeSKin;

    public void SetupItemSkinSHop(int idTypeSKin)
    {
        if (idTypeSKin == _idCurrentTypeSKin)
            return;
        _idCurrentTypeSKin = idTypeSKin;
        listSkinResInfor.Clear();
        Data.GetListSkinResourceInfor(type => type == Tab, null, ref listSkinResInfor);

        // Cells are added when there are too few and otherwise reused: after 12 outfits, 7 blocks
        // leave 5 cells hidden.
        while (listItemShop.Count < listSkinResInfor.Count)
            listItemShop.Add(Templates.Create(ItemSkinShop.TemplatePath, grid.Content.Owner)!.Get<ItemSkinShop>());
        foreach (var (index, cell) in listItemShop.Index())
        {
            cell.Owner.SetActive(index < listSkinResInfor.Count);
            if (index < listSkinResInfor.Count)
                cell.Init(listSkinResInfor[index]);
        }

        Preview(IDSkinSelected);
        ScrollToWornSkin();
    }

    public void ItemSkinClick(SkinResourceInfo infor, bool isUnlockPiece)
    {
        Preview(infor.id);
        if (!isUnlockPiece)
            Track(GameSkinState.preview);
    }

    public void EquipClick()
    {
        // Saved first, because CheckButton compares the preview with the worn skin; that is what
        // turns Equip into Equipped.
        Data.SetSkingSelectedID(_idSkinSelect, Tab);
        CheckItemSkin(_idSkinSelect);
        Data.VibrateButton();
        AudioManager.Instance.Shot(eSoundName.UI_EQUIP_COSMETIC);
        this.PostEvent(EventID.ChangeSkin);
        Track(GameSkinState.select);
    }

    public void GetSharpClick()
    {
        Data.VibrateButton();
        CanvasManager.Instance.Push(eUIName.SkinChestPopup);
    }

    public void PlayParticle()
    {
        foreach (var particles in listParticle)
        {
            // Stopped first so that a second click restarts the burst.
            particles.Stop();
            particles.Play();
        }
    }

    public void CheckItemSkin(int idSelected)
    {
        listItemShop.ForEach(cell => cell.CheckItem(idSelected));
        CheckButton();
    }

    public void CheckPieceSkin() => CheckItemSkin(IDSkinSelected);

    public void CheckButton()
    {
        // One button shows in each case: chests for a skin not owned, Equip for one owned but not
        // worn, Equipped for the worn one.
        var owned = Data.CheckSkinUnlock(_idSkinSelect, Tab);
        getSharpButton.Owner.SetActive(!owned);
        equipButton.Owner.SetActive(owned && IDSkinSelected != _idSkinSelect);
        equippedButton.Owner.SetActive(owned && IDSkinSelected == _idSkinSelect);
    }

    public void SetImgShop(int idTypeSKin)
    {
        var type = (ETypeSkin)idTypeSKin;
        if (!Enum.IsDefined(type))
            return;
        kingSpine.Owner.SetActive(type == ETypeSkin.OutFit);
        objBlockMain.Owner.SetActive(type == ETypeSkin.Block);
        if (type == ETypeSkin.Block)
            objBlockMain.Show(_idSkinSelect);
        else
            MixSkinManager.Instance.SetSkinSkeleton(kingSpine, KingState.Skin + Math.Clamp(_idSkinSelect, 0, Data.TotalSkinKing));
    }

    public void CheckUnlock() => objLock?.SetActive(Data.LevelUnlocked < Data.levelUnlockChest);

    public void SetKingSkin(Component? sender, object? param)
    {
        CheckPieceSkin();
        SetImgShop(_idCurrentTypeSKin);
    }

    protected override void OnEnable()
    {
        SetupItemSkinSHop((int)ETypeSkin.OutFit);
        // Sets the bar without a slide, as the page opens on outfits whichever tab it was left on.
        tabs.ChangeItemSelection(_idCurrentTypeSKin);
        listParticle.ForEach(particles => particles.Stop());
        CheckUnlock();
        // Repeated here because SetupItemSkinSHop returns before its own scroll when outfits were
        // already showing.
        ScrollToWornSkin();
    }

    protected override void OnFirstFrame()
    {
        this.RegisterListener(EventID.ChangeSkin, SetKingSkin);
        equipButton.Clicked += EquipClick;
        getSharpButton.Clicked += GetSharpClick;
    }

    private void Preview(int id)
    {
        // Set before CheckItemSkin, whose CheckButton reads it.
        _idSkinSelect = id;
        CheckItemSkin(id);
        SetImgShop(_idCurrentTypeSKin);
    }

    private void ScrollToWornSkin()
    {
        // Arranged first so that the content has its size before the position is set.
        grid.Content.Owner.Get<GridLayout>().Arrange();
        // With five columns and two rows in view, indexes 0 to 9 scroll to the top (1) and 10
        // onwards to the end (0). A skin not found gives -1, which also means the top.
        grid.Progress = listSkinResInfor.FindIndex(skin => skin.id == IDSkinSelected) < Columns * RowsInView ? 1 : 0;
    }

    private void Track(GameSkinState state) =>
        TrackingManager.Instance.TrackGameSkin("skin", _idSkinSelect, state, LocationTracking.skin_popup);
}
