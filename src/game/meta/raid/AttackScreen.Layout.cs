/*
 * Builds the raid screen's object tree and wires it into the AttackScreen component that the other
 * partial parts drive. The city holder, shield, ball, cannon, counters, claim panel and tutorial
 * pieces are made first. One object initializer then hands them over, creating the remaining
 * labels, figures and blockers as it runs. Pieces that belong to a later moment start hidden: the
 * shield and ball wait for a shot, the claim panel for the end of the raid, and the arrow and
 * lesson for the guided raid.
 */
namespace Marrowvale.Meta;

// The bot's city fills the screen, seen from behind the cannon.
public sealed partial class AttackScreen
{
    [ScreenTemplate(eUIName.AttackScreen, eUIType.Menu)]
    private static void Build(SceneObject root)
    {
        var screen = root.FullScreen();
        screen.Add(new Blocker());
        // Empty at first; OnLoaded builds the city into it once the plan has arrived.
        var content = screen.Child("Content", At.Fill());
        screen.Image("meta/kingdom#rampart", At.Bottom(0, 150, 1080, 300));
        // Plays on both kinds of hit, shielded or not, whereas the coin burst below is for plain
        // hits.
        var blast = screen.Effect(At.Centre(), CityEffects.Dust, CityEffects.Debris, CityEffects.Blast);
        var shield = screen.Child("Shield", At.Centre()).Hidden();
        var coins = screen.Effect(At.Centre(), CityEffects.Coins);
        // Hidden until Shoot moves it to the muzzle. Its resting place still matters, because
        // GunFire passes the ball's position to Cannon.Aim as the starting point of the first
        // error measurement.
        var ball = screen.Child("Ball", At.Bottom(0, 500, 150)).Hidden();
        // Shoot sets the width for each flight, so none is given here.
        var trail = ball.Add(new Trail { Seconds = 0.14f, Tint = Color.Hex(0xffe9b8, 0.7f) });
        ball.Icon("bomb", At.Fill(-20));
        var gun = screen.Child("Gun", At.Bottom(0, 168));
        var barrel = gun.Figure(CannonRig.Rig, At.Centre(), 1, CannonRig.Idle);
        // Has the same offset as the "Rest" object below, so Cannon.Centre, which copies that
        // position, brings the barrel back to its resting angle.
        var aim = gun.Child("Aim", At.Centre(0, 1100)).Owner;
        // Keeps the barrel bone pointed at the aim object. The cannon therefore turns by moving
        // this object and never rotates the barrel itself.
        aim.Add(new BoneAim { Skeleton = barrel, Bone = CannonRig.Barrel });
        var cannon = gun.Add(new Cannon
        {
            skeUI = barrel,
            gunTarget = aim,
            gunTargetBase = gun.Child("Rest", At.Centre(0, 1100)).Owner,
            particlePos = gun.Child("Muzzle", At.Centre()).Owner,
        });
        var (smoke, sparks) = (screen.Effect(At.Centre(), CityEffects.GunSmoke), screen.Effect(At.Centre(), CityEffects.GunSparks));
        // Stays empty until Attack writes the loot into it; ShowLoot then drops it onto the
        // building.
        var loot = screen.Value("", At.Sized(420, 150), 116, Ink.Gold);

        var bombs = screen.Plate("card", At.BottomRight(-176, 240, 314, 124));
        var arrow = bombs.Icon("next", At.Top(0, 80, 120)).Hidden().Owner;
        arrow.LocalAngle = -90;
        // One beat lasts 0.6 s: it grows from 1 to 1.25 in 0.3 s and is back at 1 when the loop
        // restarts, so there is no jump.
        arrow.Animate(new Clip().Scale(arrow, (0, 1), (0.3f, 1.25f), (0.6f, 1)).Looping(), Clock.Scaled);
        var owner = screen.Plate("plaque", At.Top(120, -100, 700, 124));
        var avatar = owner.Image(null, At.Left(10, -10, 190));
        var stolen = screen.Counter("coins", At.TopRight(-190, -232, 300, 92));
        var back = screen.IconButton(Tone.Blue, "back", At.TopLeft(88, -88, 116, 126)).OnBackKey();

        // Covers the whole screen and is switched as one object, claimPopup, so its dimmer and
        // panel come and go together.
        var claim = screen.Child("Claim", At.Fill()).Hidden();
        claim.Dimmer();
        var panel = claim.Plate("frame", At.Centre(0, 30, 880, 1240));
        panel.Ribbon("Raid.Title", At.Top(0, -14, 710, 160));
        panel.Rays(At.Top(0, -440, 700));
        panel.King(At.Top(-130, -660), 310, King_SkeletonData.win_anim);
        panel.Icon("coins", At.Top(150, -530, 250));
        var (twice, twiceAmount) = panel.PayButton(Tone.Green, "Raid.Double", At.Bottom(0, 340, 680, 156), advert: true);
        var (once, onceAmount) = panel.PayButton(Tone.Blue, "Raid.Collect", At.Bottom(0, 165, 560, 130));
        once.OnBackKey();

        var dim = screen.Dimmer(0).Hidden();
        var tutorial = screen.AddButtonTutorial();
        var lesson = screen.Plate("frame", At.Centre(0, 30, 860, 1000)).Hidden();
        lesson.Ribbon("Shield.Title", At.Top(0, -14, 690, 160));
        // Initializer members run from top to bottom, so the hint and the click blocker are added
        // to the screen after everything above. The bomb pictures use places -1, 0 and 1, which
        // puts them at x = -92, 0 and 92; CheckCountBomb fills them in that order. rctStolen is
        // the parent of the coin label, so the whole counter slides in and not just its number.
        root.Add(new AttackScreen
        {
            content = content,
            shieldRect = shield,
            shieldGroup = shield.Add(new AlphaGroup()),
            imgIcon = shield.Figure(ShieldRig.Rig, At.Centre(0, 50), 1.2f, ShieldRig.Idle),
            brokenVfx = blast,
            coinVfx = coins,
            bullet = ball.Owner,
            bulletTrail = trail,
            objGun = gun.Owner,
            cannon = cannon,
            particleSystems = [smoke, sparks],
            combatText = loot,
            combatTextGroup = loot.Owner.Add(new AlphaGroup()),
            objBullets = bombs.Owner,
            objArrow = arrow,
            imgCountBombs = [.. Enumerable.Range(-1, 3).Select(place => bombs.Image(null, At.Centre(92 * place, 6, 96)))],
            countBomb = "ui/icons#bomb",
            countBombEmpty = "meta/kingdom#bomb-empty",
            imgAvatar = avatar,
            txtUser = owner.Text("Raid.Owner", At.Fill(120, 18, 34, 18), 52),
            txtCoin = stolen,
            rctStolen = stolen.Owner.Parent!.Get<UiRect>(),
            btnBack = back,
            claimPopup = claim.Owner,
            claimPanel = panel,
            txtUserClaimParam = panel.Text("Raid.Claim", At.Top(0, -180, 740, 130), 50, Ink.Brown),
            txtStoleClaim = panel.Value("", At.Top(0, -730, 500, 140), 112, Ink.Gold),
            particleSystemsClaim = [panel.Effect(At.Top(150, -480), CityEffects.Coins, CityEffects.Sparkles)],
            btnAds = twice,
            txtAdsClaim = twiceAmount,
            btnCollect = once,
            txtCoinClaim = onceAmount,
            imgDim = dim,
            tutBtn = tutorial,
            shieldPopup = lesson.Owner,
            btnGotIt = ShieldPopup.Explain(lesson, "Shield.Theirs"),
            // Between the stolen coins and the rooftops, so that the highest building and its target stay in sight.
            tutTxt = screen.Child("Hint", At.Top(0, -386, 920, 190)).AddHint("Raid.Lesson.Fire", "Raid.Lesson.Again", "Raid.Lesson.Bombs"),
            blockClick = screen.ClickBlocker(),
        });
    }
}
