namespace _Marrowvale.Scripts.Levels.Level79;

/// <summary>A polar bear chases the king across the frozen bay, to the ship that lies locked in its ice.</summary>
public sealed class Level79Controller() : ChaseController<Level79King>(new(MaxLose, MinLose, FullWidth: 870, Stretch: BarStretch))
{
    /// <summary>The gap at which the bar is full, and from which it is at its shortest.</summary>
    public const float MaxLose = 9, MinLose = 40;

    /// <summary>
    /// The bear sets off some seven units short of his catch, and the bar's measure spans 31 beyond its full mark: at six of its
    /// units to one of the road it climbs through the last five, from the first strides of his charge, and is full only as he is
    /// upon the king.
    /// </summary>
    private const float BarStretch = 6;

    public required Level79Bear bear;
    public required FollowCamera proCamera;

    public static Level79Controller? I => Instance as Level79Controller;

    public Level79Bear Bear { get => bear; set => bear = value; }

    public FollowCamera ProCamera { get => proCamera; set => proCamera = value; }

    public override ColumnChaser Chaser => bear;

    /// <summary>The bear runs on after the king as he escapes, breaking columns as he goes: only a catch ends his chase.</summary>
    protected override bool ChaserRunsOnAfterTheWin => true;

    public override void CutScene() => king.KingSneaky();

    public override void NotCutScene()
    {
        king.NotCutScene();
        bear.NotCutScene();
    }

    public void KingRun() => king.KingRun();

    public void BearChase() => bear.BearChase();

    /// <summary>The camera leaves the board with him, and holds at the gangplank's foot as he climbs it.</summary>
    protected override void Victory()
    {
        proCamera.FollowOnly(king.mySke.Owner);
        king.Escape(base.Victory);
    }
}
