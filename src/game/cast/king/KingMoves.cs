namespace Marrowvale.Cast;

using static KingRig;

/// <summary>
/// The words that the king's poses are written in. Landmarks, in pixels at rest: shoulders (-54, 203) and (58, 203), belly (30, 150),
/// mouth (34, 238), eyes (28, 318), the crown's rim 365. An arm is 104 long and stretches well to 150.
/// </summary>
public static class KingMoves
{
    public const string Footstep = "footstep";

    private static readonly Vector2 BootToe = new(48, -24);

    /// <summary>Puts the near hand at a point that goes along with the body.</summary>
    public static Pose Near(this Pose p, float x, float y, string hand = KingHands.Fist) =>
        p.Reach(NearArm, x, y).ShapeNearArm(x, y, hand);

    /// <summary>Puts the far hand at a point that goes along with the body, its arm behind him.</summary>
    public static Pose Far(this Pose p, float x, float y, string hand = KingHands.Fist) => p.Reach(FarArm, x, y).ShapeFarArm(x, y, hand);

    /// <summary>As <see cref="Far"/>, with the arm in front of his chest and face.</summary>
    public static Pose FarInFront(this Pose p, float x, float y, string hand = KingHands.Fist) => p.Far(x, y, hand).BringFarArmForward();

    /// <summary>Fixes the near hand on something that stays put while the body moves.</summary>
    public static Pose NearOn(this Pose p, float x, float y, string hand = KingHands.Fist) => p.Pin(NearArm, x, y).ShapeNearArm(x, y, hand);

    public static Pose FarOn(this Pose p, float x, float y, string hand = KingHands.Fist) => p.Pin(FarArm, x, y).ShapeFarArm(x, y, hand);

    public static Pose BringFarArmForward(this Pose p) => p
        .DrawOver(FarUpperArm, NeckWrap).DrawOver(FarForearm, FaceWrap).DrawOver(FarProp, FaceWrap).DrawOver(FarHand, FaceWrap);

    /// <summary>Places both feet by their soles: (-32, 0) and (28, 0) is how he stands.</summary>
    public static Pose Feet(this Pose p, float nearX, float nearY, float farX, float farY) =>
        p.Pin(NearLeg, nearX, nearY + NearLeg.End.Rest.Y).Pin(FarLeg, farX, farY + FarLeg.End.Rest.Y);

    /// <summary>Tips the toes up, or down with negative degrees, which raises the heel so that the toe stays out of the floor.</summary>
    public static Pose Toes(this Pose p, float near, float far) => p.TipFoot(NearLeg, near).TipFoot(FarLeg, far);

    /// <summary>Leans forward from the hips, or back with negative degrees. The cape keeps hanging.</summary>
    public static Pose Lean(this Pose p, float degrees) => p.Turn(Body, -degrees).Turn(Cape, degrees * (degrees < 0 ? 0.9f : 0.3f));

    /// <summary>Bows the head, or tips it back with negative degrees.</summary>
    public static Pose Nod(this Pose p, float degrees) => p.Turn(Head, -degrees);

    /// <summary>Bends the knees by so many pixels, gathering the cape off the floor.</summary>
    public static Pose Crouch(this Pose p, float depth) =>
        p.Move(Body, 0, -depth).Scale(Cape, 1, 1 - MathF.Max(0, depth - 12) / 210).Turn(Tail, -0.3f * depth);

    /// <summary>Pulls the head down between the shoulders.</summary>
    public static Pose Hunch(this Pose p, float depth) => p.Move(Head, 0, -depth);

    /// <summary>Lifts him off the ground, feet and all.</summary>
    public static Pose Rise(this Pose p, float height) => p.Move(Root, 0, height);

    /// <summary>Blows the cape out behind him.</summary>
    public static Pose Billow(this Pose p, float degrees) => p
        .Turn(Cape, -degrees).Sway(Cape, degrees * 0.16f, p.CyclesAt(4))
        .Turn(Tail, -degrees * 0.3f).Sway(Tail, degrees * 0.12f, p.CyclesAt(4));

