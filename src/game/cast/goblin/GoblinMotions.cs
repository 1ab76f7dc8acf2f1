/*
 * Builds the goblin's motions, each method returning a new Motion that its attributes tie to one
 * or more animation names. Key and Hold place whole poses, largely from GoblinPoses, at times in
 * seconds; With, During and From lay breathing, faces and effects over them. Transitions begin and
 * end on the poses of the motions they join, so a change to a shared pose reaches both sides. Each
 * blow raises "attack" at the moment its strike pose is reached, and the two times must be moved
 * together.
 */
namespace Marrowvale.Cast;

using static GoblinPoses;
using static GoblinRig;

/// <summary>Everything that the goblin does.</summary>
[Rig(GoblinRig.Name)]
public static class GoblinMotions
{
    // The goblins after the first levels call their stand, stamp and blow by lower-case names as well.
    [Motion(Goblin_SkeletonData.Idle_anim)]
    [Motion(Goblin_SkeletonData.idle_anim)]
    public static Motion Idle() => new Motion(1.6f)
        .With(Stand)
        .With(p => p.Breathe(Body, 0.03f).Bob(Body, 3).Sway(Head, 3, shift: 0.15f).Sway(Grip, 9, 2).PrickEars(5 * p.Wave(2, 0.3f)))
        .With(p => p.Blink(Eyes, "eyes-shut", at: 1.1f));

    /// <summary>
    /// The snoring face fills the first half of the cycle, 1.2 s of 2.4, which is also the span of
    /// the jaw's arc. If the length changes, the arc's end must change with it.
    /// </summary>
    [Motion(Goblin_SkeletonData.Sleep_anim)]
    public static Motion Sleep() => new Motion(2.4f)
        .With(Sit)
        .With(p => p.Breathe(Body, 0.05f, 0.4f).Sway(Head, 6).PrickEars(6 * p.Wave(1, -0.15f)).Sway(NearLeg.End, 6))
        .With(p => p.Look(p.Phase < 0.5f ? GoblinFace.Snoring : GoblinFace.Dozing).Scale(Jaw, 1 + 0.3f * p.Arc(0, 1.2f)))
        .With(p => Aura.Drift(p, Signs.Snore, 90, 40, 60, 90));

    /// <summary>
    /// Starts from the seat that Sleep keeps and ends in Idle's stand. The head jerks up at 0.12 s,
    /// and the look turns from suspicious to startled at 0.2 s, after the jerk.
    /// </summary>
    [Motion(Goblin_SkeletonData.Sleep_to_idle_anim)]
    public static Motion WakeUp() => new Motion(0.5f)
        .Key(0, Sit)
        .Key(0.12f, p => p.With(Sit).Turn(Head, 18).PrickEars(30))
        .Key(0.32f, Crouch)
        .Key(0.5f, Stand, Ease.OutBack)
        .With(p => p.Look(p.Time < 0.2f ? GoblinFace.Suspicious : GoblinFace.Startled));

    /// <summary>
    /// The fright and its alarm sign share one window, ending at 0.36 s just before he lands in the
    /// crouch; the cross look takes over at that same instant. The last key is the run, ready for
    /// Chase.
    /// </summary>
    [Motion(Goblin_SkeletonData.Idle_to_Run_anim)]
    public static Motion GiveChase() => new Motion(0.6f)
        .Key(0, Stand)
        .Key(0.18f, Leap, Ease.OutQuad)
        .Key(0.4f, Crouch, Ease.InQuad)
        .Key(0.6f, Run)
        .During(0, 0.36f, p => Aura.Pop(p.Look(GoblinFace.Startled), Signs.Alarm, 80, 110, from: 0, to: 0.36f))
        .During(0.36f, 0.52f, p => p.Look(GoblinFace.Cross));

    /// <summary>
    /// Three animation names share this one cycle, and all its movement comes from the Run pose, so
    /// an edit there shows under each name as well as at the joins in GiveChase and PullUp.
    /// </summary>
    [Motion(Goblin_SkeletonData.Run_loop_anim)]
    [Motion(Goblin_SkeletonData.run_anim)]
    [Motion(Goblin_SkeletonData.Demo_Run_anim)]
    public static Motion Chase() => new Motion(0.45f).With(Run);

