/*
 * Builds the polar bear's animations, from idling and charging to leaping, swatting and taking
 * blows, on the bones and slots of PolarBearRig. A motion method ties itself to a skeleton
 * animation name through its attribute and returns a Motion made of timed keys, layers that run
 * throughout, and effects limited to a span of seconds. The private methods at the end are poses
 * that several motions share, so changing one changes each motion that names it. Poses only write
 * to the Pose handed to them and keep no state.
 */
namespace Marrowvale.Cast;

using static PolarBearRig;

/// <summary>Everything that the polar bear does.</summary>
[Rig(PolarBearRig.Name)]
public static class PolarBearMotions
{
    /// <summary>
    /// Run gives this one gait to all four legs, so they differ only in phase.
    /// </summary>
    private static readonly Gait Lope = new(Stride: 150, Lift: 54, Contact: 0.35f);
    /// <summary>
    /// Full red with green and blue a little lowered (255, 214, 207), so as a tint it warms the
    /// face without hiding the drawing.
    /// </summary>
    private static readonly Color Rage = Color.Hex(0xffd6cf);

    /// <summary>
    /// The sways make one or two whole cycles in the two seconds, so the last frame runs into the
    /// first when the motion repeats. The head trails the neck by a shift of 0.2, which keeps them
    /// from swinging as one piece.
    /// </summary>
    [Motion(Polar_bear_SkeletonData.idle_anim)]
    public static Motion Prowl() => new Motion(2)
        .With(Stand)
        .With(p => p.Breathe(Body, 0.03f, 1).Sway(Neck, 3).Sway(Head, 4, 1, 0.2f).Sway(Tail, 14, 2).Sway(NearEar, 6, 2))
        .With(p => p.Turn(Jaw, -4 * p.Hop(2)).Blink(Eye, "eye-shut", at: 1.5f));

    /// <summary>He sniffs the air with his nose up, then shakes the snow off his coat.</summary>
    [Motion(Polar_bear_SkeletonData.idle2_anim)]
    public static Motion SniffAndShake() => new Motion(2.4f)
        .Key(0, Stand)
        .Hold(0.3f, 1.1f, p => p.With(Stand).Turn(Neck, 12).Turn(Head, 16).Show(Eye, "eye-shut"), Ease.OutBack)
        .Key(1.4f, Stand)
        .Key(2.4f, Stand)
        .During(0.35f, 1.1f, p => p.Scale(Head, 1 + 0.03f * p.Hop(4)))
        .During(1.4f, 2.2f, p => p.Shiver(Body, 5).Shiver(Neck, 6).Shiver(Head, 7).Sway(Tail, 30, 6))
        .During(1.4f, 2.2f, p => Aura.Drift(p, Signs.Snowflake, -120, -80, -160, 60, count: 3, perSecond: 2));

    /// <summary>
    /// At two strides a second, half a second holds exactly one stride, so the motion can repeat
    /// without a break in the gallop.
    /// </summary>
    [Motion(Polar_bear_SkeletonData.run_anim)]
    public static Motion Charge() => new Motion(0.5f)
        .With(Run)
        .With(p => Aura.Drift(p, Signs.Puff, -360, -190, -140, 40, count: 3, perSecond: 2));

    /// <summary>Crouches, leaps 2.5 units forward in the air and lands with a thump; a script slides him along as he flies.</summary>
    [Motion(Polar_bear_SkeletonData.jumb_anim)]
    public static Motion Leap() => new Motion(1.1f)
        .Key(0, Stand)
        .Key(0.22f, Crouch, Ease.OutQuad)
        .Hold(0.4f, 0.55f, p => p.With(Stretch).Move(Rig.Root, 0, 170), Ease.OutQuad)
        .Key(0.75f, p => p.With(Crouch).Squash(Body, 0.06f), Ease.InQuad)
        .Key(1.1f, Stand, Ease.OutBack)
        .During(0.72f, 1.05f, p => Aura.Drift(p, Signs.Puff, -100, -290, 220, 30, count: 3, perSecond: 3));

    /// <summary>
    /// Rears up and swats down 3.2 units ahead of his feet. The paw lands a third of a second in, on the keyframe "attack", where the
    /// scripts make the door give or the king fall; the rest is the follow-through.
    /// </summary>
    [Motion(Polar_bear_SkeletonData.attack_anim)]
    public static Motion Swat() => new Motion(1.1f)
        .Key(0, Stand)
        .Hold(0.14f, 0.2f, Rear, Ease.OutQuad)
        .Key(0.32f, p => p.With(Crouch).Reach(NearFore, 320, 40).Turn(Jaw, -28).Show(Eye, "eye-angry").Tint(Face, Rage), Ease.InQuad)
        .Key(0.62f, p => p.With(Crouch).Reach(NearFore, 300, 28).Turn(Jaw, -14).Show(Eye, "eye-angry"))
        .Key(1.1f, Stand)
        .During(0.3f, 0.62f, p => Aura.Pop(p, Signs.Bang, 80, -60, 0.31f, 0.62f, 1.2f))
        .Event("attack", 0.32f);

    /// <summary>The rock cracks on his crown: he slumps, cross-eyed.</summary>
    [Motion(Polar_bear_SkeletonData.get_hit_anim)]
    public static Motion KnockedOut() => new Motion(1.2f)
        .Key(0, Stand)
        .Key(0.12f, p => p.With(Crouch).Move(Head, 0, -40).Turn(Head, -18).Show(Eye, "eye-wide").Squash(Head, 0.1f), Ease.OutQuad)
        .Key(0.6f, p => p.With(Crouch).Turn(Head, 8).Show(Eye, "eye-dizzy"))
        .Key(1.2f, Dazed)
        .During(0.05f, 0.5f, p => Aura.Pop(p, Signs.Bang, 0, 20, 0.05f, 0.45f, 1.4f))
        .During(0.4f, 1.2f, p => Aura.Stars(p));

