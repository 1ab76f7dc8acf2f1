using static Sorvex.Analytics.AnalyticID;

namespace Marrowvale.UI;

/// <summary>The ways out of a level that several screens offer.</summary>
public static class LevelExits
{
    public static void GoHome() => SceneLoadManager.Instance.LoadSceneHome(useTransitionFX: true);

    /// <summary>Reloads the level. The early levels and the first few replays are free; after those an interstitial comes first.</summary>
    public static void Replay(LocationTracking advertLocation)
    {
        GameData.ReplayClickCount++;
        var adverts = FirebaseRemote.Instance.GetShowAdsConfig();
        if (GameData.Instance.CurrentLevel < adverts.LevelReplayAds || GameData.ReplayClickCount < adverts.ReplayShowAds)
            Reload();
        else
            AfterInterstitial(advertLocation, Reload);
    }

    /// <summary>Goes on whether or not an advert could be shown. One that was shown counts towards the offer to remove adverts.</summary>
    public static void AfterInterstitial(LocationTracking location, Action next) =>
        API.Instance.ShowFull(shown =>
        {
            if (shown)
                GameData.Instance.ShowRemoveAdsPopup(false);
            next();
        }, location);

    /// <summary>Reports what the player did with the current level, and where.</summary>
    public static void Track(GamePlayEvent what, LocationTracking? location, GamePlayState? state)
    {
        var details = new Dictionary<string, object>();
        if (location is not null)
            details[nameof(GamePlayParam.location)] = location;
        if (state is not null)
            details[nameof(GamePlayParam.state)] = state;
        TrackingManager.Instance.TrackGamePlay(what, GameData.Instance.CurrentLevel, GameModeName.none, details);
    }

    private static void Reload()
    {
        if (GameManager.IsInstanceValid)
            GameManager.Instance.IsAbandoned = true;
        SceneLoadManager.Instance.LoadCurrentScene();
    }
}
