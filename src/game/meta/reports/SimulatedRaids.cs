namespace Marrowvale.Meta;

/// <summary>The bots' raids on the player, made up afterwards for the time that has passed.</summary>
public static class SimulatedRaids
{
    private const int MostAtOnce = 100;
    private const int CoinFloor = 2000;
    private const float MinutesApart = 180;

    private static GameData Data => GameData.Instance;

    public static void CatchUp()
    {
        var raids = 0;
        while (raids < MostAtOnce && TryRaid())
            raids++;
    }

    private static bool TryRaid()
    {
        var bounds = new LootBounds(Data.CurrentIdCity);
        var shielded = Data.Shield > 0;
        var loss = (int)MathF.Floor(Data.BuildingResources.AttackCoefficient * (shielded ? bounds.Shielded : bounds.Draw()));
        var minutesQuiet = (float)(Time.Now - Data.LastTimeIsAttacked).TotalMinutes;
        var city = Data.ListCityDatas.ElementAtOrDefault(Data.CurrentIdCity);
        var standing = city?.listBuildingDatas.Take(CityData.SlotCount).Where(building => building.level >= 1).ToList() ?? [];
        if (Data.Coin - loss < CoinFloor || minutesQuiet < MinutesApart || standing.Count == 0)
            return false;

        // Never dated before the player last looked, and saw no damage.
        var minutesWatched = (float)(Data.LastTimeShowReport - Data.LastTimeIsAttacked).TotalMinutes;
        var minutesLater = Rng.Range(Math.Max(minutesWatched, MinutesApart), minutesQuiet + 0.1f);
        Data.LastTimeIsAttacked = Data.LastTimeIsAttacked.AddMinutes(minutesLater);
        if (shielded)
            Data.Shield--;
        else
            Hit(Rng.Pick(standing));


        // Taken off rather than set, or coins that are still flying to the counter would be counted twice.
        Data.AddCurrency(ItemResourceType.Coin, -loss);
        Data.AddReportData(new ReportData
        {
            time = DateText.Write(Data.LastTimeIsAttacked),
            isShield = shielded,
            idUser = Data.UserBotReource.dictUser.GetRandomElement().Value.id,
            gold = loss,
        });
        Data.IsChangeReport = true;
        return true;
    }

    private static void Hit(BuildingData building)
    {
        if (building.isDamaged)
            building.level = 0;
        building.isDamaged = true;
        Data.SaveCities();
    }
}
