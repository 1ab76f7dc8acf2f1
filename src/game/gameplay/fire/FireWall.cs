namespace Marrowvale.Gameplay;

/// <summary>
/// A wall of fire that sweeps along a board after a <see cref="ChasedKing"/>. It is a <see cref="Threat"/>: it comes on from where
/// the stage puts it to its <see cref="goal"/> in <see cref="seconds"/> of play, evenly, and holds in a pause and at the ending. It
/// burns out each column that its front reaches, and the king whom it touches burns; if it reaches its goal first, he burns there.
/// It keeps no pace of its own, so its chaser's speeds stay at nought.
/// </summary>
public sealed class FireWall : ColumnChaser
{
    /// <summary>The tag of the wall's trigger.</summary>
    public const string Tag = "Lose";

    /// <summary>Where its origin, the back of the wall, is when its time is up.</summary>
    public required SceneObject goal;

    /// <summary>The scaled seconds of its sweep from its place on the stage to <see cref="goal"/>.</summary>
    public required float seconds;

    /// <summary>The flames along the wall's front, which lean in as it comes on.</summary>
    public IReadOnlyList<Flame> front = [];

    private Threat? sweep;

    /// <summary>How far it has come, from 0 at its start to 1 at its goal.</summary>
    public float Share => sweep?.Share ?? 0;

    protected override ChasePace Pace => new(Braking: 0, Margin: 0);

    /// <summary>Sets it coming on. The level's first ending stops it where it is.</summary>
    public void Sweep(LevelController level)
    {
        sweep ??= new Threat(level, seconds, Reached) { Closer = (Owner, goal) };
        isCanRun = true;
        sweep.Start();
    }

    public override void ATK()
    {
        BurstAlong(boardController, colAttack);
        Strike();
    }

    public override void Attack() => ChaseController.Current.KingDie();

    // Fire has no wind-up: what it touches burns at once.
    protected override void Lunge() => Strike();

    protected override void OnFrame()
    {
        if (!isCanRun)
            return;
        var lean = 0.12f * MathF.Sin(Time.Elapsed * 2.3f);
        for (var i = 0; i < front.Count; i++)
            front[i].Owner.LocalAngle = -8 + 6 * MathF.Sin(Time.Elapsed * 1.7f + i) + lean;
    }

    private void Reached() => Catch();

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
