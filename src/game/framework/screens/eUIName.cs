namespace GameTool;

/// <summary>The screens and popups. A screen's template is registered under one of these ids.</summary>
public enum eUIName
{
    None,
    MainMenu,
    GamePlayMenu,
    SettingPopup,
    VictoryPopup,
    LosePopup,
    RevivePopup,
    SpinPopup,
    RewardPopup,
    DailyRewardPopup,
    CityMenu,
    UpgradeCityPopup,
    AttackScreen,
    ReportPopup,
    CoinOfferScreen,
    OpenChestPopup,
    SkinChestPopup,
    ShieldPopup,
    MoreCoinPopup,
    RemoveAdsPopup,
    OneTimeOfferPopup,
    OpenSkinHLWPopup,
}
