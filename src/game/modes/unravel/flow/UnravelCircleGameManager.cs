namespace Marrowvale.Modes;

/// <summary>The game manager of an unravel level, where play starts at once.</summary>
public sealed class UnravelCircleGameManager : GameManager
{
    /// <summary>The level has already been stepped past: a replay before the popup would win it again and skip the next.</summary>
    public override void Victory()
    {
        base.Victory();
        if (GamePlayMenu.IsInstanceValid)
            GamePlayMenu.Instance.HideButton();
    }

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
