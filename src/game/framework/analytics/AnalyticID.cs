namespace Sorvex.Analytics;

/// <summary>The analytics vocabulary. Member names are sent as text, so renaming one changes the reports.</summary>
public static class AnalyticID
{
    /// <summary>The kind of advert or sale.</summary>
    public enum AdsType
    {
        none, banner, interstitial, rewarded, iap, app_open,
    }

    /// <summary>How far an advert or a purchase has come.</summary>
    public enum MonetizationState
    {
        none, click, loaded, completed, pending, load_failed, show_failed, deny, show_success, close, failed, request, show_request,
    }

    /// <summary>Whether currency came or went.</summary>
    public enum GameEconomyState
    {
        none, spend, earn,
    }

    /// <summary>Which chest was opened, and how it was paid for.</summary>
    public enum ChestTypeOpen
    {
        com_chest_ads, rare_chest_ads, epic_chest_ads, rare_chest_buy, com_chest_buy, epic_chest_buy,
    }

    /// <summary>The stages of a level attempt.</summary>
    public enum GamePlayEvent
    {
        none, game_start, game_playing, game_end,
    }

    /// <summary>How an attempt stands; also the gameplay status.</summary>
    public enum GamePlayState
    {
        none, victory, lose, die, revive, quit, skip, pause, playing, replay,
    }

    /// <summary>Parameter keys of the game-play events.</summary>
    public enum GamePlayParam
    {
        none, level, mode, map, location, state,
    }

    /// <summary>What was done with a skin.</summary>
    public enum GameSkinState
    {
        none, unlock, trying, select, preview,
    }

    /// <summary>How the player left.</summary>
    public enum UseBehaviourState
    {
        none, app_quit, uninstall,
    }

    /// <summary>The puzzle modes beside the rescue levels.</summary>
    public enum GameModeName
    {
        none, pinpull, unravel,
    }

    /// <summary>Screens and popups.</summary>
    public enum ScreenID
    {
        none, home, gameplay, setting, shop, skin_shop, spin, daily_reward, victory, lose, revive, pause, newSkinPopup, selectMode,
        boosterBattle, newskin, skill, special, selectmode, more_diamond, more_coin, more_time, win_mode_run, editProfile, booster,
        boosterRunMode, gameplayRunMode, gameplayRglMode, shieldPopup, openChestPopup, city_menu, attack_screen, upgrade_city_popup,
        get_bomb_popup, report_popup, reward_popup, stole_panel, star_reward_panel, map_menu, skin_chest_popup, remove_ads_popup,
        more_coin_popup, one_time_offer_popup, open_skin_hlw_popup,
    }

    /// <summary>Buttons.</summary>
    public enum ButtonID
    {
        none, play, home, close, setting, sound, music, vibration, more_coin, more_diamond, ads_coin_iap, ads_diamond_iap, restore_iap,
        remove_ads, no_thanks, get, trying, select, pause, replay, resume, buy_free, buy_by_iap, buy_by_diamond, buy_by_coin, open_free,
        open_by_ads, open_by_coin, open_by_diamond, x2_reward_free, x2_reward_ads, get_it, continues, revive_free, revive_ads,
        rewards_free, rewards_ads, open_spin, spin_free, spin_ads, shop_iap, shop_skin, special, morecoin, morediamond, selectMode1,
        selectMode2, selectMode3, selectMode4, moregame, selectMode5, selectMode6, selectMode7, randomByCoin, randomByDiamond, open,
        spin_btn_click_noti, spin_btn_click, btn_back, btn_report_popup, btn_upgrade_popup, btn_attack_popup, get_reward, attack,
        open_daily_reward, open_city, open_language, equipment, open_skin_chest_popup, unlock, upgrade, repair, open_quest, stole_ads,
        stole_free, got_it, report, kingdom, daily_btn_click, one_time_offer, lost_it, get_skin, btn_select_level, skip,
    }

    /// <summary>Where an advert, a purchase or a payment took place.</summary>
    public enum LocationTracking
    {
        none, main_menu, gameplay, spin_popup, daily_reward_popup, skin_popup, shop_popup, coin_pack_shop, diamond_pack_shop,
        coin_ads_shop, diamond_ads_shop, lose_popup, victory_popup, x2_reward_victory, revive_popup, x2_reward_spin,
        unlock_by_diamond_skin_popup, unlock_by_coin_skin_popup, random_skin_coin, random_skin_diamond, more_coin_skin_popup,
        unlock_by_ads_skin_popup, new_skin_popup, more_time_popup, booster_popup, bonus_diamond_ads_shop, x2_daily_reward,
        bonus_x2_daily_reward, bonus_more_time, bonus_revive_popup, bonus_try_skill, skill_popup, coin_ads_shop_skin, bonus_skin_popup,
        bonus_coin_ads_skin_popup, bonus_skin_ads_skin_popup, unlock_skin_ads_skin_popup, bonus_x2_reward_victory, close_victory_popup,
        bonus_get_new_skin, get_new_skin, get_diamond_new_skin, spin_ads, bonus_spin_ads, bonus_x2_reward_spin, setting_replay,
        setting_back_home, splash, x2_attack_bonus, upgrade_city_popup, city_attack, city_report, claim_checst_city_x2, city_node,
        gameplay_replay, play_click, item_skin_chest_openAds, skin_chest_popup, open_chest_popup, lose_replay, lose_back_home,
        bonus_x2_reward, more_coins_popup, one_time_offer, open_skin_hlw_popup,
    }

    /// <summary>Event tokens of an attribution service; empty until one issues them.</summary>
    public static class AdjustEventToken
    {
        public const string first_open = "";
        public const string inter_click = "";
        public const string inter_impression = "";
        public const string reward_click = "";
        public const string reward_completed = "";
        public const string reward_impression = "";
    }
}
