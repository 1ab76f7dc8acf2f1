/*
 * Makes hinges, gears, motors and saws from ticks, saw waves and struck metal. Ratchet supplies
 * the teeth of Gears, and Motor is the core of Chainsaw, so a change to either is heard in both.
 */
using static Marrowvale.Engine.Oscillators;
using static Marrowvale.Engine.Patterns;

namespace Marrowvale.Sound;

/// <summary>Hinges, gears, motors and saws.</summary>
internal static class Machines
{
    /// <summary>Timber or rope under strain, slipping <paramref name="rate"/> times a second.</summary>
    public static Signal Creak(float seconds, Contour rate, float hertz) =>
        Ticks(seconds, rate, 0.06f).BandPass(hertz, 9)
            .With(Ticks(seconds, rate, 0.06f).BandPass(hertz * 2.3f, 12), 0.6f).LowPass(3200).Hold(seconds * 0.2f, seconds * 0.3f);

    /// <summary>A rusty hinge: a creak fast enough to have a pitch.</summary>
    public static Signal Squeal(float seconds, Contour pitch) =>
        Saw(seconds, pitch.Wobble(17, 0.02f)).BandPass(1150, 4).LowPass(2600).Flutter(30, 0.5f).Swell(0.4f);

    /// <summary>
    /// Odd teeth drop to 0.84 of the pitch, giving a tick-tock. The contour is read at i of teeth,
    /// so with 7 teeth the last reads 6 of 7, short of the contour's end.
    /// </summary>
    public static Signal Ratchet(int teeth, float pace, Contour hertz) => Series(teeth, pace, i =>
        Impacts.Clang(hertz.At(i, teeth) * (i % 2 == 0 ? 1 : 0.84f), 0.09f).With(Impacts.Knock(hertz.At(i, teeth) * 0.4f, 0.08f), 0.9f));

    /// <summary>Gears turning without end.</summary>
    public static Recipe Gears(int teeth, float pace, float hertz) =>
        Recipe.Cycle(
            Ratchet(teeth, pace, hertz).With(Airs.Rumble(teeth * pace + 0.3f, 170).Hold(0.3f, 0.3f), 0.5f), teeth * pace).Level(-12);

    public static Signal Motor(float seconds, Contour pitch, float brightness) =>
        Saw(seconds, pitch).Flutter(45, 0.3f).LowPass(brightness, 1.5f).With(Rush(seconds, brightness, 2).Tremolo(26, 0.7f), 0.35f);

    /// <summary>
    /// The wobble goes into the pitch before Motor; drive and filter then act on the whole engine
    /// sound.
    /// </summary>
    public static Signal Chainsaw(float seconds, Contour pitch) =>
        Motor(seconds, pitch.Wobble(9, 0.03f), 1700).Drive(2.5f).LowPass(3000).Hold(0.04f, seconds * 0.3f);

    public static Signal Zap(float seconds, Contour pitch) => Saw(seconds, pitch.Wobble(47, 0.18f)).LowPass(2600, 1.5f).Decay(0.005f, 2.5f);

    /// <summary>
    /// Two clicks 0.09 s apart: Latch(1000) clangs at 1300 Hz, then longer and louder at 1000 Hz
    /// over a fixed 280 Hz knock.
    /// </summary>
    public static Signal Latch(float hertz) =>
        Impacts.Clang(hertz * 1.3f, 0.06f).With(Impacts.Clang(hertz, 0.16f).With(Impacts.Knock(280)), 1.4f, 0.09f);
}
