namespace Marrowvale.Gameplay;

/// <summary>
/// A <see cref="FireFront"/> that sweeps along a board after a <see cref="ChasedKing"/>. It burns out each column that its front
/// reaches, and the king whom it touches burns; if it reaches its goal first, he burns there. It keeps no pace of its own, so its
/// chaser's speeds stay at nought.
/// </summary>
public sealed class FireWall : ColumnChaser
{
    /// <summary>The tag of the wall's trigger.</summary>
    public const string Tag = FireFront.Tag;

    /// <summary>Its flames and its sweep.</summary>
    public required FireFront blaze;

    /// <summary>How far it has come, from 0 at its start to 1 at its goal.</summary>
    public float Share => blaze.Share;

    protected override ChasePace Pace => new(Braking: 0, Margin: 0);

    /// <summary>Sets it coming on. The level's first ending stops it where it is.</summary>
    public void Sweep(LevelController level)
    {
        isCanRun = true;
        blaze.Sweep(level, Catch);
    }

    public override void ATK()
    {
        BurstAlong(boardController, colAttack);
        Strike();
    }

    public override void Attack() => ChaseController.Current.KingDie();

    // Fire has no wind-up: what it touches burns at once.
    protected override void Lunge()
    {
        blaze.isAblaze = false;
        Strike();
    }

    /// <summary>Each column that it burns goes up in a burst of flame.</summary>
    private static void BurstAlong(BoardController board, int col)
    {
        var bottom = board.Owner.ToWorld(board.GetLocalPosition(board.rowsCount - 1, col));
        var top = board.Owner.ToWorld(board.GetLocalPosition(0, col));
        var burst = ParticlePresets.Flames with
        {
            Rate = 0,
            Burst = 18,
            Prewarmed = false,
            Area = new(0.8f, MathF.Abs(top.Y - bottom.Y)),
        };
        burst.BurstAt((top + bottom) / 2, SortingLayer.Foreground, 5);
    }
}
