/*
 * Brings up prompts by swapping in scripted services and clicking buttons by name: updates, the
 * offline notice, promoted games, review requests and configured surfaces. A service needed during
 * launch is set by the action given to Relaunch, the others directly on Outside.Services. Phone
 * plays the device and records the links opened and reviews started, which the tests compare with
 * what each row expects.
 */
namespace Marrowvale.Tests;

/// <summary>The prompts and promotions that the stand-ins never bring up by themselves.</summary>
public sealed class DormantServiceTests : ServiceFixture
{
    /// <summary>
    /// SHOWN must be replaced by true or false before this is valid JSON. Plain has no AdjustLink,
    /// so its market link is built from its id. Phone reports the id of Owned as installed and
    /// answers null for the picture of Faceless, so neither may open a link.
    /// </summary>
    private const string Promotions = """
        { "GameRemote": { "ShowMoregameVictory": SHOWN }, "moregameInfor": { "Moregames": [
          { "GameName": "Plain", "GameLink": "page?id=plain", "IconLink": "ui/icons#star" },
          { "GameName": "Counted", "GameLink": "page?id=counted", "IconLink": "ui/icons#heart", "AdjustLink": "counter", "Feature": true },
          { "GameName": "Owned", "GameLink": "page?id=installed", "IconLink": "ui/icons#gift" },
          { "GameName": "Faceless", "GameLink": "page?id=faceless", "IconLink": "broken" } ] } }
        """;

    private readonly Phone phone = new();

    [Theory]
    [InlineData(false, true, null, "")]
    [InlineData(true, false, null, "RequestInfo")]
    [InlineData(true, true, "Update.Later", "RequestInfo")]
    [InlineData(true, true, "Update.Now", "RequestInfo Flexible CompleteUpdate")]
    public void AnUpdateIsOfferedWhenAskedForAndAvailable_AndTheGameGoesOnAtItsOldSpeed(
        bool asked, bool available, string? button, string requests)
    {
        var store = new NoUpdates { Info = available ? new(IsAvailable: true) : null };
        // Half speed tells a restored time scale from one that is merely reset to 1.
        Relaunch($$"""{ "GoogleAppUpdate": { "forceUpdate": {{(asked ? "true" : "false")}} } }""",
            () => (Outside.Services.Updates, Time.Scale) = (store, 0.5f));
        // An open prompt stops time. Rows without a button expect no prompt, so the speed stays at
        // 0.5.
        Assert.Equal(button is null ? 0.5f : 0, Time.Scale);
        if (button is not null)
            game.Click(button);
        game.Run(0.1f);
        Assert.Equal((0.5f, requests), (Time.Scale, string.Join(' ', store.Requests)));
        AssertNothingBlocks();
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void OfflineTheGameStandsStillUntilARetrySucceeds(bool inSettings, float scaleAfter)
    {
        if (inSettings)
            game.Show(eUIName.SettingPopup);
        (Outside.Services.Device, phone.IsOnline) = (phone, false);
        // Regaining focus makes the game notice that the connection has gone.
        World.SetFocus(true);
        game.Click("Internet.Retry");
        Assert.Equal(0, Time.Scale);

        phone.IsOnline = true;
        game.Click("Internet.Retry");
        game.Step();
        // The open settings keep the game at 0 themselves, so in that row only the notice may go.
        Assert.Equal((scaleAfter, null), (Time.Scale, Buttons.Find("Internet.Retry")));
    }

    [Theory]
    [InlineData("false", new string[0])]
    [InlineData("true", new[] { "counter", "market://details?id=plain" })]
    public void TheVictoryStripLinksToGamesThatAreNotInstalledAndHaveAnIcon(string shown, string[] links)
    {
        Relaunch(Promotions.Replace("SHOWN", shown), () => Outside.Services.Device = phone);
        Data.CurrentLevel = 6;
        game.Show(eUIName.VictoryPopup, 7);
        foreach (var slot in World.FindAll<MoregameScrollSlotController>())
            game.Tap(slot.slotButton);

        Assert.Equal(links, phone.Links.Order());
        Assert.Equal(2 * links.Length, Events.Count(line => line.StartsWith("Moregame_Icon_")));
        // This holds in both rows: the featured game is picked even while the strip is switched
        // off.
        Assert.Equal("Counted", MoregameManager.Instance.featureItem?.GameName);
    }

    [Theory]
    [InlineData(36, 1)]
    [InlineData(37, 0)]
    public void AReviewIsAskedForOnce_AndOnlyEarlyOn(int position, int prompts)
    {
        (Outside.Services.Device, Data.CurrentLevel) = (phone, position);
        API.Instance.RequestReview();
        // The second request must add nothing: at 36 the count stays at 1.
        API.Instance.RequestReview();
        Assert.Equal(prompts, phone.Reviews);
    }

    [Theory]
    [InlineData("false", 0)]
    [InlineData("true", 5)]
    public void SurfacesAndTheBonusBadgeFollowTheConfiguration(string surfaces, int bonus)
    {
        Relaunch($$"""{ "AdsInGame": { "UseAdsInGame": {{surfaces}} }, "GameRemote": { "BonusDiamondRewardAds": {{bonus}} } }""");
        var hoarding = Templates.Create("Adverts/Hoarding")!;
        new SceneObject("Adverts").Add(new InitializeAdvertySDK());
        var badge = BonusCurencyAdsController.Build(CanvasManager.Instance.Layer(eUIType.Menu));
        game.Step();

        // The rows switch surfaces and bonus together, so bonus > 0 stands for both settings.
        Assert.Equal((bonus > 0, bonus > 0, bonus > 0), (hoarding.IsActive, badge.parrentObj.IsActive, badge.valueBonusText.Text == "+5"));
        Assert.Equal((Camera.Main, new AudienceData()),
            (Outside.Services.SceneAdverts.Camera, ((NoSceneAdverts)Outside.Services.SceneAdverts).Audience));
    }

    [Fact]
    public void NeitherTheGameNorItsEngineCanOpenAConnection() => Assert.DoesNotContain(
        [.. typeof(Startup).Assembly.GetReferencedAssemblies(), .. typeof(World).Assembly.GetReferencedAssemblies()],
        library => library.Name!.StartsWith("System.Net"));

    private sealed class Phone : DesktopDevice
    {
        public List<string> Links { get; } = [];

        public int Reviews { get; private set; }

        public override bool IsAppInstalled(string packageId) => packageId == "installed";

        public override void OpenLink(string link) => Links.Add(link);

        /// <summary>
        /// Hands over the action that starts the review, and the count rises only when the game
        /// calls it.
        /// </summary>
        public override void RequestReview(Action<Action?> answer) => answer(() => Reviews++);

        public override void DownloadPicture(string link, Action<string?> answer) => answer(link == "broken" ? null : link);
    }
}
