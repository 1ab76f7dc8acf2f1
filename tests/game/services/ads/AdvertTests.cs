/*
 * Checks when rewarded cards, interstitials and the banner appear, and what their callers are
 * told. ShowReward and ShowFull go through API.Instance and pass answers.Add as the callback, so a
 * test makes requests, lets the game run and compares the collected booleans. Where limits matter,
 * a relaunch sets them by configuration, and the Adverts properties make loading or showing fail.
 */
using System.Reflection;
using static Sorvex.Analytics.AnalyticID;

namespace Marrowvale.Tests;

public sealed class AdvertTests : ServiceFixture
{
    /// <summary>
    /// Filled in the order of the answers, which can differ from the order of the requests.
    /// </summary>
    private readonly List<bool> answers = [];

    /// <summary>
    /// Position 8 is far enough on for an interstitial, while 7 is not, as the rows further down
    /// show.
    /// </summary>
    public AdvertTests() => Data.CurrentLevel = 8;

    /// <summary>
    /// The row with time scale 0 starts from a game already at rest: closing the card must bring
    /// back 0, not 1. Adverts count as removed in each row, yet a rewarded card still comes up.
    /// </summary>
    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 1f)]
    [InlineData(true, 0f)]
    public void ARewardedCardStopsTheGame_AndPaysOnlyWhenCollected(bool collect, float timeScale)
    {
        (Time.Scale, API.IsRemoveAds) = (timeScale, true);
        ShowReward();
        game.Run(2);
        Assert.Equal((0, 0), (Time.Scale, Mixer.Current.Volume));
        // After two seconds the reward cannot be collected yet. Back already closes the card, and
        // the answer is then false.
        Assert.Null(Buttons.Find("Advert.Collect"));

        if (collect)
            game.Click("Advert.Collect");
        else
            game.PressKey(Key.Back);
        game.Run(0.6f);
        Assert.Equal([collect], answers);
        Assert.Equal((timeScale, 1, collect), (Time.Scale, Mixer.Current.Volume, Toasts.Contains(Localization.Get("Success Reward"))));
        AssertNothingBlocks();
    }

    [Fact]
    public void ARequestDuringAnAdvertIsRefused_AndCannotCostTheFirstItsReward()
    {
        ShowReward();
        ShowReward();
        game.Click("Advert.Collect");
        // The collected card is still closing, so these two requests are refused as well. Its own
        // true therefore comes last, after three refusals.
        ShowReward();
        ShowFull();
        game.Run(1);
        Assert.Equal([false, false, false, true], answers);
    }

    /// <summary>
    /// With nothing loaded both requests get false and a toast says so. An advert that is loaded
    /// but fails to show gives false for the reward, yet true for the interstitial.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, true, true)]
    public void WithoutAnAdvertEveryRequestIsStillAnswered(bool hasAdverts, bool failsToShow, bool interstitialAnswer)
    {
        (Adverts.HasAdverts, Adverts.FailsToShow) = (hasAdverts, failsToShow);
        ShowReward();
        game.Run(0.2f);
        ShowFull();
        game.Run(0.2f);
        Assert.Equal([false, interstitialAnswer], answers);
        Assert.Equal((1, !hasAdverts), (Time.Scale, Toasts.Contains("Video Ads are unavailable at the moment")));
        AssertNothingBlocks();
    }

    /// <summary>
    /// Only the first row qualifies. Position 7 is one short, and the two rows at 20 are far enough
    /// on, so there the lost game or the home screen decides.
    /// </summary>
    [Theory]
    [InlineData("Blank", 8, GamePlayState.playing, true)]
    [InlineData("Blank", 7, GamePlayState.playing, false)]
    [InlineData("Blank", 20, GamePlayState.lose, false)]
    [InlineData("Home", 20, GamePlayState.none, false)]
    public void TheHouseSparesNewPlayers_Losers_AndTheHomeScreen(string scene, int position, GamePlayState status, bool shown)
    {
        Data.CurrentLevel = position;
        game.OpenBlank(scene, stage => stage.Add(new GameManager()));
        GameManager.Instance.gameplayStatus = status;
        ShowFull();
        game.Run(4);
        Assert.Equal([shown], answers);
    }

    [Fact]
    public void TheHouseShowsOneInterstitialInFourGames()
    {
        // An interval of 0 takes time out of the decision, which leaves the number of games.
        Relaunch("""{ "ApiInfor": { "InterstitialInterval": 0 } }""");
        for (var games = 0; games < 6; games++)
        {
            Scenes.Open("Level 2");
            game.Step();
            ShowFull();
            // A request during an advert would be refused for that reason alone and spoil the
            // count.
            game.RunUntil(() => !API.Instance.IsShowingAdvert);
        }

        Assert.Equal([true, false, false, false, true, false], answers);
    }

    [Fact]
    public void InterstitialsKeepTheirInterval_AndEndWithTheRemovalOfAdverts()
    {
        Relaunch("""{ "ApiInfor": { "InterstitialInterval": 5 }, "ShowAdsConfig": { "LevelShowAds": 0 } }""");
        // The first request is shown. Waits adding up to 1 and 2 seconds fall short of the
        // interval of 5, and the last brings them to 6.
        foreach (var wait in new[] { 0, 1, 1, 4 })
        {
            game.Run(wait);
            ShowFull();
            game.RunUntil(() => !API.Instance.IsShowingAdvert);
        }

        API.IsRemoveAds = true;
        // Six seconds are past the interval, so the final refusal can only come from the removal.
        game.Run(6);
        ShowFull();
        Assert.Equal([true, false, false, true, false], answers);
    }

    [Fact]
    public void FailedLoadsAreRetriedAfterTwoFourEightAndEightSeconds()
    {
        Relaunch(arrange: () => Adverts.HasAdverts = false);
        // Select is lazy, so the game runs while Assert.Equal walks the sequence, which must
        // happen only once. The first failure comes at launch and attempts 2 to 5 follow at 2, 2 +
        // 4 = 6, 6 + 8 = 14 and 14 + 8 = 22 seconds.
        var retries = Enumerable.Range(2, 4).Select(attempt =>
        {
            game.RunUntil(() => Events.Count(line => line.Contains("load_failed")) == attempt);
            return MathF.Round(Time.Elapsed);
        });
        Assert.Equal([2, 6, 14, 22], retries);
    }

    [Fact]
    public void TheBannerComesFiveSecondsAfterLaunch_ButAdvertsWaitForConsent()
    {
        const string consentRequired = """{ "ApiInfor": { "UseGDPR": true } }""";
        Relaunch(consentRequired);
        game.Run(5.1f);
        Assert.Equal((true, false), (HouseBanner.Instance.IsShowing, Adverts.IsInitialised));

        game.Click("Consent.Decline");
        // Declining is an answer too: the next launch starts the adverts with GDPR false and puts
        // up no question.
        Relaunch(consentRequired);
        Assert.Equal((false, true), (Data.GDPR, Adverts.IsInitialised));
        AssertNothingBlocks();
    }

    [Theory]
    [InlineData("Level 501", "Tip.Pins")]
    [InlineData("Level 38", "Tip.Rings")]
    [InlineData("Level 3", "Tip.Tunnel")]
    [InlineData("Level 3", "Tip.Swap", 1)]
    [InlineData("Level 5", "Tip.Planks")]
    [InlineData("Level 6", "Tip.Spear")]
    [InlineData("Level 7", "Tip.Towels")]
    [InlineData("Level 8", "Tip.Hammers")]
    [InlineData("Level 4", "Tip.Swim")]
    [InlineData("Level 10", "Tip.Water")]
    [InlineData("Level 12", "Tip.Climb")]
    [InlineData("Level 17", "Tip.Way")]
    [InlineData("Level 14", "Tip.Tilt")]
    [InlineData("Level 23", "Tip.Empty")]
    public void TheBannersTipSuitsTheScene(string scene, string term, int tipsLater = 0)
    {
        game.RunUntil(() => HouseBanner.Instance.IsShowing);
        Scenes.Open(scene);
        // A row with tipsLater 1 runs for 40.5 seconds, long enough for the banner to move on to
        // the next tip of the same scene.
        game.Run(tipsLater * 40 + 0.5f);
        Assert.Equal(term, HouseBanner.Instance.Term);
    }

    // The banner fits its icon to a box, and a picture drawn without one stops the frame.
    [Fact]
    public void EveryTipsPictureFitsTheBanner()
    {
        // The cast demands that each public static field of HouseTips is a Tip array, so a field
        // of another type there breaks this test.
        var decks = typeof(HouseTips).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (Tip[])field.GetValue(null)!);
        Assert.All(decks.SelectMany(deck => deck).Distinct(), tip => Assert.False(Picture.Named(tip.Picture).Box.IsEmpty, tip.Picture));
    }

    [Fact]
    public void OnlyAnImpressionWithRevenueIsReported()
    {
        var backEnd = World.Find<IronScrManager>()!;
        backEnd.ImpressionSuccessEvent(new AdImpression(null, "net", "unit", "place"));
        backEnd.ImpressionSuccessEvent(new AdImpression(0.5, "net", "unit", "place"));
        Assert.Equal(4, Events.Count);
        Assert.Equal("ad_impression ad_platform=house ad_source=net ad_format=unit currency=USD value=0.5", Events[1]);
        // The level is reported counting from one: CurrentLevel 8 becomes 9.
        Assert.Equal("ad_revenue_sdk level=9 ad_format=unit value=0.5 currency=USD", Events[3]);
    }

    private void ShowReward() => API.Instance.ShowReward(answers.Add, LocationTracking.spin_ads);

    private void ShowFull() => API.Instance.ShowFull(answers.Add, LocationTracking.victory_popup);
}
