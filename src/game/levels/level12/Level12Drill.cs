namespace _Marrowvale.Scripts.Levels.Level12;

/// <summary>The boar of the first chase, whose voices the level keeps because its opening uses them too.</summary>
public sealed class Level12Drill : ChasingBoar
{
    protected override AudioObjectController OwnVoice => Level12Controller.I!.pigAudio;

    protected override AudioObjectController KingVoice => Level12Controller.I!.kingAudio;
}
