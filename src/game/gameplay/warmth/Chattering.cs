namespace Marrowvale.Gameplay;

/// <summary>
/// The sounds of a king out in the cold that come now and again, his chattering teeth and the wind round him, each repeating
/// every so many seconds of the scaled clock until they are called off.
/// </summary>
public sealed class Chattering(Component owner)
{
    private readonly Dictionary<eSoundName, int> sounded = [];

    /// <summary>The sounds go on repeating while this is set.</summary>
    public bool IsOn { get; set; } = true;

    /// <summary>
    /// Plays a sound now and again every <paramref name="every"/> seconds, until <see cref="IsOn"/> is cleared. Started afresh, it
    /// replaces the repeat still due, so that a revival soon after the loss leaves one of each running, not two.
    /// </summary>
    public void Repeat(float every, eSoundName sound)
    {
        if (!IsOn)
            return;
        PlaySound(sound, 0.5f);
        sounded[sound] = TimesSounded(sound) + 1;
        owner.RestartRoutine(sound.ToString(), Again(every, sound));
    }

    /// <summary>How often the sound has been played so far.</summary>
    public int TimesSounded(eSoundName sound) => sounded.GetValueOrDefault(sound);

    private IEnumerator<Wait> Again(float every, eSoundName sound)
    {
        yield return Wait.Seconds(every, Clock.Scaled);
        Repeat(every, sound);
    }
}
