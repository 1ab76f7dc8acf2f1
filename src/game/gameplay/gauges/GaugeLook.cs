namespace Marrowvale.Gameplay;

/// <summary>What a gauge measures, told by its emblem (any picture with a box) and the colour of its fill.</summary>
public sealed record GaugeLook(string Emblem, Color Fill)
{
    public static readonly GaugeLook Heart = Of("heart", 0x86ff58);
    public static readonly GaugeLook Air = Of("air-bubble", 0x4ff3ff);
    public static readonly GaugeLook Hourglass = Of("hourglass", 0xffe24a);
    public static readonly GaugeLook Thirst = Of("drop", 0x5ccbff);
    public static readonly GaugeLook Hunger = Of("drumstick", 0xffb23e);
    public static readonly GaugeLook Cold = Of("snowflake", 0x9fe6ff);
    public static readonly GaugeLook Fire = Of("flame", 0xffa030);
    public static readonly GaugeLook Danger = Of("skull", 0xff5560);
    public static readonly GaugeLook Journey = Of("crown", 0x86ff58);

    private static GaugeLook Of(string emblem, uint fill) => new($"hud/gauges#{emblem}", Color.Hex(fill));
}
