using static Marrowvale.Engine.Oscillators;
using static Marrowvale.Engine.Patterns;

namespace Marrowvale.Sound;

/// <summary>Water, lava and drink. Most of what a liquid says is bubbles, each a note that bends upward.</summary>
internal static class Waters
{
    public static Signal Bubble(float hertz)
    {
        var seconds = Math.Clamp(45 / hertz, 0.03f, 0.2f);
        return Sine(seconds, [hertz, hertz * 1.2f, hertz * 1.8f]).Decay(steepness: 3.5f);
    }

    public static Signal Bubbles(float seconds, int count, float hertz) =>
        Scatter(seconds, count, dice => Bubble(hertz * dice.Range(0.55f, 1.7f)));

    /// <summary>A plunge, its spray, and the drops that fall back. A size of 1 is a king's.</summary>
    public static Signal Splash(float size, float seconds) =>
        Rush(seconds, [1300 / size, 2600, 1900, 1300], 0.7f).Flutter(60, 0.5f).Decay(0.015f, 4)
            .With(Bubble(190 / size), 0.8f)
            .With(Shower(seconds, (int)(seconds * 34), dice => Bubble(dice.Range(450, 1700) / size)), 0.55f, 0.07f);

    public static Signal Stroke(float seconds, float hertz) =>
        Rush(seconds, [hertz * 0.6f, hertz * 1.3f, hertz * 0.7f]).Flutter(35, 0.45f).Swell(0.35f)
            .With(Bubbles(seconds, 9, hertz * 0.8f), 0.6f);

    public static Signal Stream(float seconds, float hertz, float roar) =>
        Bubbles(seconds, (int)(seconds * 70), hertz).With(Rush(seconds, hertz * 1.3f, 0.6f).Flutter(14, 0.25f), roar);

    /// <summary>Waves, one every <paramref name="period"/> seconds, over the steady wash of the sea.</summary>
    public static Signal Surf(float period, float hertz) =>
        Rush(period * 2 + 0.4f, hertz * 0.5f, 0.6f).Flutter(1.2f, 0.2f)
            .With(Series(2, period, i => Rush(period, [hertz * 0.6f, hertz * (1.5f + i * 0.3f), hertz * 2.2f], 0.6f).Swell(0.35f)),
                level: 2, at: 0.2f);

    /// <summary>A thick, slow boil.</summary>
    public static Signal Simmer(float seconds, float hertz, float rumble) =>
        Bubbles(seconds, (int)(seconds * 6), hertz).With(Airs.Rumble(seconds, 130), rumble).With(Airs.Crackle(seconds, 5), 0.15f);

    public static Signal Gulps(int count, float hertz) =>
        Series(count, 0.3f, i => Bubble(hertz * (1 + 0.08f * i)).With(Impacts.Thud(150, 0.08f), 0.5f));

    public static Signal Sip(float seconds) => Rush(seconds, [1100, 2300], 4).Flutter(55, 0.8f).Swell(0.7f);
}
