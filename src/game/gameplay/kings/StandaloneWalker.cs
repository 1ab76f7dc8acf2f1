namespace Marrowvale.Gameplay;

/// <summary>
/// A board path finder with no skin, events or movement of its own: the scene that places it drives it. It has no drops into a side
/// column, and its straight fall must pass the same squeeze test as a step.
/// </summary>
public abstract class StandaloneWalker : BoardWalker
{
    public override bool SqueezesWhenFalling => true;

    public override bool FindWay(MoveDirection direction) => direction switch
    {
        MoveDirection.Right => CheckRight(),
        MoveDirection.Top => this.CheckTop(),
        MoveDirection.Bottom => this.CheckBottom(),
        MoveDirection.TopRight => CheckTopRight(),
        MoveDirection.BottomRight => this.CheckBottomRightGround(),
        MoveDirection.TopLeft => this.CheckTopLeftWater(),
        _ => false,
    };

    public bool CheckRight() => this.CheckLevelStep();

    public abstract bool CheckTopRight();
}
