using static Marrowvale.Engine.Oscillators;
using static Marrowvale.Engine.Patterns;

namespace Marrowvale.Sound;

/// <summary>The cast's throats, and the things that any of them can utter. A pitch is a multiple of the throat's own.</summary>
internal static class Voices
{
    public static readonly Throat King = new(Pitch: 170, Size: 0.97f, Breath: 0.2f, Rasp: 0.05f);
    public static readonly Throat HoarseKing = King with { Breath = 0.45f, Rasp = 0.3f };
    public static readonly Throat Goblin = new(Pitch: 270, Size: 0.8f, Breath: 0.3f, Rasp: 0.5f);
    public static readonly Throat Orc = new(Pitch: 95, Size: 1.2f, Breath: 0.3f, Rasp: 0.55f);
    public static readonly Throat Zombie = new(Pitch: 88, Size: 1.1f, Breath: 0.6f, Rasp: 0.7f);
    public static readonly Throat Boar = new(Pitch: 80, Size: 1.15f, Breath: 0.7f, Rasp: 1);
    public static readonly Throat Bear = new(Pitch: 78, Size: 1.4f, Breath: 0.6f, Rasp: 0.85f);
    public static readonly Throat Princess = new(Pitch: 380, Size: 0.82f, Breath: 0.2f, Rasp: 0);
    public static readonly Throat Witch = new(Pitch: 400, Size: 0.8f, Breath: 0.3f, Rasp: 0.35f);
    public static readonly Throat Cat = new(Pitch: 520, Size: 0.65f, Breath: 0.2f, Rasp: 0.2f);

    /// <summary>A short effort: "hup", "oof".</summary>
    public static Signal Grunt(this Throat throat, string vowels, float pitch = 1, float seconds = 0.22f) =>
        throat.Say(seconds, vowels, Contour.Through(1.05f, 1.15f, 1, 0.8f) * pitch).With(throat.Whisper(0.08f, vowels), 0.25f);

    /// <summary>A short cry that flicks upward.</summary>
    public static Signal Yelp(this Throat throat, string vowels, float pitch = 1.3f, float seconds = 0.28f) =>
        throat.Say(seconds, vowels, Contour.Through(0.9f, 1.25f, 1.45f, 1.3f) * pitch);

    /// <summary>A long, shaking cry.</summary>
    public static Signal Wail(this Throat throat, string vowels, float pitch, float seconds) =>
        throat.Say(seconds, vowels, Contour.Through(0.85f, 1.15f, 1.2f, 1.15f, 1.05f, 0.8f).Wobble(7, 0.04f) * pitch);

    /// <summary>A cry that drops away into the distance.</summary>
    public static Signal Plummet(this Throat throat, string vowels, float pitch, float seconds) =>
        throat.Say(seconds, vowels, Contour.Through(1, 1.12f, 1, 0.87f, 0.74f, 0.6f).Wobble(6.5f, 0.03f) * pitch)
            .Shape([1, 0.8f, 0.3f]).Room(0.25f, 0.8f);

    /// <summary>A cry that sags into a sigh.</summary>
    public static Signal Groan(this Throat throat, string vowels, float pitch, float seconds) =>
        throat.Say(seconds, vowels, Contour.Through(1.1f, 1.2f, 0.95f, 0.8f, 0.62f) * pitch);

    public static Signal Growl(this Throat throat, string vowels, float pitch, float seconds) =>
        throat.Say(seconds, vowels, Contour.Through(0.75f, 1.1f, 1.25f, 1.05f, 0.7f) * pitch).Drive(2).LowPass(3000);

    /// <summary>Two syllables, the second leaping up: "woo-hoo", "a-ha".</summary>
    public static Signal Cheer(this Throat throat, string first, string second, float pitch) =>
        throat.Say(0.17f, first, [pitch, pitch * 1.12f])
            .Then(throat.Whisper(0.06f, second), 0.25f)
            .Then(throat.Say(0.42f, second, Contour.Through(1.35f, 1.6f, 1.5f, 1.2f) * pitch), gap: -0.02f);

