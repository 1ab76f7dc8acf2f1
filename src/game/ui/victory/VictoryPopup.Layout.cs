/*
 * Builds the popup's scene for both outcomes. BuildWin and BuildLoss call Build, which lays out a
 * won and a lost group on one screen, hides the one not wanted, gives the screen its arrival clip
 * and adds a VictoryPopup whose fields point at the pieces. Pieces that start hidden are switched
 * on later, by the arrival clip or by the popup's own sequence. The bar's width, the needle's
 * first angle and the dial's numbers come from the constants and the method that the popup's logic
 * uses, so picture and payment agree.
 */
namespace _Marrowvale.Scripts;

// One layout serves both forms: the king stands in the same place, and the other form's pieces are switched off.
public sealed partial class VictoryPopup
{
    private static readonly ParticleStyle Confetti = new("ui/victory#confetti")
    {
        Colors = [Color.Hex(0xffd957), Color.Hex(0xf5505a), Color.Hex(0x62cf2c), Color.Hex(0x45a3f5), Color.Hex(0xc58cff)],
        Life = (2.5f, 4),
        Size = (0.7f, 1.3f),
        Angle = (0, 360),
        Spin = (-360, 360),
        Sway = 0.25f,
        FadeOut = 0.25f,
    };

    /// <summary>
    /// Each style copies Confetti and replaces only what it names, so a change to Confetti's
    /// colours or lifetimes reaches Cannon, Shower and Fanfare too.
    /// </summary>
    private static readonly ParticleStyle Cannon = Confetti with { Burst = 45, Speed = (6, 24), Gravity = 5, Drag = 1.8f };

    private static readonly ParticleStyle Shower = Confetti with { Rate = 9, Area = new(11, 0), Direction = -90, Speed = (2, 3.5f) };

    /// <summary>Thrown up from the bottom corners as the popup arrives, before the king's frame.</summary>
    private static readonly ParticleStyle Fanfare = Cannon with { Burst = 60, Speed = (14, 30), Gravity = 7 };

    private static readonly ParticleStyle Glints = Bits.Sparkles with
    {
        Burst = 14,
        Area = new(4, 0.6f),
        Life = (0.5f, 0.9f),
        Speed = (1, 4),
        Size = (0.35f, 0.7f),
        Colors = [Color.Hex(0xffe66b), Color.White],
    };

    /// <summary>How much the win and the loss darken the level. Enough for the pieces to read, little enough for the level to show.</summary>
    private const float Shade = 0.5f;

    [ScreenTemplate(eUIName.VictoryPopup, eUIType.Popup)]
    private static void BuildWin(SceneObject root) => Build(root, isWin: true);

    [ScreenTemplate(eUIName.LosePopup, eUIType.Popup)]
    private static void BuildLoss(SceneObject root) => Build(root, isWin: false);

