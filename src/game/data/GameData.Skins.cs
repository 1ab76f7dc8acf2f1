/// <summary>The outfits and block skins that the player owns, wears and is working towards.</summary>
public sealed partial class GameData
{
    /// <summary>The level from which chests are on sale.</summary>
    public int levelUnlockChest = 12;

    /// <summary>The highest outfit id.</summary>
    public int TotalSkinKing = 9;

    /// <summary>
    /// Choosing the outfit already worn neither writes nor saves. After loading, an id that the
    /// skin table does not know is replaced by the default, since SkinName would otherwise name an
    /// outfit with no table entry.
    /// </summary>
    public int SkinSelectedID { get => Data.SkinSelectedID; set => StoreIfChanged(ref Data.SkinSelectedID, value, eData.SkinSelectedID); }

    public int CrownSelectedID
    {
        get => Data.CrownSelectedID;
        set => StoreIfChanged(ref Data.CrownSelectedID, value, eData.CrownSelectedID);
    }

    public int CloakSelectedID
    {
        get => Data.CloakSelectedID;
        set => StoreIfChanged(ref Data.CloakSelectedID, value, eData.CloakSelectedID);
    }

    public int BootsSelectedID
    {
        get => Data.BootsSelectedID;
        set => StoreIfChanged(ref Data.BootsSelectedID, value, eData.BootsSelectedID);
    }

    /// <summary>
    /// The same check after loading goes through CurrentBlockResourceInfo: when that is null, this
    /// id falls back to the default.
    /// </summary>
    public int BlockSelectedID
    {
        get => Data.BlockSelectedID;
        set => StoreIfChanged(ref Data.BlockSelectedID, value, eData.BlockSelectedID);
    }

    public List<int> LstWatchedAdsSkin => Data.lstWatchedAdsSkin;
    public List<int> ListShowAdsBlockHw => Data.ListShowAdsBlockHW;

    /// <summary>
    /// The table is asked again on each read, so the result follows BlockSelectedID at once. It is
    /// null when the lookup finds no entry.
    /// </summary>
    public BlockNormal? CurrentBlockResourceInfo => GetSkinResourceInfo<BlockNormal>(BlockSelectedID, ETypeSkin.Block);

    /// <summary>The name of the equipped outfit in the king's rig.</summary>
    public string SkinName => KingState.Skin + SkinSelectedID;

    /// <summary>
    /// An id already in the list is neither added nor saved again, so unlocking twice is harmless.
    /// </summary>
    public void UnlockSkin(int id) => AddIfAbsent(Data.ListSkinUnlockedID, id, eData.ListSkinUnlockedID);

    public void UnlockBlock(int id) => AddIfAbsent(Data.ListBlockUnlockedID, id, eData.ListBlockUnlockedID);

    public void UnlockSKin(SkinResourceInfo infor) => UnlockSKin(infor.id, infor.eTypeSkin);

    /// <summary>
    /// A type other than these two unlocks nothing, while CheckSkinUnlock treats everything but
    /// Block as an outfit. A new ETypeSkin member needs a branch in both.
    /// </summary>
    public void UnlockSKin(int id, ETypeSkin eTypeSkin)
    {
        if (eTypeSkin == ETypeSkin.Block)
            UnlockBlock(id);
        else if (eTypeSkin == ETypeSkin.OutFit)
            UnlockSkin(id);
    }

    public bool CheckSkinUnlock(SkinResourceInfo infor) => CheckSkinUnlock(infor.id, infor.eTypeSkin);

    public bool CheckSkinUnlock(int id, ETypeSkin eTypeSkin) =>
        (eTypeSkin == ETypeSkin.Block ? Data.ListBlockUnlockedID : Data.ListSkinUnlockedID).Contains(id);

    public int GetSkinSelectedID(ETypeSkin eTypeSkin) => eTypeSkin == ETypeSkin.Block ? BlockSelectedID : SkinSelectedID;

