using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level17;

/// <summary>The king tiptoes past the zombie, is noticed, crosses the board and takes refuge in the doorway of a crypt.</summary>
public sealed class Level17King : ChasedKing
{
    public required float timeKingMove;
    public required FollowCamera cam;

    /// <summary>Beyond the doorstep (<see cref="ChasedKing.transMoveEnd"/>), the dark past the door.</summary>
    public required SceneObject transMoveEnd2;

    public required float timeMoveEnd2;

    /// <summary>How far the view moves to the right as he steps into the doorway.</summary>
    private const float DoorwayView = 1.6f;
    public required AudioObjectController kingAudio, kingBgr, zombieAudio;

    public SceneObject objShadow => ShadowObject;

    private static Level17Controller Level => Level17Controller.I!;

    public override void SetupStart()
    {
        base.SetupStart();
        KingSneaky();
    }

    public void KingSneaky() => StartRoutine(Sneak());

    public void KingRun() => StartRoutine(RunOntoBoard());

    public override void SetAnimHelpMe()
    {
        kingAudio.Loop = false;
        base.SetAnimHelpMe();
    }

    public override void OnClear() => Level.WinLevel();

    /// <summary>The winning scene: he runs off the board and through the door. Then <paramref name="escaped"/>.</summary>
    public void Escape(Action escaped) => StartRoutine(RunForTheDoor(escaped));

    protected override void OnSetOff() => Pant();

    protected override void OnStruck()
    {
        kingBgr.Play(eSoundName.Level17_BGM_ScaryChase_LOOP_END, loop: false);
        kingAudio.Play(eSoundName.Level17_King_Death_Grunt, loop: false);
        zombieAudio.Loop = false;
        objShadow.SetActive(false);
    }

    protected override void OnStepDone(bool waitedForKeyframe)
    {
        Play(jumb_anim, loop: true);
        if (!waitedForKeyframe)
            kingAudio.StopAudioClip();
    }

    private void Pant() => kingAudio.Play(eSoundName.Level17_King_Running_Breath, loop: true);

    private IEnumerator<Wait> Sneak()
    {
        zombieAudio.ShotAudioClip(eSoundName.Level16_Zombie_Biting_1);
        Play(walk_sneaky2_anim, loop: true);
        yield return Owner.MoveLocalXTo(-14, 2, Ease.Linear);
        PlaySound(eSoundName.Level17_King_Gasp);
        spineAnimationController.SetAnimation(worry5_anim, callBack: KingRun);
        Level.ZombieChase();
    }

    // A step replaces the animation that this waits for, and so ends it.
    private IEnumerator<Wait> RunOntoBoard()
    {
        kingBgr.TakeOverMusic(eSoundName.Level17_BGM_ScaryChase_LOOP);
        Owner.SetParent(board.Owner);
        Play(run6_anim, loop: true);
        Pant();
        yield return Owner.MoveLocalTo(StandPoint(board.rowsCount - 1, 0), timeKingMove, Ease.Linear);

        kingAudio.Play(eSoundName.Level17_King_Breath_Quiet, loop: false);
        TakeHisStand();

        // A way may have been opened for him while he ran.
        OnItemDestroy();
        if (moving)
            yield break;
        FaceAhead();
        yield return spineAnimationController.PlayOnce(tremble_anim);
        FaceChaser();
        yield return spineAnimationController.PlayOnce(tremble_wall_anim);
        SetAnimHelpMe();
    }

    /// <summary>He has run to the door: the zombie, which had kept its pace through the win's first steps, gives up the chase.</summary>
    public bool IsAtTheDoor { get; private set; }

    private IEnumerator<Wait> RunForTheDoor(Action escaped)
    {
        myCol.Enabled = false;
        objShadow.SetActive(false);
        Pant();
        FaceAhead();
        yield return RunOff();

        // Safe in the crypt's doorway, he turns to the zombie, which gives up, and cheers. The view comes round to hold the
        // crypt whole, so that the win finds him there.
        (IsAtTheDoor, cam.Enabled) = (true, false);
        cam.Owner.MoveXTo(cam.Owner.X + DoorwayView, timeMoveEnd2, Ease.InOutQuad);
        yield return Doorway.StepInto(Owner, mySke, transMoveEnd2, timeMoveEnd2);
        escaped();
        FaceChaser();
        Play(win_anim, loop: true);
        kingAudio.StopAudioClip();
        kingBgr.Play(eSoundName.Level17_BGM_ScaryChase_LOOP_END, loop: false);
        zombieAudio.StopAudioClip();
    }
}
