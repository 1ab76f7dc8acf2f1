/// <summary>Moves an interface element clear of the banner advert.</summary>
public sealed class CanvasDetechBanner : Component
{
    /// <summary>The banner's height in canvas units.</summary>
    public const float BannerHeight = 156;

    public static bool isShowBanner;

    public required UiRect rectTransform;
    public float top, bottom = BannerHeight;
    public Vector2 anchorPosBanner, anchorPosNormal;

    /// <summary>Moves the element between the two anchored positions instead of insetting its edges.</summary>
    public bool useForAnchor;

    /// <summary>Waits a moment before going back, so that a banner which is only being replaced moves nothing.</summary>
    public bool keepPosition;

    protected override void OnEnable()
    {
        Apply(isShowBanner);
        this.RegisterListener(EventID.BannerShowing, OnBannerShowing);
        keepPosition = keepPosition && !API.IsRemoveAds;
    }

    protected override void OnDisable() => this.RemoveListener(EventID.BannerShowing, OnBannerShowing);

    [ResetOnLaunch]
    private static void Reset() => isShowBanner = false;

    private void OnBannerShowing(Component? sender, object? param)
    {
        if (param is bool shown)
            Apply(shown);
    }

    private void Apply(bool shown)
    {
        isShowBanner = shown;
        if (useForAnchor)
        {
            rectTransform.AnchoredPosition = shown ? anchorPosBanner : anchorPosNormal;
        }
        else if (shown)
        {
            rectTransform.SetOffsets(new Vector2(0, bottom), new Vector2(0, -top));
            CancelCall(BackToNormal);
        }
        else if (keepPosition)
        {
            CallAfter(0.5f, Clock.Scaled, BackToNormal);
        }
        else
        {
            BackToNormal();
        }
    }

    // While adverts are on the banner will be back, so the element stays out of its way.
    private void BackToNormal()
    {
        if (API.IsRemoveAds)
            rectTransform.SetOffsets(Vector2.Zero, Vector2.Zero);
    }
}
