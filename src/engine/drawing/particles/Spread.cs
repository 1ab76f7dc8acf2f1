namespace Marrowvale.Engine;

/// <summary>A number that differs from particle to particle, written <c>2</c> or <c>(1, 3)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Rng.Cosmetic.Range(Min, Max);
}
