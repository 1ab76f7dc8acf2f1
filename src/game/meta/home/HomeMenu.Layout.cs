/*
 * Builds the home page in code and passes the finished widgets to a new HomeMenu, which runs the
 * page from then on. AddTo lays out the scenery, the badges in the side corners, the Play button
 * and the shortcuts, with small helpers for each kind of button. Widgets that depend on the
 * player's state start hidden or empty, and HomeMenu shows or fills them once it runs.
 */
namespace _Marrowvale.Scripts;

public partial class HomeMenu
{
    /// <summary>The state of <see cref="animOfferPopup"/>.</summary>
    public const string OfferArrives = "arrive";

    /// <summary>Where a page has its settings button, level with the currency bar.</summary>
    public static At SettingsPlace => At.TopRight(-92, -88, 112, 122);

    public static HomeMenu AddTo(UiRect page)
    {
        // The scenery has to be the page's first child, because ShowBackground switches off child
        // 0 and slips its replacement in at index 1, below the buttons.
        var king = HomeBackgrounds.Paint(page.Child("Scenery", At.Fill()), "vale");
        var area = BetweenBars.In(page);
        var spin = AddBadge(area, "wheel", "Home.Spin", At.TopLeft(112, -130, 180));
        var daily = AddBadge(area, "calendar", "Home.Daily", At.TopLeft(112, -360, 180));
        var noAdverts = AddBadge(area, "no-adverts", "Home.NoAdverts", At.TopRight(-112, -130, 180));
        var offer = AddBadge(area, "offer", "Home.Offer", At.TopRight(-112, -360, 180));
        // The offer grows from nothing to 1.25 of its size at 0.35 s and settles at full size at
        // 0.6 s.
        var arrival = new Clip().Scale(offer.Owner, (0, 0), (0.35f, 1.25f, Ease.OutQuad), (0.6f, 1, Ease.OutBack));
        var play = AddPlayButton(area, out var level);

        return page.Add(new HomeMenu
        {
            kingSpine = king,
            uiHomeLevel = Tables.Load<UIHomeLevel>("home-backgrounds"),
            _dailyRewardConfig = GameToolSample.DailyReward.DailyRewardConfig.Load(),
            playBtn = play,
            txtLevelBtn = level,
            spinBtn = spin,
            spinNoti = AddDot(spin),
            dailyRewardBtn = daily,
            dailyNoti = AddDot(daily),
            removeAdsBtn = noAdverts,
            animOfferPopup = offer.Owner.Add(new Animator { Clock = Clock.Scaled }).State(OfferArrives, arrival),
            oneTimeOfferBtn = offer.Hidden(),
            shopIAPBtn = AddShortcut(area, "shop", "Home.Shop", At.Bottom(-410, 160, 150, 160), MainMenu.ShopPage),
            skinShopBtn = AddShortcut(area, "skins", "Home.Skins", At.Bottom(410, 160, 150, 160), MainMenu.SkinPage),
            settingBtn = page.IconButton(Tone.Blue, "settings", SettingsPlace),
            inputLv = area.TextField("Menu.Levels", At.Top(0, -300, 400, 100), maxLength: 3),
        });
    }

    private static KitButton AddPlayButton(UiRect area, out Label level)
    {
        // The rim and the button share this holder, so that scaling it makes both breathe
        // together.
        var holder = area.Child("Play", At.Bottom(0, 170, 560, 200));
        // The scale ends at 1, where it began, so the 1.8 s loop repeats without a jump.
        var breath = new Clip().Scale(holder.Owner, (0, 1), (0.9f, 1.035f, Ease.InOutSine), (1.8f, 1, Ease.InOutSine));
        holder.Owner.Animate(breath.Looping(), Clock.Scaled);
        holder.Stretched("meta/menu#play-rim", At.Fill(-18));
        var play = holder.BlankButton(Tone.Green, "Home.Play", At.Fill());
        play.Face.Icon("play", At.Left(90, 0, 92));
        level = play.Face.Value("", At.Fill(140, 20, 36, 24), 88);
        level.Wrap = false;
        return play;
    }

    /// <summary>
    /// The term serves as the child's name, the caption and the click name. Only the picture gets
    /// the AnimBingBong, so the plate below it is left out.
    /// </summary>
    private static Button AddBadge(UiRect area, string picture, string term, At at)
    {
        var badge = area.Child(term, at);
        badge.Image("meta/menu#badge", At.Fill(6));
        badge.Image($"meta/menu#{picture}", At.Centre(0, -2, 128)).Owner.Add(new AnimBingBong());
        badge.Plate("pill", At.Bottom(0, 4, 196, 58)).Text(term, At.Fill(16, 4, 16, 6), 32).Wrap = false;
        return badge.Clickable(term);
    }

    private static KitButton AddShortcut(UiRect area, string picture, string name, At at, int page)
    {
        var button = area.BlankButton(Tone.Purple, name, at);
        button.Face.Image($"meta/menu#{picture}", At.Sized(110));
        return button.Does(() => MainMenu.Instance.MovePage(page));
    }

    private static SceneObject AddDot(Button button)
    {
        var dot = button.Rect.Icon("alert", At.TopRight(-18, -18, 64)).Hidden().Owner;
        // The pop is over at 0.5 s but the clip lasts 1.4 s, which leaves a rest of 0.9 s before
        // the next one.
        dot.Animate(new Clip().Scale(dot, (0, 1), (0.2f, 1.25f), (0.5f, 1, Ease.OutBack)).Lasting(1.4f).Looping(), Clock.Scaled);
        return dot;
    }
}
