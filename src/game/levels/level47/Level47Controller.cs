using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level47;

/// <summary>
/// The canyon of pillars: the row of pillars rises on its lift towards the drills, and the king leaps down onto the next pillar
/// as soon as the player has mined it lower than his own. From the last one he rides up, fast, to the ledge at the canyon's rim.
/// </summary>
public sealed class Level47Controller : LevelController
{
    private const float IntroSeconds = 2;
    private const float LeapSeconds = 0.41f;
    private const float ExitLeapSeconds = 0.27f;
    private const float LeapGravity = 3;
    private const float LastPillarSpeedUp = 4;

    /// <summary>
    /// How much higher his slab must stand than the next for him to leap. Slabs step a whole cell at a time, and two that stand
    /// level carry their world heights' rounding apart as the lift climbs: that must not read as the one being higher.
    /// </summary>
    private const float HigherBy = 0.01f;

    public required List<BoardController> lstBoard;
    public required List<Level47BlockBoard> lstBlockBoard;

    /// <summary>Where he hangs on the ledge at the rim; the last pillar's top must rise past its height.</summary>
    public required SceneObject transPointJumpEnd;

    public required SpineAnimationController spineKing;
    public required SceneObject transPointStart;
    public required BoardMove boardMove;
    public required SceneObject transCam;
    public required SceneObject transPointCamStart;

    /// <summary>The view for each pillar that he stands on.</summary>
    public required List<SceneObject> lstTransPointCam;

    public required List<Level47Drill> lstDrill;

    /// <summary>Shown once the first board opens, and put away at his first leap.</summary>
    public TutText? hint;

    /// <summary>A line across the open board, under which its gems must all be mined for his slab to stand the higher.</summary>
    public SceneObject? heightMark;

    /// <summary>How far a slab's top stands above its top gems.</summary>
    public float lip;

    /// <summary>Where the view goes as he leaps for the rim, so that he hangs there clear of the coins that the win brings.</summary>
    public SceneObject? transPointCamWin;

    public int _currentIndexBoard;

    private bool _isPlaySound;

    /// <summary>The flight that the take-off of his next leap sets off.</summary>
    private Action? _callbackMove;

    public static Level47Controller? _instant => Instance as Level47Controller;

    /// <summary>While set, the lift's servos and the drills keep sounding.</summary>
    public bool IsPlaySound { get => _isPlaySound; set => _isPlaySound = value; }

    private SceneObject King => spineKing.Owner;

    public override void CutScene()
    {
        transCam.MoveTo(transPointCamStart, IntroSeconds, Ease.Linear);
        spineKing.SetAnimation(run_anim, loop: true);
        King.MoveXTo(transPointStart.X, IntroSeconds, Ease.Linear).Then(() =>
        {
            spineKing.SetAnimation(tremble_jump_anim, callBack: () => spineKing.SetAnimation(tremble_anim, loop: true));
            _callbackMove = () =>
            {
                transCam.MoveTo(lstTransPointCam[_currentIndexBoard], LeapSeconds, Ease.Linear);
                LeapTo(lstBlockBoard[0].transPointJump, () =>
                {
                    MoveDrill(0.5f);
                    HasIntro = false;
                    SetOff();
                });
            };
        });
    }

    public override void NotCutScene()
    {
        transCam.Position = lstTransPointCam[_currentIndexBoard].Position;
        King.LocalPosition = InTheRow(lstBlockBoard[0].transPointJump);
        spineKing.SetAnimation(tremble_anim, loop: true);
        MoveDrill(0);
        StartRoutine(IEDelay(0.5f, SetOff));
    }

    public void MoveDrill(float duration) => lstDrill.ForEach(drill => drill.Move(duration));

    /// <summary>Runs whenever a pillar has settled: he leaps on once his own stands strictly higher than the next.</summary>
    public void CallbackJump()
    {
        if (!CanJump(out var i))
            return;
        lstBoard[i + 1].isCheckExplose = false;
        _callbackMove = () =>
        {
            var next = _currentIndexBoard + 1;
            transCam.MoveTo(lstTransPointCam[next], LeapSeconds, Ease.Linear);
            LeapTo(lstBlockBoard[next].transPointJump, null);
        };
        hint?.HideTut(true);
        spineKing.SetAnimation(tremble_jump_anim, callBack: () =>
        {
            if (isEndGame)
                return;
            spineKing.SetAnimation(worry_anim, loop: true);
            _currentIndexBoard = i + 1;
            lstBoard[i + 1].isCanSwip = false;
            if (i + 2 < lstBoard.Count)
            {
                lstBoard[i + 2].isCanSwip = true;
                return;
            }
            boardMove.moveSpeedQuick *= LastPillarSpeedUp;
            boardMove.MoveSpeed = boardMove.moveSpeedQuick;
        });
    }

