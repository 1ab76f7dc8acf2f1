namespace Marrowvale.Cast;

using static King_SkeletonData;
using static KingFaces;
using static KingHands;
using static KingPoses;
using static KingRig;

/// <summary>
/// The king in a goblin's dress. The pieces that he has on are skins (<see cref="Cap"/>, <see cref="Dressed"/>), worn over his
/// own outfit, so that every motion that he plays in the camp, a fright or a fall included, shows them.
/// </summary>
[Rig(KingRig.Name)]
public static class KingDisguise
{
    /// <summary>The goblin's cap on his head, over his crown.</summary>
    public const string Cap = "disguise-cap";

    /// <summary>The cap, and the jerkin over his robe and cape.</summary>
    public const string Dressed = "disguise-dressed";

    private const float CapCaught = 0.45f, JerkinCaught = 0.5f, Sneeze = 0.95f, CapOff = 0.55f, Thrown = 1.05f;

    internal static void Dress(Rig rig)
    {
        rig.Skin(Cap, build: p => WearCap(p));
        rig.Skin(Dressed, build: p => WearJerkin(WearCap(p)));
    }

    /// <summary>The skins that show <paramref name="pieces"/> pieces on him, over <paramref name="outfit"/>.</summary>
    public static string[] Wearing(string outfit, int pieces) => pieces switch
    {
        <= 0 => [outfit],
        // First, so that its build is the one worn, while the outfit's pictures still come before the rig's own.
        1 => [Cap, outfit],
        _ => [Dressed, outfit],
    };

    // The cap: he catches it overhead and pulls it down over his crown.
    [Motion(anim_beta2goblin_get_shirt2_anim)]
    private static Motion PullOnTheCap() => new Motion(1.2f)
        .Key(0, p => p.With(Worried).With(FistsAtChin))
        .Key(CapCaught, p => p.With(Glad).Look(0.3f, 1).Near(-40, 330, Open).Far(80, 340, Open).Rise(10), Ease.OutBack)
        .Key(0.8f, p => p.With(Wary).Near(-60, 300).Far(70, 300).Crouch(6))
        .Key(1.2f, p => p.With(Wary).With(FistsAtChin))
        .From(CapCaught, p => WearCap(p));

    // The jerkin drops over his head, and he tugs it down and shrugs it straight.
    [Motion(anim_beta2goblin_get_shirt_anim)]
    private static Motion PullOnTheJerkin() => new Motion(1.3f)
        .Key(0, p => p.With(Wary).With(FistsAtChin))
        .Key(JerkinCaught, p => p.With(Glad).Look(0, 1).With(ArmsOut).Rise(12), Ease.OutBack)
        .Key(0.85f, p => p.With(Wary).Near(-40, 100).Far(60, 100).Crouch(10).Squash(Root, 0.05f))
        .Key(1.3f, p => p.With(Wary).Near(-78, 106).Far(112, 118))
        .With(p => WearCap(p))
        .From(JerkinCaught, p => WearJerkin(p));

    // Frets under the cap, glancing across at the goblins.
    [Motion(anim_beta2worry_goblin1_anim)]
    private static Motion FretUnderTheCap() => new Motion(1.4f)
        .With(p => p.With(Worried).Look(0.4f + 0.6f * p.Wave()).Near(22, 160).FarInFront(58, 164).Hunch(6).Crouch(6))
        .With(p => p.Circle(NearArm, 8, 7, 3).Circle(FarArm, 8, 7, 3, 0.5f).Sway(Body, 2).Blink(0.8f))
        .With(p => Aura.Put(p, Signs.Drop, -62, 38 - 36 * p.Phase, opacity: p.Hop()));

    // A goblin's swagger: bow-legged, hunched, arms swinging low, grinning to hide his nerves.
    [Motion(anim_beta2walk_goblin_anim)]
    private static Motion Swagger() => new Motion(0.9f)
        .With(p => p.Stride(new Gait(Stride: 90, Lift: 26, Bounce: 12, Lean: 6)).SwingArms(36, 0.8f).Hunch(10).Crouch(10))
        .With(p => p.With(Glad).Look(0.9f * p.Wave(1, 0.25f)).Sway(Body, 4, 2))
        .Footsteps();

