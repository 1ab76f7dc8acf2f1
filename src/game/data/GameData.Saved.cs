/// <summary>The write-through properties that do nothing but store their value and save their key.</summary>
public sealed partial class GameData
{
    // First launch, consent and adverts
    public bool FirstOpen { get => Data.FirstOpen; set => Store(ref Data.FirstOpen, value, eData.FirstOpen); }
    /// <summary>
    /// Store puts the value in memory first and then hands the key and value to
    /// SaveGameData.SaveData, without comparing old and new. Setting true over true therefore saves
    /// again, unlike the StoreIfChanged setters behind the selected skins.
    /// </summary>
    public bool FirstPlay { get => Data.FirstPlay; set => Store(ref Data.FirstPlay, value, eData.FirstPlay); }
    public bool Rated { get => Data.Rated; set => Store(ref Data.Rated, value, eData.Rated); }
    /// <summary>
    /// The field and the key must name the same entry. Store cannot check the pair, so a mismatch
    /// would change one value in memory and save it under the key of another.
    /// </summary>
    public bool RemoveAds { get => Data.RemoveAds; set => Store(ref Data.RemoveAds, value, eData.RemoveAds); }
    public bool GDPR { get => Data.GDPR; set => Store(ref Data.GDPR, value, eData.GDPR); }
    public bool GDPRShowed { get => Data.GDPRShowed; set => Store(ref Data.GDPRShowed, value, eData.GDPRShowed); }
    /// <summary>
    /// An increment such as countAds++ runs the getter and then the setter, so 4 becomes 5 in
    /// memory and is saved in the same statement.
    /// </summary>
    public int countAds { get => Data.countAds; set => Store(ref Data.countAds, value, eData.countAds); }

    // Sound and vibration
    public bool MuteAll { get => Data.MuteAll; set => Store(ref Data.MuteAll, value, eData.MuteAll); }
    /// <summary>
    /// Store takes its target by ref, so the member of DataField has to be a field; turned into a
    /// property, it would no longer compile here.
    /// </summary>
    public bool Music { get => Data.Music; set => Store(ref Data.Music, value, eData.Music); }
    public bool SoundFX { get => Data.SoundFX; set => Store(ref Data.SoundFX, value, eData.SoundFX); }
    public bool Vibrate { get => Data.Vibrate; set => Store(ref Data.Vibrate, value, eData.Vibrate); }
    /// <summary>
    /// The setter takes the number as it comes. The range of 0 to 1 is enforced when
    /// OnAllDataLoaded runs: a loaded 1.5 is brought to 1, -0.2 to 0, and NaN to 1. The two volumes
    /// below follow the same rule.
    /// </summary>
    public float MasterVolume { get => Data.MasterVolume; set => Store(ref Data.MasterVolume, value, eData.MasterVolume); }
    public float MusicVolume { get => Data.MusicVolume; set => Store(ref Data.MusicVolume, value, eData.MusicVolume); }
    public float SoundFXVolume { get => Data.SoundFXVolume; set => Store(ref Data.SoundFXVolume, value, eData.SoundFXVolume); }

    // Balances and totals
    public int Diamond { get => Data.Diamond; set => Store(ref Data.Diamond, value, eData.Diamond); }
    public int VictoryCount { get => Data.VictoryCount; set => Store(ref Data.VictoryCount, value, eData.VictoryCount); }
    public int LoseCount { get => Data.LoseCount; set => Store(ref Data.LoseCount, value, eData.LoseCount); }
    public string NamePlayer { get => Data.NamePlayer; set => Store(ref Data.NamePlayer, value, eData.NamePlayer); }
    public int ReplayCount { get => Data.ReplayCount; set => Store(ref Data.ReplayCount, value, eData.ReplayCount); }

    // Levels
    public int LevelProgress { get => Data.LevelProgress; set => Store(ref Data.LevelProgress, value, eData.LevelProgress); }

