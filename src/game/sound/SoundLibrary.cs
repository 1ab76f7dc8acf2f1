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

    public static IReadOnlyList<SoundClip> Clips(eSoundName name) =>
        Opened.GetOrAdd(name, _ => EffectRecipes.Find(name)?.Clips(name.ToString()) ?? []);

    public static IReadOnlyList<SoundClip> Clips(eMusicName name) =>
        Opened.GetOrAdd(name, _ => MusicRecipes.Find(name)?.Clips(name.ToString()) ?? []);

    /// <summary>The paths of the clips in a folder; none if there is no such folder.</summary>
    public static IReadOnlyList<string> List(string folder) => [.. ClipsIn(folder).Select((_, index) => $"{folder}/{index}")];

    public static SoundClip Load(string path)
    {
        var slash = path.LastIndexOf('/');
        return ClipsIn(path[..slash])[int.Parse(path[(slash + 1)..])];
    }

    /// <summary>Has the sounds that answer the player's hand, and the levels' tune, made before they are first needed.</summary>
    public static void PrepareCommonSounds() =>
        Prepare(() => FrequentSounds.SelectMany(Clips).Concat(Clips(eMusicName.BgGameplay)));

    /// <summary>A level that has played one of its sounds will soon want the others, whose names begin in the same way.</summary>
    public static void PrepareSoundsNear(eSoundName name)
    {
        if (Mixer.Current.IsConnected && name.ToString().Split('_') is [var group, _, ..])
            Prepare(() => Enum.GetValues<eSoundName>().Where(other => IsInGroup(other, group)).SelectMany(Clips));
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