    private static void Build(SceneObject root, bool isWin)
    {
        var screen = root.FullScreen();
        var dimmer = screen.Dimmer(Shade);
        // Both groups are built in either form because the popup's required fields draw on both:
        // btnReplay sits in the lost panel, and the stage bar and coin plate in the won group,
        // even while hidden.
        var won = screen.Child("Won", At.Fill());
        var lost = screen.Child("Lost", At.Fill());
        (isWin ? lost : won).Hidden();

        var frame = WinFrame(won);
        var title = won.Child("Title", At.Centre(0, 536, 820, 160));
        title.Ribbon("Victory.Title", At.Sized(820, 160));
        var glints = Emitter(title, At.Centre(0, 10), Glints).Hidden().Owner;
        // The two corners mirror each other about the vertical: 55 to 80 degrees on the left
        // becomes 180 - 80 = 100 to 180 - 55 = 125 on the right, so both throw up and inwards.
        var fanfare = new[]
        {
            Emitter(won, At.BottomLeft(0, 300), Fanfare with { Direction = (55, 80) }).Hidden().Owner,
            Emitter(won, At.BottomRight(0, 300), Fanfare with { Direction = (100, 125) }).Hidden().Owner,
        };
        Entrance.Of(screen.Owner, isWin ? WinArrival(dimmer, title.Owner, glints, fanfare) : LossArrival(dimmer));
        var progress = won.Child("Stage", At.Top(0, -250));
        var bar = StageBar(progress);
        var coins = won.Plate("plaque", At.Centre(0, -196, 340, 116));
        coins.Icon("coins", At.Left(30, 12, 150));
        var reward = won.Child("Reward", At.Centre(0, -520));
        var needle = Dial(reward);
        var multiply = reward.BlankButton(Tone.Green, "Victory.Multiply", At.Centre(0, -84, 640, 150));
        multiply.Face.Text("Victory.Multiply", At.Fill(60, 20, 320, 20), 62).Wrap = false;
        multiply.Face.Icon("coin", At.Right(-266, 0, 84));
        // The back key takes the coins without an advert: the plain claim, or early on the multiplier, which needs none.
        multiply.OnBackKey(when: () => !MultiplierNeedsAdvert);
        // Revealed by ShowReward two seconds after the offer, or by SetBtns at once, and by both
        // only when the multiplier needs an advert. That is also when the multiplier gives up the
        // back key.
        var claim = reward.BlankButton(Tone.Blue, "Victory.ClaimOnce", At.Centre(0, -220, 500, 104)).OnBackKey().Hidden();
        claim.Face.Text("Victory.ClaimOnce", At.Fill(30, 12, 210, 12), 42).Wrap = false;
        claim.Face.Icon("coin", At.Right(-168, 0, 56));
        // As tall as the level bar's home button, which stays beneath the popup and would otherwise peek out around the counter.
        won.CoinCounter(At.TopLeft(250, -99, 300, 124));
        MoregameScrollController.Build(won, At.Top(60, -92, 320, 110));
        var panel = LossPanel(lost);

        // The winning king is a child of the frame, so he takes on its scale when the popup grows
        // frameWin from zero. A loss has no skip button, which is why btnSkip is reached through
        // null checks. Home takes the back key only after a loss, since on a win the reward
        // buttons have it.
        root.Add(new VictoryPopup
        {
            isWin = isWin,
            frameWin = frame.Owner,
            mySke = isWin ? frame.King(At.Centre(0, -230), 450) : panel.King(At.Top(0, -716), 510),
            levelProgressParent = progress.Owner,
            levelProgress = bar,
            levelProgressTxt = progress.Value("", At.Sized(300, 60), 44),
            levelImg1 = progress.Image(null, At.Centre(-290, 0, 150)),
            levelImg2 = progress.Image(null, At.Centre(290, 0, 150)),
            coinShow = coins.Owner,
            coinShowTxt = coins.Value("", At.Fill(110, 14, 30, 14), 70, Ink.Gold),
            reward = reward.Owner,
            arrow = needle,
            btnXCoin = multiply,
            xCoinText = multiply.Face.Value("", At.Right(-122, 0, 190, 90), 70, Ink.Gold),
            iconAds = multiply.Face.Icon("advert", At.TopLeft(-4, -14, 104)).Owner,
            btnClaim = claim,
            claimCoinText = claim.Face.Value("", At.Right(-78, 0, 110, 60), 46, Ink.Gold),
            btnSkip = isWin ? won.Button(Tone.Blue, "Victory.Skip", At.TopRight(-170, -92, 280, 104), "skip").Hidden() : null,
            btnReplay = panel.Button(Tone.Green, "Lose.Retry", At.Bottom(85, 180, 560, 156), "replay"),
            btnHome = isWin
                ? won.IconButton(Tone.Blue, "home", At.TopRight(-76, -92, 104, 114))
                : panel.IconButton(Tone.Blue, "home", At.Bottom(-290, 180, 150, 156)).OnBackKey(),
            listObjParticleConfeti =
            [
                Emitter(won, At.Left(0, -100), Cannon with { Direction = (40, 80) }).Hidden().Owner,
                Emitter(won, At.Right(0, -100), Cannon with { Direction = (100, 140) }).Hidden().Owner,
                Emitter(won, At.Top(0, 30), Shower).Hidden().Owner,
            ],
            blockClickObj = screen.ClickBlocker(),
        });
    }

    private static UiRect WinFrame(UiRect screen)
    {
        // The pieces hang from one group because the popup scales frameWin as a whole. The right
        // laurel is the left one's picture turned half round, which mirrors it.
        var frame = screen.Child("Frame", At.Centre(0, 220));
        frame.Rays(At.Centre(0, -20, 1100));
        frame.Image("ui/victory#laurel", At.Centre(-310, -30, 250, 460));
        frame.Image("ui/victory#laurel", At.Centre(310, -30, 250, 460)).Owner.TurnY = 180;
        frame.Image("ui/victory#podium", At.Centre(0, -236, 520, 200));
        return frame;
    }

