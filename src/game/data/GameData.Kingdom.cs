/// <summary>Bombs, shields, raid reports and the notifications that call the player back.</summary>
public sealed partial class GameData
{
    private const int MaxReports = 20;

    /// <summary>
    /// The setters of Bomb and Shield apply these caps, so lowering one leaves a stored count as it
    /// is until the next set.
    /// </summary>
    public int bombMax = 3;
    public int shieldMax = 3;

    // What the one-time offer grants.
    public int bombReceive = 3;
    public int shieldReceive = 3;

    // The kind of notification that opened the game in this run.
    public bool IsNotiBeAttack;
    public bool IsNoti3DayNotLogin;

    /// <summary>
    /// Anything over the cap is lost: with 2 shields held and a cap of 3, granting 3 more stores 3,
    /// not 5.
    /// </summary>
    public int Shield { get => Data.Shield; set => Store(ref Data.Shield, Math.Min(value, shieldMax), eData.Shield); }
    public int Bomb { get => Data.Bomb; set => Store(ref Data.Bomb, Math.Min(value, bombMax), eData.Bomb); }

    public DateTime LastTimeIsAttacked
    {
        get => DateText.Read(Data.LastTimeIsAttacked);
        set => Store(ref Data.LastTimeIsAttacked, DateText.Write(value), eData.LastTimeIsAttacked);
    }

    public DateTime LastTimeShowReport
    {
        get => DateText.Read(Data.LastTimeShowReport);
        set => Store(ref Data.LastTimeShowReport, DateText.Write(value), eData.LastTimeShowReport);
    }

    public void AddReportData(ReportData data)
    {
        ReportDatas.Add(data);
        // New reports go on the end, so the oldest are cut from the front. With 21 held, 1 goes;
        // with 5 held the difference is -15, which the clamp turns into 0, as RemoveRange throws
        // on a negative count.
        ReportDatas.RemoveRange(0, Math.Clamp(ReportDatas.Count - MaxReports, 0, 100));
        // Takes the report's own time, not the present one, and saves it under its own key, apart
        // from the list below.
        LastTimeShowReport = DateText.Read(data.time);
        SaveGameData.SaveData(eData.ReportDatas, ReportDatas);
    }

    /// <summary>City records are changed in place, so whoever changes one saves them.</summary>
    public void SaveCities() => SaveGameData.SaveData(eData.ListCityDatas, ListCityDatas);

    public void SetCityChestClaimed(int id) => AddIfAbsent(ListChestCityClaimed, id, eData.ListChestCityClaimed);

    public bool CheckCityChestClaimed(int id) => ListChestCityClaimed.Contains(id);

    public void SetNotification(int key, ETypeNotification val)
    {
        DictNotification[key] = val;
        SaveGameData.SaveData(eData.DictNotification, DictNotification);
    }

    public void ClearDictNotification()
    {
        DictNotification.Clear();
        SaveGameData.SaveData(eData.DictNotification, DictNotification);
    }

    public void AddListCountNotiWithType(int index)
    {
        // An index past the end counts nothing and does not lengthen the list; the save below runs
        // either way.
        if (index < ListCountNotiWithType.Count)
            ListCountNotiWithType[index]++;
        SaveGameData.SaveData(eData.ListCountNotiWithType, ListCountNotiWithType);
    }
}
