/*
 * Builds the clips in which he catches a tool, uses it and celebrates, along with a stone's throw
 * and a kick at a door. Each catch starts from Cower and ends in that tool's ready pose:
 * HammerReady, HoeReady or BehindTheShield. The attacks with hammer and hoe begin and end in the
 * same pose, so they can repeat or follow the catch. Hammer and hoe hang from the near hand, while
 * shield and stone sit in the loose slot and are moved by Place, apart from the hands. HeaveAStone
 * and KickDownADoor stand alone and end in poses from elsewhere.
 */
namespace Marrowvale.Cast;

using static King_SkeletonData;
using static KingFaces;
using static KingHands;
using static KingPoses;
using static KingRig;

/// <summary>The king fighting back with a hammer, a shield and stones, and digging his way out with a hoe.</summary>
[Rig(KingRig.Name)]
public static class KingTools
{
    /// <summary>
    /// Ends the hold with the open hand, puts the hammer in his fist and fires "take", all at once.
    /// It must lie between 0.3 s, where the hold begins, and the next key at 0.75 s.
    /// </summary>
    private const float HammerCaught = 0.5f;
    /// <summary>
    /// Here the catch is itself a key, so this must stay between 0 and 0.65 s. The shield becomes
    /// visible at this time, at the (150, 220) which that key gives the loose slot.
    /// </summary>
    private const float ShieldCaught = 0.4f;
    /// <summary>
    /// Ends the reach and shows the hoe in his fist. It equals HammerCaught but is set apart, so
    /// the two catches can be timed separately; it must stay between 0.3 and 0.8 s.
    /// </summary>
    private const float HoeCaught = 0.5f;

    /// <summary>He catches it behind his head, at about (-1.1, 3.1).</summary>
    [Motion(take_hammer_anim)]
    private static Motion TakeTheHammer() => new Motion(1.2f)
        .Key(0, Cower)
        .Hold(0.3f, HammerCaught, p => p.With(Glad).Look(0, 1).Nod(-10).Near(-112, 310, Open).Far(130, 200, Open), Ease.OutBack)
        .Key(0.75f, p => p.With(Wincing).Crouch(24).Lean(-10).Near(-110, 200).Far(156, 220, Open).HoldNear(null, -50), Ease.OutQuad)
        .Key(1.2f, HammerReady)
        .From(HammerCaught, p => p.Show(NearProp, KingProps.Hammer).Show(NearHand, Fist))
        .Event("take", HammerCaught);

    /// <summary>The blow lands on the ground about 2.9 units before him.</summary>
    [Motion(idle_hammer_attack_anim)]
    private static Motion SwingTheHammer() => new Motion(1.25f)
        .Key(0, HammerReady)
        .Key(0.35f, p => p.With(Straining).Lean(-20).Near(-100, 300).Far(150, 250, Open).Feet(-40, 0, 64, 34).Toes(0, 24)
            .HoldNear(KingProps.Hammer, -62))
        .Key(0.45f, p => p.With(Fierce).Lean(6).Near(50, 290).Far(130, 200).Feet(-50, 6, 60, 14)
            .HoldNear(KingProps.Hammer, 24), Ease.InQuad)
        .Hold(0.52f, 0.8f, p => p.With(Fierce).Look(1, -1).Lean(28).Nod(-12).Crouch(20).Feet(-62, 4, 56, 0).Toes(-20, 0)
            .NearOn(130, 104).FarOn(160, 98)
            .HoldNear(KingProps.Hammer, 104).Billow(30), Ease.Linear)
        .Key(1.25f, HammerReady)
        .With(p => Aura.Pop(p, Signs.Bang, 190, -230, 0.5f, 0.78f, 1.2f))
        .Event("attack", 0.52f);

    /// <summary>He catches it upright by the middle of its haft in his near hand at about (-0.9, 3), and brings it down before him.</summary>
    [Motion(take_hoe_anim)]
    private static Motion TakeTheHoe() => new Motion(1.2f)
        .Key(0, Cower)
        .Hold(0.3f, HoeCaught, p => p.With(Glad).Look(0, 1).Nod(-10).Near(-90, 300, Open).Far(130, 200, Open), Ease.OutBack)
        .Key(0.8f, p => p.With(Resolute).Crouch(18).Lean(-6).Near(-70, 230).Far(130, 190).HoldNear(null, -30), Ease.OutQuad)
        .Key(1.2f, HoeReady)
        .From(HoeCaught, p => p.Show(NearProp, KingProps.Hoe).Show(NearHand, Fist));

    /// <summary>Up over his shoulder and down: the blade bites the floor about 1.1 to 1.8 units before him, and the loop begins again.</summary>
    [Motion(idle_hoe_attack_anim)]
    private static Motion HackAtTheFloor() => new Motion(1.3f)
        .Key(0, HoeReady)
        .Key(0.4f, p => p.With(Straining).Lean(-14).Near(-40, 310).Far(-80, 270).Feet(-40, 0, 64, 30).Toes(0, 20)
            .HoldNear(KingProps.Hoe, -10))
        .Key(0.5f, p => p.With(Fierce).Lean(8).Near(40, 280).Far(0, 250).HoldNear(KingProps.Hoe, 60), Ease.InQuad)
        .Hold(0.58f, 0.85f, p => p.With(Fierce).Look(1, -1).Lean(26).Nod(-14).Crouch(24).Feet(-62, 4, 56, 0).Toes(-20, 0)
            .NearOn(84, 150).FarOn(20, 200).HoldNear(KingProps.Hoe, 140).Billow(20), Ease.Linear)
        .Key(1.3f, HoeReady)
        .Event("attack", 0.58f);

