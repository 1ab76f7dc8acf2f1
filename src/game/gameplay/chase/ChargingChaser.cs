namespace Marrowvale.Gameplay;

/// <summary>
/// A chaser that charges after a <see cref="FleeingKing"/>, a cry on every third blow (or as the level says), smashing the columns that it meets; it lunges
/// at him once it touches him, and lands the blow on its keyframe "attack". When he has got away it runs flat out to where it gives
/// up, and goes off into the distance, unless the level has it give up at once (<see cref="GivesUp"/>). The level says how it sets off.
/// </summary>
public abstract class ChargingChaser : ColumnChaser
{
    public required SpineAnimationController spineAnimationController;
    public required AudioObjectController chaserAudio;

    /// <summary>Where it gives up the chase, and where it goes off to from there, in how many seconds.</summary>
    public required SceneObject transPointOutDoor, transMoveEnd2;

    public required float timeMoveEnd2;

    protected override ChasePace Pace => new(Braking: 3, Margin: 1);

    /// <summary>Its run, and the speed at which the run, played as it is, keeps its feet from sliding.</summary>
    protected abstract (string Animation, float Speed) Running { get; }

    protected abstract string Lunging { get; }

    /// <summary>What it plays once it has struck him.</summary>
    protected abstract string Standing { get; }

    protected abstract eSoundName Cry { get; }

    /// <summary>It cries out on the first blow and then on one in so many.</summary>
    protected virtual int BlowsPerCry => 3;

    public override void ATK()
    {
        if (CountCry(wrapAt: BlowsPerCry - 1))
            PlaySound(Cry);
        if (isTriggerKing)
            ChangeToIdle();
        Strike();
    }

    public override void Attack()
    {
        PlaySound(Cry);
        ChaseController.Current.KingDie();
    }

    public void ChangeToIdle() => spineAnimationController.SetAnimation(Standing, loop: true);

    public void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name == "attack")
            ATK();
    }

    protected override void Lunge() => spineAnimationController.SetAnimation(Lunging, callBack: ChangeToIdle);

    protected override void OnCreate() => spineAnimationController.SetAnimationStateEvent(HandleAnimationStateEvent);

    /// <summary>
    /// What it does once he has got away, before its step of the frame: true when it stops chasing there. By default it runs on flat
    /// out to where it gives up.
    /// </summary>
    protected virtual bool GivesUp() => false;

    protected override void OnFrame()
    {
        if (!isCanRun)
            return;
        var isAway = ChaseController.Current.Prey is FleeingKing { IsAway: true };
        if (isAway && GivesUp())
            return;
        KeepPace();
        if (isAway)
            speedMove = speedMax;
        Advance();
        if (spineAnimationController.spineSkeleton.Current() is { } run && run.Name == Running.Animation)
            run.Speed = Math.Max(0.35f, speedMove / Running.Speed);
        if (Owner.X < transPointOutDoor.X)
            return;
        isCanRun = false;
        IntoTheDistance.Go(Owner, spineAnimationController.spineSkeleton, transMoveEnd2, timeMoveEnd2);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!ChaseController.Current.isEnd)
            base.OnTriggerEnter(other);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag == TagName.Player)
            Catch();
    }
}
