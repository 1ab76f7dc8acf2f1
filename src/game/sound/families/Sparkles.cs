using static Marrowvale.Engine.Bodies;
using static Marrowvale.Engine.Oscillators;
using static Marrowvale.Engine.Patterns;

namespace Marrowvale.Sound;

/// <summary>
/// Gems, coins and magic. They keep to the five notes C D E G A, so that any of them sounds well over any other. Those that ring over
/// a board's tune can be moved onto five notes of that tune's own key.
/// </summary>
internal static class Sparkles
{
    private const string HighNotes = "C6 D6 E6 G6 A6 C7 D7 E7";

    /// <summary>The given notes, one after another.</summary>
    public static Signal Run(string notes, float pace, Overtone[] timbre, float ring = 0.45f, TuneKey key = default)
    {
        var pitches = Pitches(notes, key);
        return Series(pitches.Length, pace, i => Struck(ring, pitches[i], timbre), [0.8f, 1]);
    }

    public static Signal Chimes(string notes, float pace = 0.06f) => Run(notes, pace, Timbres.Chime, 0.55f).Room(0.2f, 0.7f);

    public static Signal Glitter(float seconds, int count, TuneKey key = default)
    {
        var notes = Pitches(HighNotes, key);
        return Shower(seconds, count, dice => Struck(0.22f, dice.Pick(notes), Timbres.Glass));
    }

    public static Signal Coin(string notes) => Run(notes, 0.06f, Timbres.Gold, 0.3f);

    public static Signal Coins(float seconds, int count)
    {
        var notes = Pitches(HighNotes);
        return Shower(seconds, count, dice =>
            Struck(0.16f, dice.Pick(notes), Timbres.Gold).With(Impacts.Clang(dice.Range(1700, 2300), 0.05f), 0.35f));
    }

    /// <summary>A match: a round pop on the first note, the notes on bars and bells, and more glitter the longer the combo.</summary>
    public static Recipe Match(string notes, int glitter, float decibels, TuneKey key) => Recipe.Once(
        Run(notes, 0.045f, Timbres.Bar, 0.36f, key)
            .With(Impacts.Pop(Pitches(notes, key)[0] / 2, 0.1f), 0.7f)
            .With(Run(notes, 0.045f, Timbres.Chime, 0.45f, key), 0.4f)
            .With(Impacts.Crunch(0.1f, 2600), 0.14f)
            .With(Glitter(0.3f + glitter * 0.03f, glitter, key), 0.16f, 0.05f)
            .Room(0.14f, 0.5f)).Level(decibels).Takes(3, spread: 0);

    /// <summary>The pitch of a note, moved into <paramref name="key"/>.</summary>
    public static float Pitch(string note, TuneKey key = default) => Notes.Hertz(key.Moved(Notes.Number(note)));

    /// <summary>A shimmer that slides along <paramref name="pitch"/>.</summary>
    public static Signal Spell(float seconds, Contour pitch) =>
        Tone(seconds, pitch.Wobble(14, 0.04f), 1, 0.2f).With(Sine(seconds, pitch.Wobble(11, 0.04f) * 1.5f), 0.5f).Swell(0.55f)
            .With(Glitter(seconds, (int)(seconds * 14)), 0.5f).Room(0.3f, 0.8f);

    public static Signal Firework(float hertz) => Airs.SlideWhistle(0.35f, [hertz, hertz * 1.9f])
        .Then(Impacts.Blast(130, 0.45f), 3.5f).With(Airs.Crackle(0.7f, 40).Decay(0.05f, 2), 0.3f, 0.45f);

    private static float[] Pitches(string notes, TuneKey key = default) => [.. notes.Split(' ').Select(note => Pitch(note, key))];
}
