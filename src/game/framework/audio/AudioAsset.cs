namespace Sorvex.Audio;

/// <summary>Clips that a scene supplies itself. They take the place of the audio table's.</summary>
public sealed class AudioAsset
{
    public List<MusicAssetItem> musicAsset = [];
    public List<SoundAssetItem> soundAsset = [];
}

/// <summary>The clips of one music track, with a label for whoever edits the table.</summary>
public sealed record MusicAssetItem(eMusicName key, IReadOnlyList<SoundClip> listAudio, string _key = "None");

/// <summary>The clips of one effect, with a label for whoever edits the table.</summary>
public sealed record SoundAssetItem(eSoundName key, IReadOnlyList<SoundClip> listAudio, string _key = "None");
