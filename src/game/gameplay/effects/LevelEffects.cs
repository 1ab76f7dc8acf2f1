namespace Marrowvale.Gameplay;

/// <summary>The pooled smoke, debris, coins and splashes that levels throw.</summary>
public static class LevelEffects
{
    private static readonly Color[] Golds = [Color.Hex(0xffe66b), Color.Hex(0xffc531), Color.White];

    /// <summary>The king's end by a bite or a burn: a jolt, and a puff of smoke one unit above the given place.</summary>
    /// <param name="zoom">How many times larger than usual the stage is built.</param>
    public static void VanishInSmoke(this Skeleton king, Vector2 place, float zoom = 1)
    {
        Vibrate(HapticType.Hard);
        PoolingManager.Instance.GetObject(ePoolKind.SmokeExplosion, position: place + zoom * Vector2.UnitY, scale: new(1.7f * zoom));
        king.Visible = false;
    }

    /// <summary>A cartoon "poof" that hides the king at a scale of 1.7.</summary>
    [Pooled(ePoolKind.SmokeExplosion)]
    public static void SmokeExplosion(SceneObject root) => PooledEffect.Build(
        root,
        Bits.Ring with { Size = 0.8f },
        Bits.Puffs with { Colors = [Color.Hex(0xa99fc0), Color.Hex(0xc9c2dc)] },
        Bits.Puffs with { Burst = 8, Speed = (0.5f, 2.5f), Size = (0.7f, 0.95f), Life = (0.5f, 0.75f) },
        Bits.Sparkles with { Burst = 7, Speed = (6, 9), Colors = Golds });

    [Pooled(ePoolKind.SmokeSoft)]
    public static void SmokeSoft(SceneObject root) => PooledEffect.Build(root, Bits.Puffs with
    {
        Burst = 4,
        Life = (0.8f, 1.3f),
        Area = new(0.3f),
        Direction = (60, 120),
        Speed = (0.8f, 1.8f),
        Drag = 1,
        Sway = 0.08f,
        Size = (0.25f, 0.4f),
        Growth = 2.2f,
        FadeIn = 0.1f,
        FadeOut = 0.7f,
        Colors = [Color.Hex(0xe4dff0, 0.75f)],
    });

    [Pooled(ePoolKind.ItemWoodVfx)]
    public static void WoodDebris(SceneObject root) => PooledEffect.Build(
        root,
        Bits.Puffs with { Burst = 6, Size = (0.35f, 0.6f), Area = new(0.5f, 1.4f), Colors = [Color.Hex(0xe8c9a0, 0.8f)] },
        Bits.Shards with
        {
            Picture = "effects/bits#splinter",
            Burst = 12,
            Area = new(0.5f, 1.4f),
            Speed = (4, 8),
            Life = (0.7f, 1),
            Size = (0.35f, 0.75f),
        });

    /// <summary>The glitter of one coin being picked up, sized for a scale of 3.</summary>
    [Pooled(ePoolKind.EffectCoin)]
    public static void CoinSparkle(SceneObject root) => PooledEffect.Build(
        root,
        Bits.Flash with { Size = 0.4f, Colors = [Golds[1]] },
        Bits.Ring with { Size = 0.15f, Colors = [Golds[0]] },
        Bits.Sparkles with { Burst = 8, Speed = (1, 2.2f), Size = (0.1f, 0.2f), Colors = Golds });

    /// <summary>A chest's fountain of coins, sized for a scale of 0.4.</summary>
    [Pooled(ePoolKind.CoinBonusVfx)]
    public static void CoinFountain(SceneObject root) => PooledEffect.Build(
        root,
        Bits.Flash with { Size = 5, Life = 0.5f, Colors = [Golds[1]] },
        Bits.Coins with
        {
            Burst = 6,
            Rate = 36,
            Duration = 0.5f,
            Life = (0.9f, 1.2f),
            Direction = (65, 115),
            Speed = (18, 28),
            Gravity = 48,
            Size = (1, 1.4f),
        },
        Bits.Sparkles with { Rate = 20, Duration = 0.7f, Direction = (20, 160), Speed = (10, 30), Size = (0.8f, 1.4f), Colors = Golds });

    [Pooled(ePoolKind.ShFX_Water)]
    public static void Splash(SceneObject root) =>
        PooledEffect.Build(root, ParticlePresets.Dust with { Life = (0.3f, 0.5f), Colors = [Color.White] }, ParticlePresets.Splash);
}