    /// <summary>
    /// The way back from Chase: the skid is held from 0.14 to 0.28 s to give the stop its weight,
    /// then he sinks and straightens into the stand.
    /// </summary>
    [Motion(Goblin_SkeletonData.Run_to_Idle_anim)]
    public static Motion PullUp() => new Motion(0.65f)
        .Key(0, Run)
        .Hold(0.14f, 0.28f, Skid)
        .Key(0.46f, Crouch)
        .Key(0.65f, Stand)
        .During(0.1f, 0.5f, p => p.Look(GoblinFace.Cross));

    /// <summary>
    /// The roar is reached at 0.48 s and no later key leaves it, so the rest of the 1.1 s is
    /// carried by the shaking head, club and helmet. CalmDown picks up from the same pose.
    /// </summary>
    [Motion(Goblin_SkeletonData.Idle_to_Roar_anim)]
    public static Motion Bellow() => new Motion(1.1f)
        .Key(0, Stand)
        .Key(0.3f, Crouch)
        .Key(0.48f, Roar, Ease.OutBack)
        .During(0.1f, 0.36f, p => p.Look(GoblinFace.Cross))
        .From(0.36f, p => p.Look(GoblinFace.Roaring).Shiver(Head, 4).Sway(Grip, 10, 6).Sway(Helmet, 4, 9));

    /// <summary>
    /// He sinks 8 below his stand at 0.35 s before settling into it. The roaring face outlasts the
    /// first key by 0.15 s, so the mouth does not snap shut at the join with Bellow.
    /// </summary>
    [Motion(Goblin_SkeletonData.Roar_to_Idle_anim)]
    public static Motion CalmDown() => new Motion(0.6f)
        .Key(0, Roar)
        .Key(0.35f, p => p.With(Stand).Move(Body, 0, -8).Squash(Body, 0.05f))
        .Key(0.6f, Stand)
        .During(0, 0.4f, p => p.Look(p.Time < 0.15f ? GoblinFace.Roaring : GoblinFace.Cross));

    /// <summary>
    /// The club comes down in the 0.1 s between the two holds, from 0.32 to 0.42 s. The face starts
    /// to roar as the wind-up lets go, and the event falls on the first instant of the strike.
    /// </summary>
    [Motion(Goblin_SkeletonData.Attack_anim)]
    [Motion(Goblin_SkeletonData.attack_anim)]
    public static Motion Attack() => new Motion(0.9f)
        .Key(0, Stand)
        .Hold(0.24f, 0.32f, WindUp)
        .Hold(0.42f, 0.6f, Strike, Ease.InQuad)
        .Key(0.9f, Stand)
        .During(0.05f, 0.7f, p => p.Look(p.Time < 0.32f ? GoblinFace.Cross : GoblinFace.Roaring))
        .Event("attack", 0.42f);

    /// <summary>
    /// Foot, body and lean are driven by the same Hop(3), which keeps them in step: at a hop of 0.5
    /// the foot is up 18, the body 3.5 and the lean is 2.5 degrees.
    /// </summary>
    [Motion(Goblin_SkeletonData.Angry_anim)]
    [Motion(Goblin_SkeletonData.angry_anim)]
    public static Motion Stamp() => new Motion(1)
        .With(Stand)
        .With(p => p.Nudge(FarLeg, 0, 36 * p.Hop(3)).Move(Body, 0, 7 * p.Hop(3)).Turn(Body, 5 * p.Hop(3)).Sway(Grip, 18, 3))
        .With(p => p.Swing(NearArm, -40, 0.7f).Shiver(Head, 2).PrickEars(-12).Look(GoblinFace.Cross).Tint(Face, Color.Hex(0xffc0a0)));

