namespace Marrowvale.Gameplay;

/// <summary>A level in which a <see cref="ChasedKing"/> crosses the board ahead of a <see cref="ColumnChaser"/>.</summary>
public abstract class ChaseController : LevelController
{
    public required ProgressController countDown;

    /// <summary>
    /// The chase is decided: the king takes no more steps and the chaser stops. A chaser that follows the king off through his
    /// escape is held only by a loss.
    /// </summary>
    public bool isEnd => Ending == LevelEnding.Lost || (Ending == LevelEnding.Won && !ChaserRunsOnAfterTheWin);

    /// <summary>Set once the chaser first runs. Until then it hunts no one, though the king may creep close by it.</summary>
    private bool _isChasing;

    public static ChaseController Current => (ChaseController)Instance;

    public abstract ChasedKing Prey { get; }

    /// <summary>Whether the chaser keeps running, and taking columns, while the king escapes.</summary>
    protected virtual bool ChaserRunsOnAfterTheWin => false;

    public abstract ColumnChaser Chaser { get; }

    protected abstract Closeness Bar { get; }

    /// <summary>The gap in the bar's measure, counted from the chaser's catch.</summary>
    private float Gap => Bar.OnTheRoad(Prey.Owner.X - Chaser.Owner.X, Catching);

    /// <summary>How far apart the two bodies are when the chaser's reach first meets the king's.</summary>
    private float Catching
    {
        get
        {
            var (reach, body) = (Chaser.Owner.Get<BoxCollider>(), Prey.Owner.Get<CapsuleCollider>());
            return (reach.Offset.X + reach.Size.X / 2) * MathF.Abs(Chaser.Owner.Scale.X) + body.Size.X / 2 * MathF.Abs(Prey.Owner.Scale.X);
        }
    }

    /// <summary>The gap as the bar shows it: none is read before the chase, so the bar waits at its shortest.</summary>
    private float Reading => _isChasing ? Gap : Bar.MinLose;

    public float GetDelta() => Bar.Delta(Reading);

    /// <summary>Stops the king where he is.</summary>
    public void EndGame() => Prey.Owner.KillTweens();

    /// <summary>The chaser has struck: the chase is lost, if it was not decided already, and the king falls.</summary>
    public void KingDie()
    {
        BeginLoss();
        Prey.Dead();
    }

    public void KingMove() => Prey.OnItemDestroy();

    protected override void OnFrame()
    {
        _isChasing |= Chaser.isCanRun;
        Bar.Show(countDown, Reading);
    }
}

/// <summary>A chase whose king is of the level's own kind, and whose bar reads the gap as <paramref name="bar"/> says.</summary>
public abstract class ChaseController<TKing>(Closeness bar) : ChaseController
    where TKing : ChasedKing
{
    public required TKing king;

    public override ChasedKing Prey => king;

    protected override Closeness Bar => bar;
}
