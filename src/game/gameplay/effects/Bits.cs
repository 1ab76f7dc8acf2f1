/*
 * Holds the base recipes that the effect builders mix from: a builder takes one as it stands, or
 * copies it using a with expression, which leaves the base untouched. A value changed here
 * therefore reaches each effect that does not override it. No colours are set here; a builder that
 * wants a tint supplies it.
 */
namespace Marrowvale.Gameplay;

/// <summary>The kinds of particle that the pooled effects are mixed from, each at about one unit's size.</summary>
public static class Bits
{
    public static readonly ParticleStyle Flash = new("effects/bits#flash")
    {
        Burst = 1,
        Life = 0.22f,
        Size = 1.1f,
        Growth = 1.7f,
        FadeOut = 0.8f,
        Additive = true,
    };

    public static readonly ParticleStyle Ring = new("effects/bits#ring")
    {
        Burst = 1,
        Life = 0.32f,
        Size = 0.4f,
        Growth = 3.6f,
        FadeOut = 0.75f,
    };

    /// <summary>
    /// The bursts of matched items take this style unaltered, so its values show there directly.
    /// </summary>
    public static readonly ParticleStyle Sparkles = new("effects/bits#sparkle")
    {
        Burst = 4,
        Life = (0.35f, 0.6f),
        Speed = (2, 5),
        Drag = 5,
        Size = (0.3f, 0.5f),
        Growth = 0,
        Spin = (-180, 180),
        FadeOut = 0.1f,
    };

    /// <summary>Tossed up, tumbling, and falling away.</summary>
    public static readonly ParticleStyle Shards = new("effects/bits#shard")
    {
        Burst = 7,
        Life = (0.45f, 0.75f),
        Area = new(0.4f),
        Direction = (-10, 190),
        Speed = (2.5f, 6),
        Gravity = 19,
        Drag = 1,
        Size = (0.22f, 0.42f),
        Growth = 0.4f,
        Angle = (0, 360),
        Spin = (-520, 520),
        FadeOut = 0.25f,
    };

    /// <summary>
    /// Static fields are initialised in textual order, so this must stay below Shards: above it,
    /// the copy would find null and fail.
    /// </summary>
    public static readonly ParticleStyle Coins = Shards with { Picture = "effects/bits#coin", Growth = 0.8f, Spin = (-300, 300) };

    /// <summary>
    /// Gravity is negative: where 19 pulls the shards down, -1.2 lets the puffs drift upwards.
    /// </summary>
    public static readonly ParticleStyle Puffs = new("effects/bits#puff")
    {
        Burst = 14,
        Life = (0.55f, 0.95f),
        Area = new(0.4f, 0.7f),
        Speed = (1.5f, 5.5f),
        Drag = 5,
        Gravity = -1.2f,
        Size = (0.55f, 0.85f),
        Growth = 1.6f,
        Angle = (-40, 40),
        Spin = (-50, 50),
        FadeOut = 0.45f,
    };
}
