/*
 * Shapes noise and tones into wind, fire, tremors and flying things, mostly by giving Rush a pitch
 * contour and then a flutter, swell or decay. The helpers stack: Rumble lies under Quake, Crackle
 * is heard in Fire and Flare, and Flare opens Sizzle, so tuning a lower one changes those above
 * it.
 */
using static Marrowvale.Engine.Oscillators;
using static Marrowvale.Engine.Patterns;

namespace Marrowvale.Sound;

/// <summary>Wind, fire, tremors and things that fly: sounds of moving air.</summary>
internal static class Airs
{
    /// <summary>
    /// The pitch rises and falls back around hertz: 1500 gives 675, 1800, then 900 Hz.
    /// </summary>
    public static Signal Whoosh(float seconds, float hertz, float peakAt = 0.45f) =>
        Rush(seconds, [hertz * 0.45f, hertz * 1.2f, hertz * 0.6f], 1.6f).Swell(peakAt);

    /// <summary>The plain slide whistle, for a leap or a flourish; a level's own fall blows a pipe of its own (<see cref="Whistles"/>).</summary>
    public static Signal SlideWhistle(float seconds, Contour pitch) => Whistles.Tin.Slide(seconds, pitch);

    public static Signal Boing(float hertz, float seconds = 0.3f) =>
        Tone(seconds, Contour.Through(hertz, hertz * 1.7f, hertz * 2.1f).Wobble(24, 0.07f), 1, 0.35f, 0.15f).Decay(0.008f, 3);

    /// <summary>
    /// The wobbles run at unequal rates so that the two layers drift apart; howl is the level of
    /// the higher one.
    /// </summary>
    public static Signal Wind(float seconds, float hertz, float howl) =>
        Rush(seconds, Contour.Through(hertz).Wobble(0.31f, 0.3f), 0.8f).Flutter(1.3f, 0.3f)
            .With(Rush(seconds, Contour.Through(hertz * 1.3f).Wobble(0.23f, 0.22f).Wobble(0.71f, 0.08f), 14), howl);

    public static Signal Rumble(float seconds, float hertz) =>
        Noise(seconds).LowPass(hertz, 1.2f).LowPass(hertz * 3).Flutter(13, 0.45f).Drive(1.8f);

    /// <summary>
    /// Here stones is the total for the whole sound, not a rate.
    /// </summary>
    public static Signal Quake(float seconds, float hertz, int stones) =>
        Rumble(seconds, hertz).With(Scatter(seconds, stones, dice => Impacts.Clack(dice.Range(300, 1100))), 0.4f);

    /// <summary>
    /// The cast drops fractions: 0.6 s at 16 a second gives 9 crackles, and a product below 1 gives
    /// none.
    /// </summary>
    public static Signal Crackle(float seconds, int perSecond) =>
        Scatter(seconds, (int)(seconds * perSecond), dice => Rush(dice.Range(0.008f, 0.025f), dice.Range(1200, 3400), 2).Decay(0.001f));

    /// <summary>
    /// Unlike the stones of Quake, crackles is a rate per second.
    /// </summary>
    public static Signal Fire(float seconds, float roar, int crackles) =>
        Rush(seconds, roar, 0.6f).Flutter(9, 0.4f).With(Crackle(seconds, crackles), 0.55f)
            .With(Rush(seconds, 2400, 0.7f).Flutter(30, 0.6f), 0.15f);

    public static Signal Flare(float seconds, float hertz) =>
        Rush(seconds, [hertz * 0.4f, hertz * 1.6f, hertz, hertz * 0.6f], 0.7f).Flutter(28, 0.4f).Swell(0.18f)
            .With(Crackle(seconds, 16), 0.3f);

    /// <summary>
    /// Flare joins after the filter and swell, so these shape only the hiss.
    /// </summary>
    public static Signal Sizzle(float seconds, float hertz) =>
        Rush(seconds, [hertz, hertz * 0.8f], 1.2f).LowPass(5000).Flutter(180, 0.6f).Swell(0.1f).With(Flare(seconds * 0.5f, 450), 0.9f);

    public static Signal Poof(float hertz) => Rush(0.35f, [hertz * 1.6f, hertz * 0.6f, hertz * 0.4f], 0.8f).Decay(0.015f, 4);

    /// <summary>
    /// Each flap lasts 1.3 paces and so runs into the next.
    /// </summary>
    public static Signal Flaps(int count, float pace, float hertz) =>
        Series(count, pace, i => Rush(pace * 1.3f, [hertz * (1.4f + i % 2 * 0.3f), hertz * 0.5f]).Decay(0.015f, 4), [0.7f, 1, 0.5f]);

    /// <summary>Something dragged over the ground.</summary>
    public static Signal Scrape(float seconds, Contour hertz) =>
        Rush(seconds, hertz, 1.3f).Flutter(70, 0.55f).With(Rush(seconds, hertz * 0.25f).Flutter(20, 0.4f), 0.6f);
}
