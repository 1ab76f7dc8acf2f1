namespace _Marrowvale.Scripts.Levels.Level17;

/// <summary>The zombie chases the king through a graveyard, to the door of a crypt.</summary>
public sealed class Level17Controller() : ChaseController<Level17King>(new(MaxLose, MinLose, FullWidth: 870, Stretch: 12))
{
    public const float MaxLose = 3.2f, MinLose = 20;

    public required Level17Zombie zombie;

    public static Level17Controller? I => Instance as Level17Controller;

    public override ColumnChaser Chaser => zombie;

    /// <summary>The zombie follows the king to the door, breaking columns as it goes: only his capture ends its chase.</summary>
    protected override bool ChaserRunsOnAfterTheWin => true;

    public void ZombieChase() => zombie.ZombieChase();

    public void KingRun() => king.KingRun();

    protected override void Victory() => king.Escape(base.Victory);
}
