/*
 * Follow, called by the king, shows the boar and starts Charge, which growls, waits, runs to the
 * gate and only then wins the level. On the way his trigger meets the collider tagged Finish and
 * has the controller break up the board.
 */
namespace _Marrowvale.Scripts.Levels.Level25;

/// <summary>The boar, who wakes when the king is out and charges after him, straight through the board.</summary>
public sealed class Level25Pig : Component
{
    public required SceneObject transPointMove;
    public required float timeMove;
    public required SpineAnimationController spineAnimationController;
    public required AudioObjectController audioBreath;
    public required AudioObjectController audioStomp;

    private static Level25Controller Level => Level25Controller._instance!;

    public void Follow()
    {
        // Being active is also the sign by which Level25Lookout starts to time its view of the
        // king and then of the boar.
        Owner.SetActive(true);
        StartRoutine(Charge());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == "Finish")
            Level.DrillAllItemBoard();
    }

    private IEnumerator<Wait> Charge()
    {
        PlaySound(eSoundName.Level12_Boar_Wakeup);
        yield return PlaySoundAfter(0.7f, Clock.Unscaled, eSoundName.Level25_Boar_FirstGrowl);
        // The pause leaves the king time to get home before the run begins.
        yield return Wait.Seconds(2.7f, Clock.Unscaled);

        audioBreath.ShotAudioClip(eSoundName.Level26_Boar_Chasing_Breathing);
        audioStomp.ShotAudioClip(eSoundName.Level26_Boar_Chasing_Stomp);
        spineAnimationController.SetAnimation(wildboar_SkeletonData.Run_anim, loop: true);
        yield return Owner.MoveTo(transPointMove, timeMove, Ease.Linear);

        spineAnimationController.SetAnimation(wildboar_SkeletonData.Idle_anim, loop: true);
        audioBreath.StopAudioClip();
        audioStomp.StopAudioClip();
        Level.AudioChasingLoop.StopAudioClip();
        Level.WinLevel();
    }
}
