/*
 * Builds the board's pooled effects on the bare root object that each builder is given. The colour
 * builders differ only in the tint they pass to Burst, and the swap builders only in the direction
 * they pass to Swap; both end in PooledEffect.Build, which draws the first style at the back. The
 * effect returns to its pool once no emitter plays, so a style that never ends would keep it out.
 */
namespace Marrowvale.Gameplay;

/// <summary>The bursts of matched items, one for each colour, and the swirl of a swap.</summary>
public static class BoardEffects
{
    private static readonly ParticleStyle Swoosh = new("effects/bits#swoosh")
    {
        Burst = 1,
        Life = 0.3f,
        Size = 0.85f,
        Growth = 1.35f,
        FadeOut = 0.7f,
        Colors = [Color.Hex(0xfff6d8, 0.85f)],
    };

    [Pooled(ePoolKind.ItemBoomRed)]
    public static void Red(SceneObject root) => Burst(root, 0xff4058);

    [Pooled(ePoolKind.ItemBoomGreen)]
    public static void Green(SceneObject root) => Burst(root, 0x62dc48);

    [Pooled(ePoolKind.ItemBoomYellow)]
    public static void Yellow(SceneObject root) => Burst(root, 0xffcb2e);

    [Pooled(ePoolKind.ItemBoomLightBlue)]
    public static void LightBlue(SceneObject root) => Burst(root, 0x8be8ff);

    [Pooled(ePoolKind.ItemBoomSilver)]
    public static void Silver(SceneObject root) => Burst(root, 0xe6eeff);

    [Pooled(ePoolKind.ItemBoomMagenta)]
    public static void Magenta(SceneObject root) => Burst(root, 0xcb62ff);

    [Pooled(ePoolKind.ItemBoomBlue)]
    public static void Blue(SceneObject root) => Burst(root, 0x3fabff);

    [Pooled(ePoolKind.SwapVfx)]
    public static void SwapInColumn(SceneObject root) => Swap(root, angle: 90, area: new Vector2(0.5f, 1.4f));

    [Pooled(ePoolKind.SwapVfxHor)]
    public static void SwapInRow(SceneObject root) => Swap(root, angle: 0, area: new Vector2(1.4f, 0.5f));

    private static void Burst(SceneObject root, uint rgb)
    {
        var colour = Color.Hex(rgb);
        // Goes 55% of the way to white: red's 0xff4058 gives roughly (255, 169, 180).
        var pale = Color.Lerp(colour, Color.White, 0.55f);
        PooledEffect.Build(
            root,
            Bits.Flash with { Colors = [colour] },
            Bits.Ring with { Colors = [pale] },
            Bits.Shards with { Colors = [colour, colour, pale] },
            Bits.Sparkles);
    }

    /// <summary>
    /// The angle turns only the swoosh, not the area of the sparkles, so a caller must pass a
    /// matching pair: 90 with a tall area, 0 with a wide one.
    /// </summary>
    private static void Swap(SceneObject root, float angle, Vector2 area) => PooledEffect.Build(
        root,
        Swoosh with { Angle = angle },
        Bits.Sparkles with { Area = area, Life = (0.25f, 0.4f), Speed = (0.5f, 2) });
}
