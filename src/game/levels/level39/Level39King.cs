using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level39;

/// <summary>
/// The king in the machine. He climbs down through the cells that the player clears: straight down, a step down to the side, or a
/// jump across; from the bottom row of the upper board he leaps into the top of the lower one, and from its bottom row out of the
/// machine. He keeps to cleared cells: a move to the side goes along the rows he stands in before he comes down.
/// </summary>
public sealed class Level39King : KingMoveBase
{
    /// <summary>The leaps' gravity, against the world's.</summary>
    private const float LeapGravity = 4;

    /// <summary>How far above the lower board's view the camera waits as he lands, and how many rows it takes to come down.</summary>
    private const float CamLead = 3, CamRows = 4;

    /// <summary>The grime of the press, and the scorch of a beam or a drill, over his colours.</summary>
    private static readonly Color Grime = Color.Hex(0x9a9aa4), Scorch = Color.Hex(0x6a5a5e);

    /// <summary>Its local y is where the last leap lands him, in the lower board's space.</summary>
    public required SceneObject transPointEnd;

    public bool _moving;
    public float timeJump = 1;
    public required float timeRunPerUnit;
    public required float timeJumpPerUnit;
    public required BoardController board1;
    public required BoardController board2;
    public required SceneObject transCamBoard1;
    public required SceneObject transCamBoard2;

    /// <summary>The camera's object.</summary>
    public required SceneObject cam;

    /// <summary>A camera that follows, if the scene has one; off for the last leap.</summary>
    public FollowCamera? followCamera;

    public bool _isClearBoard;
    public bool _isMoveWithAnim;
    public int _countBoard = 1;
    public Vector2 _posRun;
    public Vector2 _posJump;
    public Vector2 _posMove;
    public bool _isTrembleJump;

    /// <summary>His figure, and the body that the devices meet.</summary>
    public required Skeleton figure;

    public required Collider myCol;

    private static Level39Controller Level => Level39Controller.I!;

    /// <summary>True once he has been crushed or struck.</summary>
    public bool IsDead { get; private set; }

    /// <summary>Where he stands, in his board's space, when his bottom-right cell is the given one.</summary>
    public Vector2 StandPoint(int row, int col) => new(col + 0.5f - (width - 1) / 2f, -1 - row);

    public override void CutSceneStart() => Delay(1, () =>
    {
        PlaySound(eSoundName.level38_king_jumpdown_long);
        Play(tremble_jump_fall_anim, loop: true);
        cam.MoveYTo(transCamBoard1.Y, 1, Ease.Linear);
        Owner.MoveLocalTo(StandPoint(rowAt, colAt), 1, Ease.Linear).Then(() =>
        {
            board1.isCanSwip = true;
            Level.StartTurn1();
            GameData.Instance.IsHaveIntro = false;
        });
        CallAfter(0.85f, Clock.Scaled, () =>
        {
            if (!_moving && !IsDead)
                Play(tremble_jump_down_anim, callBack: Help);
        });
    });

    public override void NotCutSceneStart()
    {
        cam.Y = transCamBoard1.Y;
        Owner.LocalPosition = StandPoint(rowAt, colAt);
        board1.isCanSwip = true;
        Play(worry_anim, loop: true);
        Delay(1, Level.StartTurn1);
    }

    /// <summary>He waves for help, and then waits in fear, unless he has set off meanwhile.</summary>
    public void Help()
    {
        if (_moving || IsDead)
            return;
        PlaySound(eSoundName.Knight_Vocal_Help_Me_Long);
        Play(tremble_wave_anim, callBack: () =>
        {
            if (!_moving && !IsDead)
                Play(worry_anim, loop: true);
        });
    }

    public override void DestroyEventRegisterListener(Component? sender, object? param)
    {
        if (_moving || IsDead)
            return;
        if (_isClearBoard)
        {
            OnEndStepBoardClear();
            _isClearBoard = false;
        }
        if (rowAt >= board.rowsCount - 1)
        {
            _moving = true;
            OnClearBoard();
        }
        else if (FindNextPoint())
        {
            Jump();
        }
        else
        {
            _moving = false;
        }
    }

    /// <summary>Out of the machine.</summary>
    public void OnClearBoard() => Level.WinLevel();

    public void OnEndStepBoardClear()
    {
        if (_countBoard <= 2)
            Level.StartTurn2();
    }

