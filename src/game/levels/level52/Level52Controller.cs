namespace _Marrowvale.Scripts.Levels.Level52;

/// <summary>The sand tunnel: the king crosses the board to the shaft of daylight while the worm ploughs through the columns behind him.</summary>
public sealed class Level52Controller() : ChaseController<Level52King>(new(MaxLose, MinLose, FullWidth: 686, Stretch: Stretch))
{
    public const float MaxLose = 4.95f;
    public const float MinLose = 10;

    /// <summary>Each unit of sand between the worm's bite and the king reads this much of the bar's measure.</summary>
    private const float Stretch = 2.5f;

    public required Level52Worm worm;

    /// <summary>The chase music, stopped as he gets away.</summary>
    public required AudioObjectController audioChasingLoop;

    /// <summary>The king's voice.</summary>
    public required AudioObjectController kingAudio;

    public static Level52Controller? I => Instance as Level52Controller;

    public override ColumnChaser Chaser => worm;

    protected override void Victory()
    {
        worm.Idle();
        king.StepIntoTheWayOut(() =>
        {
            king.Cheer();
            base.Victory();
        });
    }
}
