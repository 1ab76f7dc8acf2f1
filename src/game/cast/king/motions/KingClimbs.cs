namespace Marrowvale.Cast;

using static King_SkeletonData;
using static KingFaces;
using static KingHands;
using static KingPoses;
using static KingRig;

/// <summary>
/// The king on ladders, ledges, ropes and in tubes. A ladder stands 1.2 units before him; a rope hangs through his origin.
/// </summary>
[Rig(KingRig.Name)]
public static class KingClimbs
{
    [Motion(climb_anim)]
    private static Motion ClimbALadder() => new Motion(0.9f)
        .With(p => p.With(Resolute).Look(0.7f, 1).Nod(-12).Lean(-2).Move(Body, 0, 8 + 5 * p.Wave(2)).Sway(Body, 3).Sway(Cape, 5))
        .With(p => p.NearOn(116, 196 + 44 * Haul(p, 0)).FarOn(136, 290 + 52 * Haul(p, 0.5f)))
        .With(p => p.Feet(56, 30 + 30 * Haul(p, 0.5f), 98, 30 + 30 * Haul(p, 0)).With(NearLegInFront));

    [Motion(climb2_anim)]
    private static Motion HaulHimselfOverALedge() => new Motion(1.467f)
        .Key(0, p => p.With(Straining).Nod(-12).NearOn(106, 232).FarOn(134, 322).Feet(20, 10, 70, 40))
        .Key(0.35f, p => p.With(Straining).Lean(22).Nod(-16).NearOn(108, 150, Open).FarOn(164, 170, Open)
            .Feet(-50, 10, 0, 20).Toes(-40, -30))
        .Key(0.7f, p => p.With(Yelling).Lean(44).Nod(-26).Crouch(14).NearOn(112, 50, Open).FarOn(176, 62, Open)
            .Feet(-84, 34, 40, 8).Toes(-70, 0))
        .Key(1, p => p.With(Squat).With(Weary))
        .Hold(1.25f, 1.467f, p => p.With(Stand).With(Weary).Look(0.6f), Ease.OutBack)
        .With(p => p.Circle(NearLeg, 22 * p.Arc(0.1f, 0.8f), 12 * p.Arc(0.1f, 0.8f), 7).Flush(0xff5a4e, 0.45f * p.Arc(0, 1.1f)));

    [Motion(climb_rope_anim)]
    private static Motion ShinUpARope() => new Motion(1)
        .With(p => p.With(OnARope).With(Resolute).Look(0.5f, 1).Bob(Body, 10, 1, 0.25f))
        .With(p => p.Nudge(NearArm, 0, 30 * Haul(p, 0)).Nudge(FarArm, 0, 34 * Haul(p, 0.5f)))
        .With(p => p.Nudge(NearLeg, 0, 16 * Haul(p, 0.25f)).Nudge(FarLeg, 0, 16 * Haul(p, 0.25f)));

    [Motion(climb_rope2_anim)]
    private static Motion RestOnARope() => new Motion(1.6f)
        .With(p => p.With(OnARope).With(Worried).Look(0.5f, Math.Clamp(3 * p.Wave(), -1, 1)).Nod(9 - 9 * p.Wave()).Breathe(1.6f, 1.3f))
        .With(p => p.Sway(Cape, 5).Blink(0.75f));

    [Motion(jumb_rope2_anim)]
    private static Motion LeapForARope() => new Motion(1.3f)
        .Key(0, p => p.With(Squat).With(Wincing))
        .Key(0.2f, p => p.With(Spring).With(Screaming).Billow(10), Ease.OutQuad)
        .Hold(0.45f, 0.8f, p => p.With(Tuck).With(Pleading).Look(1, 0.7f).Lean(12).Near(84, 214, Open)
            .Far(150, 300, Open).Move(Root, -70, 0))
        .Key(1, p => p.With(OnARope).With(Wincing).Move(Body, 14, -12).Turn(Cape, 14), Ease.OutQuad)
        .Key(1.3f, p => p.With(OnARope).With(Worried))
        .Event("start", 0.1f)
        .Event("end", 1);

