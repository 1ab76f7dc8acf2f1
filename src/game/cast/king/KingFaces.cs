/*
 * Sets the king's face by choosing pictures for his eyes, brows, mouth and lids. The named
 * expressions all go through Face, which works out the pupils from the eyes and clears the lids
 * when none are given, so nothing is left over from the previous picture. Look, Chatter and Flush
 * then add movement or colour on top without choosing a new expression. The expressions take just
 * a pose and return nothing, which lets them be handed to With, as KingPoses.Cower does.
 */
namespace Marrowvale.Cast;

using static KingRig;

/// <summary>The king's expressions. Each replaces the one before it.</summary>
public static class KingFaces
{
    /// <summary>
    /// Open eyes are drawn without pupils, so Face adds them in their own slot, where Look can move
    /// them.
    /// </summary>
    public static void Glad(Pose p) => p.Face("eyes-open", "brows-up", "mouth-grin");
    /// <summary>
    /// Happy eyes get no pupils: Face gives them to eyes-open and eyes-wide and clears the slot for
    /// other names. Look still shifts the features, but there is no gaze to see.
    /// </summary>
    public static void Joyful(Pose p) => p.Face("eyes-happy", "brows-up", "mouth-grin");
    public static void Cosy(Pose p) => p.Face("eyes-happy", "brows-calm", "mouth-smile");
    public static void Dazzled(Pose p) => p.Face("eyes-starry", "brows-up", "mouth-grin");
    /// <summary>
    /// The lids lie over the pupils in the rig's drawing order and so cut them off. The faces here
    /// that pass lids all use eyes-open.
    /// </summary>
    public static void Smug(Pose p) => p.Face("eyes-open", "brows-sly", "mouth-smile", "lids-half");
    public static void Humming(Pose p) => p.Face("eyes-shut", "brows-up", "mouth-oh");
    public static void Peckish(Pose p) => p.Face("eyes-open", "brows-up", "mouth-lick");
    public static void Curious(Pose p) => p.Face("eyes-open", "brows-up", "mouth-oh");
    public static void Wary(Pose p) => p.Face("eyes-open", "brows-sly", "mouth-flat", "lids-half");
    public static void Worried(Pose p) => p.Face("eyes-open", "brows-worried", "mouth-sad");
    public static void Pleading(Pose p) => p.Face("eyes-open", "brows-worried", "mouth-shout");
    /// <summary>
    /// Wide eyes bring the small pupils, and the three faces that use them also lift the brows: 8
    /// here, 5 for Startled and 9 for Screaming.
    /// </summary>
    public static void Scared(Pose p) => p.Face("eyes-wide", "brows-worried", "mouth-teeth").Move(Brows, 0, 8);
    public static void Startled(Pose p) => p.Face("eyes-wide", "brows-up", "mouth-oh").Move(Brows, 0, 5);
    public static void Screaming(Pose p) => p.Face("eyes-wide", "brows-worried", "mouth-shout").Move(Brows, 0, 9);
    public static void Yelling(Pose p) => p.Face("eyes-tight", "brows-worried", "mouth-shout");
    public static void Wincing(Pose p) => p.Face("eyes-tight", "brows-worried", "mouth-teeth");
    public static void Straining(Pose p) => p.Face("eyes-tight", "brows-cross", "mouth-teeth");
    /// <summary>
    /// Differs from Fierce in the mouth alone, so passing between the two changes a single picture.
    /// </summary>
    public static void Resolute(Pose p) => p.Face("eyes-open", "brows-cross", "mouth-teeth", "lids-cross");
    public static void Fierce(Pose p) => p.Face("eyes-open", "brows-cross", "mouth-shout", "lids-cross");
    public static void Glum(Pose p) => p.Face("eyes-open", "brows-worried", "mouth-sad", "lids-sad");
    public static void Weary(Pose p) => p.Face("eyes-open", "brows-worried", "mouth-oh", "lids-half");
    public static void Parched(Pose p) => p.Face("eyes-open", "brows-worried", "mouth-tongue", "lids-half");
    public static void Chilled(Pose p) => p.Face("eyes-open", "brows-worried", "mouth-teeth", "lids-sad");
    /// <summary>
    /// These eyes, like the dizzy and knocked-out ones, are whole pictures with no pupils added.
    /// </summary>
    public static void Sobbing(Pose p) => p.Face("eyes-crying", "brows-worried", "mouth-wail");
    public static void Breathless(Pose p) => p.Face("eyes-open", "brows-worried", "mouth-puffed");
    public static void Munching(Pose p) => p.Face("eyes-happy", "brows-up", "mouth-puffed");
    public static void Dazed(Pose p) => p.Face("eyes-dizzy", "brows-worried", "mouth-oh");
    public static void KnockedOut(Pose p) => p.Face("eyes-out", "brows-worried", "mouth-tongue");

    /// <summary>Makes an expression of the sheet's eyes, brows, mouths and lids.</summary>
    public static Pose Face(this Pose p, string eyes, string brows, string mouth, string? lids = null) => p
        .Show(EyesSlot, eyes)
        .Show(PupilsSlot, eyes switch { "eyes-open" => "pupils", "eyes-wide" => "pupils-small", _ => null })
        .Show(Lids, lids)
        .Show(BrowsSlot, brows)
        .Show(MouthSlot, mouth);

    /// <summary>Turns the eyes, and the face a little with them: 1 is ahead or up, -1 behind or down.</summary>
    public static Pose Look(this Pose p, float x, float y = 0) =>
        p.Move(Pupils, x * 9 - 2, y * 10).Move(Features, x < 0 ? x * 16 : x * 4, y * 4).Move(Jaw, x < 0 ? x * 6 : 0, 0);

    /// <summary>Turns the head right round, over his shoulder. It cannot be blended, so it belongs in a layer.</summary>
    public static void TurnHeadBack(Pose p) => p
        .Scale(Head, -1, 1).Move(Head, -6, 0).DrawOver(NearUpperArm, NeckWrap).DrawOver(NearForearm, NeckWrap);

    /// <summary>
    /// Shuts the eyes for 0.12 seconds from the given time: with 1, from 1 up to but not including
    /// 1.12. Outside that it returns the pose untouched, so the expression underneath shows again.
    /// Call it after the expression, since Face sets the same three slots and would open the eyes.
    /// Pupils and lids are hidden too because they are drawn over the eyes.
    /// </summary>
    public static Pose Blink(this Pose p, float at) =>
        p.Time >= at && p.Time < at + 0.12f ? p.Show(EyesSlot, "eyes-shut").Hide(PupilsSlot).Hide(Lids) : p;

    /// <summary>Works the jaw: chattering teeth, chewing, panting, calling out.</summary>
    public static Pose Chatter(this Pose p, float perSecond, float pixels = 5)
    {
        // Negative is downward: where Hop gives 1, the default 5 pixels become -5.
        var drop = -pixels * p.Hop(p.CyclesAt(perSecond));
        // The mouth hangs from Features and not from Jaw, so both must move by the same amount or
        // the beard would part from the mouth.
        return p.Move(Jaw, 0, drop).Move(Mouth, 0, drop);
    }

    /// <summary>Washes the face with a colour: blue with cold, red with effort.</summary>
    public static Pose Flush(this Pose p, uint colour, float amount) =>
        p.Show(FlushSlot, "flush").Tint(FlushSlot, Color.Hex(colour, amount));
}
