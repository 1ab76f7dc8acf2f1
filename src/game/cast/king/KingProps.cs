/*
 * Names the pictures of things the king can hold or wear, for use where a pose shows one in a
 * slot. Each is the sheet's path followed by the picture's own name, so Blanket is
 * "cast/king/props#blanket".
 */
namespace Marrowvale.Cast;

/// <summary>Pictures of what the king holds or is wrapped in.</summary>
public static class KingProps
{
    public const string Blanket = Sheet + "blanket";
    public const string Bottle = Sheet + "bottle";
    public const string Coconut = Sheet + "coconut";
    public const string Coin = Sheet + "coin";
    public const string GoblinCap = Sheet + "goblin-cap";
    public const string GoblinJerkin = Sheet + "goblin-jerkin";
    public const string Dagger = Sheet + "dagger";
    public const string Flute = Sheet + "flute";
    public const string Hammer = Sheet + "hammer";
    public const string Hoe = Sheet + "hoe";
    public const string Hood = Sheet + "hood";
    public const string Icicles = Sheet + "icicles";
    public const string Kerchief = Sheet + "kerchief";
    public const string Key = Sheet + "key";
    public const string Scarf = Sheet + "scarf";
    public const string Shield = Sheet + "shield";

    /// <summary>A roller skate worn over a boot, in its slot.</summary>
    public const string Skate = Sheet + "skate-boot";
    /// <summary>
    /// The laden spears below are whole pictures of their own, since a slot shows one picture at a
    /// time.
    /// </summary>
    public const string Spear = Sheet + "spear";
    public const string SpearWithBones = Sheet + "spear-bones";
    public const string SpearWithFish = Sheet + "spear-fish";
    public const string Stick = Sheet + "stick";
    public const string Stone = Sheet + "stone";
    public const string Sword = Sheet + "sword";
    /// <summary>
    /// The three towels are named by order and their pictures by colour, so a colour can change
    /// without touching callers.
    /// </summary>
    public const string FirstTowel = Sheet + "towel-rose";
    public const string SecondTowel = Sheet + "towel-butter";
    public const string ThirdTowel = Sheet + "towel-mint";

    /// <summary>
    /// Constants are worked out at compile time, so this can stand below those that use it.
    /// </summary>
    private const string Sheet = "cast/king/props#";
}