    /// <summary>
    /// The difference of the two ramps is the weight of Peer over the stand: it climbs to 1 by 0.4
    /// s, stays there until 1.4 s and is back at 0 by 1.8 s, so the motion starts and ends in the
    /// plain stand.
    /// </summary>
    [Motion(Goblin_SkeletonData.Checking_anim)]
    [Motion(Goblin_SkeletonData.checking_anim)]
    public static Motion Sniff() => new Motion(1.8f)
        .With(Stand)
        .With(p => p.Toward(Peer, p.Ramp(0, 0.4f) - p.Ramp(1.4f, 1.8f)).Look(GoblinFace.Suspicious));

    /// <summary>
    /// The blow lands within 0.1 s, the helmet jumping off his head, and the recovery takes the
    /// remaining 0.8 s. Stars and the hurt face stop at 0.75 s, before he is upright again.
    /// </summary>
    [Motion(Goblin_SkeletonData.Get_Hit_anim)]
    public static Motion GetHit() => new Motion(0.9f)
        .Key(0, Stand)
        .Key(0.1f, p => p.With(Skid).Turn(Head, 30).Move(Helmet, -24, 44).Turn(Helmet, 40).PrickEars(25), Ease.OutQuad)
        .Key(0.5f, Crouch)
        .Key(0.9f, Stand)
        .During(0, 0.75f, p => Aura.Stars(p.Look(GoblinFace.Hurt)));

    /// <summary>
    /// Height and squash follow one hop: on the ground the squash is 0.08, at the top 0.08 - 0.14 =
    /// -0.06, a stretch. The helmet's hop is shifted so that it moves apart from him. Brighten, Bow
    /// and Settle repeat the arm angles -110 and 105 and the grip's -120 to join on to this motion,
    /// so change them together.
    /// </summary>
    [Motion(Goblin_SkeletonData.Happy_anim)]
    [Motion(Goblin_SkeletonData.happy_loop_anim)]
    public static Motion Cheer() => new Motion(1)
        .With(p => p.Move(Rig.Root, 0, 40 * p.Hop(2)).Squash(Body, 0.08f - 0.14f * p.Hop(2)).Move(Helmet, 0, 12 * p.Hop(2, -0.1f)))
        .With(p => p.Swing(NearArm, -110 + 20 * p.Wave(2)).Show(NearHand, "claw").Swing(FarArm, 105).Turn(Grip, -120).Sway(Grip, 15, 2))
        .With(p => p.PrickEars(18 * p.Hop(2)).Look(GoblinFace.Pleased));

    /// <summary>
    /// Belly, head, jaw and ears all run at five beats a cycle, 0.24 s each, so the whole body
    /// shakes to one laugh. The jaw only closes to 0.7 of its height between beats.
    /// </summary>
    [Motion(Goblin_SkeletonData.Laugh_anim)]
    public static Motion Laugh() => new Motion(1.2f)
        .With(Stand)
        .With(p => p.Turn(Body, 14).Squash(Body, 0.05f * p.Wave(5)).Turn(Head, 12).Sway(Head, 5, 5).Scale(Jaw, 1, 0.7f + 0.3f * p.Hop(5)))
        .With(p => p.Reach(NearArm, 8, 126).Show(NearHand, "claw").PrickEars(8 * p.Wave(5, -0.2f)).Look(GoblinFace.Laughing));

    /// <summary>Mutters to the goblin beside him, his jaw going and his club wagging.</summary>
    [Motion(Goblin_SkeletonData.idle2_anim)]
    public static Motion Mutter() => new Motion(1.6f)
        .With(Stand)
        .With(p => p.Breathe(Body, 0.03f).Turn(Head, 8 * p.Wave(1)).Scale(Jaw, 1, 0.75f + 0.25f * p.Hop(6)).Sway(Grip, 14, 2))
        .With(p => p.Swing(NearArm, -40 + 20 * p.Wave(2), 0.8f).Show(NearHand, "claw").PrickEars(6 * p.Wave(3)).Look(GoblinFace.Pleased));

