using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level22;

/// <summary>Edges into each board as it empties, and jumps down the chute when its bottom rows are clear.</summary>
public sealed partial class Level22King : KingMoveBase
{
    /// <summary>The boards, from the top down.</summary>
    public required List<BoardController> boardControllers;

    /// <summary>The boards to blow away behind him, in the same order.</summary>
    public required BoardController[] _boardList;

    public required List<SceneObject> transPointJumps;
    public required List<SceneObject> transPointEnds;
    public required Skeleton meshKing;

    /// <summary>The seconds of one step.</summary>
    public required float timeMoveBoard;

    public required AudioObjectController audioCrying;
    public required AudioObjectController audioSlide;
    public required SceneObject _shadowObject;

    /// <summary>He takes no step while this is set: during a step, and from a jump until he stands at the next board.</summary>
    public bool moving = true;

    /// <summary>
    /// Where the view's centre lies from him down the last chute and in the hall at its foot, where he lands by the hoard: up and
    /// to the left of him, so that he stands clear of the victory banner and its coins.
    /// </summary>
    private static readonly Vector2 LandingView = new(-4.8f, 7.4f);

    private int _indexBoard;
    private bool _isJump;

    private static Level22Controller Level => Level22Controller.I!;

    private Vector2 CellPosition => board.GetLocalPosition(rowAt, colAt) - new Vector2((width - 1) * 0.5f, 0);

    public override void DestroyEventRegisterListener(Component? sender, object? param)
    {
        if (moving || Level.isEndGame)
            return;
        step = 1;
        var found = FindNextPoint();
        if (found && colAt < board.columnsCount - 2)
            Step();
        else if (!TryJump(emptiesBoard: found))
            Loop(tremble2_anim);
    }

    public bool IsCanWin() =>
        !Level.isEndGame && board.IsFreeBlock(board.rowsCount - height, board.rowsCount - 1, 0, board.columnsCount - 1);

    public void JumpUp()
    {
        if (_isJump)
            return;
        _isJump = moving = true;
        board.isCanSwip = false;
        audioCrying.StopAudioClip();
        Level.rectProgress.LocalScale = Vector2.Zero;
        Level.SetCanAttack(false);
        Level.SetCanMove(false);
        PlaySound(eSoundName.Level22_King_Jump_Voice);
        spineAnimationController.SetAnimation(tremble_jump_anim);
    }

    /// <summary>Blows away what is left of the current board, whichever index is given.</summary>
    public void GameItemDestroyed(int indexBoard)
    {
        CallAfter(0.5f, Clock.Unscaled, () => _shadowObject.SetActive(false));
        var left = _boardList[_indexBoard];
        foreach (var cell in left.CellsIn(0, 0, left.columnsCount, left.rowsCount))
            left.AnimationDestroy(cell);
    }

    public void KingBeAttack()
    {
        meshKing.VanishInSmoke(Owner.Position, zoom: 2);
        _shadowObject.SetActive(false);
    }

    public void ChangeAnimSlide()
    {
        audioSlide.Play();
        Loop(tube_slide_anim);
    }

    public override void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        base.HandleAnimationStateEvent(trackEntry, name);
        if (name == "end")
            ChangeAnimSlide();
        else if (name == "start" && spineAnimationController.currentAnimationState == tremble_jump_anim)
            StartRoutine(SlideDown());
    }

    public override void FootstepAnimEvent() => PlaySound(eSoundName.Level24_King_Footstep_Stone);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == "Scarry")
            audioSlide.StopAudioClip();
    }

    private void Loop(string animation) => spineAnimationController.SetAnimation(animation, loop: true);

    private void Step()
    {
        moving = true;
        Loop(tremble_run_anim);
        Owner.KillTweens();
        Owner.MoveLocalTo(CellPosition, timeMoveBoard).Then(() =>
        {
            moving = false;
            if (!TryJump(emptiesBoard: true))
                DestroyEventRegisterListener(null, null);
        });
    }

    private bool TryJump(bool emptiesBoard)
    {
        if (!IsCanWin())
            return false;
        JumpUp();
        if (emptiesBoard)
            GameItemDestroyed(_indexBoard);
        return true;
    }

    private IEnumerator<Wait> SlideDown()
    {
        yield return Owner.MoveTo(transPointJumps[_indexBoard], 0.41f, Ease.Linear);
        Vibrate(HapticType.Sort);
        var isLast = _indexBoard == boardControllers.Count - 1;
        if (isLast)
            cam.FollowOnly(Owner, LandingView);
        yield return Owner.MoveTo(transPointEnds[_indexBoard], 2, Ease.Linear);
        _isJump = false;
        if (++_indexBoard < boardControllers.Count)
        {
            Level.indexSnake++;
            Move();
            yield break;
        }
        audioSlide.StopAudioClip();
        Level.WinLevel();
        Loop(win_anim);
    }
}
