namespace _Marrowvale.Scripts.Levels.Level3;

/// <summary>Swims right through the cleared cells, a cell each half second. His object lies in the board's space.</summary>
public sealed class Level3_King : KingMoveBase
{
    private const float StepSeconds = 0.5f;
    private const float LongFirstStepSeconds = 4.5f;

    public required SceneObject objArrow;

    /// <summary>With <see cref="isCheckBoardBackup"/>, a board that lies before the real one and makes the first step a long one.</summary>
    public BoardController? boardBackup;

    public bool isCheckBoardBackup;

    // He begins with the swim-in, which a step would cut short.
    private bool _moving = true;

    /// <summary>Lets him swim on, after the swim-in or a revival.</summary>
    public void Resume()
    {
        _moving = false;
        Swim();
    }

    public override void DestroyEventRegisterListener(Component? sender, object? param)
    {
        Level3Controller.Instance.Tut.SetActive(false);
        objArrow.SetActive(false);
        Swim();
    }

    public override void OnClear() => Level3Controller.Instance.SwimAway();

    private void Swim()
    {
        if (_moving || !GameManager.IsPlaying)
            return;
        step = 1;
        if (colAt >= board.columnsCount - 1)
        {
            _moving = true;
            OnClear();
        }
        else if (FindNextPoint())
        {
            StartRoutine(Stroke());
        }
    }

    private IEnumerator<Wait> Stroke()
    {
        _moving = true;
        Owner.KillTweens();
        Owner.TurnTo(0, StepSeconds);
        var place = new Vector2(colAt + 0.5f - (width - 1) / 2f, -0.75f - rowAt);
        if (boardBackup is not null && isCheckBoardBackup)
        {
            yield return Owner.MoveLocalTo(place, LongFirstStepSeconds, Ease.Linear);
            isCheckBoardBackup = false;
        }
        yield return Owner.MoveLocalTo(place, StepSeconds, Ease.Linear);
        _moving = false;
        DestroyEventRegisterListener(null, null);
    }
}
