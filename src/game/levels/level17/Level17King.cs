using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level17;

/// <summary>The king tiptoes past the zombie, is noticed, crosses the board and takes refuge in the doorway of a crypt.</summary>
public sealed class Level17King : FleeingKing
{
    /// <summary>Beyond the doorstep (<see cref="ChasedKing.transMoveEnd"/>), the dark past the door.</summary>
    public required SceneObject transMoveEnd2;

    public required float timeMoveEnd2;

    /// <summary>How far the view moves to the right as he steps into the doorway.</summary>
    private const float DoorwayView = 1.6f;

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

    // Safe in the crypt's doorway. The view comes round to hold the crypt whole, so that the win finds him there.
    protected override IEnumerator<Wait> Onward()
    {
        cam.Owner.MoveXTo(cam.Owner.X + DoorwayView, timeMoveEnd2, Ease.InOutQuad);
        yield return Doorway.StepInto(Owner, mySke, transMoveEnd2, timeMoveEnd2);
    }

    /// <summary>He turns to the zombie, which gives up, and cheers.</summary>
    protected override void OnSafe()
    {
        FaceChaser();
        Play(win_anim, loop: true);
    }
}