    /// <summary>Puts a prop in the near hand, tipped forward by so many degrees from upright.</summary>
    public static Pose HoldNear(this Pose p, string? prop, float tip = 0) => p.Show(NearProp, prop).Turn(NearGrip, -tip);

    public static Pose HoldFar(this Pose p, string? prop, float tip = 0) => p.Show(FarProp, prop).Turn(FarGrip, -tip);

    /// <summary>Shows a prop at a place of its own.</summary>
    public static Pose Place(this Pose p, string? prop, float x, float y, float tip = 0) =>
        p.Show(LooseProp, prop).Move(Loose, x, y).Turn(Loose, -tip);

    /// <summary>Breathes, with the head and the hands a beat behind the chest.</summary>
    public static Pose Breathe(this Pose p, float depth = 1, float perSecond = 0.6f)
    {
        var cycles = p.CyclesAt(perSecond);
        var late = depth * p.Wave(cycles, -0.12f);
        return p.Breathe(Body, 0.018f * depth, perSecond).Move(Body, 0, 1.5f * depth * (p.Wave(cycles) - 1))
            .Turn(Head, 1.2f * late).Nudge(NearArm, -late, 2 * late).Nudge(FarArm, late, 2 * late).Sway(Cape, 2, cycles, 0.3f);
    }

    /// <summary>Shakes from the knees to the crown.</summary>
    public static Pose Tremble(this Pose p, float amount = 1) => p
        .Shiver(Body, 3 * amount).Shiver(Head, 1.5f * amount, 14).Sway(Crown, 2.5f * amount, p.CyclesAt(9))
        .Nudge(NearArm, 2 * amount * p.Wave(p.CyclesAt(13)), 0).Nudge(FarArm, 2 * amount * p.Wave(p.CyclesAt(12)), 0);

    /// <summary>Turns him blue, from a touch of frost at 0 to frozen at 1.</summary>
    public static Pose Chill(this Pose p, float amount) =>
        p.Tint(Color.Lerp(Color.White, Color.Hex(0xb4d6ff), amount * amount * 0.8f)).Flush(0x7cc8ff, MathF.Min(1, amount * 1.45f));

    /// <summary>The legs' share of a walk or a run.</summary>
    public static Pose Stride(this Pose p, Gait gait, float cycles = 1) => p
        .Feet(-16, 0, 10, 0).Crouch(gait.Contact < 0.4f ? -6 : 3).Walk(Body, NearLeg, FarLeg, gait, cycles)
        .Nod(-gait.Lean * 0.5f).Sway(Head, 2, cycles * 2, 0.1f);

    /// <summary>Swings the arms against the legs, bent by the given extent.</summary>
    public static Pose SwingArms(this Pose p, float degrees, float extent, float cycles = 1)
    {
        var swing = degrees * p.Wave(cycles, 0.25f);
        return p.Swing(NearArm, 5 - swing, extent).Swing(FarArm, 20 + swing, extent);
    }

    /// <summary>Raises "footstep" as each foot of a <see cref="Stride"/> lands.</summary>
    public static Motion Footsteps(this Motion motion, int cycles = 1)
    {
        for (var step = 0; step < cycles * 2; step++)
            motion.Event(Footstep, (step + 0.05f) * motion.Duration / (cycles * 2));
        return motion;
    }

    private static Pose TipFoot(this Pose p, Limb leg, float degrees)
    {
        var toe = Vector2.Transform(BootToe, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
        return p.Turn(leg.End, degrees).Nudge(leg, 0, MathF.Max(0, BootToe.Y - toe.Y));
    }

    // His arms are short for his girth, so the shoulder slides toward a distant hand, and the elbow always points away from him.
    private static Pose ShapeNearArm(this Pose p, float x, float y, string hand) => p
        .Show(NearHand, hand)
        .Move(NearArm.Upper, Math.Clamp((x - 20) * 0.5f, 0, 50), 0)
        .Bend(NearArm, x < NearArm.Upper.Rest.X ? Math.Clamp((y - 165) / 25, -1, 1) : -1);

    private static Pose ShapeFarArm(this Pose p, float x, float y, string hand) => p
        .Show(FarHand, hand)
        .Bend(FarArm, x < 100 ? Math.Clamp((205 - y) / 25, -1, 0.7f) : -1);
}
