using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level23;

/// <summary>Passes a board once it is empty, and drops into its top-left corner as soon as that is.</summary>
public sealed class Level23King : TubeRider
{
    private const int CornerRows = 3;
    private const int CornerColumns = 2;

    /// <summary>For each board, the stops that it still holds him back from.</summary>
    public required List<int> lstNumDistance;

    public required List<BoardController> board;

    public required TubeRig Rig { get; init; }

    protected override TubeRig Ride => Rig;

    /// <summary>The board that he waits at.</summary>
    private int indexNumDistance;

    private static Level23Controller Level => Level23Controller._instance!;

    private bool IsPastTheBoards => indexNumDistance >= board.Count;

    /// <summary>Whether he is on his way past the stop of that index, or beyond it.</summary>
    public bool IsLetPast(int stop) => indexDistance > stop;

    public void StartGame()
    {
        audioSlide.StopAudioClip();
        isCanMove = false;
        PlaceAt(lstDistance[indexDistance]);
        spineAnimationController.SetAnimation(tube_idle_anim, loop: true);
        Level.snake.StartGame();
    }

    public void CutScene()
    {
        audioSlide.Play();
        isCanMove = true;
        Level.snake.StartGame();
    }

    /// <summary>The tube has let him out at the foot of the shaft, out of the snake's way: he stands up there and cheers.</summary>
    public void EndTube()
    {
        Level.WinLevel();
        transKing.LocalAngle = 0;
        spineAnimationController.ScaleSkeletonX = 1;
        spineAnimationController.SetAnimation(win_anim, loop: true);
    }

    public void CheckCanMove(Component? sender, object? param)
    {
        if (IsPastTheBoards || board[indexNumDistance].IsBoardClear() || lstNumDistance[indexNumDistance] < 2)
            return;
        if (!board[indexNumDistance].IsFreeBlock(0, CornerRows - 1, 0, CornerColumns - 1))
            return;
        lstNumDistance[indexNumDistance]--;
        SlideOn(stops: 1);
    }

    public void KingLose()
    {
        audioSlide.StopAudioClip();
        isLose = true;
    }

    protected override void OnFirstFrame()
    {
        this.RegisterListener(EventID.Destroy, CheckCanMove);
        LoadSlideSound(eSoundName.Level23_King_Slide);
        if (GameData.Instance.IsHaveIntro)
            CallAfter(0.5f, Clock.Unscaled, CutScene);
        else
            StartGame();
    }

    // He goes feet first where the tube turns back.
    protected override void OnLateFrame()
    {
        if (!IsOut)
            spineAnimationController.ScaleSkeletonX = splineTarget.Spline!.Route.DirectionAt(distance).X < -0.4f ? -1 : 1;
    }

    private bool IsOut => indexDistance >= lstDistance.Count - 1 && !isCanMove;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        this.RemoveListener(EventID.Destroy, CheckCanMove);
    }

    protected override void OnBoardCleared()
    {
        if (IsPastTheBoards)
            return;
        SlideOn(lstNumDistance[indexNumDistance++]);
        spineAnimationController.SetAnimation(tube_slide_anim, loop: true);
    }

    protected override void OnStop()
    {
        GameData.Instance.IsHaveIntro = false;
        Vibrate(HapticType.Sort);
        if (indexDistance >= lstDistance.Count - 1)
            EndTube();
    }

    protected override void OnCoin(SceneObject coin) => GameData.Instance.AddCurrency(ItemResourceType.Coin, 1);

    private void SlideOn(int stops)
    {
        indexDistance += stops;
        audioSlide.ShotAudioClip(eSoundName.Level23_King_Slide);
        isCanMove = true;
    }
}
