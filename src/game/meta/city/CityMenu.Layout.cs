/*
 * Assembles the city screen and hands its parts to a new CityMenu, whose other methods then work
 * on those references. The plots are not made here: CityLayout.Create puts them into the content
 * area once the plan has loaded. Parts are added from back to front, with the prize panel, the
 * dimmer and the lessons after the counters and buttons.
 */
namespace Marrowvale.Meta;

// The city fills the screen; counters lie along its top, and buttons along its bottom.
public sealed partial class CityMenu
{
    [ScreenTemplate(eUIName.CityMenu, eUIType.Menu)]
    private static void Build(SceneObject root)
    {
        var screen = root.FullScreen();
        var content = screen.Child("Content", At.Fill());
        // Made before any map exists. CityLayout moves the map to the first place in content, so
        // the sparks stay in front of it.
        var spark = content.Effect(At.Centre(), CityEffects.Sparkles);

        screen.CoinCounter(At.TopLeft(330, -84, 250, 76));
        var bombs = screen.Counter("bomb", At.TopRight(-400, -84, 200, 76));
        var shields = screen.Counter("shield", At.TopRight(-140, -84, 200, 76));
        var stars = screen.Counter("star", At.TopLeft(170, -212, 210, 80));
        // The term only fills the ribbon until Setup sets the name of the city being opened.
        var name = screen.Ribbon("City.Name0", At.Top(30, -212, 530, 130));
        name.Wrap = false;
        var back = screen.IconButton(Tone.Blue, "back", At.TopLeft(88, -88, 116, 126)).OnBackKey();

        var chestPlace = screen.Child("Chest", At.TopRight(-130, -240, 180, 170));
        chestPlace.Image("ui/panels#halo", At.Sized(250));
        var closedChest = chestPlace.Figure(ChestRig.Rig, At.Bottom(0, 20), 0.42f, chest_SkeletonData.idle_legendary_close_anim);
        var openChest = chestPlace.Figure(ChestRig.Rig, At.Bottom(0, 6), 0.36f, chest_SkeletonData.idle_legendary_anim).Hidden();
        // One press area covers both chest figures, so it need not change when CheckBtnChest swaps
        // them.
        var chest = chestPlace.Child("City.Chest", At.Fill()).Clickable("City.Chest");

        var bar = screen.AboveBanner();
        var news = PictureButton(bar, Tone.Blue, "City.Reports", "meta/kingdom#scroll", At.Bottom(-385, 104, 240, 150));
        var upgrade = bar.Button(Tone.Green, "Build", At.Bottom(0, 110, 460, 162), "star");
        upgrade.Icon.Picture = "meta/kingdom#hammer";
        var attack = PictureButton(bar, Tone.Gold, "City.Raid", "meta/kingdom#cannon", At.Bottom(385, 104, 240, 150));

        // This is the inner panel, used for placing the parts. Showing and hiding must take the
        // whole popup, so starRewardObj is looked up from here as the owner of the frame above.
        var prize = screen.Child("Prize", At.Fill()).Hidden().Owner.Popup("City.Chest.Title", 880, 1240).Panel;
        prize.Rays(At.Top(0, -440, 760));
        prize.Figure(ChestRig.Rig, At.Top(0, -630), 0.82f, chest_SkeletonData.idle_legendary_anim);
        var title = prize.Text("City.Chest.Complete", At.Top(0, -160, 740, 90), 58, Ink.Brown);
        var amount = prize.Counter("coins", At.Top(20, -720, 340, 110));
        var (twice, twiceAmount) = prize.PayButton(Tone.Green, "City.ClaimTwice", At.Bottom(0, 340, 680, 156), advert: true);
        var (once, onceAmount) = prize.PayButton(Tone.Blue, "City.Claim", At.Bottom(0, 165, 560, 130));
        // The back key takes the single reward, so leaving the panel that way still pays.
        once.OnBackKey();

        // Comes after the counters and buttons so that it can darken them. The tutorial button and
        // the hints are added later still, to lie above the dimming.
        var dim = screen.Dimmer(0).Hidden();
        // Counter gives back just the label, so each tray is reached as the parent of the label's
        // owner. The lessons pulse these trays and the star flies to one of them, so a change to
        // how Counter nests its label would move those effects.
        root.Add(new CityMenu
        {
            content = content,
            particleSpark = spark,
            fireSound = root.AddSound(eSoundName.IngameFireLoop, loop: true, volume: 0.5f),
            txtName = name,
            txtBomb = bombs,
            trayBomb = bombs.Owner.Parent!,
            txtShield = shields,
            objShield = shields.Owner.Parent!,
            txtProgress = stars,
            progress = stars.Owner.Parent!,
            btnBack = back,
            btnReport = news,
            notiNews = Dot(news.Rect),
            btnUpgrade = upgrade,
            btnAttack = attack,
            btnChest = chest,
            notiChest = Dot(chest.Rect),
            chestSke = closedChest,
            chestSkeOpened = openChest.Owner,
            starRewardObj = prize.Owner.FindAbove<PopupFrame>()!.Owner,
            cityLocalizeParam = title,
            coinRewardTxt = amount,
            btnClaim = once,
            coinRewardClaimTxt = onceAmount,
            btnClaimX2 = twice,
            coinRewardClaimX2Txt = twiceAmount,
            imgDim = dim,
            tutBtn = screen.AddButtonTutorial(),
            tutTxt = Hint(screen, "City.Lesson.Welcome", "City.Lesson.Upgrade", "City.Lesson.Stars"),
            tutTxtAttack = Hint(screen, "City.Lesson.Bombs", "City.Lesson.Raid"),
            tutTxtShield = Hint(screen, "City.Lesson.Shield", "City.Lesson.ShieldUse"),
        });
    }

    /// <summary>
    /// Puts the picture and a one-line caption on a blank button's face, so a translated caption
    /// has to fit the width of 210.
    /// </summary>
    private static KitButton PictureButton(UiRect parent, Tone tone, string term, Picture picture, At at)
    {
        var button = parent.BlankButton(tone, term, at);
        button.Face.Image(picture, At.Top(0, -14, 140));
        button.Face.Text(term, At.Bottom(0, 34, 210, 54), 42).Wrap = false;
        return button;
    }

    /// <summary>
    /// A hidden alert mark whose owner is returned for SetActive. Its scale goes from 1 to 1.2 at
    /// 0.4 seconds and back to 1 at 0.8, so the loop has no jump, and the unscaled clock keeps it
    /// beating while game time is slowed or stopped.
    /// </summary>
    private static SceneObject Dot(UiRect parent)
    {
        var dot = parent.Icon("alert", At.TopRight(-14, -8, 66)).Hidden().Owner;
        dot.Animate(new Clip().Scale(dot, (0, 1), (0.4f, 1.2f), (0.8f, 1)).Looping(), Clock.Unscaled);
        return dot;
    }

    /// <summary>
    /// The terms stand in lesson order, and their numbers match the ShowTut calls of each lesson:
    /// three for building, two for raiding, two for shields. Change both together.
    /// </summary>
    private static TutText Hint(UiRect screen, params string[] terms) => screen.Child("Hint", At.Top(0, -470, 920, 220)).AddHint(terms);
}
