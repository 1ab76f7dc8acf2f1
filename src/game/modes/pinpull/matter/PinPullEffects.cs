/*
 * Has two halves joined by the pool kind: the methods marked as pooled build an effect's particles
 * on a given root, and the show method takes such an effect out, places it and schedules its
 * return. Callers choose the seconds, which must outlast the longest particle life of that kind.
 * The two palettes are shared between effects, so changing a colour alters several bursts.
 */
namespace PinPullMode;

/// <summary>The pooled bursts of the pin-pull mode.</summary>
public static class PinPullEffects
{
    private static readonly Color[] Embers = [Color.Hex(0xffe66b), Color.Hex(0xffa61e), Color.Hex(0xff6a2a)];
    private static readonly Color[] Soot = [Color.Hex(0x5a4d70), Color.Hex(0x80739a)];

    /// <summary>Takes an effect from its pool and returns it after so many seconds.</summary>
    public static void Show(ePoolKind kind, Vector2 position, float seconds, float scale = 1) =>
        PoolingManager.Instance.GetObject(kind, position: position, scale: new Vector2(scale))?.Disable(seconds);

    public static void Explode(Vector2 position)
    {
        // The soot lives up to 1.1 seconds, so 1.5 lets it fade before the effect goes back.
        Show(ePoolKind.BombExplodePinPull, position, seconds: 1.5f);
        PlaySound(eSoundName.Explosion);
    }

    [Pooled(ePoolKind.CollectItemPullPin)]
    public static void Collected(SceneObject root) =>
        PooledEffect.Build(root, Bits.Sparkles with { Burst = 3, Size = (0.2f, 0.35f), Colors = [Embers[0], Color.White] });

    /// <summary>
    /// The layers end at different times: embers are gone by 0.45 seconds while soot lasts at least
    /// 0.7, so fire gives way to smoke.
    /// </summary>
    [Pooled(ePoolKind.BombExplodePinPull)]
    public static void Explosion(SceneObject root) => PooledEffect.Build(
        root,
        Bits.Puffs with { Burst = 10, Size = (0.45f, 0.7f), Life = (0.7f, 1.1f), Colors = Soot },
        Bits.Puffs with { Burst = 9, Speed = (1, 4), Size = (0.4f, 0.65f), Life = (0.25f, 0.45f), Colors = Embers },
        Bits.Flash with { Size = 2.2f, Colors = [Embers[1]] },
        Bits.Ring with { Size = 0.8f, Colors = [Embers[0]] },
        Bits.Sparkles with { Burst = 10, Speed = (6, 10), Size = (0.2f, 0.35f), Colors = Embers });

    /// <summary>Sized for a scale of 2.</summary>
    [Pooled(ePoolKind.ItemExplodePullPin)]
    public static void ItemBurst(SceneObject root) => PooledEffect.Build(
        root,
        Bits.Shards with { Burst = 5, Area = new(0.1f), Speed = (1, 2.5f), Gravity = 7, Size = (0.07f, 0.13f), Colors = Embers });

    /// <summary>
    /// The pebbles last at most a second, well inside the 4 that a bomb asks for.
    /// </summary>
    [Pooled(ePoolKind.StoneExplode)]
    public static void Rubble(SceneObject root) => PooledEffect.Build(
        root,
        Bits.Shards with { Picture = "effects/particles#pebble", Burst = 12, Life = (0.7f, 1), Colors = [Color.Hex(0xb9b0d0), Soot[1]] });
}
