namespace Marrowvale.Tests;

/// <summary>A player at home who knows the kingdom, with helpers that go through its screens by pointer.</summary>
public abstract class KingdomFixture : ServiceFixture
{
    protected static CityMenu City => CityMenu.Instance;

    protected static IEnumerable<int> Levels => Data.ListCityDatas[0].listBuildingDatas.Select(building => building.level);

    protected static bool IsShowing(eUIName screen) => CanvasManager.Instance.IsShowing(screen);

    protected void OpenHome(int coins, int bombs = 0, int visits = 10, params int[] levels)
    {
        KingdomStaging.KnowTheKingdom(coins, bombs, visits);
        KingdomStaging.Found(0, levels);
        game.Open(SceneLoadManager.nameSceneHome);
    }

    /// <summary>Quits, and starts again at home with only what was saved.</summary>
    protected void ComeBack(double hours = 0) => game.Restart(TimeSpan.FromHours(hours), SceneLoadManager.nameSceneHome);

    /// <summary>Opens the upgrade popup and presses the one button of a row.</summary>
    protected void Buy(int slot)
    {
        game.Click("Build");
        game.Run(0.3f);
        var row = UpgradeCityPopup.Instance.buildings[slot];
        game.Tap(row.btnRepair.Owner.ActiveSelf ? row.btnRepair : row.btnUpgrade);
        game.Run(3.5f);
    }

    /// <summary>No lesson has left an overlay, a dimmer or a speech box up.</summary>
    protected void AssertCityIsFree()
    {
        string[] buttons = ["Build", "City.Raid", "City.Reports", "back"];
        Assert.True(game.RunUntil(() => buttons.All(name => Buttons.Find(name) is not null)));
        Assert.DoesNotContain(World.FindAll<TutText>(), hint => hint.transformBoxTut.IsActive);
        Assert.False(City.imgDim.Owner.IsActive || City.tutBtn.imageDim.Owner.IsActive);
    }
}
