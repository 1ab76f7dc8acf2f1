// The popup's layout: a chest on a plinth, and the prize card that rises out of it.
public sealed partial class OpenChestPopup
{
    private const string Art = "ui/chest-opening#";
    /// <summary>
    /// Side of one pattern tile. OnFrame wraps the drift at this same length, so the seam stays
    /// hidden only while both use it.
    /// </summary>
    private const float TileSize = 360;

    /// <summary>
    /// ShowClosedChest puts the card back at the first point, and the clips carry it from there to
    /// the second.
    /// </summary>
    private static readonly Vector2 CardInChest = new(-26, -240), CardShown = new(0, 330);

    [ScreenTemplate(eUIName.OpenChestPopup, eUIType.Popup)]
    public static void Build(SceneObject root)
    {
        var screen = root.FullScreen();
        screen.Add(new Blocker());
        var backdrop = screen.Stretched(Art + "backdrop0", At.Fill(-40));
        var pattern = BuildPattern(screen);

        screen.Image(Art + "plinth", At.Centre(0, -570, 760, 220));
        var chest = screen.Figure(ChestRig.Rig, At.Centre(0, -545), 1.25f, ChestKind.Common.ClosedAnimation);

        // Stays hidden until the chest's opening keyframe, when HandleAnimationStateEvent shows it
        // and starts its motion.
        var card = screen.Child("Card", At.Sized(540, 700)).Hidden();
        // The halos hang on the card so that they travel with it; Reveal turns on at most one, by
        // the rarity of the prize.
        var rare = BuildHalo(card, size: 1050, withRays: false);
        var epic = BuildHalo(card, size: 1300, withRays: true);
        var frame = card.Image(Art + "card0", At.Fill());
        var king = card.King(At.Centre(0, -240), 390);
        var coins = card.Image("ui/wares#coins3", At.Centre(0, 50, 370, 310)).Rect;
        // Sized for the six tiles of listImgBlock in two columns: 2 × 136 + 16 = 288 across and 3
        // × 136 + 2 × 16 = 440 down.
        var blocks = card.Grid(At.Sized(290, 440), columns: 2, new Vector2(136), spacing: 16);
        // The card waits for a keyframe of the chest's animation, so on a paused game clock the
        // prize would never come out.
        chest.Clock = king.Clock = Clock.Unscaled;

        // Kept apart from the card because it grows by its own tween in Reveal, after the card has
        // arrived.
        var caption = screen.Child("Caption", At.Centre(0, 330));
        var tag = caption.Image(Art + "tag", At.Centre(0, -310, 400, 95));

        root.Add(new ScreenAnalytics { screenID = AnalyticID.ScreenID.openChestPopup, trackingType = ScreenAnalytics.TrackingType.Screen });
        // The picture and colour lists are picked by number, backdrops by the chest's Index and
        // card frames and colours by the skin's rarity, so their order must stay common, rare,
        // epic.
        root.Add(new OpenChestPopup
        {
            bg = backdrop,
            bgSprites = [Art + "backdrop0", Art + "backdrop1", Art + "backdrop2"],
            bgPattern = pattern,
            chest = chest.Owner,
            chestSpine = chest,
            item = card.Owner,
            itemAnimator = BuildCardMotion(card.Owner),
            frameItem = frame,
            frameSprites = [Art + "card0", Art + "card1", Art + "card2"],
            vfxRareItem = rare,
            vfxEpicItem = epic,
            kingSkeleton = king,
            coinObj = coins.Owner,
            coinTxt = coins.Value("", At.Bottom(0, -70, 380, 110), 92, Ink.Gold),
            objItemBlocks = blocks.Owner,
            listImgBlock = [.. Enumerable.Range(0, 6).Select(_ => blocks.Image(null, At.Sized(136)))],
            textObj = caption.Owner,
            typeItemLocalize1 = caption.Value("", At.Centre(0, 440, 940, 130), 96),
            typeItemLocalize2 = tag.Rect.Value("", At.Fill(44, 10, 44, 12), 52),
            typeImg = tag,
            textColor = [Color.Hex(0x6fd048), Color.Hex(0x45a8ff), Color.Hex(0xffb52e)],
            tapToContinue = screen.Text("Chest.TapToContinue", At.Centre(0, -735, 900, 80), 56).Owner,
            tut = screen.Child("Hint", At.Centre(0, 300, 880, 220)).AddHint("Chest.Tutorial"),
            objHand = screen.Figure(HandRig.Rig, At.Centre(60, -400), 1, hand_touch_SkeletonData.hand_touch_anim).Hidden().Owner,
            closeButton = screen.Child("Chest.TapToContinue", At.Fill()).Add(new Button()).OnBackKey(),
            btnSkinChest = screen.Child("Chest", At.Centre(0, -360, 620, 520)).Clickable("Chest").OnBackKey().Hidden(),
        });
    }

    private static SceneObject BuildPattern(UiRect screen)
    {
        var pattern = screen.Child("Pattern", At.Centre());
        // One column and one row more on the positive side make room for the drift, which runs
        // from 0 down to almost -360. The columns span -540 to 900 at rest and -900 to 540 at the
        // far end, so -540 to 540 is covered throughout; the rows likewise keep -1260 to 1260
        // covered.
        for (var column = -1; column <= 2; column++)
        {
            for (var row = -3; row <= 4; row++)
                pattern.Image(Art + "pattern", At.Centre(column * TileSize, row * TileSize, TileSize));
        }

        return pattern.Owner;
    }

    private static SceneObject BuildHalo(UiRect card, float size, bool withRays)
    {
        var halo = card.Child("Halo", At.Centre());
        if (withRays)
            halo.Rays(At.Sized(size));
        else
            halo.Image("ui/panels#halo", At.Sized(size));

        // Beats of 0.5, 0.63, 0.76 and 0.89 keep the four twinkles out of step with one another.
        foreach (var (index, place) in new Vector2[] { new(-340, 220), new(350, 120), new(-370, -110), new(330, -230) }.Index())
            halo.Twinkle(At.Centre(place.X, place.Y, size / 12), beat: 0.5f + 0.13f * index);

        return halo.Owner;
    }

    // Coins hop straight out; a skin makes more of an entrance and twirls.
    private static Animator BuildCardMotion(SceneObject card)
    {
        // Makes a new clip for each state, since the turn belongs to the skin's alone. Its 0.7
        // seconds end just before Reveal starts the caption at 0.75, so a change to one needs a
        // look at the other.
        Clip Rise() =>
            new Clip().Move(card, (0, CardInChest), (0.7f, CardShown, Ease.OutBack)).Scale(card, (0, 0), (0.7f, 1, Ease.OutBack));

        // The state names are those that HandleAnimationStateEvent switches on and CloseClick
        // switches off again.
        return card.Add(new Animator { Clock = Clock.Unscaled })
            .State(CoinState, Rise())
            .State(SkinState, Rise().Turn(card, (0, 360), (0.7f, 0, Ease.OutCubic)));
    }
}
