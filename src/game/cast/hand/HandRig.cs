/*
 * Builds a pointing hand and the motions that show a tap, a press, a drag or a swipe. Motions
 * blend between two postures, Raised and Pressed, and lay movement over them. Finger, shadow and
 * ripple all hang from the Spot bone, so moving Spot carries the whole gesture, while moving
 * Finger alone leaves the shadow where it was.
 */
using static hand_touch_SkeletonData;

namespace Marrowvale.Cast;

/// <summary>The gloved hand that shows the player what to do. Its origin is the spot that it presses.</summary>
[Rig(Name)]
public static class HandRig
{
    public const string Name = "hand_touch";

    public static readonly Rig Rig = new(Name, "cast/hand");

    private const float Tilt = 24;

    private static readonly Bone Spot = Rig.Bone("spot", Rig.Root, 0, 0);
    private static readonly Bone Wave = Rig.Bone("wave", Spot, 0, 0);
    private static readonly Bone Shade = Rig.Bone("shade", Spot, 0, 0);
    private static readonly Bone Finger = Rig.Bone("finger", Spot, 0, 0);
    private static readonly Slot Ripple = Rig.EmptySlot("ripple", Wave);
    private static readonly Slot Shadow = Rig.Slot("shadow", Shade);
    private static readonly Slot Glove = Rig.Slot("glove", Finger);
    private static readonly Slot Cuff = Rig.Slot("cuff", Finger);

    [Motion(hand_idle_anim)]
    public static Motion Idle() =>
        new Motion(1.6f).With(Raised).With(pose => pose.Move(Finger, 0, 5 * pose.Wave()).Turn(Finger, 2 * pose.Wave(1, 0.2f)));

    /// <summary>Jabs at the spot without touching it.</summary>
    [Motion(hand_loop_anim)]
    public static Motion Beckon() => new Motion(0.7f).With(Raised).With(pose => pose.Move(Spot, 18 * pose.Hop(), -40 * pose.Hop()));

    /// <summary>
    /// The ripple starts as the finger lands at 0.18 and is over by 0.53, just inside the 0.55
    /// seconds.
    /// </summary>
    [Motion(hand_on_anim)]
    public static Motion Press() => new Motion(0.55f).Key(0, Raised).Key(0.18f, Pressed, Ease.InQuad).With(pose => Ring(pose, 0.18f));

    /// <summary>
    /// Begins in the posture that Press ends in, so the two can follow one another without a jump.
    /// </summary>
    [Motion(hand_off_anim)]
    public static Motion Release() => new Motion(0.3f).Key(0, Pressed).Key(0.3f, Raised, Ease.OutBack);

    [Motion(hand_touch_anim)]
    public static Motion Tap() => Stroke(1, release: 0.55f);

    /// <summary>Drags to and fro without letting go.</summary>
    [Motion(hand_move_anim)]
    public static Motion Rub() =>
        new Motion(1.6f).With(Pressed).With(pose => pose.Move(Spot, 90 * pose.Wave(), 0).Turn(Finger, 6 * pose.Wave(1, 0.25f)));

    [Motion(hand_swipe_anim)]
    public static Motion SwipeRight() => Swipe(150, 0);

    [Motion(hand_swipe2_anim)]
    public static Motion SwipeUp() => Swipe(0, 150);

    /// <summary>
    /// The finger is down from 0.3 to 1.1. It travels between 0.45 and 1, within that time, and
    /// goes back from 1.3, after letting go, so the return does not look like a second drag.
    /// </summary>
    private static Motion Swipe(float x, float y) => Stroke(1.7f, release: 1.1f).With(pose =>
    {
        // Rises from 0 to 1, holds, then falls to 0 at 1.7, which puts the hand back at its start
        // when the motion ends.
        var travelled = pose.Ramp(0.45f, 1) - pose.Ramp(1.3f, 1.7f);
        pose.Move(Spot, x * travelled, y * travelled);
    });

    /// <summary>
    /// Lands at 0.3, stays down until release and is up 0.3 later. Tap, with 0.55, is raised again
    /// at 0.85 of its 1 second; the length must leave room for that.
    /// </summary>
    private static Motion Stroke(float seconds, float release) =>
        new Motion(seconds).Key(0.1f, Raised).Hold(0.3f, release, Pressed, Ease.InQuad)
            .Key(release + 0.3f, Raised).With(pose => Ring(pose, 0.3f));

    /// <summary>
    /// The shadow lies about 41 from its rest here and 10 in Pressed, and that gap is what makes
    /// the hand look high or low.
    /// </summary>
    private static void Raised(Pose pose) =>
        pose.Turn(Finger, Tilt + 6).Move(Finger, 10, -8).Scale(Finger, 1.06f).Turn(Shade, Tilt).Move(Shade, 26, -32);

    /// <summary>
    /// Finger is not moved, only tilted and squashed, so it stays on the spot.
    /// </summary>
    private static void Pressed(Pose pose) =>
        pose.Turn(Finger, Tilt).Scale(Finger, 0.96f, 0.88f).Turn(Shade, Tilt).Move(Shade, 6, -8).Scale(Shade, 0.96f, 0.9f);

    private static void Ring(Pose pose, float touch)
    {
        // Both ends are excluded, so before and after the ripple nothing is shown. At a spread of
        // 0.5 the ring is at 0.8 of its size and 0.75 of its strength.
        if (pose.Progress(touch, touch + 0.35f) is > 0 and < 1 and var spread)
            pose.Show(Ripple, "ripple").Scale(Wave, 0.3f + spread).Fade(Ripple, 1 - spread * spread);
    }
}
