namespace _Marrowvale.Scripts.Levels.Level17;

/// <summary>The zombie chases the king through a graveyard, to the door of a crypt.</summary>
public sealed class Level17Controller : ChaseController
{
    public const float MaxLose = 3.2f, MinLose = 20;

    public required Level17King king;
    public required Level17Zombie zombie;

    public static Level17Controller? I => Instance as Level17Controller;

    public override ChasedKing Prey => king;

    public override ColumnChaser Chaser => zombie;

    protected override Closeness Bar => new(MaxLose, MinLose, FullWidth: 870, Stretch: 12);

    public void ZombieChase() => zombie.ZombieChase();

    public void KingRun() => king.KingRun();
}
