namespace _Marrowvale.Scripts.Levels.Level62;

/// <summary>
/// A mummy wakes in the painted corridor of a tomb and chases the king along it, smashing each column of the board that it reaches,
/// while he crosses the board to the stair that leads out.
/// </summary>
public sealed class Level62Controller() : ChaseController<Level62King>(new(MaxLose, MinLose, FullWidth: 686, Stretch: BarStretch))
{
    /// <summary>The gap at which the danger bar is full, and from which it is at its shortest.</summary>
    public const float MaxLose = 4.95f, MinLose = 10;

    /// <summary>The bar fills over the last two and a half units of road before the mummy's reach meets him.</summary>
    private const float BarStretch = 2;

    public required Level62Mummy mummy;
    public required FollowCamera proCamera;

    public static Level62Controller? I => Instance as Level62Controller;

    public override ColumnChaser Chaser => mummy;

    /// <summary>The mummy runs on after him as he makes for the stair, and stops only when he is out of the board's way.</summary>
    protected override bool ChaserRunsOnAfterTheWin => true;

    /// <summary>Shows or hides the danger bar, frame and all.</summary>
    public void ShowCountDownProgress(bool isShow) => countDown.Owner.Parent!.SetActive(isShow);

    /// <summary>
    /// He runs off the board's end to the foot of the stair, the camera going with him, and the mummy, left behind, stands groaning.
    /// </summary>
    protected override void Victory()
    {
        proCamera.FollowOnly(king.mySke.Owner);
        king.Escape(() =>
        {
            base.Victory();
            mummy.StandAndGroan();
        });
    }
}