    public int LevelProgressIndex
    {
        get => Data.LevelProgressIndex;
        set => Store(ref Data.LevelProgressIndex, value, eData.LevelProgressIndex);
    }

    public int LevelHaveWoodStatus
    {
        get => Data.LevelHaveWoodStatus;
        set => Store(ref Data.LevelHaveWoodStatus, value, eData.LevelHaveWoodStatus);
    }

    /// <summary>
    /// This hands out the live list and has no setter, so adding an id through it changes memory
    /// alone. Code that changes the list must also call SaveGameData.SaveData with
    /// eData.ListLevelUnlockID.
    /// </summary>
    public List<int> ListLevelUnlockID => Data.ListLevelUnlockID;

    /// <summary>
    /// The setter runs only when the whole dictionary is assigned. After changing an entry through
    /// the getter, assign the dictionary back to this property, or save its key directly, to have
    /// the change written.
    /// </summary>
    public Dict<int, LevelPlayInfoData> DictLevelPlayInfoData
    {
        get => Data.DictLevelPlayInfoData;
        set => Store(ref Data.DictLevelPlayInfoData, value, eData.DictLevelPlayInfoData);
    }

    // Outfits and chests
    public int WeaponSelectedID { get => Data.WeaponSelectedID; set => Store(ref Data.WeaponSelectedID, value, eData.WeaponSelectedID); }

    public int TrySkinSelectedID
    {
        get => Data.TrySkinSelectedID;
        set => Store(ref Data.TrySkinSelectedID, value, eData.TrySkinSelectedID);
    }

    public int LastSkinSelectedID
    {
        get => Data.LastSkinSelectedID;
        set => Store(ref Data.LastSkinSelectedID, value, eData.LastSkinSelectedID);
    }

    /// <summary>
    /// UnlockSkin adds to this list and CheckSkinUnlock searches it, so it decides which outfits
    /// count as owned. Assigning a new list replaces the object: a reference taken earlier then
    /// points at a list that the ownership checks no longer read. The setter does not remove
    /// duplicates, whereas UnlockSkin refuses to add one.
    /// </summary>
    public List<int> ListSkinUnlockedID
    {
        get => Data.ListSkinUnlockedID;
        set => Store(ref Data.ListSkinUnlockedID, value, eData.ListSkinUnlockedID);
    }

    /// <summary>
    /// GetSkinAdsProgress fills this list on demand, adding an entry with a count of 0 the first
    /// time an id is asked for. An id may thus be missing here until then.
    /// </summary>
    public List<SkinAdsProgress> ListSkinAdsID => Data.ListSkinAdsID;

    /// <summary>
    /// SetChestAdsProgress changes or adds one entry and then saves the entire list under this key,
    /// so progress for one chest is never written on its own.
    /// </summary>
    public List<ChestAdsProgress> ListChestAdsID
    {
        get => Data.ListChestAdsID;
        set => Store(ref Data.ListChestAdsID, value, eData.ListChestAdsID);
    }

    // Daily reward, advert gate and spin wheel
    public long DayClamReward { get => Data.DayClamReward; set => Store(ref Data.DayClamReward, value, eData.DayClamReward); }
    public int CountGamePlay { get => Data.CountGamePlay; set => Store(ref Data.CountGamePlay, value, eData.CountGamePlay); }
    public float StartAngleSpin { get => Data.StartAngleSpin; set => Store(ref Data.StartAngleSpin, value, eData.StartAngleSpin); }

    public bool FirstTimeOpenSpin
    {
        get => Data.FirstTimeOpenSpin;
        set => Store(ref Data.FirstTimeOpenSpin, value, eData.FirstTimeOpenSpin);
    }

    public bool CanSpin { get => Data.CanSpin; set => Store(ref Data.CanSpin, value, eData.CanSpin); }

