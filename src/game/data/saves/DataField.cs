namespace Sorvex.SaveData;

/// <summary>Everything that the game remembers between runs: one field for each <see cref="eData"/> key, of the same name.</summary>
public sealed class DataField
{
    // First launch, consent and adverts
    public bool FirstOpen;
    public bool FirstPlay = true;
    public bool Rated;
    public bool RemoveAds;
    public bool GDPR = true;
    public bool GDPRShowed;
    public int countAds; // Remove-ads offers so far; raised in memory only.

    // Sound and vibration
    public bool MuteAll;
    public bool Music = true;
    public bool SoundFX = true;
    public bool Vibrate = true;
    public float MasterVolume = 1;
    public float MusicVolume = 1;
    public float SoundFXVolume = 1;

    // Balances and totals
    public int Coin;
    public int Diamond;
    public int VictoryCount;
    public int LoseCount;
    public string NamePlayer = "";
    public int ReplayCount;

    // Levels
    public int CurrentLevel = 1; // A position in the level order, not a scene number.
    public int LevelUnlocked;
    public int LevelProgress = 3; // Levels counted in the current progress stage.
    public int LevelProgressIndex;
    public int LevelHaveWoodStatus; // Wear of the raft that level 8 builds and levels 9 and 10 sail.
    public List<int> ListLevelUnlockID = [0];
    public Dict<int, LevelPlayInfoData> DictLevelPlayInfoData = [];

    // Outfits and chests
    public int SkinSelectedID;
    public int CrownSelectedID;
    public int CloakSelectedID;
    public int BootsSelectedID;
    public int WeaponSelectedID;
    public int TrySkinSelectedID = -1;
    public int LastSkinSelectedID;
    public List<int> ListSkinUnlockedID = [0];
    public List<SkinAdsProgress> ListSkinAdsID = [];
    public List<ChestAdsProgress> ListChestAdsID = [];

    // Daily reward, advert gate and spin wheel
    public int DayLogin; // Index of the next daily reward.
    public long DayClamReward = 1; // Ticks of the last daily claim.
    public int CountGamePlay; // Level starts since the last level-end interstitial.
    public float StartAngleSpin;
    public bool FirstTimeOpenSpin;
    public bool CanSpin;
    public string TimeSpin = DateText.Write(Time.Now);
    public float CountDownTimeSpin = -1; // Seconds until the free spin returns; -1 when no countdown runs.
    public int CountSpin;
    public List<int> ListIdSkinSpin = [];

    // Skin progress and language
    public int ProgressSkinVictoryCurrentCount;
    public List<int> ListIdSkinVictoryProgressDisplayed = [];
    public string CurrentLanguage = "English";

    // Kingdom, special offer and raids
    public int CurrentIdCity;
    public int CurrentIdChest = -1; // The highest city whose chest was opened.
    public int CurrentIdLand;
    public List<CityData> ListCityDatas = [];
    public List<int> lstWatchedAdsSkin = [0, 0, 0];
    public long SpecialOfferTimeStart = Time.Now.Ticks;
    public bool IsCountDownSpecialOfferTime;
    public List<ReportData> ReportDatas = [];
    public int Shield;
    public int Bomb;
    public bool IsChangeReport;
    public string LastTimeIsAttacked = DateText.Write(Time.Now);
    public string LastTimeShowReport = DateText.Write(Time.Now);
    public List<int> ListChestCityClaimed = [];

    // Tutorials and stories
    public bool IsShowTutLv6;
    public bool IsShowTutBuyChest;
    public bool IsShowTutLv11; // The tutorial about the chest won in level 11 is due.
    public bool IsShowTutLv14;
    public bool IsOpenOneTimeSpecialPopup;
    public bool IsShowCutScenePullPin = true;
    public bool IsTutPullPin = true;

    // One-time offer and notifications
    public int LvShowOfferPopup;
    public bool IsBuyOfferPopup;
    public long TimeShowOfferPopup;
    public Dict<int, ETypeNotification> DictNotification = [];
    public int CountOpenByNoti;
    public List<int> ListCountNotiWithType = [0, 0, 0, 0, 0];

    // Gifts, level selection and block skins
    public bool IsShowAdsHw; // The event outfit gift has been offered.
    public bool IsSelectLevel; // Levels are picked from level selection, which silences level analytics.
    public int LevelPlayPrevious;
    public bool IsShowCutSceneEndPullPin = true;
    public int CountOpenKingdom;
    public bool IsSelectLevelTut;
    public List<int> ListBlockUnlockedID = [0];
    public int BlockSelectedID;
    public bool IsTutUnlockKingdom;
    public List<int> ListShowAdsBlockHW = []; // Event block skins whose gift has been offered.
}
