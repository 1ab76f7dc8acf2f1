/*
 * Holds the particle styles shared by the tower's builders and other effects. Several are copies
 * of an earlier style with a few values replaced, so a change to Flame, Embers, Bubbles or
 * Fireflies also reaches the styles derived from it. Static fields are initialised from top to
 * bottom, so a base must stay above its copies.
 */
namespace PinPullMode;

/// <summary>The small moving things that keep a tower alive.</summary>
internal static class TowerSparks
{
    public static readonly ParticleStyle Flame = new("effects/particles#tongue")
    {
        Rate = 14,
        Prewarmed = true,
        Life = (0.35f, 0.55f),
        Area = new(0.16f, 0.05f),
        Direction = (82, 98),
        Speed = (0.5f, 1),
        Size = (0.4f, 0.55f),
        Growth = 0.2f,
        Colors = [Color.Hex(0xffe66b)],
        EndColor = Color.Hex(0xff5a1e),
    };

    /// <summary>
    /// Keeps Flame's life, direction and colours, but is wider, faster and denser.
    /// </summary>
    public static readonly ParticleStyle Blaze = Flame with { Rate = 26, Area = new(1.1f, 0.3f), Speed = (1.5f, 3), Size = (0.6f, 1) };

    /// <summary>
    /// A burst of zero with a steady rate makes a continuous stream, which suits a fuse that goes
    /// on burning.
    /// </summary>
    public static readonly ParticleStyle Fuse = Bits.Sparkles with
    {
        Burst = 0,
        Rate = 18,
        Life = (0.2f, 0.4f),
        Speed = (0.5f, 2),
        Colors = [Color.Hex(0xffe66b), Color.Hex(0xffa61e)],
    };

    /// <summary>
    /// Sets a burst and no rate: one puff, which swells and fades as it rises.
    /// </summary>
    public static readonly ParticleStyle Steam = new("effects/particles#mist")
    {
        Burst = 1,
        Life = (0.5f, 0.9f),
        Direction = (70, 110),
        Speed = (0.8f, 1.8f),
        Size = 0.5f,
        Growth = 2.2f,
        FadeOut = 0.8f,
        Colors = [Color.Hex(0xffffff, 0.5f)],
    };

    /// <summary>
    /// With a rate of 1.2 and a mean life of 1.1, only one or two are alive at a time.
    /// </summary>
    public static readonly ParticleStyle Embers = new("effects/particles#spark")
    {
        Rate = 1.2f,
        Prewarmed = true,
        Life = (0.8f, 1.4f),
        Area = new(0.5f),
        Direction = (75, 105),
        Speed = (0.3f, 0.8f),
        Sway = 0.08f,
        Size = (0.14f, 0.3f),
        FadeIn = 0.2f,
        Colors = [Color.Hex(0xffe66b), Color.Hex(0xfff6c8)],
    };

    public static readonly ParticleStyle Bubbles = Embers with
    {
        Picture = "effects/particles#bubble",
        Speed = (0.1f, 0.3f),
        Size = (0.1f, 0.2f),
        Colors = [Color.White],
    };

    /// <summary>
    /// Takes its rate, prewarming and sway from Embers by way of Bubbles. Its directions centre on
    /// 270, straight down, where Flame's centre on 90.
    /// </summary>
    public static readonly ParticleStyle Wisps = Bubbles with
    {
        Picture = "effects/bits#puff",
        Life = (1.5f, 2.5f),
        Area = new(0.2f),
        Direction = (200, 340),
        Speed = (0.05f, 0.15f),
        Size = (0.4f, 0.6f),
        Growth = 1.5f,
        Spin = (-40, 40),
        FadeIn = 0.4f,
        Colors = [Color.Hex(0xd4ff7a, 0.55f), Color.Hex(0x8ee04a, 0.55f)],
    };

    public static readonly ParticleStyle Ice =
        Bits.Shards with { Burst = 16, Area = new(0.8f), Colors = [Color.Hex(0xbff0ff), Color.White] };

    public static readonly ParticleStyle Fireflies = new("effects/particles#spark")
    {
        Rate = 3,
        Prewarmed = true,
        Life = (4, 6),
        Area = new(10.5f, 17),
        Speed = (0.1f, 0.3f),
        Sway = 0.3f,
        Size = (0.12f, 0.24f),
        FadeIn = 0.3f,
        Colors = [Color.Hex(0xd6ff8a, 0.7f), Color.Hex(0xffc966, 0.7f)],
    };

    /// <summary>
    /// Inherits the area, life, sway and size of Fireflies. Directions from 200 to 240 send the
    /// petals down and to the left.
    /// </summary>
    public static readonly ParticleStyle Petals = Fireflies with
    {
        Picture = "effects/particles#leaf",
        Rate = 1.5f,
        Direction = (200, 240),
        Speed = (0.4f, 0.8f),
        Spin = (-90, 90),
        Colors = [Color.Hex(0xff9ec4, 0.8f), Color.Hex(0xfff3c4, 0.8f)],
    };
}
