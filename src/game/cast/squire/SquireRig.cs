/*
 * Builds the squire's skeleton, hangs pictures on it and gives it an idle and a run under the
 * shared character animation names. The static fields do the building from top to bottom: the rig,
 * then the bones and limbs, then the slots, whose order is also the drawing order. Each motion
 * poses the body and legs in one layer and the arms in a second.
 */
namespace Marrowvale.Cast;

/// <summary>The squire, a figure for a <see cref="CharacterBase"/>: about 3.2 units tall, facing right.</summary>
[Rig(Name)]
public static class SquireRig
{
    public const string Name = "squire";

    public static readonly Rig Rig = new(Name, "cast/squire");

    public static readonly Bone Body = Rig.Bone("body", Rig.Root, 0, 86);
    public static readonly Bone Head = Rig.Bone("head", Body, 2, 166);
    public static readonly Bone Plume = Rig.Bone("plume", Head, 0, 310).Lags(150, 20);
    /// <summary>
    /// The three points are the upper, lower and end joints, counted from the rig's origin; they
    /// hang in a straight line at rest.
    /// </summary>
    public static readonly Limb NearArm = Rig.Arm("arm-near", Body, (-26, 152), (-26, 122), (-26, 92));
    public static readonly Limb FarArm = Rig.Arm("arm-far", Body, (28, 154), (28, 124), (28, 94));
    public static readonly Limb NearLeg = Rig.Leg("leg-near", Body, (-20, 84), (-20, 50), (-20, 18));
    public static readonly Limb FarLeg = Rig.Leg("leg-far", Body, (18, 84), (18, 50), (18, 18));

    /// <summary>
    /// The far arm and leg are dressed first and the near arm last, so the torso and head are drawn
    /// between them. Moving one of these fields changes what covers what.
    /// </summary>
    public static readonly Slot[] FarSleeve = Dress(FarArm, "upper-arm", "forearm", "hand");
    public static readonly Slot[] FarHose = Dress(FarLeg, "thigh", "shin", "boot");
    public static readonly Slot[] NearHose = Dress(NearLeg, "thigh", "shin", "boot");
    public static readonly Slot Torso = Rig.Slot("torso", Body);
    public static readonly Slot Feather = Rig.Slot("plume", Plume);
    public static readonly Slot Face = Rig.Slot("head", Head);
    public static readonly Slot Eyes = Rig.Slot("eyes", Rig.Bone("eyes", Head, 22, 226), "eyes-open");
    public static readonly Slot[] NearSleeve = Dress(NearArm, "upper-arm", "forearm", "hand");

    /// <summary>
    /// Carries its own bounce and lean because Walk moves the body as well as the legs.
    /// </summary>
    private static readonly Gait Sprint = new(Stride: 120, Lift: 38, Bounce: 12, Lean: 10, Contact: 0.38f);

    /// <summary>
    /// The waves have opposite signs, so the arms drift apart and together: the near one between
    /// -17 and -11 degrees, the far one between 17 and 23.
    /// </summary>
    [Motion(CharacterAnimationState.Idle)]
    private static Motion Idle() => new Motion(2)
        .With(p => p.Move(Body, 0, -3).Breathe(Body).Bob(Body, 2).Sway(Head, 3, shift: -0.15f).Blink(Eyes, "eyes-shut", at: 1.4f))
        .With(p => p.Swing(NearArm, -14 + 3 * p.Wave(), 0.95f).Swing(FarArm, 20 - 3 * p.Wave(), 0.95f));

    /// <summary>
    /// The arms swing in opposition, each between -55 and 75 degrees, a quarter cycle shifted. The
    /// head sways twice per cycle, once for each step.
    /// </summary>
    [Motion(CharacterAnimationState.Run)]
    private static Motion Run() => new Motion(0.5f)
        .With(p => p.Walk(Body, NearLeg, FarLeg, Sprint).Sway(Head, 3, 2, 0.2f))
        .With(p => p.Swing(NearArm, 10 - 65 * p.Wave(1, 0.25f), 0.8f).Swing(FarArm, 10 + 65 * p.Wave(1, 0.25f), 0.8f));

    /// <summary>
    /// Slots are named after their bones, which differ from side to side, while the picture names
    /// are passed in, so both arms and both legs share one set of drawings. The result is ordered
    /// upper, lower, end.
    /// </summary>
    private static Slot[] Dress(Limb limb, string upper, string lower, string end) =>
    [
        Rig.Slot(limb.Upper.Name, limb.Upper, upper),
        Rig.Slot(limb.Lower.Name, limb.Lower, lower),
        Rig.Slot(limb.End.Name, limb.End, end),
    ];
}