    /// <summary>
    /// He leaps for a rope hung above him and swings on it over a pit to a ledge about 1100 art pixels ahead, level with the one he
    /// left; the script puts him there once it has ended. The arc rises, so that he passes high over whatever is below.
    /// </summary>
    [Motion(jumb_rope5_anim)]
    private static Motion SwingAcrossOnARope() => new Motion(1.8f)
        .Key(0, p => p.With(Squat).With(Wincing))
        .Key(0.2f, p => p.With(Spring).With(Yelling).Move(Root, 20, 40).Billow(10), Ease.OutQuad)
        .Key(0.35f, p => p.With(OnARope).With(Screaming).Move(Root, 90, 160).Billow(20), Ease.OutQuad)
        .Key(1, p => p.With(OnARope).With(Yelling).Move(Root, 560, 300).Lean(-10).Billow(40))
        .Key(1.45f, p => p.With(OnARope).With(Joyful).Move(Root, 1000, 170).Lean(-18).Billow(30))
        .Key(1.6f, p => p.With(Tuck).With(Joyful).Move(Root, 1100, 30).Billow(16), Ease.OutQuad)
        .Hold(1.7f, 1.8f, p => p.With(Squat).With(Glad).Move(Root, 1100, 0))
        .Event("start", 0.2f)
        .Event("end", 1.6f);

    /// <summary>Up on a sill at the top of his chain, he gathers himself and springs off it; scripts fly him from "start".</summary>
    [Motion(anim_beta2jumb_down2_anim)]
    private static Motion SpringOffTheChain() => new Motion(0.8f)
        .Key(0, p => p.With(OnARope).With(Resolute))
        .Key(0.3f, p => p.With(Squat).With(Straining).Look(1, -0.6f), Ease.OutQuad)
        .Key(0.45f, p => p.With(Spring).With(Yelling).Billow(14), Ease.OutQuad)
        .Key(0.8f, p => p.With(Tuck).With(ArmsOut).With(Screaming).Lean(8).Billow(24))
        .Event("start", 0.45f);

    [Motion(climb_rope3_anim)]
    private static Motion ScrabbleOnARope() => new Motion(1.2f)
        .With(p => p.With(OnARope).With(Scared).Look(0.2f, Math.Clamp(3 * p.Wave(), -1, 1)).Tremble(0.6f).Sway(Cape, 6, 2))
        .With(p => Aura.Sweat(p.Feet(-14, 14, 44, 18).Circle(NearLeg, 32, 16, 3).Circle(FarLeg, 32, 16, 3, 0.5f)));

    [Motion(hold_on_rope_anim)]
    private static Motion RideARope() => new Motion(1.6f)
        .With(p => p.With(OnARope).With(Glad).Look(0.4f, 1).Blink(1).Move(Body, 5 * p.Wave(), 0).Sway(Cape, 7, 1, 0.2f))
        .With(p => p.Feet(-20 + 16 * p.Wave(1, -0.15f), 2, 34 + 16 * p.Wave(1, -0.3f), 8).Toes(-30, -22));

    [Motion(tube_idle_anim)]
    private static Motion WaitInTheTube() => new Motion(2.4f)
        .With(p => p.With(Sit).With(Worried).Near(30, 128, Open).Far(112, 136, Open)
            .Look(Math.Clamp(2 * p.Wave(), -1, 1)).Breathe().Blink(1.15f))
        .With(p => p.Sway(NearLeg.End, 12, 4).Sway(FarLeg.End, 12, 4, 0.5f));

    [Motion(tube_slide_anim)]
    private static Motion Slide() => new Motion(0.8f)
        .With(p => p.With(Sit).Lean(-24).Nod(10).With(ArmsUp).With(Joyful).Billow(62).Shiver(Body, 2).Bob(Root, 3, 4))
        .With(p => p.Circle(NearArm, 14, 8, 2).Circle(FarArm, 14, 8, 2, 0.3f).Nudge(FarLeg, 0, 20).Nudge(NearLeg, 6, 8))
        .With(p => p.Move(Crown, -8, 8 + 8 * p.Hop(4)).Turn(Crown, 10));

    /// <summary>Hanging behind a rope that runs straight up from his origin.</summary>
    public static void OnARope(Pose p) => p
        .Move(Root, -108, 0).Lean(-3).Nod(-10).NearOn(106, 206).FarOn(110, 290).BringFarArmForward().Bend(FarArm, -1)
        .Feet(62, 22, 84, 40).Toes(20, 30).With(NearLegInFront);

    /// <summary>
    /// A hand or foot's height between -1 and 1: down evenly while it bears the weight, then quickly up to the next hold.
    /// </summary>
    public static float Haul(Pose p, float shift)
    {
        const float bearing = 0.65f;
        var phase = p.Saw(1, shift);
        return phase < bearing ? 1 - 2 * phase / bearing : -MathF.Cos((phase - bearing) / (1 - bearing) * MathF.PI);
    }
}
