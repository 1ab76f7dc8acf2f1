/*
 * Reports a level's play, victory, loss, skip and replay to analytics. Each public tracker hands
 * Track its own counter by reference, a state, and a callback that picks the level event. Track
 * calls them back with whether this is the first time, then sends the game-play event and stores
 * the raised count.
 */
using static Sorvex.Analytics.AnalyticID;

// Each tracker reports a level event, which differs the first time, and a game-play event, and counts the occasion.
public partial class GameManager
{
    private static TrackingManager Tracking => TrackingManager.Instance;

    public virtual void TrackingPlaygame() => Track(ref levelPlayData.playCount, GamePlayState.playing, first =>
    {
        if (first)
            Tracking.TrackLevelFirstPlay(currentLevel);
        else
            Tracking.TrackLevelStartCostCenter(currentLevel);
    });

    public virtual void TrackingVictory() => Track(ref levelPlayData.victoryCount, GamePlayState.victory, first =>
    {
        if (first)
            Tracking.TrackLevelFirstVictory(currentLevel);
        else
            TrackEnd(success: true);
    });

    public virtual void TrackingLose() => Track(ref levelPlayData.loseCount, GamePlayState.lose, first =>
    {
        if (first)
            Tracking.TrackLevelFirstLose(currentLevel);
        else
            TrackEnd(success: false);
    });

    /// <summary>
    /// A skip ends the level as a success, and a replay as a failure; neither has an event of its
    /// own for the first time.
    /// </summary>
    public virtual void TrackingSkip(LocationTracking location) =>
        Track(ref levelPlayData.skipCount, GamePlayState.skip, _ => TrackEnd(success: true));

    public virtual void TrackingReplay(LocationTracking location) =>
        Track(ref levelPlayData.replayCount, GamePlayState.replay, _ => TrackEnd(success: false));

    /// <summary>Sends the game-play event that says a level has reached a state.</summary>
    internal static void TrackState(GamePlayState state, int level, GameModeName mode) =>
        Tracking.TrackGamePlay(state == GamePlayState.playing ? GamePlayEvent.game_start : GamePlayEvent.game_end, level, mode, new()
        {
            [nameof(GamePlayParam.location)] = LocationTracking.gameplay,
            [nameof(GamePlayParam.state)] = state,
        });

    /// <summary>
    /// Sends the mode none, whereas the game-play event from Track carries gameModeName.
    /// </summary>
    private void TrackEnd(bool success) => Tracking.TrackLevelEndCostCenter(currentLevel, GameModeName.none, success);

    private void Track(ref int counter, GamePlayState state, Action<bool> sendLevelEvent)
    {
        // A level opened by selection sends no events, yet its count still rises below.
        if (!GameData.Instance.IsSelectLevel)
        {
            // Read before the increment: a count of 0 makes this the first time, and the next call
            // finds 1.
            sendLevelEvent(counter <= 0);
            TrackState(state, currentLevel, gameModeName);
        }
        // The counter is a field of levelPlayData, raised in place through the reference, so it
        // must go up before the data is handed over.
        counter++;
        GameData.Instance.SetLevelPlayInfoData(levelPlayData);
    }
}
