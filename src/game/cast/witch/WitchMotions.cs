namespace Marrowvale.Cast;

using static Witch_SkeletonData;
using static WitchRig;

/// <summary>Everything that the queen does, and the witch whom she turns out to be.</summary>
[Rig(WitchRig.Name)]
public static class WitchMotions
{
    /// <summary>The captive queen sits on her stool, hands in her lap, and looks about her with a sigh.</summary>
    [Motion(Queensit_queen_anim)]
    public static Motion Sit() => new Motion(3)
        .With(p => p.Move(Body, 6, -34).Turn(Body, -4).Show(Gown, "gown-queen-sit").Reach(NearArm, 40, 110).Reach(FarArm, 54, 106).Breathe(Body, 0.02f))
        .With(p => p.Turn(Head, 6 * p.Wave(1)).Sway(Hair, 4).Blink(Eyes, "eyes-shut", at: 2.1f));

    /// <summary>She stands, her hands clasped at her heart, and waits for her rescuer with a smile.</summary>
    [Motion(Queenidle_anim)]
    public static Motion Wait() => new Motion(2)
        .With(p => p.Reach(NearArm, 24, 196).Reach(FarArm, 36, 192).Breathe(Body, 0.02f).Sway(Body, 2).Sway(Head, 4, shift: 0.2f))
        .With(p => p.Sway(Hair, 5).Blink(Eyes, "eyes-shut", at: 1.4f));

    /// <summary>The witch stands hunched over her glowing wand, rubbing her claws.</summary>
    [Motion(idle_anim)]
    public static Motion Gloat() => new Motion(1.6f)
        .With(p => p.AsWitch().Turn(Body, -8).Turn(Head, 6).Reach(NearArm, 40, 180 + 8 * p.Wave(2)).Reach(FarArm, 70, 170))
        .With(p => p.Breathe(Body, 0.03f).Sway(Hair, 8, 2).Sway(Grip, 6, 2).Show(Mouth, "mouth-cackle"))
        .With(p => Aura.Drift(p, Signs.Sparkle, 150, -60, 20, 80, count: 2, perSecond: 1.5f));

    /// <summary>She throws her wand arm up and points it at the king: the spell leaves its tip about a second in.</summary>
    [Motion(attack_anim)]
    public static Motion Cast() => new Motion(1.6f)
        .Key(0, p => p.AsWitch().Reach(NearArm, 40, 180).Reach(FarArm, 70, 170))
        .Hold(0.4f, 0.8f, p => p.AsWitch().Turn(Body, 10).Turn(Head, 10).Swing(NearArm, -60).Swing(FarArm, 170).Turn(Grip, 20), Ease.OutQuad)
        .Hold(1.04f, 1.4f, p => p.AsWitch().Turn(Body, -14).Move(Body, 14, 0).Swing(NearArm, -40).Swing(FarArm, 90).Turn(Grip, 0), Ease.InQuad)
        .Key(1.6f, p => p.AsWitch().Reach(NearArm, 40, 180).Reach(FarArm, 70, 170))
        .With(p => p.Show(Mouth, "mouth-cackle").Show(Eyes, "eyes-witch").Sway(Hair, 10, 3))
        .During(1, 1.5f, p => Aura.Pop(p, Signs.Sparkle, 230, 20, 1, 1.5f, 1.6f))
        .Event("attack", 1.04f);

    /// <summary>She cackles, her head thrown back.</summary>
    [Motion(laugh_anim)]
    public static Motion Cackle() => new Motion(1.2f)
        .With(p => p.AsWitch().Turn(Body, 10).Turn(Head, 16 + 4 * p.Wave(5)).Squash(Body, 0.04f * p.Wave(5)).Reach(NearArm, 20, 150).Reach(FarArm, 70, 170))
        .With(p => p.Show(Mouth, "mouth-cackle").Sway(Hair, 10, 5));
}