    /// <summary>
    /// Assigning through the properties means that an unchanged id is not saved. Ownership is not
    /// asked here; a caller that depends on it calls CheckSkinUnlock first.
    /// </summary>
    public void SetSkingSelectedID(int id, ETypeSkin eTypeSkin)
    {
        if (eTypeSkin == ETypeSkin.Block)
            BlockSelectedID = id;
        else if (eTypeSkin == ETypeSkin.OutFit)
            SkinSelectedID = id;
    }

    public SkinResourceInfo? GetSkinResourceInfo(int id, ETypeSkin eTypeSkin) => GetSkinResourceInfo<SkinResourceInfo>(id, eTypeSkin);

    public T? GetSkinResourceInfo<T>(int id, ETypeSkin eTypeSkin)
        where T : SkinResourceInfo => skinResourceData.GetSkinResourceInfo<T>(id, eTypeSkin);

    /// <inheritdoc cref="SkinResourceData.GetListSkinResourceInfor"/>
    public void GetListSkinResourceInfor(
        Func<ETypeSkin, bool>? typeFilter, Func<SkinResourceInfo, bool>? entryFilter, ref List<SkinResourceInfo> result) =>
        skinResourceData.GetListSkinResourceInfor(typeFilter, entryFilter, ref result);

    /// <summary>The obtainable outfits that the player does not own.</summary>
    public List<int> ListIdSkinLock() =>
        [.. (FirebaseRemote.Instance.GetSkinConfig().ListTotalSkin ?? []).Where(id => !CheckSkinUnlock(id, ETypeSkin.OutFit))];

    /// <summary>
    /// A read that can write: for an unknown id 4 it adds and saves an entry of (4, 0), and the
    /// next call returns that same entry. Later changes to the returned entry must be saved by the
    /// caller.
    /// </summary>
    public SkinAdsProgress GetSkinAdsProgress(int id)
    {
        if (ListSkinAdsID.Find(entry => entry.id == id) is { } known)
            return known;

        var progress = new SkinAdsProgress(id, 0);
        ListSkinAdsID.Add(progress);
        SaveGameData.SaveData(eData.ListSkinAdsID, ListSkinAdsID);
        return progress;
    }

    /// <summary>
    /// Unlike GetSkinAdsProgress, this creates nothing, so the caller must handle null for a chest
    /// without progress.
    /// </summary>
    public ChestAdsProgress? GetChesAdsProgress(int id) => ListChestAdsID.Find(entry => entry.id == id);

    public void SetChestAdsProgress(ChestAdsProgress progressSet)
    {
        // A known entry is updated in place, which keeps it current for anyone holding it.
        // Otherwise the object passed in becomes the list's own entry, and later changes to it
        // show there too.
        if (GetChesAdsProgress(progressSet.id) is { } known)
            (known.currentProgress, known.count) = (progressSet.currentProgress, progressSet.count);
        else
            ListChestAdsID.Add(progressSet);

        SaveGameData.SaveData(eData.ListChestAdsID, ListChestAdsID);
    }

    public bool IsSkinVictoryProgressDisplayed(int id) => ListIdSkinVictoryProgressDisplayed.Contains(id);

    public void SetSkinVictoryProgressDisplay(int id) =>
        AddIfAbsent(ListIdSkinVictoryProgressDisplayed, id, eData.ListIdSkinVictoryProgressDisplayed);

    public void ClearSkinVictoryProgressDisplay()
    {
        ListIdSkinVictoryProgressDisplayed.Clear();
        SaveGameData.SaveData(eData.ListIdSkinVictoryProgressDisplayed, ListIdSkinVictoryProgressDisplayed);
    }

    /// <summary>
    /// The index must already exist: a list of 3 accepts 0 to 2, and 3 throws before anything is
    /// saved.
    /// </summary>
    public void AddLstWatchedAdsSkin(int index, int numAds)
    {
        lstWatchedAdsSkin[index] = numAds;
        SaveGameData.SaveData(eData.lstWatchedAdsSkin, lstWatchedAdsSkin);
    }

    /// <summary>
    /// No check for repeats is made, so adding the same id twice stores it twice.
    /// </summary>
    public void AddListShowAdsBlockHw(int id)
    {
        ListShowAdsBlockHw.Add(id);
        SaveGameData.SaveData(eData.ListShowAdsBlockHW, ListShowAdsBlockHw);
    }
}
