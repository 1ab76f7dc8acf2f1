using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level17;

/// <summary>The king tiptoes past the zombie, is noticed, crosses the board and vanishes through a door.</summary>
public sealed class Level17King : FleeingKing
{
    /// <summary>Beyond the doorstep (<see cref="ChasedKing.transMoveEnd"/>), the dark past the door.</summary>
    public required SceneObject transMoveEnd2;

    public required float timeMoveEnd2;

    private static Level17Controller Level => Level17Controller.I!;

    public override void SetupStart()
    {
        base.SetupStart();
        KingSneaky();
    }

    public void KingSneaky() => StartRoutine(Sneak());

    public void KingRun() => StartRoutine(RunOntoBoard());

    private IEnumerator<Wait> Sneak()
    {
        chaserAudio.ShotAudioClip(eSoundName.Level16_Zombie_Biting_1);
        Play(walk_sneaky2_anim, loop: true);
        yield return Owner.MoveLocalXTo(-14, 2, Ease.Linear);
        PlaySound(eSoundName.Level17_King_Gasp);
        spineAnimationController.SetAnimation(worry5_anim, callBack: KingRun);
        Level.ZombieChase();
    }

    protected override IEnumerator<Wait> Onward()
    {
        yield return IntoTheDistance.Go(Owner, mySke, transMoveEnd2, timeMoveEnd2);
    }
}