    public static Signal Laugh(this Throat throat, string vowels, float pitch, int syllables, float pace = 0.17f) =>
        Series(syllables, pace, i => throat.Whisper(pace * 0.35f, vowels).With(
            throat.Say(pace * (i == syllables - 1 ? 1.4f : 0.7f), vowels, Contour.Through(1.05f, 1.1f, 0.9f) * (pitch * (1 - 0.05f * i))),
            level: 5, at: pace * 0.2f), level: [0.9f, 1, 0.6f]);

    public static Signal Sob(this Throat throat, string vowels, float pitch, int sobs) =>
        throat.Wail(vowels, pitch, 0.7f)
            .Then(Series(sobs, 0.22f, i => throat.Groan(vowels, pitch * (1 - 0.04f * i), 0.17f), [1, 0.6f]), 0.8f);

    /// <summary>Chatter in no language: a syllable for each word.</summary>
    public static Signal Babble(this Throat throat, string words, Contour tune, float pace = 0.16f)
    {
        var syllables = words.Split(' ');
        return Series(syllables.Length, pace, i =>
            throat.Say(pace * 0.9f, syllables[i], Contour.Through(0.97f, 1.03f, 0.97f) * tune.At(i, syllables.Length - 1)));
    }

    public static Signal Gasp(this Throat throat, string vowels, float seconds) =>
        throat.Whisper(seconds, vowels).With(throat.Say(seconds * 0.7f, vowels, [1.2f, 1.8f]), 0.45f, seconds * 0.2f);

    /// <summary>Breathing out and in, round and round. <paramref name="voiced"/> is how much voice is in each breath out.</summary>
    public static Recipe Panting(this Throat throat, float period, float voiced, int breaths = 4) => Recipe.Cycle(
        Series(breaths, period, i => throat.Whisper(period * 0.45f, i % 2 == 0 ? "ar" : "or")
            .With(throat.Say(period * 0.35f, "ar", [1.1f + i % 2 * 0.08f, 0.9f]), voiced)
            .With(throat.Whisper(period * 0.38f, "ue"), 0.45f, period * 0.52f)),
        period * breaths).Level(-12);

    public static Signal Sniffs(int count, float hertz) => Series(count, 0.15f, _ => Rush(0.11f, [hertz, hertz * 1.6f], 2.5f).Swell(0.7f));

    /// <summary>Teeth knocking together over a shaky hum.</summary>
    public static Recipe Shivering(float knocksPerSecond, float hum) => Recipe.Cycle(
        Series((int)(2 * knocksPerSecond), 1 / knocksPerSecond, i => Impacts.Knock(1250 + i % 3 * 130, 0.035f), [1, 0.6f, 1, 0.5f, 0.9f])
            .With(King.Say(1.5f, "mum", Contour.Through(1.1f, 1.2f, 1).Wobble(9, 0.05f)).Tremolo(9, 0.7f), hum, 0.2f),
        2).Level(-10);

    /// <summary>The same voice from under water.</summary>
    public static Signal Drowned(this Signal voice) =>
        voice.LowPass(Contour.Through(800).Wobble(11, 0.4f), 2).Tremolo(13, 0.5f).With(Waters.Bubbles(voice.Seconds + 0.2f, 14, 500), 0.5f);

    public static Signal Hiss(float seconds, float hertz = 4200) =>
        Rush(seconds, [hertz * 0.8f, hertz, hertz * 0.9f], 2).LowPass(5500).Flutter(25, 0.25f).Swell(0.25f);

    /// <summary>A gurgle: soft pulses of gas that ring in the gut. Bare ticks would click, however deep the ringing.</summary>
    public static Signal Stomach(float seconds, Contour pitch) =>
        Ticks(seconds, pitch * 0.16f, 0.3f).LowPass(pitch * 2.5f).LowPass(pitch * 2.5f).BandPass(pitch.Wobble(5, 0.2f), 7)
            .LowPass(1500).Swell().With(Waters.Bubbles(seconds, 6, 240), 0.5f);
}