    /// <summary>
    /// Each assignment is a save, so a caller that counts this down frame by frame would also save
    /// on every frame.
    /// </summary>
    public float CountDownTimeSpin
    {
        get => Data.CountDownTimeSpin;
        set => Store(ref Data.CountDownTimeSpin, value, eData.CountDownTimeSpin);
    }

    public int CountSpin { get => Data.CountSpin; set => Store(ref Data.CountSpin, value, eData.CountSpin); }
    public List<int> ListIdSkinSpin => Data.ListIdSkinSpin;

    // Skin progress and language
    public int ProgressSkinVictoryCurrentCount
    {
        get => Data.ProgressSkinVictoryCurrentCount;
        set => Store(ref Data.ProgressSkinVictoryCurrentCount, value, eData.ProgressSkinVictoryCurrentCount);
    }

    /// <summary>
    /// SetSkinVictoryProgressDisplay adds ids without repeats, and ClearSkinVictoryProgressDisplay
    /// empties this same object instead of replacing it, so anyone holding the list sees it become
    /// empty.
    /// </summary>
    public List<int> ListIdSkinVictoryProgressDisplayed
    {
        get => Data.ListIdSkinVictoryProgressDisplayed;
        set => Store(ref Data.ListIdSkinVictoryProgressDisplayed, value, eData.ListIdSkinVictoryProgressDisplayed);
    }

    /// <summary>
    /// CurrenLanguage reads and writes through this property. The setter accepts any text; it is
    /// DropImpossibleValues, after loading, that looks the value up in Localization.Languages, and
    /// on a miss marks the key as spoilt and restores the default of DataField.
    /// </summary>
    public string CurrentLanguage { get => Data.CurrentLanguage; set => Store(ref Data.CurrentLanguage, value, eData.CurrentLanguage); }

    // Kingdom, special offer and raids
    public int CurrentIdCity { get => Data.CurrentIdCity; set => Store(ref Data.CurrentIdCity, value, eData.CurrentIdCity); }
    public int CurrentIdChest { get => Data.CurrentIdChest; set => Store(ref Data.CurrentIdChest, value, eData.CurrentIdChest); }
    public int CurrentIdLand { get => Data.CurrentIdLand; set => Store(ref Data.CurrentIdLand, value, eData.CurrentIdLand); }
    public List<CityData> ListCityDatas => Data.ListCityDatas;

    /// <summary>
    /// LstWatchedAdsSkin returns this same list, read-only as a property but not in content.
    /// AddLstWatchedAdsSkin overwrites by position, so a list assigned here must already have a
    /// slot for each index used there.
    /// </summary>
    public List<int> lstWatchedAdsSkin
    {
        get => Data.lstWatchedAdsSkin;
        set => Store(ref Data.lstWatchedAdsSkin, value, eData.lstWatchedAdsSkin);
    }

    /// <summary>
    /// The value is a count of ticks. After loading, anything below 0 or beyond the first day of
    /// the year 9999 is replaced by the default, which leaves room to count days forward without
    /// passing the last date that DateTime can hold. A loaded -1 is replaced, while 0 is kept.
    /// </summary>
    public long SpecialOfferTimeStart
    {
        get => Data.SpecialOfferTimeStart;
        set => Store(ref Data.SpecialOfferTimeStart, value, eData.SpecialOfferTimeStart);
    }

    public bool IsCountDownSpecialOfferTime
    {
        get => Data.IsCountDownSpecialOfferTime;
        set => Store(ref Data.IsCountDownSpecialOfferTime, value, eData.IsCountDownSpecialOfferTime);
    }

    public List<ReportData> ReportDatas => Data.ReportDatas;
    public bool IsChangeReport { get => Data.IsChangeReport; set => Store(ref Data.IsChangeReport, value, eData.IsChangeReport); }

    public List<int> ListChestCityClaimed
    {
        get => Data.ListChestCityClaimed;
        set => Store(ref Data.ListChestCityClaimed, value, eData.ListChestCityClaimed);
    }

