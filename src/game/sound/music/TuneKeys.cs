using static Sorvex.Audio.eSoundName;

namespace Marrowvale.Sound;

/// <summary>
/// The key of each tune that a board is played over, as the semitones that take the gems' C D E G A onto five notes of it: a minor
/// key's own pentatonic is that of the major a third above it. The shortest move is taken, so that the gems keep their register.
/// </summary>
internal static class TuneKeys
{
    /// <summary>The key of the tune of that name, or null if it is no tune.</summary>
    public static int? Of(string name) => name switch
    {
        // C major, or A minor, whose five notes are the same.
        nameof(eMusicName.BgGameplay) or nameof(eMusicName.Ingame_Countdown_Fast) => 0,
        nameof(Level12_BGM_Chasing_LoopStart) or nameof(Level12_BGM_Chasing_Loop_A) or nameof(Level12_BGM_Chasing_Loop_B) => 0,
        nameof(Level22_BGM_LOOP) => 0,

        nameof(Level17_BGM_ScaryChase_LOOP) => 3,   // C minor: Eb F G Bb C
        nameof(Level18_BGM_ScaryChase_LOOP) => 2,   // B minor: D E F# A B
        nameof(Level26_BGM_Chasing_Loop) => 5,      // D minor: F G A C D
        nameof(Level27_BGM_Chasing_Loop) => -2,     // G minor: Bb C D F G
        _ => null,
    };
}