    public void Jump()
    {
        _moving = true;
        _posMove = StandPoint(rowAt, colAt);
        if (!IsCanJump())
        {
            _moving = false;
            (rowAt, colAt) = (rowPrevious, colPrevious);
            return;
        }
        var runFirst = IsRun();
        if (runFirst)
            _posRun = StandPoint(rowPrevious, colAt > colPrevious ? colAt - width : colAt + width);

        if (rowAt < board.rowsCount - 1)
        {
            _posJump = _posMove;
        }
        else if (_countBoard == 1)
        {
            // Into the top of the lower board, in the same column: its top rows are always clear, so no way is sought there.
            _isClearBoard = _moving = true;
            board1.isCanSwip = false;
            board = board2;
            board2.isCanSwip = true;
            rowAt = 0;
            _posMove = _posJump = StandPoint(0, colAt);
            _countBoard = 2;
        }
        else if (_countBoard == 2 && Level.BeginWin())
        {
            // Out of the machine: nothing can touch him from here on.
            _isClearBoard = _moving = true;
            followCamera?.Enabled = false;
            _posJump = new Vector2(_posMove.X, transPointEnd.LocalY);
            _countBoard = 3;
        }
        else
        {
            _moving = false;
            return;
        }
        SetScaleX();

        if (runFirst)
        {
            Play(run_anim, loop: true);
            Owner.KillTweens();
            Owner.TurnTo(0, 1, Ease.Linear);
            var seconds = Vector2.Distance(Owner.LocalPosition, _posRun) * timeRunPerUnit;
            Owner.MoveLocalTo(_posRun, seconds, Ease.Linear).Then(() =>
            {
                SetAnimRun();
                if (!_isClearBoard)
                    MoveCam();
            });
            return;
        }

        SetAnimRun();
        if (!_isClearBoard)
            MoveCam();
        if (_isMoveWithAnim || _isClearBoard)
            return;
        Owner.KillTweens();
        Owner.TurnTo(0, 1, Ease.Linear);
        Owner.MoveLocalTo(_posJump, timeJump, Ease.Linear).Then(() =>
        {
            Play(idle_anim, loop: true);
            _moving = false;
            DestroyEventRegisterListener(this, null);
        });
    }

    /// <summary>Whether he runs along his row before the move: the column changes by more than his width, and the row too.</summary>
    public bool IsRun() => Math.Abs(colAt - colPrevious) > width && rowAt != rowPrevious;

    /// <summary>Chooses the move's animation and time from the change of place.</summary>
    public void SetAnimRun()
    {
        _isTrembleJump = false;
        var shift = colAt - colPrevious;
        if (shift == 0 && !_isClearBoard)
        {
            Play(tremble_jump_down_anim);
            timeJump = 0.15f;
        }
        else if (shift > 1 || shift < -2 || rowAt - rowPrevious != 1)
        {
            PlaySound(eSoundName.level38_king_jumpdown_short_vocal);
            Play(tremble_jump_anim);
            timeJump = 0.41f;
            _isTrembleJump = _isMoveWithAnim = true;
        }
        else
        {
            Play(tremble_stepdown_anim);
            timeJump = 0.3f;
            _isMoveWithAnim = true;
        }

        if (!_isClearBoard)
            return;
        var target = board.Owner.ToWorld(_posJump);
        timeJump = Vector2.Distance(Owner.Position, target) * timeJumpPerUnit;
        if (shift != 0)
        {
            Play(tremble_jump_up_anim);
            _isMoveWithAnim = true;
        }
        else
        {
            _isMoveWithAnim = false;
            PlaySound(eSoundName.level38_king_jumpdown_long);
            StartJump();
            OnStartStepBoardClear();
        }
    }

