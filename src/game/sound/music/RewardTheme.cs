using static Marrowvale.Sound.Band;

namespace Marrowvale.Sound;

/// <summary>What plays while a win's reward waits for the player: a music box, soft enough for the needle's tick to sit on it.</summary>
internal static class RewardTheme
{
    private const string Tune = """
        E5 - G5 | A5 - G5 | F5 A5 C6 | B5 - - | G5 - E5 | G5 - B5 | A5 G5 F5 | D5 - -
        C5 E5 A5 | G5 - E5 | F5 - A5 | G5 - - | F5 E5 D5 | B4 D5 G5 | E5 - C5 | C5 - .
        """;

    public static Score Write() => new Score(tempo: 84, beatsPerBar: 3)
        .Section("C | Am | F | G | C | Em | F | G | Am | Em | F | C | Dm | G | C | C")
        .Melody(Celesta, 0.6f, Tune)
        .Melody(Flute, 0.25f, Tune, transpose: -12)
        .Figure(Harp, 0.35f, "C4", "a c b")
        .Figure(Bass, 0.4f, "C2", "1 . 5")
        .Drum(Shaker, 0.03f, ". o o");
}
