namespace PinPullMode;

/// <summary>The physics layers of a pin-pull level, and which of them meet.</summary>
public static class PinPullLayers
{
    /// <summary>Walls, and whatever has turned to stone.</summary>
    public const int Wall = LayerName.Default;
    public const int Pin = 1;

    /// <summary>Where a pin can be pressed.</summary>
    public const int Grip = 2;

    /// <summary>The triggers by which the hero and the enemies are hurt and seen; they stand on their feet.</summary>
    public const int Hero = 3, Enemy = 4, Feet = 5;

    /// <summary>Items and the chest.</summary>
    public const int Loot = 6;

    /// <summary>Boulders, bombs, dynamite, barrels and ice.</summary>
    public const int Heavy = 7;

    /// <summary>The solid cores that make liquids and gas flow.</summary>
    public const int Liquid = 8, Gas = 9;

    /// <summary>The triggers by which the drops are felt.</summary>
    public const int Lava = 10, Water = 11, Stone = 12;

    /// <summary>Goal, release zones and blasts.</summary>
    public const int Zone = 13;

    public const int Corpse = 14, Hazard = 15, Arrow = 16, Drain = 17;

    private const int Count = 18;

    private static readonly (int Layer, LayerMask Meets)[] Meetings =
    [
        (Wall, LayerMask.Of(Wall, Pin, Feet, Loot, Heavy, Liquid, Gas, Arrow, Corpse)),
        (Pin, LayerMask.Of(Feet, Loot, Heavy, Liquid, Gas, Arrow, Corpse)),
        (Hero, LayerMask.Of(Enemy, Loot, Heavy, Gas, Lava, Zone, Hazard, Arrow)),
        (Enemy, LayerMask.Of(Loot, Heavy, Gas, Lava, Hazard, Arrow)),
        (Loot, LayerMask.Of(Loot, Heavy, Lava, Zone)),
        (Heavy, LayerMask.Of(Heavy, Liquid)),
        (Liquid, LayerMask.Of(Liquid)),
        (Gas, LayerMask.Of(Gas)),
        (Lava, LayerMask.Of(Water, Stone, Hazard)),
        (Water, LayerMask.Of(Stone, Hazard)),
        (Drain, LayerMask.Of(Wall, Loot, Heavy, Liquid, Corpse)),
    ];

    /// <summary>What enemies and crossbows see, or cannot see through.</summary>
    public static LayerMask Sight => LayerMask.Of(Wall, Pin, Hero);

    public static void Apply()
    {
        for (var a = 0; a < Count; a++)
        {
            for (var b = 0; b <= a; b++)
            {
                if (!Meetings.Any(row => (row.Layer == a && row.Meets.Has(b)) || (row.Layer == b && row.Meets.Has(a))))
                    Physics.Layers.Ignore(a, b);
            }
        }
    }
}
