using Sorvex.ShadowCasterPos2D.Scripts;
using static King_SkeletonData;

namespace Marrowvale.Gameplay;

/// <summary>
/// The king of a chase. After every destruction he steps, drops or climbs as far right as the emptied cells allow, and calls for
/// help where they end. The level's king brings him onto the board, has him <see cref="TakeHisStand"/>, and in <c>OnClear</c>
/// escapes with <see cref="RunOff"/>. Struck, he drops and is knocked down, and the level is lost. <see cref="StageChase.AddChasedKing"/>
/// gives him his body, shadow and way off.
/// </summary>
public abstract class ChasedKing : KingMoveBase
{
    /// <summary>Where he runs once he has left the board, and in how many seconds.</summary>
    public SceneObject transMoveEnd = null!;

    public float timeMoveEnd;

    /// <summary>His body, by which the chaser catches him. It is switched on once he stands on the board.</summary>
    public CapsuleCollider myCol = null!;

    /// <summary>Lays his shadow on the road under his figure.</summary>
    public ShadowCasterPosition2D shadow = null!;

    /// <summary>His shadow follows him along the road while this is set.</summary>
    public bool isCastShadow;

    /// <summary>Set once he stands on the board. A step taken sooner would cut his run-in short.</summary>
    public bool isCanMove;

    /// <summary>A step, or the escape, is under way.</summary>
    public bool moving;

    /// <summary>He has reached the last column and left the board.</summary>
    public bool escaping;

    private bool _isMoveWithAnim;
    private float _timeRun = 1;
    private Vector2 _posMove;

    protected ChasedKing() =>
        lstMoveDirection = [MoveDirection.Bottom, MoveDirection.BottomRight, MoveDirection.Right, MoveDirection.TopRight];

    protected override void OnCreate()
    {
        base.OnCreate();

        // He waves his kerchief as he calls for help, often for the first time while the level waits for a move. Naming it here
        // has it read while the scene loads, on the picture threads, rather than in the frame that he first waves it.
        _ = Picture.Named(KingProps.Kerchief);
    }

    /// <summary>
    /// The chase is decided, and he takes no more steps: in a chase with a bar once its chaser has caught him or he has won
    /// (<see cref="ChaseController.isEnd"/>); where the level is no <see cref="ChaseController"/>, once it has an ending.
    /// </summary>
    public static bool IsDecided => LevelController.Instance switch
    {
        ChaseController chase => chase.isEnd,
        var level => level.isEndGame,
    };

    /// <summary>Whether the keyframe "start" may set a waiting step off.</summary>
    protected virtual bool HeedsStartEvent => true;

    /// <summary>Whether a level step starts his run over, where it would otherwise run on from the step before.</summary>
    protected virtual bool RestartsRun => false;

    public override void DestroyEventRegisterListener(Component? sender, object? param)
    {
        if (moving || !isCanMove || IsDecided)
            return;
        if (colAt >= board.columnsCount - 1)
        {
            moving = escaping = true;
            OnClear();
        }
        else if (FindPointAt(columns: 1) || FindPointAt(columns: 2))
        {
            BeginStep();
        }
        else
        {
            SetAnimHelpMe();
        }
    }

    public void OnItemDestroy() => DestroyEventRegisterListener(null, null);

    /// <summary>He stands in the board: the chaser may catch him, his shadow follows him, and he steps as ways open.</summary>
    public void TakeHisStand() => myCol.Enabled = isCastShadow = isCanMove = true;

    /// <summary>The chaser has struck him: a hard pulse, and <see cref="Struck"/>.</summary>
    public override void Dead()
    {
        base.Dead();
        Struck();
    }

    /// <summary>
    /// He drops where he is, turns to the chaser and is knocked down, and then the level is lost; for a level that gives the pulse
    /// of the catch itself.
    /// </summary>
    public void Struck()
    {
        Owner.KillTweens();
        FallToTheFloor();
        FaceChaser();
        OnStruck();
        KnockDown();
    }

    /// <summary>He holds cells of the board, and the chase is not yet decided.</summary>
    public bool InTheBoard => isCanMove && !escaping && !IsDecided;