    /// <summary>
    /// The first second of a win: the title drops in over the level, still bright behind it, and confetti flies, while the stage
    /// bar fills; the level fades back as the king's frame comes.
    /// </summary>
    private static Clip WinArrival(Image dimmer, SceneObject title, SceneObject glints, SceneObject[] fanfare)
    {
        // The times follow the popup's own sequence. In an ordinary win the stage bar bounces in
        // for 0.5 + 0.2 seconds and fills for 1, so the frame starts to grow at 1.7 and is full
        // size 0.5 later, at 2.2: the span in which the dimmer goes from 0.2 to Shade. Change
        // those tweens and these keys must move with them. The glints wait until 0.4, just after
        // the title peaks at 0.38.
        var clip = new Clip()
            .Value(alpha => dimmer.Tint = dimmer.Tint.WithAlpha(alpha), (0, 0), (0.3f, 0.2f), (1.7f, 0.2f), (2.2f, Shade, Ease.InOutQuad))
            .Scale(title, (0, 0), (0.1f, 0), (0.38f, 1.14f, Ease.OutQuad), (0.55f, 1, Ease.InOutQuad))
            .Shift(title, (0, new(0, 140)), (0.1f, new(0, 140)), (0.38f, new(0, -10), Ease.OutQuad), (0.55f, Vector2.Zero, Ease.InOutQuad))
            .Hide(0, glints)
            .Show(0.4f, glints);
        // Hidden first, so that a popup shown again bursts again.
        foreach (var cannon in fanfare)
            clip.Hide(0, cannon).Show(0.15f, cannon);
        return clip;
    }

    private static Clip LossArrival(Image dimmer) =>
        new Clip().Value(alpha => dimmer.Tint = dimmer.Tint.WithAlpha(alpha), (0, 0), (0.35f, Shade, Ease.OutQuad));

    private static UiRect StageBar(UiRect group)
    {
        // The track is 24 wider and 20 taller than the fill, which leaves a rim of 12 at each end
        // and 10 above and below.
        var track = group.Stretched("ui/bars#track", At.Sized(BarWidth + 24, 72)).Rect;
        var bar = track.Stretched("ui/bars#green", At.Sized(BarWidth, 52)).Rect;
        // With the pivot on the left edge, a change of Width moves only the right end, so the bar
        // fills from left to right.
        bar.Pivot = new Vector2(0, 0.5f);
        return bar;
    }

    /// <summary>The result is the needle.</summary>
    private static SceneObject Dial(UiRect reward)
    {
        // The four angles are label positions, one inside each zone of MultiplierAt, and give 2,
        // 3, 4 and 5. For -38, the sine of half the angle is about -0.33, between -0.455 and
        // -0.196, hence 4. If the zones change, check that each angle still falls in its own.
        var dial = reward.Image("ui/victory#dial", At.Centre(0, 30, 460)).Rect;
        foreach (var angle in new[] { 50, -2, -38, -69 })
        {
            // A needle at angle 0 points straight up, which is direction 90. Angle 50 becomes
            // direction 140, about (-120, 100) from the dial's centre, so positive angles lean
            // left.
            var place = Maths.Direction(90 + angle) * 156;
            dial.Value($"×{MultiplierAt(angle)}", At.Centre(place.X, place.Y), 52);
        }
        var needle = dial.Image("ui/victory#needle", At.Sized(74, 280)).Owner;
        // ActiveArrow starts the swing from this same angle, so the needle does not jump when the
        // reward is offered.
        needle.LocalAngle = NeedleStart;
        return needle;
    }

    private static UiRect LossPanel(UiRect screen)
    {
        var panel = screen.Plate("frame-night", At.Centre(0, 40, 900, 1240));
        panel.Ribbon("Lose.Title", At.Top(0, -14, 720, 160), "ribbon-purple");
        panel.Image("ui/victory#podium", At.Top(0, -720, 560, 214));
        panel.Text("Lose.Advice", At.Bottom(0, 340, 740, 120), 50);
        // The king is added to this panel, so he grows with it. The unscaled clock keeps the
        // entrance running even if game time is stopped.
        panel.Owner.Animate(new Clip().Scale(panel.Owner, (0, 0.6f), (0.3f, 1, Ease.OutBack)), Clock.Unscaled);
        return panel;
    }

    private static Particles Emitter(UiRect parent, At at, ParticleStyle style) => parent.Child("Particles", at).Owner.AddParticles(style);
}