    // Only "start" moves him; his footsteps are not heard on the machine's plates.
    public override void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name != "start" || !_isMoveWithAnim || IsDead)
            return;
        Owner.KillTweens();
        Owner.TurnTo(0, timeJump);
        if (_isClearBoard)
        {
            _isMoveWithAnim = false;
            StartJump();
            OnStartStepBoardClear();
            return;
        }
        Travel(_posMove, timeJump).Then(() =>
        {
            Play(tremble_anim, loop: true);
            _moving = _isMoveWithAnim = false;
            DestroyEventRegisterListener(this, null);
        });
    }

    /// <summary>The leap into the lower board or out of the machine: a drop along a curve, landing in a crouch.</summary>
    public void StartJump()
    {
        var from = Owner.Position;
        var to = board.Owner.ToWorld(_posJump);
        if (Owner.Parent != board.Owner)
            Owner.SetParent(board.Owner);
        timeJump = Math2DUlts.GetTimeOfJump(from, to, from.Y, LeapGravity);
        Play(tremble_jump_fall_anim, loop: true);
        if (timeJump > 0)
            StartRoutine(Math2DUlts.JumpToHeight(Owner, from, to, from.Y, LeapGravity));
        else
            Owner.Position = to;
        CallAfter(MathF.Max(0, timeJump - 0.15f), Clock.Scaled, () =>
        {
            if (IsDead)
                return;
            Play(tremble_jump_down_anim, callBack: () =>
            {
                Play(idle_anim, loop: true);
                _moving = _isMoveWithAnim = false;
                DestroyEventRegisterListener(this, null);
            });
        });
    }

    /// <summary>
    /// As he leaps to the lower board the view goes down ahead of him; as he leaps out of the machine it comes down to the lower
    /// board's own height, which shows the way out under it, where he lands.
    /// </summary>
    public void OnStartStepBoardClear()
    {
        cam.KillTweens();
        cam.MoveYTo(transCamBoard2.Y + (_countBoard <= 2 ? CamLead : 0), timeJump, Ease.Linear);
    }

    /// <summary>On the lower board the view comes down with him over its first rows.</summary>
    public void MoveCam()
    {
        if (_countBoard != 2 || rowAt > CamRows)
            return;
        cam.KillTweens();
        var y = float.Lerp(transCamBoard2.Y + CamLead, transCamBoard2.Y, rowAt / CamRows);
        cam.MoveYTo(y, timeJump * 2, Ease.Linear);
    }

    /// <summary>Faces the way the column changed.</summary>
    public void SetScaleX()
    {
        if (colAt != colPrevious)
            spineAnimationController.ScaleSkeletonX = colAt > colPrevious ? 1 : -1;
    }

    /// <summary>A move to the side must not pass through gems in the rows that he stands in.</summary>
    public bool IsCanJump()
    {
        int c;
        if (colAt > colPrevious)
            c = colAt - width;
        else if (colAt < colPrevious)
            c = colAt + width - 1;
        else
            return true;
        if (c < 0)
            return true;
        var (from, to) = (Math.Min(c, colPrevious), Math.Max(c, colPrevious));
        for (var row = Math.Max(0, rowPrevious - height + 1); row <= rowPrevious; row++)
        {
            for (var col = Math.Max(0, from); col <= to; col++)
            {
                if (col != colAt && !board.IsFreeCell(row, col))
                    return false;
            }
        }
        return true;
    }

    /// <summary>Runs <paramref name="callback"/> after <paramref name="duration"/> seconds of the game's clock.</summary>
    public void Delay(float duration, Action callback) => StartRoutine(IEDelay(duration, callback));

    private static IEnumerator<Wait> IEDelay(float duration, Action callback)
    {
        yield return Wait.Seconds(duration, Clock.Scaled);
        callback();
    }

    /// <summary>What a device does to him: a press flattens him where he stands; a drill or a beam knocks him down, scorched.</summary>
    public void Die(bool crushed)
    {
        IsDead = true;
        myCol.Enabled = false;
        Owner.KillTweens();
        StopAllRoutines();
        // A puff of smoke over him, not hiding him: he is seen as the device left him.
        PoolingManager.Instance.GetObject(ePoolKind.SmokeExplosion, position: Owner.Position + new Vector2(0, 2.4f), scale: new Vector2(0.9f));
        figure.TintTo(crushed ? Grime : Scorch, crushed ? 0.15f : 0.5f);
        if (crushed)
        {
            spineAnimationController.TimeScaleMain = 0;
            var scale = figure.Owner.LocalScale;
            figure.Owner.ScaleTo(new Vector2(scale.X * 1.25f, scale.Y * 0.42f), 0.12f, Ease.OutQuad);
        }
        else
        {
            spineAnimationController.ResetAnimationState();
            Play(get_hit_boar_anim);
        }
    }

    // Sideways, he goes along the rows he stands in before he comes down, so that he passes only through cleared cells.
    private Tween Travel(Vector2 to, float seconds)
    {
        var from = Owner.LocalPosition;
        if (MathF.Abs(to.X - from.X) < 0.01f || to.Y >= from.Y)
            return Owner.MoveLocalTo(to, seconds, Ease.Linear);
        return Owner.MoveLocalAlong([from, new Vector2(to.X, from.Y), to], seconds, Ease.Linear, smooth: false);
    }

    private void Play(string animation, bool loop = false, Action? callBack = null) =>
        spineAnimationController.SetAnimation(animation, loop, callBack: callBack);
}