    /// <summary>
    /// The pit champion's second stand, before his charge: he sizes the king up over his blade, sinks into his shoulders and
    /// bellows. As long as the camp's mutter, so that the bout keeps its time.
    /// </summary>
    [Motion(Goblin_SkeletonData.idle2_anim, Build = GoblinBuilds.PitChampion)]
    public static Motion SizeUp() => new Motion(1.6f)
        .Key(0, Stand)
        .Hold(0.3f, 0.6f, p => p.With(Stand).Turn(Head, -10).Reach(FarArm, 30, 110).Turn(Grip, -30), Ease.OutQuad)
        .Key(0.8f, Crouch)
        .Hold(1, 1.4f, Roar, Ease.OutBack)
        .Key(1.6f, Crouch)
        .During(0, 0.9f, p => p.Look(GoblinFace.Cross))
        .From(0.9f, p => p.Look(GoblinFace.Roaring).Shiver(Head, 4).Sway(Grip, 10, 6));

    /// <summary>Looks over his shoulder and turns about, edge-on at the end, so that the flip that follows finishes the turn.</summary>
    [Motion(Goblin_SkeletonData.turn_anim)]
    public static Motion TurnAbout() => new Motion(1.1f)
        .Key(0, Stand)
        .Key(0.3f, p => p.With(Stand).Turn(Head, -24).PrickEars(22))
        .Key(0.8f, p => p.With(Crouch).Turn(Head, -30).PrickEars(16))
        .Key(1.1f, p => p.With(Stand).Scale(Rig.Root, 0.15f, 1))
        .With(p => p.Look(p.Time < 0.3f ? GoblinFace.Startled : GoblinFace.Suspicious));

    /// <summary>
    /// Leads from the stand to the raised arms of Cheer; OutBack throws them a little past the mark
    /// before they settle.
    /// </summary>
    [Motion(Goblin_SkeletonData.idle_to_happy_anim)]
    public static Motion Brighten() => new Motion(0.5f)
        .Key(0, Stand)
        .Key(0.2f, Crouch)
        .Key(0.5f, p => p.Swing(NearArm, -110).Show(NearHand, "claw").Swing(FarArm, 105).Turn(Grip, -120), Ease.OutBack)
        .With(p => p.Look(p.Time < 0.15f ? GoblinFace.Startled : GoblinFace.Pleased));

    /// <summary>The thin one's hello: a great bow with the club swept aside, and up again grinning.</summary>
    [Motion(Goblin_SkeletonData.happy_to_happy_anim)]
    public static Motion Bow() => new Motion(1)
        .Key(0, p => p.Swing(NearArm, -110).Show(NearHand, "claw").Swing(FarArm, 105).Turn(Grip, -120))
        .Key(0.4f, p => p.With(Crouch).Turn(Body, -40).Turn(Head, -20).Swing(FarArm, 60).PrickEars(20), Ease.OutQuad)
        .Key(1, Stand)
        .With(p => p.Look(GoblinFace.Laughing));

    /// <summary>
    /// Opens on Cheer's raised arms and has no key between them and the stand; OutQuad drops them
    /// quickly at first and then gently.
    /// </summary>
    [Motion(Goblin_SkeletonData.happy_to_idle_anim)]
    public static Motion Settle() => new Motion(0.6f)
        .Key(0, p => p.Swing(NearArm, -110).Show(NearHand, "claw").Swing(FarArm, 105).Turn(Grip, -120))
        .Key(0.6f, Stand, Ease.OutQuad)
        .With(p => p.Look(GoblinFace.Pleased));

    // The pit champion's bout: three blows of his own and a finisher, a parry, a stagger, his fall and
    // his gloating over a felled king.
    [Motion(Goblin_SkeletonData.attack2_anim)]
    public static Motion Chop() => new Motion(0.8f)
        .Key(0, Stand)
        .Hold(0.2f, 0.28f, p => p.With(WindUp).Turn(Body, 24).Move(Rig.Root, 0, 18))
        .Hold(0.36f, 0.52f, Strike, Ease.InQuad)
        .Key(0.8f, Stand)
        .During(0.05f, 0.65f, p => p.Look(p.Time < 0.28f ? GoblinFace.Cross : GoblinFace.Roaring))
        .Event("attack", 0.36f);

