/*
 * Reports the starts and ends of levels. The two CostCenter methods send only the analytics
 * service's standard event, while the first-time methods send three: a limited event, the standard
 * one, and an event with the level number in its name. Nothing here remembers earlier attempts, so
 * the caller decides what counts as a first.
 */
using static Sorvex.Analytics.AnalyticID;

namespace Sorvex.Analytics;

// The reports of a level's start and end.
public sealed partial class TrackingManager
{
    public void TrackLevelStartCostCenter(int currentLevel, GameModeName gameModeName = default) =>
        SendStandard(IAnalyticsService.LevelStart, currentLevel, gameModeName, isSuccess: null);

    public void TrackLevelEndCostCenter(int currentLevel, GameModeName gameModeName, bool isSuccess) =>
        SendStandard(IAnalyticsService.LevelEnd, currentLevel, gameModeName, isSuccess);

    public void TrackLevelFirstPlay(int value, GameModeName gameModeName = default) => TrackFirst("Lv_Start", value, gameModeName, null);

    public void TrackLevelFirstVictory(int value, GameModeName gameModeName = default) => TrackFirst("Lv_Com", value, gameModeName, true);

    public void TrackLevelFirstLose(int value, GameModeName gameModeName = default) => TrackFirst("Lv_Lose", value, gameModeName, false);

    /// <summary>
    /// A skipped level ends as a success in the standard event.
    /// </summary>
    public void TrackLevelFirstSkip(int value, GameModeName gameModeName = default) => TrackFirst("Lv_Skip", value, gameModeName, true);

    public void TrackLevelFirstReplay(int value, GameModeName gameModeName = default) =>
        TrackFirst("Lv_Replay", value, gameModeName, false);

    /// <summary>
    /// For stem Lv_Start, level 3 and mode unravel, the limited event is lv_start_unravel, without
    /// the level, and the last one is Lv_Start_unravel_3. A null isSuccess marks a start; true or
    /// false marks an end.
    /// </summary>
    private void TrackFirst(string stem, int level, GameModeName mode, bool? isSuccess)
    {
        TrackLimitedEvent(WithMode(stem.ToLowerInvariant(), mode));
        SendStandard(isSuccess is null ? IAnalyticsService.LevelStart : IAnalyticsService.LevelEnd, level, mode, isSuccess);
        TrackEvent($"{WithMode(stem, mode)}_{level}");
    }

    // The service's own level events skip the back ends.
    private void SendStandard(string eventName, int level, GameModeName mode, bool? isSuccess)
    {
        List<AnalyticsParameter> parameters = [new(IAnalyticsService.Level, $"{level}")];
        // Without a mode the parameter is left out rather than sent as none.
        if (mode != GameModeName.none)
            parameters.Add(new("level_mode", $"{mode}"));
        if (isSuccess is not null)
            parameters.Add(new(IAnalyticsService.Success, $"{isSuccess}"));

        foreach (var (name, value) in parameters)
            Log.Info($"FirebaseAnalytics - CostCenter: {eventName}- Parameters: {name}--{value}");
        Guard(() => Outside.Services.Analytics.LogEvent(eventName, parameters));
    }
}