    /// <summary>
    /// The leap and the hammer's spin share the span from 0.35 to 0.9 s, so the turn happens in the
    /// air. A full 360 degrees brings the hammer back to the angle set by HoldNear, and the crouch
    /// at 0.95 s takes up the landing. It ends in HammerAloft, from which CheerWithTheHammer
    /// carries on.
    /// </summary>
    [Motion(win_hammer2_anim)]
    private static Motion BrandishTheHammer() => new Motion(1.4f)
        .Key(0, HammerReady)
        .Key(0.25f, p => p.With(Squat).With(Glad).HoldNear(KingProps.Hammer, -40))
        .Key(0.45f, p => p.With(Spring).With(Joyful).HoldNear(KingProps.Hammer, -20), Ease.OutQuad)
        .Key(0.95f, p => p.With(FistsUp).With(Joyful).Crouch(20).HoldNear(KingProps.Hammer, -14))
        .Key(1.4f, HammerAloft, Ease.OutBack)
        .With(p => p.Rise(70 * p.Arc(0.35f, 0.9f)).Turn(NearGrip, 360 * p.Ramp(0.35f, 0.9f)));

    /// <summary>
    /// He pumps the hammer twice a second: as his knees bend by 12 his hand drops by up to 36, from
    /// 300 to 264.
    /// </summary>
    [Motion(win_hammer_anim)]
    private static Motion CheerWithTheHammer() => new Motion(1)
        .With(p => Aura.Sparkles(p.With(HammerAloft).Crouch(12 * p.Hop(2)).Nudge(NearArm, 0, -36 * p.Hop(2))
            .Sway(NearGrip, 8).Sway(Head, 4)));

    /// <summary>He catches it at (1.5, 2.2), and holds it at (1.2, 1.9).</summary>
    [Motion(take_shield_anim)]
    private static Motion TakeTheShield() => new Motion(1)
        .Key(0, Cower)
        .Key(ShieldCaught, p => p.With(Glad).Look(1, 0.5f).Lean(8).Near(80, 200, Open).Far(156, 236, Open)
            .Place(null, 150, 220, 10), Ease.OutBack)
        .Key(0.65f, p => p.With(Wincing).Crouch(26).Lean(12).Near(70, 140).Far(120, 160).Place(null, 130, 116, -10))
        .Key(1, BehindTheShield, Ease.OutBack)
        .From(ShieldCaught, p => p.Show(LooseProp, KingProps.Shield).DrawOver(LooseProp, NearHand))
        .Event("take", ShieldCaught);

    /// <summary>
    /// The shield hangs in the loose slot and not from a hand, so trembling his body does not stand
    /// in for shaking it; Shiver moves it by itself. His head bobs up by 12 to look over the rim.
    /// </summary>
    [Motion(idle_shield_anim)]
    private static Motion PeekOverTheShield() => new Motion(1)
        .With(p => Aura.Sweat(p.With(BehindTheShield).Tremble(0.7f).Shiver(Loose, 2).Move(Head, 0, 12 * p.Hop())));

    /// <summary>
    /// Every key lays its offsets over BehindTheShield, so the shield moves from its usual (122,
    /// 186): up 24 to brace, back 44 at the blow, and at last down 40 so that his smug face shows
    /// above it. The quiver is multiplied by an Arc from 0.25 to 0.8 s, so it starts and ends at
    /// nothing.
    /// </summary>
    [Motion(idle_shield_block_anim)]
    private static Motion BlockAnArrow() => new Motion(1.2f)
        .Key(0, BehindTheShield)
        .Key(0.15f, p => p.With(BehindTheShield).With(Wincing).Hunch(18).Move(Loose, 0, 24))
        .Key(0.3f, p => p.With(BehindTheShield).With(Yelling).Lean(-24).Move(Root, -26, 0).Move(Loose, -44, 26).Turn(Loose, 16).Toes(0, 30)
            .Move(Crown, -6, 34), Ease.OutCubic)
        .Key(0.8f, p => p.With(BehindTheShield).With(Startled).Move(Loose, 0, -16))
        .Key(1.2f, p => p.With(BehindTheShield).With(Smug).Crouch(-10).Move(Loose, 0, -40))
        .With(p => Aura.Pop(p.Turn(Loose, 5 * p.Arc(0.25f, 0.8f) * p.Wave(12)), Signs.Bang, 170, -50, 0.16f, 0.45f));