    /// <summary>
    /// Adjusts the shared wind-up and strike instead of defining its own: both are carried lower,
    /// and the grip turns further round for the stroke.
    /// </summary>
    [Motion(Goblin_SkeletonData.attack3_anim)]
    public static Motion Sweep() => new Motion(0.85f)
        .Key(0, Stand)
        .Hold(0.22f, 0.3f, p => p.With(WindUp).Move(Body, -10, -14).Squash(Body, 0.06f))
        .Hold(0.4f, 0.56f, p => p.With(Strike).Move(Body, 10, -10).Turn(Grip, -190), Ease.InQuad)
        .Key(0.85f, Stand)
        .During(0.05f, 0.7f, p => p.Look(p.Time < 0.3f ? GoblinFace.Cross : GoblinFace.Roaring))
        .Event("attack", 0.4f);

    /// <summary>
    /// The longest of the blows, with a crouch and a leap before the strike. Here the roar starts
    /// at 0.46 s, as he reaches the top of the leap, whereas the other blows wait for the wind-up
    /// to end.
    /// </summary>
    [Motion(Goblin_SkeletonData.attack4_anim)]
    public static Motion Finisher() => new Motion(1.1f)
        .Key(0, Stand)
        .Key(0.3f, Crouch)
        .Hold(0.46f, 0.56f, p => p.With(Leap).Swing(FarArm, 160, 1.1f).Turn(Grip, -100), Ease.OutQuad)
        .Hold(0.66f, 0.84f, p => p.With(Strike).Move(Body, 20, -30), Ease.InQuad)
        .Key(1.1f, Stand)
        .During(0.05f, 0.95f, p => p.Look(p.Time < 0.46f ? GoblinFace.Cross : GoblinFace.Roaring))
        .Event("attack", 0.66f);

    /// <summary>
    /// The guard is held from 0.12 to 0.4 s, and the club's shiver runs on to 0.45 s, a little into
    /// the return. It raises no event, so nothing here counts as a blow.
    /// </summary>
    [Motion(Goblin_SkeletonData.block_anim)]
    public static Motion Parry() => new Motion(0.7f)
        .Key(0, Stand)
        .Hold(0.12f, 0.4f, p => p.With(Crouch).Reach(FarArm, 60, 150).Turn(Grip, -20).Move(Body, -12, 0), Ease.OutQuad)
        .Key(0.7f, Stand)
        .During(0.1f, 0.45f, p => p.Look(GoblinFace.Cross).Shiver(Grip, 6));

    /// <summary>
    /// Answers to a name that differs from GetHit's only in its capitals; each call builds a Motion
    /// of its own from the same keys.
    /// </summary>
    [Motion(Goblin_SkeletonData.get_hit_anim)]
    public static Motion Stagger() => GetHit();

    /// <summary>
    /// Begins like GetHit, with the helmet flung further, but ends seated and has no key back to
    /// the stand. The stars and the hurt face last to the end for the same reason.
    /// </summary>
    [Motion(Goblin_SkeletonData.die_anim)]
    public static Motion Fall() => new Motion(1)
        .Key(0, Stand)
        .Key(0.15f, p => p.With(Skid).Turn(Head, 30).Move(Helmet, -30, 60).Turn(Helmet, 60).PrickEars(30), Ease.OutQuad)
        .Key(0.55f, p => p.With(Crouch).Move(Rig.Root, 0, -20).Turn(Body, 30))
        .Key(1, Sit)
        .With(p => Aura.Stars(p.Look(GoblinFace.Hurt)));

    /// <summary>
    /// Borrows the laugh whole, so any retiming of Laugh changes this too.
    /// </summary>
    [Motion(Goblin_SkeletonData.end_anim)]
    public static Motion Gloat() => Laugh();

    /// <summary>
    /// Holds only what Sniff adds to the stand. Toward scales it by weight, so the swaying head and
    /// twitching nose fade in and out along with the lean.
    /// </summary>
    private static void Peer(Pose pose) =>
        pose.Turn(Body, -18).Move(Head, 12, 0).Turn(Head, 12).Sway(Head, 9, 2).Bob(Nose.Bone, 2, 10).Turn(FarEar, 18).Turn(Grip, 30);
}
