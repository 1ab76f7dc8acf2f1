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
        var caption = BuildLoadingOverlay(overlay);
        HouseCard.Build(overlay);
        StoreDialog.Build(overlay);
        GDPRPopup.Build(overlay);
        GoogleAppUpdate.Build(overlay);
        InternetChecker.Build(overlay);
        NotificationNotice.Build(overlay);

        root.Add(new API { loadingObj = caption.Owner.Parent!, loadingInfoText = caption, adsManager = root.Add(new IronScrManager()) });
        root.Add(new AppOpenAdManager());
        root.Add(new IAPManager { inputBlocker = purchaseBlocker });
        root.Add(new NotificationManagerAND());
        root.Add(new MoregameManager());
    }

    private static Label BuildLoadingOverlay(UiRect overlay)
    {
        var screen = overlay.Child("Loading", At.Fill()).Hidden();
        screen.Dimmer(0.5f);
        var coin = screen.Icon("coin", At.Centre(0, 90, 150)).Owner;
        coin.Animate(new Clip().Turn(coin, (0, 0), (1.2f, -360, Ease.Linear)).Looping(), Clock.Unscaled);
        return screen.Text(API.LoadingCaption, At.Centre(0, -60, 700, 100), 60);
    }
}
