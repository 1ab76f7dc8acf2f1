namespace Marrowvale.Engine;

/// <summary>Many small sounds laid out in time.</summary>
public static class Patterns
{
    /// <summary><paramref name="count"/> sounds, one every <paramref name="interval"/> seconds, each made from its number.</summary>
    public static Signal Series(int count, float interval, Func<int, Signal> make, Contour? level = null)
    {
        var parts = Enumerable.Range(0, count).Select(make).ToArray();
        return Signal.From(parts.Select((part, i) => i * interval + part.Seconds).Max(), (samples, dice) =>
        {
            for (var i = 0; i < count; i++)
                Samples.AddAtLevel(samples, parts[i].Render(dice), Signal.Count(i * interval), level?.At(i, Math.Max(1, count - 1)) ?? 1);
        });
    }

    /// <summary>Grains at random moments all through <paramref name="seconds"/>: rain, bubbles, a crackling fire.</summary>
    public static Signal Scatter(float seconds, int count, Func<Dice, Signal> grain) => Strew(seconds, count, grain, thinning: 0);

    /// <summary>Grains that begin thick and loud and then thin out: rubble, a handful of coins.</summary>
    public static Signal Shower(float seconds, int count, Func<Dice, Signal> grain) => Strew(seconds, count, grain, thinning: 0.8f);

    private static Signal Strew(float seconds, int count, Func<Dice, Signal> grain, float thinning) =>
        Signal.From(seconds, (samples, dice) =>
        {
            for (var i = 0; i < count; i++)
            {
                var part = grain(dice).Render(dice);
                var share = MathF.Pow((i + dice.Range(0, 1)) / count, 1 + thinning);
                var start = (int)(share * Math.Max(0, samples.Length - part.Length));
                Samples.AddAtLevel(samples, part, start, dice.Range(0.35f, 1) * (1 - thinning * share));
            }
        });
}
