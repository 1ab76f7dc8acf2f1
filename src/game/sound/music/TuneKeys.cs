using static Sorvex.Audio.eSoundName;

namespace Marrowvale.Sound;

/// <summary>
/// The key of each tune that a board is played over. The gems are written on C D E G A; in a major key they move as a whole onto its
/// own five notes, and in a minor key onto its first five steps, so that the gem's G, its loudest note, lands on the fourth: the one
/// step of a minor key that is a semitone from no note of its tonic, dominant, subdominant or sixth chords, and never against the
/// raised leading tone of its dominant.
/// </summary>
internal static class TuneKeys
{
    /// <summary>The key of the tune of that name, or null if it is no tune. The takes of a tune share its key.</summary>
    public static TuneKey? Of(string name) => (name.IndexOf('#') is var take and >= 0 ? name[..take] : name) switch
    {
        nameof(eMusicName.BgGameplay) => TuneKey.C,

        // A minor, with G sharp in its dominant.
        nameof(eMusicName.Ingame_Countdown_Fast) => TuneKey.Minor(9),
        nameof(Level12_BGM_Chasing_LoopStart) or nameof(Level12_BGM_Chasing_Loop_A) or nameof(Level12_BGM_Chasing_Loop_B) => TuneKey.Minor(9),
        nameof(Level22_BGM_LOOP) => TuneKey.Minor(9),

        nameof(Level17_BGM_ScaryChase_LOOP) => TuneKey.Minor(0),   // C minor
        nameof(Level18_BGM_ScaryChase_LOOP) => TuneKey.Minor(11),  // B minor
        nameof(Level26_BGM_Chasing_Loop) => TuneKey.Minor(2),      // D minor
        nameof(Level27_BGM_Chasing_Loop) => TuneKey.Minor(7),      // G minor
        nameof(eMusicName.level51_bgm_battle) => TuneKey.Minor(4), // E minor
        _ => null,
    };
}

/// <summary>A key that the board's sounds can ring in: its tonic, in semitones from C, and its mode.</summary>
public readonly record struct TuneKey(int Tonic, bool IsMinor)
{
    public static readonly TuneKey C = new(0, false);

    // Where each of the gems' five notes goes in a minor key, in steps above its tonic: C D E G A onto 1 2 3 4 5.
    private static readonly Dictionary<int, int> MinorSteps = new() { [0] = 0, [2] = 2, [4] = 3, [7] = 5, [9] = 7 };

    private static readonly string[] NoteNames = ["C", "C#", "D", "Eb", "E", "F", "F#", "G", "Ab", "A", "Bb", "B"];

    public string Name => $"{NoteNames[(Tonic % 12 + 12) % 12]} {(IsMinor ? "minor" : "major")}";

    public static TuneKey Minor(int tonic) => new(tonic, IsMinor: true);

    /// <summary>
    /// The note that a gem written as <paramref name="note"/> in C sounds in this key. The shortest move is taken for the gem's G,
    /// and the other notes keep their order around it, so that the gems keep their register.
    /// </summary>
    public int Moved(int note)
    {
        if (!IsMinor)
            return note + Shortest(Tonic);

        var move = Shortest(Tonic + MinorSteps[7] - 7);
        var pitchClass = note % 12;
        return MinorSteps.TryGetValue(pitchClass, out var step) ? note + move + (step - MinorSteps[7]) - (pitchClass - 7) : note + move;
    }

    private static int Shortest(int semitones) => ((semitones % 12) + 18) % 12 - 6;
}
