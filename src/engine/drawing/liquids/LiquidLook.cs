namespace Marrowvale.Engine;

/// <summary>The colours of a liquid from its outside in: the outline, the lit rim of its surface, its shallows and its depths.</summary>
public sealed record LiquidLook(Color Outline, Color Rim, Color Shallow, Color Deep)
{
    public static LiquidLook Water { get; } = new(Color.Hex(0x14407e), Color.Hex(0xe6fcff), Color.Hex(0x4fd0ff), Color.Hex(0x1f74e0));

    public static LiquidLook Lava { get; } = new(Color.Hex(0x6e1414), Color.Hex(0xfff3a0), Color.Hex(0xffa61e), Color.Hex(0xe8380f));

    /// <summary>How far below the surface the deep colour is nearly reached, in units.</summary>
    public float Depth { get; init; } = 1.2f;
}
