namespace Marrowvale.Engine;

/// <summary>Chance for one rendering of one clip. Seeded by the clip's name, so the clip is the same on every run and thread.</summary>
public sealed class Dice(string seed)
{
    private uint state = seed.Aggregate(2166136261, (hash, letter) => (hash ^ letter) * 16777619) | 1;

    /// <summary>Between -1 and 1.</summary>
    public float Signed()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }

    public float Range(float from, float to) => from + (to - from) * (Signed() + 1) / 2;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Math.Min(choices.Count - 1, (int)Range(0, choices.Count))];
}
