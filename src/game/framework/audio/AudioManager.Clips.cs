/*
 * Turns a music or effect name, with an optional index, into a clip. A lookup first tries a
 * dictionary for its kind, which OnCreate empties and fills from the scene's table. A name missing
 * there is loaded through the game's table and kept, so the scene's clips win simply by being
 * there first. Pick then takes one clip from the list, at random or by index.
 */
namespace Sorvex.Audio;

// From names to clips.
public sealed partial class AudioManager
{
    /// <summary>The index that asks for any one of a name's clips.</summary>
    public const int AnyClip = -1;

    /// <summary>The scene's own table, tried before the game's.</summary>
    public AudioAsset? Serializers;

    public static bool AutoAddAudio { get; set; }

    public Dictionary<eMusicName, IReadOnlyList<SoundClip>> MusicTracks { get; } = [];

    public Dictionary<eSoundName, IReadOnlyList<SoundClip>> SoundTracks { get; } = [];

    private AudioTable Table => field ??= AudioTable.Load();

    public SoundClip? GetAudioClip(eMusicName name, int index = AnyClip)
    {
        if (!MusicTracks.TryGetValue(name, out var clips))
            MusicTracks[name] = clips = Load(Table.musicTracksSerializers, name);
        return Pick(clips, name, index);
    }

    public SoundClip? GetAudioClip(eSoundName name, int index = AnyClip)
    {
        if (!SoundTracks.TryGetValue(name, out var clips))
        {
            // The list is kept even when it is empty, so a name without clips is looked up, and
            // its error logged, once.
            SoundTracks[name] = clips = Load(Table.soundTracksSerializers, name);
            SoundLibrary.PrepareSoundsNear(name);
        }

        return Pick(clips, name, index);
    }

    /// <summary>
    /// A name with several clips draws afresh on each call, so pass the same explicit index here
    /// and when playing if the length must match.
    /// </summary>
    public float LengthOfAudioClip(eMusicName name, int index = AnyClip) => GetAudioClip(name, index)?.Length ?? 0;

    public float LengthOfAudioClip(eSoundName name, int index = AnyClip) => GetAudioClip(name, index)?.Length ?? 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        MusicTracks.Clear();
        SoundTracks.Clear();
        // TryAdd keeps the first row of a repeated key and ignores later ones.
        foreach (var row in Serializers?.musicAsset ?? [])
            MusicTracks.TryAdd(row.key, row.listAudio);
        foreach (var row in Serializers?.soundAsset ?? [])
            SoundTracks.TryAdd(row.key, row.listAudio);
    }

    private static SoundClip[] Load(List<SerializerMusic> rows, eMusicName name) =>
        Load(rows.Find(row => row.key == name.ToString())?.track, name);

    private static SoundClip[] Load(List<SerializerSound> rows, eSoundName name) =>
        Load(rows.Find(row => row.key == name.ToString())?.track, name);

    private static SoundClip[] Load(TrackAudio? track, Enum name)
    {
        // A name without a row gives a null track, which becomes an empty array here, not an
        // exception.
        SoundClip[] clips = [.. track?.resourcePaths.Select(SoundLibrary.Load) ?? []];
        if (clips.Length == 0)
            Log.Error($"No audio table has clips for '{name}'");
        return clips;
    }

    private static SoundClip? Pick<TName>(IReadOnlyList<SoundClip> clips, TName name, int index)
    {
        if (clips.Count == 0)
            return null;
        // With three clips, index 2 gives the last, -1 or any other negative draws at random, and
        // 3 falls through to the error and null.
        if (index < clips.Count)
            return index < 0 ? Rng.Cosmetic.Pick(clips) : clips[index];

        Log.Error($"'{name}' has no clip {index}: it has {clips.Count}");
        return null;
    }
}
