/*
 * Runs a snake along X each frame, at a speed that Pace adjusts against transPointLeft, until it
 * has reached transPointSnake and isCanAttack is set; then it stops and bites. OnFrame does
 * nothing until StartMove has set isCanMove. Attack claims the loss through BeginLoss, the bite's
 * "Attack" event strikes the king, and the callback given to the animation is LoseLevel.
 */
namespace _Marrowvale.Scripts.Levels.Level22;

/// <summary>Rushes into view, creeps on, and bites when it reaches its point.</summary>
public sealed class Level22Snake : Component
{
    public static readonly ChasePace Pace = new(Braking: 5, Margin: 7.5f);

    public required SceneObject transPointSnake;
    public required SpineAnimationController spineAnimationController;
    public required SceneObject transPointLeft;
    public required float speed;
    public required float speedMin;
    public required float speedMax;
    public bool isCanMove;
    public bool isCanAttack;

    private static Level22Controller Level => Level22Controller.I!;

    public void StartMove()
    {
        Owner.SetActive(true);
        Owner.KillTweens();
        isCanMove = true;
        spineAnimationController.SetAnimation(bigsnake_side_SkeletonData.Run_anim, loop: true);
    }

    public void StartGame() => (speed, Owner.LocalX) = (2.5f, -40);

    public void Attack()
    {
        if (!Level.BeginLoss())
            return;
        Owner.KillTweens();
        spineAnimationController.SetAnimation(bigsnake_side_SkeletonData.Attack_anim, callBack: Level.LoseLevel);
    }

    protected override void OnFirstFrame() => spineAnimationController.SetAnimationStateEvent(HandleAnimationStateEvent);

    protected override void OnFrame()
    {
        if (Level.isEndGame || !isCanMove)
            return;
        speed = Pace.Adjust(speed, Owner, transPointLeft, speedMin, speedMax);
        Owner.X += speed * Time.Delta;
        // Both conditions are needed: while isCanAttack is false the snake runs on past the point,
        // and it bites in the first frame after the flag is set.
        if (Owner.X < transPointSnake.X || !isCanAttack)
            return;
        // Cleared before the bite, so that no later frame moves the snake or calls Attack again.
        isCanMove = false;
        Attack();
    }

    private void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name != "Attack")
            return;
        PlaySound(eSoundName.Level22_Snake_Attack_Body);
        Level.KingBeAttack();
    }
}
