namespace _Marrowvale.Scripts.Levels.Level59;

/// <summary>The king in the quarry: his steps ring on the cut stone.</summary>
public sealed class Level59King : KingBase
{
    public override void FootstepAnimEvent() => audioController.ShotAudioClipNoAdd(eSoundName.Level18_King_Footstep_Stone);
}
