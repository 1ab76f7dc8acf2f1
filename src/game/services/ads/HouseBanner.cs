namespace Marrowvale.Services;

/// <summary>The house banner: a quiet strip with a tip that changes now and then.</summary>
public sealed class HouseBanner : SingletonBehaviour<HouseBanner>
{
    private const float Height = CanvasDetechBanner.BannerHeight;
    private const float TipTime = 40;

    private HouseTips tips = new();
    private Tip[] deck = HouseTips.Story;
    private UiRect strip = null!;
    private Image icon = null!;
    private Label text = null!;

    public bool IsShowing => strip.Owner.ActiveSelf;

    public string? Term => text.Term;

    public static void Build(UiRect overlay)
    {
        var holder = overlay.Child(nameof(HouseBanner), At.Fill());
        var banner = holder.Add(new HouseBanner());
        var strip = banner.strip = holder.Image("ui/prompts#banner", At.Sized(1080, Height)).Rect.Hidden();
        strip.Add(new Blocker());
        banner.icon = strip.Image(null, At.Left(110, -4, 92));
        banner.text = strip.Value("", At.Fill(190, 26, 70, 18), 36, new Ink(Color.Hex(0xd9cdf2), Outlined: false), TextAlign.Left);
    }

    public void Show(bool atTop)
    {
        strip.Place(atTop ? At.Top(0, -Height / 2, 1080, Height) : At.Bottom(0, Height / 2, 1080, Height));
        if (IsShowing)
            return;
        strip.Owner.SetActive(true);
        StartTips();
    }

    /// <summary>Turns to the tips that suit a new scene. A scene of the same kind goes on where the last left off.</summary>
    public void Deal(Tip[] suited)
    {
        if (suited != deck)
            (deck, tips) = (suited, new());
        if (!IsShowing)
            return;
        CancelCall(NextTip);
        StartTips();
    }

    public void Hide()
    {
        strip.Owner.SetActive(false);
        CancelCall(NextTip);
    }

    private void StartTips()
    {
        NextTip();
        CallEvery(TipTime, TipTime, Clock.Unscaled, NextTip);
    }

    private void NextTip() => tips.Next(deck).ShowIn(text, icon);
}
