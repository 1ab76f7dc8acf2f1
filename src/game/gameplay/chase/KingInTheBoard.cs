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
