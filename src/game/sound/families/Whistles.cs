using static Marrowvale.Engine.Oscillators;

namespace Marrowvale.Sound;

/// <summary>
/// Slide whistles for the cartoon falls and leaps. Every level blows its own pipe, so that two falls differ in more than their
/// pitch: in what rings above the note, how much breath is heard, and how the player's hand and tongue shake it.
/// </summary>
internal static class Whistles
{
    /// <summary>The plain tin whistle: nearly a pure tone, with a touch of breath.</summary>
    public static readonly Pipe Tin = new([1, 0.08f, 0.05f], Breath: 0.2f, Shake: 0.012f, ShakeRate: 6.5f);

    /// <summary>A round clay pipe: the odd harmonics and a soft, wide breath.</summary>
    public static readonly Pipe Ocarina = new([1, 0.02f, 0.3f, 0.01f, 0.12f], Breath: 0.35f, Shake: 0.02f, ShakeRate: 4.5f, Reedy: 1.5f);

    /// <summary>A pipe with a pea in it, that trills all the way.</summary>
    public static readonly Pipe Warbler = new([1, 0.35f, 0.02f, 0.12f], Breath: 0.12f, Shake: 0.055f, ShakeRate: 13);

    /// <summary>A buzzing comb-and-paper pipe, every harmonic through two nasal resonances.</summary>
    public static readonly Pipe Kazoo = new([], Breath: 0.08f, Shake: 0.01f, ShakeRate: 7, Buzz: 1);

    /// <summary>Two pipes blown together a major third apart; they beat as they slide.</summary>
    public static readonly Pipe Pair = new([1, 0.1f, 0.04f], Breath: 0.15f, Shake: 0.008f, ShakeRate: 5.5f, Second: 1.26f);

    /// <summary>A fluttering tongue chops the note a dozen times a second.</summary>
    public static readonly Pipe Flutter = new([1, 0.25f, 0.1f, 0.05f], Breath: 0.3f, Shake: 0.015f, ShakeRate: 6, Tongue: 12);

    /// <summary>Blown across a bottle's neck: as much air as note.</summary>
    public static readonly Pipe Bottle = new([1, 0.03f, 0.12f], Breath: 1.3f, Shake: 0.02f, ShakeRate: 3.5f, Reedy: 3);

    /// <summary>A small, bright pipe with strong upper harmonics.</summary>
    public static readonly Pipe Piccolo = new([1, 0.45f, 0.3f, 0.15f, 0.08f], Breath: 0.2f, Shake: 0.006f, ShakeRate: 8);

    /// <summary>The jazz band's swanee whistle: bright, with a wide, slow vibrato. The game's own, where a level has none.</summary>
    public static readonly Pipe Swanee = new([1, 0.5f, 0.22f, 0.1f], Breath: 0.25f, Shake: 0.028f, ShakeRate: 5, Reedy: 1.2f);

    /// <summary>A shell's scream as it flies: a hollow tone in a rush of air, barely wavering.</summary>
    public static readonly Pipe Shell = new([1, 0.04f, 0.08f], Breath: 0.9f, Shake: 0.004f, ShakeRate: 9, Reedy: 2.2f);

    /// <summary>Two pipes a fifth apart that waver fast: the birds round a dizzy head.</summary>
    public static readonly Pipe Swirl = new([1, 0.2f, 0.12f], Breath: 0.1f, Shake: 0.04f, ShakeRate: 9, Second: 1.5f);

    public static Signal Slide(this Pipe pipe, float seconds, Contour pitch)
    {
        var held = pitch.Wobble(pipe.ShakeRate, pipe.Shake);
        var note = pipe.Buzz > 0
            ? Saw(seconds, held).BandPass(950, 2.5f).With(Saw(seconds, held).BandPass(2300, 3), 0.7f).LowPass(5000)
            : Tone(seconds, held, pipe.Harmonics);
        if (pipe.Second > 0)
            note = note.With(Tone(seconds, held * pipe.Second, pipe.Harmonics), 0.8f);
        if (pipe.Tongue > 0)
            note = note.Tremolo(pipe.Tongue, 0.85f);

        // The breath follows the note, narrow for a tight pipe and wide for an open one.
        return note.With(Rush(seconds, pitch, 6 / pipe.Reedy), pipe.Breath).Hold(0.04f, seconds * 0.35f);
    }

    /// <summary>How a slide whistle is blown.</summary>
    /// <param name="Harmonics">The strength of each harmonic of the note, from the first.</param>
    /// <param name="Breath">How loud the air is beside the note.</param>
    /// <param name="Shake">How far the hand wavers the pitch, as a share of it, <paramref name="ShakeRate"/> times a second.</param>
    /// <param name="Buzz">Above 0, the note is a buzz through a kazoo's resonances instead of the harmonics.</param>
    /// <param name="Second">Above 0, a second pipe at this multiple of the pitch.</param>
    /// <param name="Tongue">Above 0, the note is fluttered this many times a second.</param>
    /// <param name="Reedy">How wide the breath is around the note.</param>
    public sealed record Pipe(
        float[] Harmonics, float Breath, float Shake, float ShakeRate, float Buzz = 0, float Second = 0, float Tongue = 0, float Reedy = 1);
}
