namespace Marrowvale.Modes;

/// <summary>A captive of one of the pieces, who counts as rescued a second after that piece has left.</summary>
public class CharacterRescueBase : Component
{
    public SpineAnimationController? spineAnimationController;

    public virtual void SetupStart() { }

    public virtual void Idle() { }

    public virtual void Rescue() => RestartRoutine(nameof(DelayCheckRescue), DelayCheckRescue());

    protected override void OnFirstFrame() => SetupStart();

    private static IEnumerator<Wait> DelayCheckRescue()
    {
        yield return Wait.Seconds(1, Clock.Scaled);
        LevelUnravel._instance?.RescueCharacter();
    }
}
