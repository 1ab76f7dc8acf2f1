namespace Marrowvale.Engine;

/// <summary>A creature's voice: a buzz at its pitch, shaped into vowels by three moving resonances.</summary>
/// <param name="Pitch">Its speaking pitch in hertz.</param>
/// <param name="Size">1 is a man's; a larger throat has deeper vowels.</param>
/// <param name="Breath">The share of air in the voice.</param>
/// <param name="Rasp">From 0 for a clean note to 1 for a growl.</param>
public sealed record Throat(float Pitch, float Size, float Breath, float Rasp)
{
    private static readonly (float Level, float Resonance)[] Formants = [(1, 5), (-0.75f, 8), (0.35f, 10)];

    /// <summary>
    /// Glides through <paramref name="vowels"/> (a, e, i, o, u, r as in "err", m for a closed mouth) to a tune given in multiples of the
    /// speaking pitch.
    /// </summary>
    public Signal Say(float seconds, string vowels, Contour tune)
    {
        // No living voice holds a note dead still.
        var pitch = (tune * Pitch).Wobble(5.7f, 0.012f).Wobble(23, 0.005f + 0.03f * Rasp).Wobble(37, 0.04f * Rasp);
        var buzz = Oscillators.Saw(seconds, pitch).Flutter(90, 0.1f + 0.6f * Rasp).Tremolo(Pitch * 0.31f, 0.6f * Rasp);
        return Mouth(buzz.With(Oscillators.Noise(seconds), Breath), vowels, chest: 0.22f)
            .Hold(Math.Min(0.03f, seconds * 0.2f), seconds * 0.4f);
    }

    /// <summary>The same vowels in air alone.</summary>
    public Signal Whisper(float seconds, string vowels) => Mouth(Oscillators.Noise(seconds).HighPass(400), vowels, chest: 0).Swell(0.35f);

    private static float[] Resonances(char vowel) => vowel switch
    {
        'a' => [750, 1200, 2550],
        'e' => [530, 1800, 2500],
        'i' => [320, 2200, 2900],
        'o' => [500, 850, 2450],
        'u' => [330, 750, 2300],
        'r' => [520, 1350, 2200],
        'm' => [240, 420, 900],
        _ => throw new ArgumentException($"'{vowel}' is not a vowel."),
    };

    private Signal Mouth(Signal source, string vowels, float chest) => Signal.From(source.Seconds, (samples, dice) =>
    {
        var input = source.Render(dice);
        var sound = new Signal(source.Seconds, _ => [.. input]);
        Samples.Add(samples, sound.LowPass(350 / Size).Render(dice), 0, chest);
        for (var formant = 0; formant < Formants.Length; formant++)
        {
            var path = Contour.Through([.. vowels.Select(vowel => Resonances(vowel)[formant] / Size)]);
            Samples.Add(samples, sound.BandPass(path, Formants[formant].Resonance).Render(dice), 0, Formants[formant].Level);
        }
    }).LowPass(4200 / Size);
}
