using static Marrowvale.Engine.Bodies;
using static Marrowvale.Engine.Oscillators;
using static Marrowvale.Engine.Patterns;

namespace Marrowvale.Sound;

/// <summary>Things that hit, break and blow up.</summary>
internal static class Impacts
{
    /// <summary>
    /// Decibels that a click of a tenth of a second is set above its weight: the ear sums some 400 ms of sound, and a click that is
    /// as loud as a longer sound over a tenth of a second is heard that much quieter.
    /// </summary>
    public const float ClickShortness = 5.3f;

    /// <summary>Something soft and heavy lands.</summary>
    public static Signal Thud(float hertz, float seconds = 0.25f) =>
        Tone(seconds, [hertz * 1.7f, hertz, hertz * 0.8f, hertz * 0.7f], 1, 0.3f, 0.12f).Decay()
            .With(Rush(seconds * 0.6f, [hertz * 6, hertz * 2], 0.8f).Decay(), 0.6f);

    public static Signal Knock(float hertz, float seconds = 0.14f) =>
        Struck(seconds, hertz, Timbres.Wood).With(Rush(seconds * 0.3f, Math.Min(hertz * 3, 3000)).Decay(0.001f), 0.3f);

    public static Signal Clack(float hertz, float seconds = 0.07f) =>
        Struck(seconds, hertz, Timbres.Stone).With(Rush(seconds, hertz * 1.6f).Decay(0.001f), 0.9f);

    public static Signal Clang(float hertz, float seconds = 0.6f) =>
        Struck(seconds, hertz, Timbres.Iron).With(Rush(0.03f, 2400).Decay(), 0.25f);

    /// <summary>A cartoon blow to the body.</summary>
    public static Signal Punch(float hertz) => Thud(hertz, 0.22f).With(Rush(0.09f, [1900, 800]).Decay(0.002f), 0.7f).Drive(1.8f);

    public static Signal Pop(float hertz, float seconds = 0.08f) => Tone(seconds, [hertz * 0.6f, hertz, hertz * 1.15f], 1, 0.12f).Decay();

    public static Signal Rubble(float seconds, int stones, float hertz) =>
        Shower(seconds, stones, dice => Clack(hertz * dice.Range(0.5f, 1.7f), dice.Range(0.04f, 0.09f)));

    public static Signal Planks(float seconds, int planks, float hertz) =>
        Shower(seconds, planks, dice => Knock(hertz * dice.Range(0.7f, 1.5f)));

    public static Signal Jangle(float seconds, int pieces, float hertz) =>
        Scatter(seconds, pieces, dice => Clang(hertz * dice.Range(0.8f, 1.3f), 0.13f));

    /// <summary>A block of stone comes down and sheds chips.</summary>
    public static Signal Rockfall(float hertz, float seconds) =>
        Thud(hertz, seconds * 0.6f).With(Clack(hertz * 4, 0.14f), 0.6f).With(Rubble(seconds, (int)(seconds * 22), hertz * 8), 0.45f, 0.03f);

    public static Signal Dirt(float hertz, float seconds = 0.4f) => Thud(hertz).With(Crunch(seconds, 1100), 0.45f);

    public static Signal Crunch(float seconds, float hertz) =>
        Rush(seconds, [hertz, hertz * 0.65f], 0.9f).Flutter(140, 0.85f).Decay(0.008f, 3.5f);

    /// <summary>Fibres give way, then the whole thing goes.</summary>
    public static Signal Snap(float hertz, float seconds) =>
        Shower(seconds, 16, dice => Knock(hertz * dice.Range(1.5f, 4.5f), 0.04f)).With(Knock(hertz, 0.2f), 1.1f, 0.04f)
            .With(Crunch(seconds, 1800), 0.5f);

    public static Signal Blast(float hertz, float seconds) =>
        Noise(seconds).LowPass([hertz * 28, hertz * 9, hertz * 5, hertz * 3, hertz * 2]).Flutter(40, 0.4f).Decay(0.005f)
            .With(Thud(hertz, seconds * 0.5f), 0.8f).Drive(2).LowPass(3500).Room(0.2f, 0.8f);

    public static Signal Chomp(float hertz) =>
        Clack(hertz * 4, 0.05f).With(Crunch(0.13f, hertz * 6), 0.8f).With(Thud(hertz, 0.12f), 0.7f, 0.015f);

    public static Signal Chomps(int count, float pace, float hertz) => Series(count, pace, i => Chomp(hertz * (1 + i * 7 % 5 * 0.06f)));

    /// <summary>A blade that is drawn or swung.</summary>
    public static Signal Slash(float hertz, float seconds) =>
        Airs.Whoosh(seconds, hertz).With(Clang(hertz * 1.1f, 0.4f), 0.45f, seconds * 0.45f);

    public static Signal Hammering(int blows, float pace, float hertz) =>
        Series(blows, pace, i => Knock(hertz * (1 + 0.07f * i)).With(Clang(hertz * 4.2f, 0.09f), 0.25f));

    public static Signal StoneStep(float hertz) => Clack(hertz, 0.06f).With(Thud(150, 0.09f), 0.8f).With(Crunch(0.06f, 1800), 0.25f, 0.03f);

    public static Signal SoftStep(float hertz, float seconds) => Crunch(seconds, hertz).With(Thud(130, 0.09f), 0.7f);

    /// <summary>Left foot, right foot.</summary>
    public static Signal Steps(int count, float pace, Func<float, Signal> step, float hertz) =>
        Series(count, pace, i => step(i % 2 == 0 ? hertz : hertz * 0.86f));

    /// <summary>The step as a set of quiet, slightly different clips.</summary>
    public static Recipe Footstep(Signal step) => Recipe.Once(step).Level(-12).Takes(4);

    public static Recipe Hooves(float stride, float hertz) => Recipe.Cycle(
        Series(4, stride, _ => Series(3, stride * 0.22f, i => Dirt(hertz * (1.2f - 0.1f * i), 0.12f), [0.6f, 0.7f, 1])),
        stride * 4).Level(-11);
}
