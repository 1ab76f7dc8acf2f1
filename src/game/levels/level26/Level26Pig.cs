/*
 * Gives the shared chasing boar its voice: one source pants in a loop from the first frame until a
 * growl takes it over.
 */
namespace _Marrowvale.Scripts.Levels.Level26;

/// <summary>The boar of the second chase, who pants until he first growls.</summary>
public sealed class Level26Pig : ChasingBoar
{
    public required AudioObjectController pigAudio;

    protected override AudioObjectController OwnVoice => pigAudio;

    protected override AudioObjectController KingVoice => Level26Controller.I!.kingAudio;

    protected override void GrowlAtColumn()
    {
        // The loop is turned off first, or the growl would repeat as the panting did.
        pigAudio.Loop = false;
        pigAudio.ShotAudioClip(eSoundName.Level12_Boar_FirstGrowl);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        pigAudio.ShotAudioClip(eSoundName.Level26_Boar_Chasing_Breathing);
    }
}