    /// <summary>He picks the stone up from 1.3 units before him, and lets it go at about (1.5, 3).</summary>
    [Motion(stacking_stones_anim)]
    private static Motion HeaveAStone() => new Motion(2.3f)
        .Key(0, Cower)
        .Key(0.4f, p => p.With(Resolute).With(GripTheStone))
        .Key(0.75f, p => p.With(Straining).With(GripTheStone).Lean(-8).Tremble(1.2f))
        .Key(1.15f, p => p.With(Straining).Lean(-14).Crouch(16).Feet(-44, 0, 40, 0).NearOn(46, 126, Open).FarOn(140, 136, Open)
            .Place(null, 92, 152).Tremble())
        .Key(1.45f, p => p.With(Straining).Lean(-20).Crouch(30).Feet(-44, 0, 40, 0).NearOn(20, 110, Open).FarOn(112, 120, Open)
            .Place(null, 66, 138, -12))
        .Key(1.6f, p => p.With(Fierce).Lean(10).Feet(-56, 8, 44, 0).Toes(-30, 0).NearOn(110, 236, Open).FarOn(170, 262, Open)
            .Place(null, 150, 290, 20), Ease.InQuad)
        .Key(1.85f, p => p.With(Curious).Look(1).Lean(20).Feet(-70, 24, 44, 0).Toes(-40, 0).With(ArmsOut))
        .Key(2.3f, p => p.With(Stand).With(Weary))
        .During(0.4f, 1.6f, p => Aura.Sweat(p.Show(LooseProp, KingProps.Stone).Flush(0xff5a4e, 0.5f * p.Ramp(0.4f, 0.9f))))
        .Event("start", 0.4f)
        .Event("end", 1.6f);

    /// <summary>His boot meets the door 1.8 units before him, after 0.7 s.</summary>
    [Motion(open_door2_anim)]
    private static Motion KickDownADoor() => new Motion(1.4f)
        .Key(0, p => p.With(Stand).With(Resolute))
        .Key(0.3f, p => p.With(Squat).With(Resolute).Look(1))
        .Key(0.58f, p => p.With(Straining).Lean(-10).Feet(-32, 0, 44, 62).Toes(0, 30).Near(0, 180).Far(120, 220))
        .Hold(0.7f, 0.95f, p => p.With(Fierce).Look(1).Lean(-24).Move(Body, 22, 0).Feet(-24, 0, 150, 76).Toes(0, 80)
            .With(ArmsOut), Ease.InCubic)
        .Key(1.4f, p => p.With(HandsOnHips).With(Smug))
        .With(p => Aura.Pop(p, Signs.Bang, 250, -150, 0.66f, 0.95f));

    /// <summary>
    /// The joint between the hammer clips: TakeTheHammer ends here, SwingTheHammer starts and ends
    /// here, and BrandishTheHammer starts here. Altering it alters the run into and out of each
    /// swing.
    /// </summary>
    private static void HammerReady(Pose p) =>
        p.With(Resolute).Look(1, -0.5f).Crouch(8).Feet(-46, 0, 40, 0).Near(-84, 190).Far(128, 160).HoldNear(KingProps.Hammer, -26);

    /// <summary>
    /// Stance and gaze match HammerReady, but both hands are brought to the haft. HoldNear ties the
    /// hoe to the near hand, while the far hand is merely placed, so a change to the near hand or
    /// the angle calls for a new place for the far one.
    /// </summary>
    private static void HoeReady(Pose p) =>
        p.With(Resolute).Look(1, -0.5f).Crouch(8).Feet(-46, 0, 40, 0).Near(40, 190).Far(-30, 230).HoldNear(KingProps.Hoe, 30);

    /// <summary>
    /// Shared by the end of BrandishTheHammer and the whole of CheerWithTheHammer, so that the
    /// cheer takes over with the hammer at the same height and angle.
    /// </summary>
    private static void HammerAloft(Pose p) => p.With(Joyful).Lean(-3).Near(-126, 300).FarInFront(92, 132).HoldNear(KingProps.Hammer, -14);

    /// <summary>
    /// Place names the shield here, so this pose shows it without help, whereas the earlier keys of
    /// TakeTheShield pass null and rely on its From step. DrawOver puts the shield in front of the
    /// near hand, which would otherwise be drawn across it. The scale makes it narrower and taller
    /// at nearly the same area: 0.92 * 1.08 is about 0.99.
    /// </summary>
    private static void BehindTheShield(Pose p) => p
        .With(Scared).Look(1).Crouch(16).Hunch(8).Lean(5).Feet(-52, 0, 36, 0).Near(70, 176).Far(120, 200)
        .Place(KingProps.Shield, 122, 186).Scale(Loose, 0.92f, 1.08f).DrawOver(LooseProp, NearHand);

    /// <summary>
    /// The hands stand on either side of the stone: midway between (84, 44) and (180, 56) is (132,
    /// 50), next to the stone's (130, 52). Place gets null because HeaveAStone shows the stone
    /// itself, from 0.4 to 1.6 s; move hands and stone together.
    /// </summary>
    private static void GripTheStone(Pose p) =>
        p.Lean(36).Nod(-18).Crouch(28).Feet(-50, 0, 30, 0).NearOn(84, 44, Open).FarOn(180, 56, Open).Place(null, 130, 52);
}
