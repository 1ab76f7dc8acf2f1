namespace GameToolSample.DailyReward;

/// <summary>The calendar of daily rewards.</summary>
public sealed class DailyRewardConfig
{
    public List<DailyRewardInfo> Config { get; set; } = [];

    public IReadOnlyList<string> CurrencyTypes { get; } = ["Gold", "Diamond"];

    public IReadOnlyList<string> ItemTypes { get; } = ["MustImplement"];

    public static DailyRewardConfig Load() => Tables.Load<DailyRewardConfig>("daily-rewards");

    /// <summary>Nothing has been claimed on today's date, and the calendar has a day left to give.</summary>
    public bool CanClaimToday() =>
        Time.Now.Date != new DateTime(GameData.Instance.DayClamReward).Date && GameData.Instance.DayLogin < Config.Count;
}

/// <summary>What one day gives. At most one of its entries may be a chest, since chests open one at a time.</summary>
public sealed class DailyRewardInfo
{
    public List<DailyRewardItemConfig> Configs { get; init; } = [];

    /// <summary>It gives something other than currency, and so cannot be doubled.</summary>
    public bool HasSkin => Configs.Exists(entry => entry.Type == Type.Item);
}