    // Tutorials and stories
    public bool IsShowTutLv6 { get => Data.IsShowTutLv6; set => Store(ref Data.IsShowTutLv6, value, eData.IsShowTutLv6); }

    public bool IsShowTutBuyChest
    {
        get => Data.IsShowTutBuyChest;
        set => Store(ref Data.IsShowTutBuyChest, value, eData.IsShowTutBuyChest);
    }

    public bool IsShowTutLv11 { get => Data.IsShowTutLv11; set => Store(ref Data.IsShowTutLv11, value, eData.IsShowTutLv11); }

    public bool IsOpenOneTimeSpecialPopup
    {
        get => Data.IsOpenOneTimeSpecialPopup;
        set => Store(ref Data.IsOpenOneTimeSpecialPopup, value, eData.IsOpenOneTimeSpecialPopup);
    }

    public bool IsShowCutScenePullPin
    {
        get => Data.IsShowCutScenePullPin;
        set => Store(ref Data.IsShowCutScenePullPin, value, eData.IsShowCutScenePullPin);
    }

    public bool IsTutPullPin { get => Data.IsTutPullPin; set => Store(ref Data.IsTutPullPin, value, eData.IsTutPullPin); }

    // One-time offer and notifications
    public int LvShowOfferPopup { get => Data.LvShowOfferPopup; set => Store(ref Data.LvShowOfferPopup, value, eData.LvShowOfferPopup); }
    public bool IsBuyOfferPopup { get => Data.IsBuyOfferPopup; set => Store(ref Data.IsBuyOfferPopup, value, eData.IsBuyOfferPopup); }

    /// <summary>
    /// Also a count of ticks, held to the same limits as SpecialOfferTimeStart when the data has
    /// loaded.
    /// </summary>
    public long TimeShowOfferPopup
    {
        get => Data.TimeShowOfferPopup;
        set => Store(ref Data.TimeShowOfferPopup, value, eData.TimeShowOfferPopup);
    }

    /// <summary>
    /// Changing an entry does not pass through Store, so the caller has to save
    /// eData.DictNotification itself.
    /// </summary>
    public Dict<int, ETypeNotification> DictNotification => Data.DictNotification;
    public int CountOpenByNoti { get => Data.CountOpenByNoti; set => Store(ref Data.CountOpenByNoti, value, eData.CountOpenByNoti); }
    public List<int> ListCountNotiWithType => Data.ListCountNotiWithType;

    // Gifts, level selection and block skins
    public bool IsShowAdsHw { get => Data.IsShowAdsHw; set => Store(ref Data.IsShowAdsHw, value, eData.IsShowAdsHw); }
    public bool IsSelectLevel { get => Data.IsSelectLevel; set => Store(ref Data.IsSelectLevel, value, eData.IsSelectLevel); }

    public int LevelPlayPrevious
    {
        get => Data.LevelPlayPrevious;
        set => Store(ref Data.LevelPlayPrevious, value, eData.LevelPlayPrevious);
    }

    public bool IsShowCutSceneEndPullPin
    {
        get => Data.IsShowCutSceneEndPullPin;
        set => Store(ref Data.IsShowCutSceneEndPullPin, value, eData.IsShowCutSceneEndPullPin);
    }

    public int CountOpenKingdom { get => Data.CountOpenKingdom; set => Store(ref Data.CountOpenKingdom, value, eData.CountOpenKingdom); }
    public bool IsSelectLevelTut { get => Data.IsSelectLevelTut; set => Store(ref Data.IsSelectLevelTut, value, eData.IsSelectLevelTut); }

    /// <summary>
    /// Store posts no EventID.UpdateData of its own, as the setter of Coin does. A screen that
    /// shows one of these plain values has to be refreshed by whoever sets it.
    /// </summary>
    public bool IsTutUnlockKingdom
    {
        get => Data.IsTutUnlockKingdom;
        set => Store(ref Data.IsTutUnlockKingdom, value, eData.IsTutUnlockKingdom);
    }
}
