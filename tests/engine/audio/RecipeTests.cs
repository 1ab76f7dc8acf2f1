namespace Marrowvale.Tests;

/// <summary>How a recipe readies its clips: sharp sounds as loud as steady ones, and steady textures looped without a swell.</summary>
public sealed class RecipeTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sharp_sound_reaches_its_loudness_with_only_its_peak_held_under_the_cap(bool isLoop)
    {
        // A quiet hum with one short knock, near the end of the loop so that holding it down must reach round to its start.
        var signal = HumWithKnock(hum: 0.1f, knock: 0.6f, at: isLoop ? 0.47f : 0.2f);
        var recipe = isLoop ? Recipe.Cycle(signal, 0.5f) : Recipe.Once(signal);

        var clip = recipe.Clips("knock")[0].Render();
        Assert.InRange(Samples.Peak(clip), 0.75f, 0.8f);
        Assert.Equal(Recipe.Ordinary, Samples.Decibels(Heard(clip, isLoop)), 0.5f);

        // Away from the knock the hum is only made louder, not bent.
        var quiet = clip[Signal.Count(0.05f)..Signal.Count(0.15f)];
        Assert.Equal(Samples.Peak(quiet), MathF.Sqrt(quiet.Average(sample => sample * sample) * 2), 0.01f);
        Assert.InRange(Math.Abs(clip[0] - clip[^1]), 0, 0.05f);
    }

    [Fact]
    public void A_sound_that_is_nearly_all_peak_is_held_down_no_deeper_than_the_limit_and_stays_quieter()
    {
        var clip = Recipe.Once(HumWithKnock(hum: 0.005f, knock: 1, at: 0.25f)).Clips("tick")[0].Render();

        // The peak may be held down by 8 dB, so the hum is made only 2.5 times louder at the cap of 0.8: twice as loud.
        var hum = clip[Signal.Count(0.05f)..Signal.Count(0.15f)];
        Assert.Equal(0.01f, Samples.Peak(hum), 0.001f);
        Assert.InRange(Samples.Peak(clip), 0.75f, 0.8f);
    }

    [Theory]
    [InlineData("tone")]
    [InlineData("noise")]
    public void A_steady_texture_loops_at_one_level_through_its_crossfade(string texture)
    {
        var signal = texture == "tone"
            ? Oscillators.Saw(2.4f, Contour.Through(105).Wobble(2, 0.08f)).LowPass(1500)
            : Oscillators.Noise(2.4f).LowPass(2000);

        var loop = Recipe.Bed(signal).Clips("bed")[0].Render();
        var level = Enumerable.Range(0, 10).Select(part => Samples.Loudness(loop.AsSpan(part * loop.Length / 10, loop.Length / 10)))
            .Select(Samples.Decibels).ToList();

        // The crossfade is the first fifth of the loop, where its end runs on over its start.
        Assert.InRange(level.Take(2).Max() - level.Skip(2).Average(), -1, 1);
    }

    /// <summary>A steady hum with one knock: 6 ms of a high note, which the mastering's filters leave at its height.</summary>
    private static Signal HumWithKnock(float hum, float knock, float at) => Signal.From(0.5f, (samples, _) =>
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var fromKnock = i - Signal.Count(at);
            var envelope = Math.Abs(fromKnock) < Signal.Count(0.003f) ? 0.5f + 0.5f * MathF.Cos(MathF.PI * fromKnock / Signal.Count(0.003f)) : 0;
            samples[i] = hum * MathF.Sin(MathF.Tau * 220 * i / Signal.Rate) + knock * envelope * MathF.Cos(MathF.Tau * 1500 * fromKnock / Signal.Rate);
        }
    });

    private static float Heard(float[] clip, bool isLoop) =>
        Math.Max(Samples.Loudness(clip), isLoop ? 0 : 1.5f * Samples.Loudness(clip, window: 0.5f));
}
