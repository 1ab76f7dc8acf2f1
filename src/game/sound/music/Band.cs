/*
 * Voices for the scores, in two kinds. Each drum is a finished signal with a set pitch and length,
 * made once when the class is first used and shared by the scores that name it. Each instrument is
 * a function that builds a new signal from a note's pitch in hertz and its written length in
 * seconds, which lets the scores pass it by name as an Instrument. Sounding length differs from
 * written length, since most voices add a tail that rings into the next note.
 */
using static Marrowvale.Engine.Bodies;
using static Marrowvale.Engine.Oscillators;

namespace Marrowvale.Sound;

/// <summary>The court band: every instrument and drum that the scores call for.</summary>
internal static class Band
{
    public static readonly Signal Kick = Sine(0.22f, [130, 70, 55, 50, 48]).Decay().Drive(1.6f);
    public static readonly Signal Tom = Tone(0.3f, [190, 140, 125, 120], 1, 0.25f).Decay().With(Rush(0.04f, 900).Decay(), 0.15f);
    public static readonly Signal Snare = Rush(0.16f, 2200, 0.7f).Decay().With(Sine(0.1f, [230, 180]).Decay(), 0.7f);
    public static readonly Signal Shaker = Rush(0.08f, 5200, 1.4f).Decay(attack: 0.015f, steepness: 4);
    public static readonly Signal Block = Struck(0.09f, 880, Timbres.Wood);
    public static readonly Signal LowBlock = Struck(0.1f, 660, Timbres.Wood);
    public static readonly Signal Tambourine = Rush(0.16f, 5600, 3).Flutter(110, 0.7f).Decay();
    public static readonly Signal Cymbal = Rush(1.1f, [5000, 3600], 0.9f).Decay(attack: 0.012f);

    /// <summary>
    /// Half the written length is added to a fixed ring, so a 0.4 s note sounds for 0.75 s and a
    /// very short one still rings.
    /// </summary>
    public static Signal Marimba(float hertz, float seconds) => Struck(0.55f + seconds * 0.5f, hertz, Timbres.Bar, attack: 0.003f);

    public static Signal Celesta(float hertz, float seconds) => Struck(0.8f + seconds * 0.5f, hertz, Timbres.Chime, attack: 0.003f);

    public static Signal Harp(float hertz, float seconds) => Plucked(1.1f + seconds * 0.3f, hertz, 0.3f);

    public static Signal Lute(float hertz, float seconds) => Plucked(0.4f + seconds, hertz, 0.7f);

    /// <summary>
    /// Grows by only a fifth of the note: a 0.2 s note lasts 0.32 s, but notes over 0.35 s stop
    /// before their written end, which keeps it dry.
    /// </summary>
    public static Signal Pizzicato(float hertz, float seconds) => Plucked(0.28f + seconds * 0.2f, hertz, 0.45f);

    public static Signal Bass(float hertz, float seconds) => Plucked(0.35f + seconds * 1.2f, hertz, 0.6f).Hold(0.008f, 0.2f);

    public static Signal Timpani(float hertz, float seconds) =>
        Struck(0.7f + seconds * 0.3f, hertz, Timbres.Skin, attack: 0.004f).With(Rush(0.05f, 400).Decay(), 0.2f);

    public static Signal Flute(float hertz, float seconds) =>
        Tone(seconds + 0.05f, Vibrato(hertz, seconds), 1, 0.22f, 0.1f, 0.02f)
            .With(Rush(seconds + 0.05f, hertz * 2, 3), 0.04f).Shape([1, 0.9f, 0.7f]).Hold(0.035f, 0.09f);

    public static Signal Clarinet(float hertz, float seconds) =>
        Tone(seconds + 0.03f, Vibrato(hertz, seconds), 1, 0.04f, 0.42f, 0.05f, 0.16f, 0.02f, 0.05f).Shape([1, 0.75f]).Hold(0.025f, 0.08f);

    public static Signal Bassoon(float hertz, float seconds) =>
        Tone(seconds + 0.02f, hertz, 0.6f, 1, 0.7f, 0.45f, 0.2f, 0.1f, 0.05f).Shape([1, 0.7f]).Hold(0.018f, 0.07f);

    /// <summary>
    /// The filter's cutoff is a multiple of the pitch, so low and high notes open and close alike:
    /// at 220 Hz it moves through 440, 660, 528 and 396 Hz.
    /// </summary>
    public static Signal Horn(float hertz, float seconds) =>
        Ensemble(seconds + 0.05f, hertz).LowPass([hertz * 2, hertz * 3, hertz * 2.4f, hertz * 1.8f]).Hold(0.035f, 0.1f);

    public static Signal Trumpet(float hertz, float seconds) =>
        Saw(seconds + 0.03f, Vibrato(hertz, seconds)).LowPass([1500, 2900, 2400, 2000, 1500], 0.9f).Shape([1, 0.75f]).Hold(0.02f, 0.08f);

    /// <summary>
    /// The first Hold time is capped at 0.22 s, reached at notes of 0.55 s; a 0.3 s note gets 0.12
    /// s, so short notes still speak.
    /// </summary>
    public static Signal Strings(float hertz, float seconds) =>
        Ensemble(seconds + 0.25f, Vibrato(hertz, seconds)).LowPass(900 + hertz * 1.5f).Hold(Math.Min(0.22f, seconds * 0.4f), 0.3f);

    public static Signal Spiccato(float hertz, float seconds) =>
        Ensemble(seconds + 0.08f, hertz).LowPass([1200 + hertz * 2, 600 + hertz]).Decay(attack: 0.012f, steepness: 2.5f);

    public static Signal Ghost(float hertz, float seconds) =>
        Tone(seconds + 0.12f, Contour.Through(hertz).Wobble(6, 0.013f), 1, 0.15f, 0.05f).Hold(0.07f, 0.16f);

    /// <summary>
    /// Only notes longer than 0.35 s waver; at 0.35 s or less the depth is 0 and the pitch stays
    /// level.
    /// </summary>
    private static Contour Vibrato(float hertz, float seconds) => Contour.Through(hertz).Wobble(5.2f, seconds > 0.35f ? 0.004f : 0);
}
