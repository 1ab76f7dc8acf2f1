namespace Marrowvale.Meta;

/// <summary>The part of a main-menu page that the currency bar and the bottom bar leave free. It grows when adverts are removed.</summary>
public sealed class BetweenBars : UiElement
{
    public const float TopBarHeight = 160;
    public const float BottomBarHeight = 170;

    /// <summary>How far the bottom bar stands above the screen's edge.</summary>
    public static float BannerRoom => API.IsRemoveAds ? 0 : CanvasDetechBanner.BannerHeight;

    public static UiRect In(UiRect page) => page.Child("BetweenBars", Margins).Add(new BetweenBars()).Rect;

    private static At Margins => At.Fill(0, TopBarHeight, 0, BottomBarHeight + BannerRoom);

    protected override void OnCreate() => this.RegisterListener(EventID.BuyRemoveAds, (_, _) => Rect.Place(Margins));
}
