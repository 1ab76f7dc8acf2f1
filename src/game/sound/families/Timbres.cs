/*
 * Holds the overtone tables that Struck takes to give a note its material, each starting from a
 * plain (1, 1, 1) entry. The arrays are shared by all their users and readonly guards only the
 * fields, so treat the elements as constants.
 */
namespace Marrowvale.Sound;

/// <summary>How different things ring when they are struck.</summary>
internal static class Timbres
{
    public static readonly Overtone[] Wood = [new(1, 1, 1), new(1.58f, 0.5f, 0.7f), new(2.4f, 0.5f, 0.5f), new(3.9f, 0.3f, 0.3f)];
    public static readonly Overtone[] Stone = [new(1, 1, 1), new(1.37f, 0.8f, 0.8f), new(2.11f, 0.6f, 0.6f), new(3.3f, 0.4f, 0.4f)];
    /// <summary>
    /// The first two overtones nearly coincide: at 1000 Hz they lie 4 Hz apart, which makes the
    /// ring shimmer.
    /// </summary>
    public static readonly Overtone[] Glass = [new(1, 1, 1), new(1.004f, 0.4f, 0.9f), new(2.76f, 0.25f, 0.45f), new(5.4f, 0.06f, 0.2f)];
    public static readonly Overtone[] Gold = [new(1, 1, 1), new(1.5f, 0.25f, 0.7f), new(2.01f, 0.3f, 0.5f), new(3.02f, 0.1f, 0.3f)];
    public static readonly Overtone[] Bar = [new(1, 1, 1), new(2, 0.08f, 0.5f), new(4, 0.25f, 0.22f), new(9.9f, 0.04f, 0.08f)];
    public static readonly Overtone[] Chime = [new(1, 1, 1), new(2, 0.3f, 0.6f), new(3, 0.1f, 0.35f), new(4, 0.09f, 0.25f)];
    public static readonly Overtone[] Skin = [new(1, 1, 1), new(1.5f, 0.6f, 0.7f), new(1.99f, 0.4f, 0.5f), new(2.44f, 0.2f, 0.3f)];

    public static readonly Overtone[] Iron =
    [
        new(1, 1, 1), new(1.52f, 0.6f, 0.8f), new(2.32f, 0.6f, 0.6f), new(3.17f, 0.35f, 0.5f),
        new(4.41f, 0.22f, 0.35f), new(5.9f, 0.1f, 0.2f),
    ];
}
