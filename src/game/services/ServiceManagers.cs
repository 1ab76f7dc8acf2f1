namespace Marrowvale.Services;

/// <summary>Builds the services' managers and the canvas on which their dialogs lie over every scene.</summary>
public static class ServiceManagers
{
    /// <summary>Over every screen, under the toasts and the curtain.</summary>
    private const int OverlayOrder = 800;

    public static void Build(SceneObject root)
    {
        // Later pieces lie over earlier ones.
        var overlay = Canvas.OverView(root, "Overlay", OverlayOrder).Rect;
        HouseBanner.Build(overlay);
        var purchaseBlocker = overlay.ClickBlocker();
        var (loading, caption) = BuildLoadingOverlay(overlay);
        HouseCard.Build(overlay);
        StoreDialog.Build(overlay);
        GDPRPopup.Build(overlay);
        GoogleAppUpdate.Build(overlay);
        InternetChecker.Build(overlay);
        NotificationNotice.Build(overlay);

        root.Add(new API { loadingObj = loading, loadingInfoText = caption, adsManager = root.Add(new IronScrManager()) });
        root.Add(new AppOpenAdManager());
        root.Add(new IAPManager { inputBlocker = purchaseBlocker });
        root.Add(new NotificationManagerAND());
        root.Add(new MoregameManager());
    }

    private static (SceneObject Screen, Label Caption) BuildLoadingOverlay(UiRect overlay)
    {
        var screen = overlay.Child("Loading", At.Fill()).Hidden();
        screen.Dimmer(0.6f);
        // A small card of its own, so that the wait reads as the game's over whatever busy screen lies beneath.
        var card = screen.Plate("frame-night", At.Centre(0, 0, 560, 440));
        card.Rays(At.Top(0, -170, 310));
        var coin = card.Icon("coin", At.Top(0, -160, 170)).Owner;
        coin.Animate(new Clip().Turn(coin, (0, 0), (1.2f, -360, Ease.Linear)).Looping(), Clock.Unscaled);
        return (screen.Owner, card.Text(API.LoadingCaption, At.Bottom(0, 100, 460, 100), 60, Ink.Gold));
    }
}
