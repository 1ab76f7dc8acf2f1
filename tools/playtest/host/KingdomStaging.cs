namespace Marrowvale.Playtest;

/// <summary>Saved states of the kingdom, and the way into it, for pictures and tests.</summary>
public static class KingdomStaging
{
    /// <summary>A player who has reached the kingdom and has been through all its lessons.</summary>
    public static void KnowTheKingdom(int coins = 0, int bombs = 0, int visits = 10)
    {
        var data = GameData.Instance;
        (data.CurrentLevel, data.IsTutUnlockKingdom, data.CountOpenKingdom, data.Bomb) = (MapMenu.UnlockLevel, true, visits, bombs);
        data.LvShowOfferPopup = data.CurrentLevel;
        data.SetCurrency(ItemResourceType.Coin, coins);
    }

    /// <summary>Saves a city with buildings of these levels. A negative level stands for a damaged building.</summary>
    public static void Found(int city, params int[] levels)
    {
        var cities = GameData.Instance.ListCityDatas;
        while (cities.Count <= city)
            cities.Add(new CityData());
        cities[city].listBuildingDatas = [.. levels.Select(level => new BuildingData { level = Math.Abs(level), isDamaged = level < 0 })];
        GameData.Instance.SaveCities();
    }

    /// <summary>Taps through from the main menu, and waits for the clouds to part.</summary>
    public static void VisitCity(this GameHost game, int city)
    {
        game.Run(0.5f);
        game.Click("Menu.Kingdom");
        game.Run(1);
        game.Click($"City {city}");
        game.Run(1.8f);
    }

    public static void StartRaid(this GameHost game)
    {
        game.Click("City.Raid");
        game.Run(2);
    }
}
