using static Sorvex.Analytics.AnalyticID;

namespace Marrowvale.Services;

/// <summary>
/// When the house has an interstitial to show. Several buttons ask for one whatever the configuration says (the pause popup's
/// way home, the daily reward), so it is here that the configured limits hold for every request.
/// </summary>
internal sealed class HouseManners
{
    private int? gamesAtLastInterstitial;

    public bool AllowInterstitial
    {
        get
        {
            var limits = FirebaseRemote.Instance.GetShowAdsConfig();
            if (Scenes.Current == SceneLoadManager.nameSceneHome)
                return limits.ShowAdsInHome;

            var data = GameData.Instance;
            var isRested = gamesAtLastInterstitial is not { } last || data.GamesThisRun - last >= limits.LevelShowAds;
            var isLost = GameManager.IsInstanceValid && GameManager.Instance.gameplayStatus == GamePlayState.lose;
            return isRested && (isLost ? limits.ShowAdsAfterLose : data.CurrentLevel >= limits.LevelStartShowAds);
        }
    }

    public void NoteInterstitial() => gamesAtLastInterstitial = GameData.Instance.GamesThisRun;
}