    /// <summary>
    /// Starts from the pose on which KnockedOut ends, so one can follow the other without a jump.
    /// The sways are applied first, as the argument, and Stars then works on the resulting pose.
    /// The wave adds between -12 and -4 degrees to the jaw.
    /// </summary>
    [Motion(Polar_bear_SkeletonData.get_hit_loop_anim)]
    public static Motion SeeStars() => new Motion(1.6f)
        .With(Dazed)
        .With(p => Aura.Stars(p.Sway(Neck, 8).Sway(Head, 12, 1, 0.25f).Sway(Body, 3).Turn(Jaw, -8 - 4 * p.Wave())));

    /// <summary>A glancing blow: he shakes it off and glares, red with rage.</summary>
    [Motion(Polar_bear_SkeletonData.get_hit3_anim)]
    public static Motion ShrugItOff() => new Motion(1.3f)
        .Key(0, Stand)
        .Key(0.1f, p => p.With(Crouch).Move(Head, 0, -24).Turn(Head, -10).Show(Eye, "eye-wide"), Ease.OutQuad)
        .Key(0.45f, p => p.With(Crouch).Show(Eye, "eye-shut"))
        .Hold(0.8f, 1.1f, p => p.With(Rear).Tint(Face, Rage), Ease.OutBack)
        .Key(1.3f, p => p.With(Stand).Show(Eye, "eye-angry").Tint(Face, Rage))
        .During(0.45f, 0.8f, p => p.Shiver(Head, 9).Shiver(Neck, 6))
        .During(0.8f, 1.3f, p => Aura.Drift(p, Signs.Puff, 200, -60, 80, 20, count: 2, perSecond: 3));

    /// <summary>
    /// The common joint between motions: the leap, the swat and the sniff begin and end on it, and
    /// both hit reactions begin on it. Moving it shifts all of those ends together.
    /// </summary>
    private static void Stand(Pose pose) => pose.Move(Body, 0, -4);

    /// <summary>
    /// Sinks the body 34 pixels for take-off, landing, the swat's blow and both hit reactions. It
    /// places no limb, which leaves Swat free to add its own reach for the near foreleg.
    /// </summary>
    private static void Crouch(Pose pose) => pose
        .Move(Body, -8, -34).Turn(Body, -3).Move(Neck, 0, -10).Turn(Head, -6).Turn(NearEar, 20).Turn(Tail, -20);

    /// <summary>
    /// Forelegs reach ahead and hind legs behind, for the middle of the leap. The height of the
    /// jump is not set here: Leap raises the rig's root by 170 on top of this pose.
    /// </summary>
    private static void Stretch(Pose pose) => pose
        .Move(Body, 10, 20).Turn(Body, 8).Turn(Neck, 6).Turn(Head, 4).Reach(NearFore, 230, 110).Reach(FarFore, 270, 120)
        .Reach(NearHind, -250, 70).Reach(FarHind, -210, 60).Turn(NearEar, -30).Show(Eye, "eye-wide");

    /// <summary>
    /// The forepaws go up while the hind paws are pinned at height 28, the height of the leg ends
    /// in the rig. Both pins lie 26 pixels ahead of the legs' resting places (-146 to -120, -96 to
    /// -70), so the hind legs keep their spacing under the tilted body.
    /// </summary>
    private static void Rear(Pose pose) => pose
        .Move(Body, -30, 60).Turn(Body, 24).Turn(Neck, 10).Turn(Head, 6).Turn(Jaw, -26)
        .Reach(NearFore, 230, 330).Reach(FarFore, 260, 300).Pin(NearHind, -120, 28).Pin(FarHind, -70, 28).Show(Eye, "eye-angry");

    /// <summary>
    /// KnockedOut ends here and SeeStars is built on it, so an edit reaches both and keeps them
    /// joined.
    /// </summary>
    private static void Dazed(Pose pose) => pose
        .Move(Body, -6, -40).Turn(Body, -2).Move(Neck, 0, -18).Turn(Neck, -10).Turn(Head, -4).Turn(Jaw, -10)
        .Turn(NearEar, 30).Show(Eye, "eye-dizzy");

    private static void Run(Pose pose)
    {
        // The body, head and tail take this same count below, so they stay in time with the paws
        // if the rate changes.
        var strides = pose.CyclesAt(2);
        // The hind legs run half a cycle apart from the forelegs, and within each pair the far leg
        // is 0.12 off the near one: 0 and 0.12 in front, 0.5 and 0.62 behind. That gives the
        // uneven beat of a gallop instead of a trot.
        pose.Step(NearFore, Lope, strides).Step(FarFore, Lope, strides, 0.12f)
            .Step(NearHind, Lope, strides, 0.5f).Step(FarHind, Lope, strides, 0.62f)
            .Move(Body, 0, -6).Bob(Body, 12, strides, 0.3f).Sway(Body, 5, strides, 0.6f).Turn(Neck, -6).Sway(Head, 5, strides, 0.3f)
            .Turn(Jaw, -14).Turn(NearEar, 26).Sway(Tail, 16, strides).Show(Eye, "eye-angry").Tint(Face, Rage);
    }
}
