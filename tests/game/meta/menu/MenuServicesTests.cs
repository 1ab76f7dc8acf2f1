/*
 * Checks when the menu and the kingdom show adverts and which analytics lines they send. The
 * advert tests open home through OpenHomeWithAdverts, which sets the remote values first; the
 * others read the recorded Events, which ScreenEvents narrows to the game_screen lines. Stays on a
 * screen are made long by moving the wall clock, not by running frames.
 */
namespace Marrowvale.Tests;

/// <summary>What the menu and the kingdom ask of adverts and analytics.</summary>
public sealed class MenuServicesTests : KingdomFixture
{
    private IEnumerable<string> ScreenEvents => Events.Where(line => line.StartsWith("game_screen", StringComparison.Ordinal));

    [Theory]
    [InlineData(501, SceneLoadManager.nameScenePullPin)]
    [InlineData(16, SceneLoadManager.nameSceneEndPullPin)]
    [InlineData(17, "Level 17")]
    public void PlayWaitsForItsInterstitial_HoweverOftenItIsPressed(int scene, string next)
    {
        Data.CurrentLevel = Array.IndexOf(FirebaseRemote.Instance.GetLevelConfig().ListLevel!, scene);
        Data.AddListShowAdsBlockHw(1);
        OpenHomeWithAdverts();
        game.Click("Home.Play");
        // The second press arrives while the first is still waiting for its advert, and must
        // neither skip the advert nor load the scene early.
        game.Tap(HomeMenu.Instance.playBtn!);
        game.Run(2);
        Assert.Equal((true, SceneLoadManager.nameSceneHome), (API.Instance.IsShowingAdvert, Scenes.Current));

        game.Click("Advert.Continue");
        Assert.True(game.RunUntil(() => Scenes.Current == next, 5), $"in {Scenes.Current}");
        // The flag of the cut scene that was just entered ends up false and the other stays true;
        // for scene 17 both stay true.
        Assert.Equal((scene != 501, scene != 16), (Data.IsShowCutScenePullPin, Data.IsShowCutSceneEndPullPin));
    }

    [Fact]
    public void FromTheThirdLookOnTheDailyRewardComesAfterAnInterstitial()
    {
        (Data.CurrentLevel, Data.DayClamReward) = (12, Time.Now.Ticks);
        OpenHomeWithAdverts();
        FirebaseRemote.Instance.GetShowAdsConfig().DailyShowAds = 3;
        foreach (var advert in new[] { false, false, true, true })
        {
            game.Click("Home.Daily");
            game.Run(1);
            Assert.Equal(advert, API.Instance.IsShowingAdvert);
            Assert.True(game.RunUntil(() => IsShowing(eUIName.DailyRewardPopup), 5));
            game.Click("close");
        }
        // Looks three and four brought one advert each, and the second advert is the one that
        // raises the offer to remove them.
        Assert.Equal((2, true), (Data.countAds, IsShowing(eUIName.RemoveAdsPopup)));
    }

    [Fact]
    public void TheAppIsReportedOpenOnceARun_AndTheWheelWithOrWithoutItsDot()
    {
        foreach (var isFree in new[] { true, false })
        {
            (Data.CanSpin, Data.CountDownTimeSpin, Data.TimeSpin) = (isFree, 1000, Time.Now);
            game.Open(SceneLoadManager.nameSceneHome);
            game.Click("Home.Spin");
        }

        Assert.Equal($"app_open open_hour={Time.Now.Hour}", Assert.Single(Events, line => line.Contains("app_open")));
        Assert.Equal(["game_screen screen=home button=spin_btn_click_noti", "game_screen screen=home button=spin_btn_click"], ScreenEvents);
    }

    /// <summary>
    /// One line is sent per screen, with the highest step reached: 100 seconds give 60 for the
    /// kingdom and the raid but 90 for the city. A stay of 0 sends nothing.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(15, "kingdom button=kingdom_time_15", "attack button=city_attack_15", "city button=city_time_15")]
    [InlineData(100, "kingdom button=kingdom_time_60", "attack button=city_attack_60", "city button=city_time_90")]
    public void EachScreenReportsTheLongestStayThatWasReached(int seconds, params string[] expected)
    {
        OpenHome(coins: 0, bombs: 1);
        game.Step();
        game.SkipWallClock(TimeSpan.FromSeconds(seconds));
        game.VisitCity(0);
        game.StartRaid();
        // This skip counts twice, for the raid and for the city it was started from, whose stay
        // goes on meanwhile.
        game.SkipWallClock(TimeSpan.FromSeconds(seconds));
        game.Click("back");
        AssertCityIsFree();
        game.Click("back");
        game.Run(1.5f);

        Assert.Equal(expected.Select(line => $"game_screen screen={line}"), ScreenEvents);
    }

    private void OpenHomeWithAdverts()
    {
        FirebaseRemote.Instance.GetShowAdsConfig().ShowAdsInHome = true;
        // With an interval of 0, no waiting time between interstitials can hold one back.
        FirebaseRemote.Instance.GetApiInfor().InterstitialInterval = 0;
        game.Open(SceneLoadManager.nameSceneHome);
        game.Run(10);
    }
}