    // The sneeze that gives him away: a long breath in with his head back, and a burst that pitches him forward.
    [Motion(anim_beta2hat_xi_anim)]
    private static Motion SneezeUnderTheCap() => new Motion(1.5f)
        .Key(0, p => p.With(Worried).With(FistsAtChin))
        .Key(0.8f, p => p.Face("eyes-tight", "brows-up", "mouth-oh").Nod(-18).Lean(-10).Near(-20, 220).Far(90, 220).Rise(8))
        .Key(Sneeze, p => p.With(Wincing).Nod(16).Lean(14).Near(-60, 180, Open).Far(140, 180, Open).Squash(Root, 0.1f), Ease.OutQuad)
        .Key(1.5f, p => p.With(Scared).Look(1).With(FistsAtChin))
        .With(p => Aura.Pop(p, Signs.Puff, 110, 40, Sneeze, 1.3f, 1.4f));

    // Falls under the blow in his dress: as he does in his own clothes, and the cap comes off.
    [Motion(anim_beta2get_hit_goblin_anim)]
    private static Motion ClubbedInDisguise() => new Motion(1.8f)
        .Key(0, p => p.With(HandsOnHead).With(Screaming))
        .Key(0.1f, p => p.With(Wincing).With(ArmsOut).Squash(Root, 0.32f).Hunch(22), Ease.OutQuad)
        .Key(0.35f, p => p.With(Dazed).With(ArmsOut).Squash(Root, -0.08f), Ease.OutBack)
        .Hold(0.5f, 1, p => p.With(Dazed).Near(-90, 110, Open).Far(120, 120, Open).Sway(Body, 12, 4).Sway(Head, 12, 4, -0.15f))
        .Key(1.35f, p => p.With(OnBack).With(Dazed), Ease.InCubic)
        .Key(1.5f, p => p.With(OnBack).With(KnockedOut).Rise(18).Nudge(FarLeg, 60, 14), Ease.OutQuad)
        .Key(1.7f, p => p.With(OnBack).With(KnockedOut), Ease.InQuad)
        .From(0.1f, p => p.Hide(HeadWrap).Show(CrownSlot, "crown"))
        .With(p => Aura.Pop(p, Signs.Bang, 30, 110, 0, 0.32f, 1.5f));

    // Past the camp: he pulls the cap off and flings it away with the jerkin, and is the king again.
    [Motion(anim_beta2take_off_shirt1_anim)]
    private static Motion ThrowOffTheDisguise() => new Motion(1.5f)
        .Key(0, p => p.With(Glad).Near(-78, 106).Far(112, 118))
        .Key(CapOff, p => p.With(Glad).Near(-30, 330, Open).Far(40, 340).Rise(6), Ease.OutBack)
        .Key(Thrown, p => p.With(Glad).Look(1, 0.5f).Near(-120, 250, Open).Far(170, 300, Open).Lean(-6), Ease.OutQuad)
        .Key(1.5f, p => p.With(Glad).Near(-78, 106).Far(112, 118))
        .During(0, CapOff, p => WearCap(p))
        .During(CapOff, Thrown, p => p.Hide(HeadWrap).Show(CrownSlot, "crown").HoldFar(KingProps.GoblinCap, 160))
        .From(Thrown, p => p.Hide(HeadWrap).Show(CrownSlot, "crown"))
        .During(0, Thrown, p => WearJerkin(p))
        .From(Thrown, p => p.Hide(BodyWrap).Show(CapeSlot, "cape").Show(Girdle, "girdle"));

    private static Pose WearCap(Pose p) => p.Show(HeadWrap, KingProps.GoblinCap).Hide(CrownSlot);

    private static Pose WearJerkin(Pose p) =>
        p.Hide(Girdle).Hide(CapeSlot).Show(BodyWrap, KingProps.GoblinJerkin).DrawOver(NearUpperArm, Girdle).DrawOver(FarUpperArm, Girdle);
}
