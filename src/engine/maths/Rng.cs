namespace Marrowvale.Engine;

/// <summary>The game's seeded source of chance.</summary>
public static class Rng
{
    private static RandomStream rules = new(0);

    /// <summary>A stream for things that only change how the game looks or sounds, so that they never disturb how it plays.</summary>
    public static RandomStream Cosmetic { get; private set; } = new(0);

    /// <summary>A number in [0, 1).</summary>
    public static float Value => rules.Value;

    /// <summary>A whole number in [min, max).</summary>
    public static int Range(int min, int max) => rules.Range(min, max);

    public static float Range(float min, float max) => rules.Range(min, max);

    public static T Pick<T>(params IReadOnlyList<T> choices) => rules.Pick(choices);

    internal static void Seed(int seed)
    {
        rules = new RandomStream(seed);
        Cosmetic = new RandomStream(~seed);
    }
}
