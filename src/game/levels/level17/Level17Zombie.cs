using static zombie2_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level17;

/// <summary>The zombie leaves his dinner for a better one, and wades through the board after it.</summary>
public sealed class Level17Zombie : ColumnChaser
{
    public required SpineAnimationController spineAnimationController;
    public required AudioObjectController zombieAudio;

    /// <summary>Where he turns off towards the door, and the door.</summary>
    public required SceneObject transPointOutDoor, transMoveEnd2;

    public required float timeMoveEnd2;

    /// <summary>The speed at which his run, played as it is, keeps his feet from sliding.</summary>
    private const float RunningSpeed = 1.5f;

    /// <summary>How far he shambles back once he gives up, and at what pace.</summary>
    private const float ShambleBack = 4, WalkingSpeed = 0.8f;

    protected override ChasePace Pace => new(Braking: 3, Margin: 1);

    private static Level17Controller Level => Level17Controller.I!;

    public void ZombieChase() => spineAnimationController.SetAnimation(Eat_to_Run_anim, callBack: () =>
    {
        zombieAudio.ShotAudioClip(eSoundName.Level16_Zombie_Grunt_3);
        isCanRun = true;
        spineAnimationController.ScaleSkeletonX = 1;
        spineAnimationController.SetAnimation(Run_anim, loop: true);
    });

    public override void ATK()
    {
        if (CountCry(wrapAt: 2))
            PlaySound(eSoundName.Level17_Zombie_Attack);
        if (isTriggerKing)
            ChangeToIdle();
        Strike();
    }

    public override void Attack()
    {
        PlaySound(eSoundName.Level17_Zombie_Attack);
        Level.KingDie();
    }

    public void ChangeToIdle() => spineAnimationController.SetAnimation(Idle2_anim, loop: true);

    public void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name == "attack")
            ATK();
    }

    protected override void Lunge() => spineAnimationController.SetAnimation(Attack_anim, callBack: ChangeToIdle);

    protected override void OnCreate() => spineAnimationController.SetAnimationStateEvent(HandleAnimationStateEvent);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        spineAnimationController.ScaleSkeletonX = -1;
    }

    protected override void OnFrame()
    {
        if (!isCanRun)
            return;
        if (Level.king.IsAtTheDoor)
        {
            GiveUp();
            return;
        }
        KeepPace();
        Advance();
        if (spineAnimationController.spineSkeleton.Current() is { Name: Run_anim } run)
            run.Speed = Math.Max(0.35f, speedMove / RunningSpeed);
        if (Owner.X < transPointOutDoor.X)
            return;
        isCanRun = false;
        Doorway.GoThrough(Owner, spineAnimationController.spineSkeleton, transMoveEnd2, timeMoveEnd2);
    }

    // The king is out of reach in the crypt's doorway: the zombie stops where he is, stands a moment, and shambles back to
    // his dinner, rather than following him to the door.
    private void GiveUp()
    {
        isCanRun = false;
        spineAnimationController.SetAnimation(Idle2_anim, callBack: () =>
        {
            spineAnimationController.ScaleSkeletonX = -1;
            spineAnimationController.SetAnimation(Walk_anim, loop: true);
            Owner.MoveXTo(Owner.X - ShambleBack, ShambleBack / WalkingSpeed, Ease.Linear);
        });
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Level.isEnd)
            base.OnTriggerEnter(other);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag == TagName.Player)
            Catch();
    }
}
