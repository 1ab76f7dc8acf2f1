namespace _Marrowvale.Scripts.Levels.Level60;

/// <summary>The king in the salt mine: his steps ring on the stone floor.</summary>
public sealed class Level60King : KingBase
{
    public override void FootstepAnimEvent() =>
        audioController.ShotAudioClipNoAdd(eSoundName.Level18_King_Footstep_Stone);
}
