/*
 * Ties the king, the snake and the boards together: it feeds the height between king and snake to
 * the closeness bar, gives the boards one shuffled icon order, and runs the loss. The snake's bite
 * calls KingLose, which stops the king and goes on through AnimLose to LoseLevel one second later.
 */
namespace _Marrowvale.Scripts.Levels.Level23;

/// <summary>The shaft: the king must empty the boards that plug his tube before the snake behind him catches up.</summary>
public sealed class Level23Controller : LevelController
{
    /// <summary>
    /// The names run against the numbers: maxLose is the smaller gap, minLose the larger.
    /// </summary>
    private const float maxLose = 3.82f;
    private const float minLose = 30;

    private static readonly Closeness Bar = new(maxLose, minLose, FullWidth: 686);

    public required LevelDesignRes levelDesignRes;
    public required List<BoardController> lstBoard;
    public required Level23King king;
    public required Level23Snake snake;
    public required ProgressController countDown;

    /// <summary>The one shuffle of the icons that all boards use.</summary>
    public List<int> lstRandomSetup = [];

    public static Level23Controller? _instance => Instance as Level23Controller;

    /// <summary>
    /// Height alone, not distance along the tube, so a level stretch between them adds nothing.
    /// </summary>
    private float Gap => king.Owner.Y - snake.Owner.Y;

    public float GetDelta() => Bar.Delta(Gap);

    public void SnakeStart() => snake.StartGame();

    public void KingLose()
    {
        king.KingLose();
        AnimLose();
    }

    public void AnimLose()
    {
        king.spineAnimationController.spineSkeleton.VanishInSmoke(king.Owner.Position);
        StartRoutine(IEDelay(1, LoseLevel));
    }

    public IEnumerator<Wait> IEDelay(float duration, Action? callback)
    {
        yield return Wait.Seconds(duration, Clock.Scaled);
        callback?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Indices, not icons: four icons give 0, 1, 2, 3 before the shuffle.
        lstRandomSetup.AddRange(Enumerable.Range(0, levelDesignRes.listIconGameItem.Count));
        Utility.Shuffle(lstRandomSetup);
        lstBoard.ForEach(each => each.lstRandomSetup = lstRandomSetup);
    }

    protected override void OnFrame() => Bar.Show(countDown, Gap);
}
