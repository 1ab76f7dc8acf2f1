/*
 * Gives whole-body postures for the king, written in the words of KingMoves and placed on the
 * bones of KingRig. Some build on others through With, and what follows then adjusts the result.
 * Order matters for the arms: Near and Far choose the elbow's bend themselves, so a Bend of the
 * pose's own has to come after them. Cower alone picks an expression, while ReachUp and Plummet
 * merely direct the gaze.
 */
namespace Marrowvale.Cast;

using static KingFaces;
using static KingHands;
using static KingRig;

/// <summary>Poses that many of the king's motions pass through. Those that say nothing of the face leave it alone.</summary>
public static class KingPoses
{
    /// <summary>
    /// At x 112 Far bends the elbow to -1; the later Bend makes it 0.7.
    /// </summary>
    public static void Stand(Pose p) => p.Near(-78, 106).Far(112, 118).Bend(FarArm, 0.7f);

    public static void HandsOnHips(Pose p) =>
        p.Near(-66, 132).FarInFront(92, 132).Move(NearArm.Upper, -8, 0).Move(FarArm.Upper, 8, 0).Lean(-3);

    /// <summary>
    /// The near hand is about 137 from its shoulder, beyond the arm's length of 104 but within the
    /// 150 it can stretch to.
    /// </summary>
    public static void ArmsUp(Pose p) => p.Near(-132, 316, Open).Far(146, 312, Open);

    public static void FistsUp(Pose p) => p.Near(-128, 318).Far(142, 316);

    public static void ArmsOut(Pose p) => p.Near(-156, 214, Open).Far(164, 214, Open);

    /// <summary>
    /// The hands cross, the near one to 44 and the far one to -14, so the far arm must be brought
    /// in front of the chest.
    /// </summary>
    public static void Hug(Pose p) => p.Near(44, 168).FarInFront(-14, 150).Hunch(10).Crouch(9).Feet(-22, 0, 20, 0);

    public static void FistsAtChin(Pose p) => p.Near(-6, 204).FarInFront(84, 212).Hunch(8);

    /// <summary>
    /// The near hand is just inside its shoulder, -48 against -54, so Near bends the elbow to -1.
    /// The later Bend turns it outward.
    /// </summary>
    public static void HandsOnCheeks(Pose p) => p.Near(-48, 268, Open).FarInFront(104, 268, Open).Bend(NearArm, 0.6f);

    /// <summary>
    /// Only the far hand is brought over the face; its arm stays behind the head.
    /// </summary>
    public static void HandsOnHead(Pose p) =>
        p.Near(-80, 322, Open).Far(112, 322, Open).DrawOver(FarHand, FaceWrap).Turn(NearArm.End, -55).Turn(FarArm.End, 65).Hunch(12);

    public static void HandsOnBelly(Pose p) => p.Near(-4, 138, Open).FarInFront(70, 140, Open);

    public static void ReachUp(Pose p) => p.Near(-108, 322, Open).Far(140, 322, Open).Nod(-12).Look(0.4f, 1);

    public static void Slump(Pose p) => p.Lean(12).Nod(12).Crouch(12).Hunch(6).Near(-34, 96, Open).Far(104, 108, Open);

    public static void Cower(Pose p) => p.With(FistsAtChin).With(Scared).Crouch(12).Lean(-5).Feet(-26, 0, 22, 0).Look(0.7f);

    /// <summary>The wind-up before a jump, and the landing after it.</summary>
    public static void Squat(Pose p) => p.Crouch(28).Lean(10).Nod(-6).Squash(Root, 0.08f).Near(-112, 136).Far(112, 128).Feet(-38, 0, 34, 0);

    public static void Spring(Pose p) => p.With(FistsUp).Squash(Root, -0.08f).Feet(-34, -8, 22, -4).Toes(-35, -30).Nod(-6);

    /// <summary>
    /// Says nothing of the arms, so it can be laid over a pose that places them.
    /// </summary>
    public static void Tuck(Pose p) => p.Feet(-34, 30, 52, 38).Toes(-20, 12).Billow(22);

    /// <summary>Dropping feet first, with the cape and the crown left behind.</summary>
    public static void Plummet(Pose p) => p.With(ArmsUp).Feet(-46, 8, 44, 16).Toes(-15, 15).Billow(55).Move(Crown, 0, 24).Look(0.4f, -1);

    /// <summary>
    /// The feet are pinned ahead of him with the toes up, so the legs cross the belly and need
    /// NearLegInFront.
    /// </summary>
    public static void Sit(Pose p) => p
        .Crouch(70).Turn(Cape, -8).Feet(50, 4, 118, 6).Toes(68, 62)
        .Move(NearLeg.Upper, 6, 4).Move(FarLeg.Upper, 20, 4).With(NearLegInFront);

    /// <summary>
    /// The near leg's slots come before the torso and girdle, which would otherwise hide it.
    /// </summary>
    public static void NearLegInFront(Pose p) => p.DrawOver(NearThigh, Girdle).DrawOver(NearShin, Girdle).DrawOver(NearBoot, Girdle);

    /// <summary>
    /// Tipping the toes down 100 degrees makes Toes raise each ankle by about 19, so the boots do
    /// not sink into the floor.
    /// </summary>
    public static void Kneel(Pose p) => p.Crouch(50).Feet(-84, 0, -30, 0).Toes(-100, -100);

    /// <summary>
    /// The root turns about the point between his feet, so it is then moved to centre him and lift
    /// him clear. The crown's rim, 365 up, lands near (-175, 90), and the feet end round 190.
    /// </summary>
    public static void OnBack(Pose p) => p
        .Turn(Root, 90).Move(Root, 190, 90).Nod(-4).Turn(Cape, 18).Scale(Cape, 0.6f, 1).Turn(Tail, 100).Scale(Pack, 0.6f, 1)
        .Feet(-50, -10, 6, 0).Toes(-12, 6).Near(-66, 100, Open).Far(84, 108, Open).Move(Crown, 4, 34).Turn(Crown, -4);

    /// <summary>
    /// Falls the other way, so the root moves left instead. The head is tipped back 34 degrees to
    /// keep the face up, and the far hand at 340 lies stretched out ahead of him.
    /// </summary>
    public static void OnFace(Pose p) => p
        .Turn(Root, -86).Move(Root, -170, 84).Nod(-34).Turn(Cape, 10)
        .Feet(10, -2, 50, 0).Toes(-30, -20).Near(54, 140, Open).Far(84, 340, Open).Move(Crown, 14, 10).Turn(Crown, -16);
}
