/*
 * Provokes adverts, purchases, remote prompts and loading curtains, and photographs what they put
 * on screen. After makes a request in the running game over a banner, while Configured restarts
 * the game with a JSON configuration so that the prompt comes up by itself. Shots that need
 * another device or a later day swap Outside.Services or restart inside their own steps.
 */
using static Sorvex.Analytics.AnalyticID;

namespace Marrowvale.Playtest;

/// <summary>The stand-ins' cards and dialogs, and the prompts that they normally leave dormant.</summary>
public sealed class ServiceShots : ScreenShots
{
    /// <summary>
    /// The IconLink values name pictures of the game itself; DeviceWithPictures hands them back
    /// unchanged in place of a download.
    /// </summary>
    private const string Promotions = """
        { "GameRemote": { "ShowMoregameVictory": true, "CoinWin": 400 }, "moregameInfor": { "Moregames": [
          { "GameLink": "a", "IconLink": "ui/stages#lava" }, { "GameLink": "b", "IconLink": "ui/stages#snow" },
          { "GameLink": "c", "IconLink": "ui/stages#tomb" }, { "GameLink": "d", "IconLink": "ui/stages#desert" } ] } }
        """;

    public override IEnumerable<Shot> Shots =>
    [
        After("service-interstitial", () =>
        {
            GameData.Instance.CurrentLevel = 8;
            API.Instance.ShowFull(null, LocationTracking.none);
        }),
        After("curtain-closing", () => LoadingTransitionFX.Instance.TransitionType1(null), seconds: 0.3f),
        After("curtain-closed", () => LoadingTransitionFX.Instance.TransitionType2(1, 0.5f, null, null)),
        After("service-rewarded", () => API.Instance.ShowReward(null, LocationTracking.none), seconds: 1.6f),
        After("service-store", () => IAPManager.Instance.BuyProductID(IAPManager.Instance.moreCoins)),
        After("service-tiles", ShowTiles),
        Configured("service-update", """{ "GoogleAppUpdate": { "forceUpdate": true, "description": "Update.Message" } }"""),
        Configured("service-consent", """{ "ApiInfor": { "UseGDPR": true } }"""),
        After("service-offline", () =>
        {
            Outside.Services.Device = new DesktopDevice { IsOnline = false };
            // Regaining focus comes after the swap, so whatever responds to it finds the offline
            // device.
            World.SetFocus(true);
        }),
        new("service-promotion", game =>
        {
            game.RestartConfigured(Promotions, () => Outside.Services.Device = new DeviceWithPictures());
            // Set after the restart and before the popup is pushed, so the popup opens with this
            // level in place.
            GameData.Instance.CurrentLevel = 6;
            game.Show(eUIName.VictoryPopup, 7);
        }),
        new("service-notice", game =>
        {
            game.Run(11);
            game.Restart(TimeSpan.FromDays(4), GameSetup.EmptyScene);
            game.OpenBlank(build: stage =>
            {
                var hoarding = Templates.Create("Adverts/Hoarding", stage.Root)!;
                hoarding.Get<SetLayerAdmix>().Enabled = false;
                hoarding.LocalPosition = new Vector2(0, -4);
            });
            game.Run(1);
        }),
        // What a purchase or an advert that is still loading shows over a busy screen.
        new("service-loading", game =>
        {
            game.Run(2);
            API.Instance.ActiveLoading(true);
            game.Run(1);
        })
        { Scene = SceneLoadManager.nameSceneHome },
    ];

    /// <summary>
    /// The wait starts once the request is made, so a short one catches a movement midway:
    /// curtain-closing stops after 0.3 seconds.
    /// </summary>
    private static Shot After(string name, Action request, float seconds = 1) => new(name, game =>
    {
        API.Instance.ShowBanner();
        request();
        game.Run(seconds);
    });

    private static Shot Configured(string name, string configuration) => new(name, game =>
    {
        // The restart carries both the configuration and an update marked as available. The
        // consent shot gets that update too, but its configuration has no GoogleAppUpdate entry.
        game.RestartConfigured(configuration, () => Outside.Services.Updates = new NoUpdates { Info = new(IsAvailable: true) });
        game.Run(1);
    });

    private static void ShowTiles()
    {
        var grid = CanvasManager.Instance.Layer(eUIType.Menu).Grid(At.Centre(0, 60, 990, 1380), columns: 3, ShopCard.Size, spacing: 30);
        // The bounds follow the enum's numeric order, so a type inserted between AdsCoin and
        // EpicChest gets a tile without a change here.
        foreach (var type in Enum.GetValues<BuyIAP.ItemType>()
            .Where(type => type is >= BuyIAP.ItemType.AdsCoin and <= BuyIAP.ItemType.EpicChest))
        {
            if (type != BuyIAP.ItemType.SpecialOfferPack)
                ShopCard.Build(grid, type, At.Sized(ShopCard.Size.X, ShopCard.Size.Y));
        }
    }

    private sealed class DeviceWithPictures : DesktopDevice
    {
        public override void DownloadPicture(string link, Action<string?> answer) => answer(link);
    }
}
