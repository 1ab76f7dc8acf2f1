/*
 * Drives a snake's head along the tube's spline, with its back clipped to end at the head.
 * StartGame releases it, OnFrame slows it and moves it on, and touching the player claims the loss
 * and starts the bite. The king is lost only when that animation raises its "Attack" event, which
 * calls KingLose on the controller.
 */
namespace _Marrowvale.Scripts.Levels.Level23;

/// <summary>Rushes into the tube, slows to a crawl, and bites the king if it reaches him.</summary>
public sealed class Level23Snake : Component
{
    public const float StartDistance = 4.5f;

    public required SpineAnimationController spineAnimationController;
    public required float speedMove;
    public required SplinePositioner splineTarget;
    public required AudioObjectController audioChase;
    public required float speedMin;

    /// <summary>The boards that its bite freezes.</summary>
    public required List<BoardController> lstBoard;

    /// <summary>Its back, which fills the tube up to its head.</summary>
    public required Ribbon back;

    public float distance;
    public bool isCanMove;

    private static Level23Controller Level => Level23Controller._instance!;

    public void StartGame()
    {
        isCanMove = true;
        PlaceAt(StartDistance);
    }

    protected override void OnCreate()
    {
        spineAnimationController.SetAnimationStateEvent(HandleAnimationStateEvent);
        audioChase.Loop = true;
        audioChase.ShotAudioClip(eSoundName.Level23_Snake_Chasing_Growl_Toward_King);
    }

    protected override void OnFirstFrame()
    {
        spineAnimationController.SetAnimation(bigsnake_front_SkeletonData.Run_anim, loop: true);
        PlaceAt(distance);
    }

    protected override void OnFrame()
    {
        if (Level.isEndGame || !isCanMove)
            return;
        // Sheds one unit of speed a second: from 4 down to 0.25 takes 3.75 seconds and covers
        // about 8 units, after which it creeps on at speedMin.
        speedMove = Math.Clamp(speedMove - Time.Delta, speedMin, 999);
        PlaceAt(distance + Time.Delta * speedMove);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The tag is tested first because BeginLoss claims the loss, which no other collider may
        // do.
        if (other.Tag != TagName.Player || !Level.BeginLoss())
            return;
        audioChase.StopAudioClip();
        PlaySound(eSoundName.Level23_Snake_Attack_King_Body);
        lstBoard.ForEach(board => board.isCanSwip = board.isCheckExplose = false);
        spineAnimationController.SetAnimation(bigsnake_front_SkeletonData.Attack_anim);
    }

    private void PlaceAt(float along)
    {
        // Distance is set before Fraction is read, so that the back ends where the head now is.
        // Scroll grows by one for each BackLength travelled.
        splineTarget.Distance = distance = along;
        (back.ClipTo, back.Scroll) = (splineTarget.Fraction, along / BigSnakeFrontRig.BackLength);
    }

    private void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name != "Attack")
            return;
        PlaySound(eSoundName.Level23_King_HitBlock_Groan);
        Level.KingLose();
    }
}