    public void CallbackCheckJump()
    {
        if (CanJump(out var i))
            lstBoard[i + 1].isCanSwip = false;
    }

    /// <summary>He hangs from the rim, and now and then swings his legs and waves.</summary>
    public void RunRandomIdleWin() =>
        spineKing.SetAnimationWithLoopCount(anim_beta2cling2_anim, Rng.Cosmetic.Range(1, 6), callBack: () =>
            spineKing.SetAnimationLoopSame(anim_beta2cling3_anim, callBack: RunRandomIdleWin));

    /// <summary>Plays <paramref name="soundName"/> every <paramref name="time"/> seconds for as long as the machines run.</summary>
    public void PlaySound(float time, eSoundName soundName, float volume)
    {
        if (!_isPlaySound)
            return;
        AudioManager.Instance.Shot(soundName, volume);
        StartRoutine(IEDelay(time, () => PlaySound(time, soundName, volume)));
    }

    public IEnumerator<Wait> IEDelay(float duration, Action? callback)
    {
        yield return Wait.Seconds(duration, Clock.Scaled);
        callback?.Invoke();
    }

    public void HandleAnimationStateEvent(TrackEntry entry, string name)
    {
        if (name == "start")
        {
            if (spineKing.currentAnimationState is tremble_jump_anim or anim_beta2jumb_cling_anim)
                Cues.PlaySound(eSoundName.Level2_King_Jump_Vocal);

            // Left in place on purpose: a later "start" runs the last move again.
            _callbackMove?.Invoke();
        }
        else if (name == "footstep")
        {
            Cues.PlaySound(eSoundName.Level19_King_Footstep_Stone);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var pillar in lstBlockBoard)
            (pillar.callback, pillar.callbackCheck) = (CallbackJump, CallbackCheckJump);
        spineKing.SetAnimationStateEvent(HandleAnimationStateEvent);
    }

    // The exit: on the last pillar, he leaps for the rim as soon as his pillar's top rises past it.
    protected override void OnFrame()
    {
        ShowHeight();
        var i = _currentIndexBoard;
        if (isEndGame || i + 1 < lstBoard.Count || i >= lstBlockBoard.Count)
            return;
        if (lstBlockBoard[i].transPointJump.Y <= transPointJumpEnd.Y || !BeginWin())
            return;
        _callbackMove = () => King.MoveTo(transPointJumpEnd, ExitLeapSeconds, Ease.Linear);
        boardMove.canMove = false;
        _isPlaySound = false;
        AudioManager.Instance.StopSFX();
        King.SetParent(null, keepWorldPose: true);
        if (transPointCamWin is { } view)
            transCam.MoveTo(view, 1, Ease.InOutSine);
        spineKing.SetAnimation(anim_beta2jumb_cling_anim, callBack: () =>
        {
            RunRandomIdleWin();
            _currentIndexBoard++;
            AudioManager.Instance.StopSFX();
            WinLevel();
        });
    }

    private void ShowHeight()
    {
        if (heightMark is null)
            return;
        var i = _currentIndexBoard;
        var open = !isEndGame && i + 1 < lstBoard.Count && lstBoard[i + 1].isCanSwip;
        heightMark.SetActive(open);
        if (!open)
            return;
        // The highest top, a whole cell at a time down the next slab, that stands strictly below his own.
        var (own, next) = (lstBlockBoard[i].transPointJump.Y, lstBlockBoard[i + 1].transPointJump.Y);
        var needed = next - (MathF.Floor(next - own + 1e-3f) + 1);
        heightMark.Position = new Vector2(lstBlockBoard[i + 1].myRenderer.Owner.X, needed - lip);
    }

    private bool CanJump(out int i)
    {
        i = _currentIndexBoard;
        return !isEndGame && i + 1 < lstBoard.Count
            && lstBlockBoard[i].transPointJump.Y > lstBlockBoard[i + 1].transPointJump.Y + HigherBy;
    }

    // The lift sets off with the first board open, and the machines start up.
    private void SetOff()
    {
        if (isEndGame)
            return;
        boardMove.canMove = true;
        _isPlaySound = true;
        PlaySound(1, eSoundName.level47_platform_servo, 1);
        PlaySound(4, eSoundName.level38_drill_loop, 0.3f);
        lstBoard[1].isCanSwip = true;
        hint?.ShowTut(Vector2.One);
    }

    /// <summary>A leap in the row's own space, so that he comes down on the pillar while the lift carries it up.</summary>
    private void LeapTo(SceneObject stand, Action? landed)
    {
        var to = InTheRow(stand);
        StartRoutine(Math2DUlts.JumpToTime(King, King.LocalPosition, to, LeapSeconds, LeapGravity, landed, isLocalPos: true));
    }

    private Vector2 InTheRow(SceneObject stand) => King.Parent is { } row ? row.ToLocal(stand.Position) : stand.Position;
}
