namespace Marrowvale.Modes;

/// <summary>The game manager of an unravel level, where play starts at once.</summary>
public sealed class UnravelCircleGameManager : GameManager
{
    public override void SkipLevel(AnalyticID.LocationTracking location)
    {
        base.SkipLevel(location);
        GameData.Instance.LoadSceneGame(useTransitionFX: false);
    }

    public override void ReplayLevel(AnalyticID.LocationTracking location)
    {
        base.ReplayLevel(location);
        SceneLoadManager.Instance.LoadCurrentScene();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        PlayGame();
    }
}
