/*
 * Checks what the home page offers for a given save: the play button, gifts, notification dots,
 * the free spin, and the place with its king. Arrive sets the level and then runs the prepare
 * callback before the home scene opens, so a callback that sets CurrentLevel overrides the level
 * argument. Tests that restart the game check that something counts or shows only once.
 */
namespace Marrowvale.Tests;

public sealed class HomePageTests : MenuFixture
{
    private static HomeMenu Home => HomeMenu.Instance;

    [Fact]
    public void PlayNamesTheCurrentLevelAndStartsIt()
    {
        Arrive(level: 3);
        Assert.Equal("Level 3", Home.txtLevelBtn!.Text);
        Game.Click("Home.Play");

        AssertLoads("Level 3");
    }

    [Fact]
    public void AfterTheLastLevelPlayOffersItAgain()
    {
        Arrive(level: 1, () => Data.CurrentLevel = Data.LevelCompleted);

        // Past the end the label falls back to the last playable level, while LevelUnlocked keeps
        // the higher value.
        Assert.Equal($"Level {Data.LevelCompleted - 1}", Home.txtLevelBtn!.Text);
        Assert.Equal(Data.LevelCompleted, Data.LevelUnlocked);
    }

    [Theory]
    [InlineData(511)]
    [InlineData(16)]
    public void AGiftIsOfferedOnce(int scene)
    {
        Arrive(level: 1, () => Data.CurrentLevel = PositionOf(scene));
        Game.Run(1.5f);
        Assert.True(CanvasManager.Instance.IsShowing(eUIName.OpenSkinHLWPopup));

        Game.Restart(scene: SceneLoadManager.nameSceneHome);
        Game.Run(2);
        Assert.False(CanvasManager.Instance.IsShowing(eUIName.OpenSkinHLWPopup));
    }

    /// <summary>
    /// The calendar day decides, not the hours gone by: a claim at 23:59 the evening before brings
    /// the dot back, and so does one on the same day a year earlier.
    /// </summary>
    [Theory]
    [InlineData("2026-01-05 08:00", false)]
    [InlineData("2026-01-04 23:59", true)]
    [InlineData("2025-01-05 12:00", true)]
    public void TheDailyDotShowsUnlessTodaysRewardIsTaken(string claimed, bool dot)
    {
        Arrive(level: 5, () => Data.DayClamReward = DateText.Read(claimed).Ticks);

        Assert.Equal(dot, Home.dailyNoti.IsActive);
    }

    [Fact]
    public void TimeAwayCountsOnceTowardsTheFreeSpin()
    {
        Arrive(level: 5, () => (Data.CountDownTimeSpin, Data.TimeSpin) = (100, Time.Now.AddSeconds(-60)));
        Game.Restart(scene: SceneLoadManager.nameSceneHome);
        Game.Run(0.5f);
        // 100 - 60 = 40 seconds remain, less the short runs. Had the restart subtracted the
        // absence again, the value would fall far below 38.
        Assert.InRange(Data.CountDownTimeSpin, 38, 40);
        Assert.False(Home.spinNoti.IsActive);

        CanvasManager.Instance.Pop(eUIName.MainMenu);
        // The countdown must go on while the menu is closed: 20 + 22 seconds cover the remaining
        // 40, but the last 22 alone would not.
        Game.Run(20);
        CanvasManager.Instance.Push(eUIName.MainMenu);
        Game.Run(22);
        Assert.True(Data.CanSpin && Home.spinNoti.IsActive);
    }

    [Fact]
    public void TheSecondAndEveryEighthAdvertBringTheOfferToRemoveThem()
    {
        Arrive(level: 5);
        // Where is lazy, so the adverts are counted only when ToList runs, and it must run once.
        // Each step first closes the popup of the step before, or that one would be taken for a
        // new offer.
        var offered = Enumerable.Range(1, 17).Where(_ =>
        {
            CanvasManager.Instance.Pop(CanvasManager.Instance.FindEnabling(eUIName.RemoveAdsPopup));
            Data.ShowRemoveAdsPopup(false);
            return CanvasManager.Instance.IsShowing(eUIName.RemoveAdsPopup);
        });

        Assert.Equal([2, 8, 16], offered.ToList());
    }

    [Fact]
    public void EveryPlaceShowsOneKingInTheSelectedOutfit()
    {
        Arrive(level: 1, () => Data.SetSkingSelectedID(3, ETypeSkin.OutFit));
        var lastScene = Data.GetLevel(Data.LevelCompleted - 1);
        foreach (var scene in Home.uiHomeLevel.listUIHomeItem.Select(place => place.levelFrom).Append(lastScene))
        {
            Data.CurrentLevel = PositionOf(scene);
            Game.Open(SceneLoadManager.nameSceneHome);
            Game.Run(0.2f);
            Assert.Equal("skin3", Assert.Single(Home.Owner.FindAllBelow<KingInHome>()).skeKing.Skin);
        }
    }

    [Theory]
    [InlineData(28, "Place.forest")]
    [InlineData(29, "Place.gorge")]
    [InlineData(44, "Place.keep")]
    [InlineData(53, "Place.throne")]
    [InlineData(54, "Place.desert")]
    [InlineData(70, "Place.portal")]
    [InlineData(80, "Place.ice")]
    public void TheLaterActsShowTheirOwnPlace(int scene, string place)
    {
        Arrive(level: 1, () => Data.CurrentLevel = PositionOf(scene));

        var names = Home.Owner.FindAllBelow<Label>().Where(label => label.Owner.IsActive && label.Term?.StartsWith("Place.") == true);
        Assert.Equal(place, Assert.Single(names).Term);
    }

    /// <summary>
    /// CurrentLevel is a position in the remote level list, not a scene number. A scene missing
    /// from the list gives -1.
    /// </summary>
    private static int PositionOf(int scene) => Array.IndexOf(FirebaseRemote.Instance.GetLevelConfig().ListLevel!, scene);
}
