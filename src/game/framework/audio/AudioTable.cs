namespace Sorvex.Audio;

/// <summary>Where the clips of every name are found, keyed by the name's text.</summary>
public sealed class AudioTable
{
    public required List<SerializerMusic> musicTracksSerializers;
    public required List<SerializerSound> soundTracksSerializers;

    /// <summary>The game's table: a row for each name but None, pointing at that name's folder in the sound library.</summary>
    public static AudioTable Load() => new()
    {
        musicTracksSerializers = [.. Keys<eMusicName>().Select(key => new SerializerMusic(key, new TrackAudio($"music/{key}")))],
        soundTracksSerializers = [.. Keys<eSoundName>().Select(key => new SerializerSound(key, new TrackAudio($"effects/{key}")))],
    };

    private static IEnumerable<string> Keys<T>() where T : struct, Enum => Enum.GetNames<T>().Skip(1);
}

/// <summary>A music row of the audio table.</summary>
public sealed record SerializerMusic(string key, TrackAudio track);

/// <summary>An effect row of the audio table.</summary>
public sealed record SerializerSound(string key, TrackAudio track, bool isFrequently = false);

/// <summary>The clips in one folder of the sound library.</summary>
public sealed class TrackAudio(string folder)
{
    /// <summary>One path for each clip, in order. Listed when asked, so that loading the table opens no recipe.</summary>
    public IReadOnlyList<string> resourcePaths => SoundLibrary.List(folder);
}

/// <summary>The place of one clip: its row, and its position in that row.</summary>
public readonly record struct IndexOfAudioClip(int indexArray, int indexAudio);
