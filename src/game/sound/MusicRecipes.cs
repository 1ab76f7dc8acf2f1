namespace Marrowvale.Sound;

/// <summary>Finds the score of a music track.</summary>
internal static class MusicRecipes
{
    /// <summary>Music lies this many decibels under an ordinary effect.</summary>
    private const float UnderEffects = -7;

    /// <summary>The tunes of the levels. The first keeps the name's own clip; the others are its takes.</summary>
    private static readonly Func<Score>[] LevelTunes = [LevelTheme.Write, LevelThemes.Market, LevelThemes.Waltz, LevelThemes.Lanterns];

    /// <summary>The clips of a music track: one for each of its tunes.</summary>
    public static IReadOnlyList<SoundClip> Clips(eMusicName name) => name == eMusicName.BgGameplay
        ? [.. LevelTunes.SelectMany((tune, take) => tune().Looped().Clips(take == 0 ? $"{name}" : $"{name}#{take}"))]
        : Find(name)?.Clips(name.ToString()) ?? [];

    private static Recipe? Find(eMusicName name) => name switch
    {
        eMusicName.BgHome => HomeTheme.Write().Looped(),
        eMusicName.Minigame_Building_BGM_LOOP => CityTheme.Write().Looped(),
        eMusicName.Miniga_FiringCanon_BGM_LOOP => RaidTheme.Write().Looped(),
        eMusicName.level51_bgm_battle => BattleTheme.Write().Looped(),
        eMusicName.Ingame_Countdown_Fast => CountdownTheme.Write().Looped().Level(-5),
        eMusicName.BgReward => RewardTheme.Write().Looped().Level(-13),
        _ => null,
    };

    public static Recipe Looped(this Score score) => Recipe.Cycle(score.Play().Echoing(0.22f, 1.3f), score.Seconds).Level(UnderEffects);

    /// <summary>How long a jingle goes on after its last bar: its notes fade, and then the room's echo.</summary>
    public const float JingleRingsOut = NotesFade + RoomTail * 0.6f;

    private const float NotesFade = 0.4f;
    private const float RoomTail = 1;

    /// <summary>A short piece that is heard once, in front of the music.</summary>
    public static Signal Jingle(this Score score) =>
        score.Play().Lasting(score.Seconds + NotesFade).Hold(0.002f, NotesFade).Room(0.25f, RoomTail);
}
