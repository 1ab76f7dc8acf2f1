namespace Marrowvale.Gameplay;

/// <summary>
/// A chased king who walks inside the board rather than on a road beside it: his body is his figure, drawn under the board's rim
/// (<see cref="StageChase.AddKingInTheBoard"/>). He keeps to the cells that the player has cleared: he climbs in his own columns
/// before he steps over onto a pile, steps out over a drop before he comes down, and, struck in mid-step, ends the step.
/// </summary>
public abstract class KingInTheBoard : ChasedKing
{
    /// <summary>His figure, which he carries in the board.</summary>
    public Skeleton figure = null!;

    /// <summary>Set once he stands in the board; only then does the keyframe "start" set a step off.</summary>
    public bool isStartEvent;

    protected override bool HeedsStartEvent => isStartEvent;

    /// <summary>He stands on his cell: the chaser may catch him, and a keyframe may set a step off.</summary>
    protected void Stand()
    {
        isStartEvent = true;
        TakeHisStand();
    }

    /// <summary>
    /// Where he steps to, well inside the way out, once he is safe in it, as the view turns <see cref="viewTurnsOut"/> towards him
    /// (<see cref="StepIntoTheWayOut"/>). A way out past the board's rim, at the edge of the picture, is reached in view and half
    /// behind the rim while the chase lasts; after it he cheers whole and clear of the rim.
    /// </summary>
    public SceneObject? cheersAt;

    public float viewTurnsOut;

    private const float StepSeconds = 0.8f;

    /// <summary>His step into the way out and the view's turn, and then <paramref name="then"/>: a level's closing scene.</summary>
    public void StepIntoTheWayOut(Action then)
    {
        // The chase is over: the board takes no more moves while he goes.
        board.isCanSwip = false;
        if (cheersAt is null || Camera.Main is not { } camera)
        {
            then();
            return;
        }
        Play(King_SkeletonData.run6_anim, loop: true);
        Owner.MoveXTo(cheersAt.X, StepSeconds, Ease.OutQuad);
        camera.Owner.MoveXTo(camera.Owner.X + viewTurnsOut, StepSeconds, Ease.InOutQuad).Then(then);
    }

    /// <summary>His climb to the way out takes as long as any climb of his in the board.</summary>
    private const float ClimbSeconds = 1.1f;

    /// <summary>A rise to the way out smaller than this he makes at a stride.</summary>
    private float HalfARow => 0.5f * MathF.Abs(board.Owner.Scale.Y);

    /// <summary>
    /// From the last column, his run to <see cref="ChasedKing.transMoveEnd"/>, and then <paramref name="then"/>. Lower in the column
    /// than the way out, he first climbs up to it, for the cells above him are clear; at its height or above, he takes his feet to
    /// it at once.
    /// </summary>
    protected void ClimbOut(Action then)
    {
        Owner.KillTweens();
        FaceAhead();
        if (transMoveEnd.Y - Owner.Y < HalfARow)
        {
            Owner.Y = transMoveEnd.Y;
            RunOff().Then(then);
            return;
        }
        Play(King_SkeletonData.climb2_anim);
        Owner.MoveYTo(transMoveEnd.Y, ClimbSeconds, Ease.Linear).Then(() => RunOff().Then(then));
    }

    // Struck in mid-step, he finishes it: the cells that he was stepping to are clear.
    protected override void FallToTheFloor() => Owner.MoveLocalTo(StandPoint(rowAt, colAt), 0.3f, Ease.OutQuad);

    // Seen in the board, he must not cut across the corner of a pile: he climbs in his own columns before he steps over onto
    // it, and steps out over a drop before he comes down.
    protected override Tween Travel(Vector2 to, float seconds)
    {
        var from = Owner.LocalPosition;
        var corner = to.Y > from.Y ? new Vector2(from.X, to.Y) : new Vector2(to.X, from.Y);
        return Owner.MoveLocalAlong([from, corner, to], seconds, Ease.Linear, smooth: false);
    }

    // He stands in the board, and casts no shadow on a road.
    protected override void OnFrame() { }
}
