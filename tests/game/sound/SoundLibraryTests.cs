/*
 * Holds the game's clips to ClipAudit and tests what that verdict and the tunes rest on. Signals
 * are made by Oscillators, altered by chained calls and turned into samples by Render. Row wraps
 * such a signal as a library entry, so that flaws made on purpose pass through the same
 * ClipAudit.Faults as the real clips. The other tests cover the keys of tunes and the timing of a
 * score.
 */
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

/// <summary>The game's clips, and the audit that judges them.</summary>
public sealed class SoundLibraryTests
{
    /// <summary>
    /// Half a second at 220.5 Hz is 110.25 cycles, so the wave breaks off at a peak. That gives the
    /// click at the end of "cut" and the seam of "loop".
    /// </summary>
    private static readonly Signal Hum = Oscillators.Sine(0.5f, 220.5f).Shape(0.5f);

    [Fact]
    public void Every_name_has_clips_and_none_is_silent_clips_clicks_or_equals_another() =>
        Assert.Empty(ClipAudit.Faults(ClipAudit.Library));

    [Fact]
    public void In_every_key_of_a_tune_the_gems_keep_to_its_scale_and_their_order_and_a_minor_key_hears_the_tap_on_its_fourth()
    {
        int[] gems = [.. "C5 D5 E5 G5 A5".Split(' ').Select(Notes.Number)];
        // Names without a tune give no key and are dropped by OfType.
        var keys = Enum.GetNames<eSoundName>().Concat(Enum.GetNames<eMusicName>()).Select(TuneKeys.Of).OfType<TuneKey>().Distinct().ToList();
        Assert.Equal(6, keys.Count(key => key.IsMinor));

        foreach (var key in keys)
        {
            int[] scale = key.IsMinor ? [0, 2, 3, 5, 7, 8, 11] : [0, 2, 4, 5, 7, 9, 11];
            var moved = gems.Select(key.Moved).ToArray();
            Assert.All(moved, note => Assert.Contains(Step(note, key), scale));
            // Neighbouring gems may land on the same note, but none may fall below the one before
            // it.
            Assert.Equal(moved.Order(), moved);
            Assert.All(gems.Zip(moved), pair => Assert.InRange(pair.Second - pair.First, -7, 7));
            Assert.Equal(key.IsMinor ? 5 : 7, Step(key.Moved(Notes.Number("G5")), key));
        }

        Assert.Equal(TuneKey.C, TuneKeys.Of("BgGameplay#3"));
        Assert.Equal(TuneKey.Minor(9), TuneKeys.Of(nameof(eSoundName.Level22_BGM_LOOP)));
        Assert.Equal(TuneKey.Minor(4), TuneKeys.Of(nameof(eMusicName.level51_bgm_battle)));

        // The remainder of a negative number is negative in C#, so 12 is added: 3 below the tonic
        // gives -3, then 9.
        static int Step(int note, TuneKey key) => ((note - key.Tonic) % 12 + 12) % 12;
    }

    [Fact]
    public void The_audit_finds_each_kind_of_flaw()
    {
        var sound = Hum.Swell();
        var faults = ClipAudit.Faults(
        [
            ("missing", []),
            Row("faint", Oscillators.Sine(0.5f, 300).Swell().Shape(0.001f)),
            Row("loud", Oscillators.Sine(0.5f, 400).Swell().Shape(1.2f)),
            Row("cut", Hum),
            Row("spiked", sound.Changed((samples, _) => samples[100] = 0.9f)),

            // Ticks through a resonance: no step is large, yet each is heard as a click unless the ticks are softened first.
            Row("ticking", Audible(Oscillators.Ticks(0.5f, 50, 0.3f).BandPass(300, 7).Swell())),
            Row("gurgling", Audible(Oscillators.Ticks(0.5f, 50, 0.3f).LowPass(750).LowPass(750).BandPass(300, 7).Swell())),
            Row("loop", Hum.Shape([0.5f, 1]), isLoop: true),
            Row("one", sound),
            Row("other", sound),
        ]);

        // Ten rows give nine faults: "loop" has two, "one" and "other" share one, and "gurgling"
        // has none because its ticks were softened.
        Assert.Equal(
            [
                "cut clicks at an end", "faint is silent", "loop clicks", "loop has a seam", "loud clips", "missing has no clip",
                "one and other are the same", "spiked clicks", "ticking clicks",
            ],
            faults.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_score_puts_each_note_at_its_time_and_pitch()
    {
        var played = new List<(int Hertz, float Seconds)>();
        // At tempo 120 a beat lasts 0.5 seconds and two bars last 4. The dash holds A4 for a
        // second beat, the dot is a rest, and E5 starts at 1.5 seconds. The figure plays the root
        // of Am, A at 110 Hz, then the fifth of C, G at 196 Hz.
        var score = new Score(tempo: 120).Section("Am | C").Melody(Listen, 1, "A4 - . E5 | C4").Figure(Listen, 1, "F2", "1 | 5");
        var samples = score.Play().Render(new Dice(""));

        Assert.Equal(4, score.Seconds);
        Assert.Equal([(440, 1), (659, 0.5f), (262, 2), (110, 2), (196, 2)], played);
        Assert.Equal(0, Samples.Peak(samples.AsSpan(Signal.Count(0.6f)..Signal.Count(1.5f))));
        Assert.NotEqual(0, Samples.Peak(samples.AsSpan(Signal.Count(1.5f)..Signal.Count(1.6f))));

        Signal Listen(float hertz, float seconds)
        {
            played.Add(((int)MathF.Round(hertz), seconds));
            // The same half second comes back whatever length was asked for, which leaves silence
            // from 0.6 to 1.5 seconds.
            return Hum;
        }
    }

    /// <summary>
    /// Brings the signal to a loudness of 0.1, so that filtering cannot make it count as silent. It
    /// divides by the loudness, so the signal must not be silent to begin with.
    /// </summary>
    private static Signal Audible(Signal signal) =>
        signal.Changed((samples, _) => Samples.Scale(samples, 0.1f / Samples.Loudness(samples)));

    private static (string, IReadOnlyList<SoundClip>) Row(string name, Signal signal, bool isLoop = false) =>
        (name, [new SoundClip(name, signal.Seconds, () => signal.Render(new Dice(""))) { IsLoop = isLoop }]);
}
