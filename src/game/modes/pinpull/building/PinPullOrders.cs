namespace PinPullMode;

/// <summary>The drawing order of a pin-pull level, from back to front.</summary>
public static class PinPullOrders
{
    public const int Backdrop = -30, Decor = -20, Fixture = -10, Stone = -5;
    public const int Enemy = 1, Prop = 2, Loot = 3, King = 4, Liquid = 5, Chest = 6, Pin = 7, Wall = 8, Joint = 9;
}
