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
        screen.Dimmer(0.68f);
        // A band from edge to edge rather than a card, which whatever stands behind it would seem to be holding up.
        var band = screen.Plate("frame-night", At.Centre(0, 0, 1240, 280));
        var card = band.Child("Middle", At.Sized(1080, 280));
        card.Rays(At.Left(300, 0, 300));
        var coin = card.Icon("coin", At.Left(300, 0, 160)).Owner;
        coin.Animate(new Clip().Turn(coin, (0, 0), (1.2f, -360, Ease.Linear)).Looping(), Clock.Unscaled);
        return (screen.Owner, card.Text(API.LoadingCaption, At.Fill(410, 60, 120, 60), 64, Ink.Gold, TextAlign.Left));
    }
}