    public override void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        base.HandleAnimationStateEvent(trackEntry, name);
        if (name == "start" && _isMoveWithAnim && HeedsStartEvent && !IsDecided)
            MoveToNewPlace(secondsToStraighten: _timeRun);
    }

    /// <summary>
    /// Where he has taken his stand: he trembles looking ahead, then, his back to the wall, looks round at the chaser and calls for
    /// help, with a <paramref name="cry"/> if he has one. A way that opens for him first ends it, for his step replaces what follows.
    /// </summary>
    protected IEnumerator<Wait> LookRoundForHelp(eSoundName? cry = null)
    {
        FaceAhead();
        yield return spineAnimationController.PlayOnce(tremble_anim);
        if (moving)
            yield break;
        FaceChaser();
        yield return spineAnimationController.PlayOnce(tremble_wall_anim);
        if (moving)
            yield break;
        if (cry is { } sound)
            PlaySound(sound);
        SetAnimHelpMe();
    }

    public virtual void SetAnimHelpMe()
    {
        FaceChaser();
        Play(help_me_anim, loop: true);
    }

    public void SetAnimRun()
    {
        FaceAhead();
        (var animation, _timeRun, _isMoveWithAnim) = (rowPrevious - rowAt) switch
        {
            _ when colAt == colPrevious => (tremble_jump_down_anim, 0.4f, false),
            < 0 => (tremble_stepdown_anim, 0.3f, true),
            0 => (run6_anim, 0.7f, false),
            1 => (tremble_stepup_anim, 0.3f, true),
            _ => (climb2_anim, 1.1f, false),
        };

        // Two like steps in a row must each play, or the second never gets its "start".
        if (animation != run6_anim || RestartsRun)
            spineAnimationController.ResetAnimationState();
        Play(animation, loop: animation == run6_anim);
    }

    /// <summary>The shadow's own object, under his figure.</summary>
    protected SceneObject ShadowObject => shadow.CastersArray[0].ShadowTransform;

    /// <summary>His run from the last column to <see cref="transMoveEnd"/>, his shadow left where it lies.</summary>
    protected Tween RunOff()
    {
        isCastShadow = false;
        Play(run6_anim, loop: true);
        return Owner.MoveTo(transMoveEnd, timeMoveEnd, Ease.Linear);
    }

    /// <summary>What the level adds as he is struck, before he is knocked down.</summary>
    protected virtual void OnStruck() { }

    protected virtual void KnockDown() => spineAnimationController.SetAnimation(get_hit_boar_anim, callBack: LevelController.Instance.LoseLevel);

    protected override void OnFrame()
    {
        if (isCastShadow)
            shadow.CastShadow(0);
    }

    /// <summary>Where his feet go, in board space, when his bottom-right cell is the given one.</summary>
    protected Vector2 StandPoint(int row, int col, float drop = 0.5f) =>
        board.GetLocalPosition(row, col) - new Vector2((width - 1) * 0.5f, drop);

    /// <summary>Lets him drop to the board's floor, for he may be struck in mid-step or mid-fall.</summary>
    protected virtual void FallToTheFloor() =>
        Owner.MoveLocalYTo(Math.Min(Owner.LocalY, StandPoint(board.rowsCount - 1, colAt).Y), 0.6f, Ease.InQuad);

    protected void FaceChaser() => spineAnimationController.ScaleSkeletonX = -1;

    protected void FaceAhead() => spineAnimationController.ScaleSkeletonX = 1;

    protected virtual void Play(string animation, bool loop = false) => spineAnimationController.SetAnimation(animation, loop);

    /// <summary>His way to his new place, in board space, at an even pace: straight, unless the level's king goes round.</summary>
    protected virtual Tween Travel(Vector2 to, float seconds) => Owner.MoveLocalTo(to, seconds, Ease.Linear);

    /// <summary>He has set off on a step that waits for no keyframe.</summary>
    protected virtual void OnSetOff() { }

    /// <summary>He has arrived, and is about to look for the next step.</summary>
    protected virtual void OnStepDone(bool waitedForKeyframe) { }

    private bool FindPointAt(int columns)
    {
        step = columns;
        return FindNextPoint();
    }

    private void BeginStep()
    {
        moving = true;
        _posMove = StandPoint(rowAt, colAt);
        SetAnimRun();
        if (_isMoveWithAnim)
            return;
        OnSetOff();
        MoveToNewPlace(secondsToStraighten: 1);
    }

    private void MoveToNewPlace(float secondsToStraighten)
    {
        Owner.KillTweens();
        Owner.TurnTo(0, secondsToStraighten);
        Travel(_posMove, _timeRun).Then(() =>
        {
            OnStepDone(_isMoveWithAnim);
            moving = _isMoveWithAnim = false;
            OnItemDestroy();
        });
    }
}
