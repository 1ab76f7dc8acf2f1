using System.Collections.Concurrent;

namespace Marrowvale.Sound;

/// <summary>Every clip of the game, under paths such as <c>effects/ButtonClick/0</c> and <c>music/BgHome/0</c>.</summary>
public static class SoundLibrary
{
    private static readonly eSoundName[] FrequentSounds =
    [
        eSoundName.ButtonClick, eSoundName.UIClickGem, eSoundName.GemWhoosh, eSoundName.GemExplosion1, eSoundName.GemExplosion2,
        eSoundName.GemExplosion3, eSoundName.GemExplosion4, eSoundName.CollectCoin, eSoundName.UI_CoinFlyUp, eSoundName.Victory,
        eSoundName.BGM_WIN, eSoundName.BGM_LOSE,
    ];

    // Clips are the same in every game, so these outlive a launch.
    private static readonly ConcurrentDictionary<Enum, IReadOnlyList<SoundClip>> Opened = new();
    private static readonly ConcurrentDictionary<(eSoundName, TuneKey), IReadOnlyList<SoundClip>> InKeys = new();

    private static IEnumerable<string> TuneNames => Enum.GetNames<eSoundName>().Concat(Enum.GetNames<eMusicName>());

    public static IReadOnlyList<SoundClip> Clips(eSoundName name) =>
        Opened.GetOrAdd(name, _ => EffectRecipes.Find(name)?.Clips(name.ToString()) ?? []);

    public static IReadOnlyList<SoundClip> Clips(eMusicName name) =>
        Opened.GetOrAdd(name, _ => MusicRecipes.Clips(name));

    /// <summary>How long a closing phrase rings on after its last chord has sounded.</summary>
    public const float ClosingPhraseRingsOut = MusicRecipes.JingleRingsOut;

    /// <summary>Whether the clip is the phrase that closes a level's own tune, after which a jingle should wait.</summary>
    public static bool IsClosingPhrase(SoundClip clip) => ChaseThemes.Endings.Any(name => Clips(name).Contains(clip));

    /// <summary>Whether the sound rings in the key of the tune that it is heard over.</summary>
    public static bool FollowsKey(eSoundName name) => BoardSounds.InKey.Contains(name);

    /// <summary>The clips of a sound that follows the key, moved from the key of C into <paramref name="key"/>.</summary>
    public static IReadOnlyList<SoundClip> Clips(eSoundName name, TuneKey key) => !FollowsKey(name) || !BoardSounds.IsMovedBy(name, key)
        ? Clips(name)
        : InKeys.GetOrAdd((name, key), _ => BoardSounds.Find(name, key)?.Clips($"{name} in {key.Name}") ?? []);

    /// <summary>The key of a tune's clip; null for a clip that is no tune.</summary>
    public static TuneKey? KeyOf(SoundClip? clip) => clip is null ? null : TuneKeys.Of(clip.Name);

    /// <summary>Each key that a tune is in but C, with the clips of every sound that follows the key.</summary>
    public static IEnumerable<(string Name, IReadOnlyList<SoundClip> Clips)> InOtherKeys =>
        TuneNames.Select(TuneKeys.Of).OfType<TuneKey>().Where(key => key != TuneKey.C).Distinct()
            .OrderBy(key => (key.IsMinor, key.Tonic))
            .SelectMany(key => BoardSounds.InKey.Where(name => BoardSounds.IsMovedBy(name, key))
                .Select(name => ($"{name} in {key.Name}", Clips(name, key))));

    /// <summary>Has the sounds of the board made in the key of a tune that has just begun.</summary>
    public static void PrepareKey(TuneKey key)
    {
        if (key != TuneKey.C)
            Prepare(() => BoardSounds.InKey.SelectMany(name => Clips(name, key).AsEnumerable()));
    }

    /// <summary>The paths of the clips in a folder; none if there is no such folder.</summary>
    public static IReadOnlyList<string> List(string folder) => [.. ClipsIn(folder).Select((_, index) => $"{folder}/{index}")];

    public static SoundClip Load(string path)
    {
        var slash = path.LastIndexOf('/');
        return ClipsIn(path[..slash])[int.Parse(path[(slash + 1)..])];
    }

    /// <summary>Has the sounds that answer the player's hand made before they are first needed. The audio manager sees to the tunes.</summary>
    public static void PrepareCommonSounds() => Prepare(() => FrequentSounds.SelectMany(name => Clips(name)));

    /// <summary>A level that has played one of its sounds will soon want the others, whose names begin in the same way.</summary>
    public static void PrepareSoundsNear(eSoundName name)
    {
        if (Mixer.Current.IsConnected && name.ToString().Split('_') is [var group, _, ..])
            Prepare(() => Enum.GetValues<eSoundName>().Where(other => IsInGroup(other, group)).SelectMany(other => Clips(other)));
    }

    private static bool IsInGroup(eSoundName name, string group) =>
        name.ToString().StartsWith(group + "_", StringComparison.OrdinalIgnoreCase);

    // Even opening a recipe has its cost the first time, so that too is done off the game's thread.
    private static void Prepare(Func<IEnumerable<SoundClip>> clips)
    {
        if (Mixer.Current is { IsConnected: true } mixer)
            Task.Run(() => clips().ToList().ForEach(mixer.Prepare));
    }

    private static IReadOnlyList<SoundClip> ClipsIn(string folder) => folder.Split('/') switch
    {
        ["effects", var key] when Enum.TryParse(key, out eSoundName name) => Clips(name),
        ["music", var key] when Enum.TryParse(key, out eMusicName name) => Clips(name),
        _ => [],
    };
}
