using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level46;

/// <summary>
/// The toadstool road: three goblin duellists bar it one after the other, and for each a board brings the king a sword. Only a
/// sword whose number is strictly greater than the goblin's beats him; a weaker one, or an equal, and the goblin fells the king.
/// </summary>
public sealed class Level46Controller : LevelController
{
    /// <summary>The height, in its holder, at which a duel's board is in view.</summary>
    public const float BoardShownY = 15.7f;

    /// <summary>The height to which a board flies off once its sword is taken.</summary>
    public const float BoardAwayY = 50.8f;

    private const int LastDuel = 2;
    private const float WalkSeconds = 3;

    public required SpineAnimationController spineAnimationController;
    public required List<SceneObject> lstTransPointMove;
    public required List<SceneObject> lstTransPointMidBoard;
    public required List<BoardController> lstBoard;
    public required List<Level46Goblin> lstGoblin;
    public required SceneObject transNumber;
    public required Label txt;
    public required SceneObject transPointWin;
    public required SceneObject cam;
    public required SceneObject transPointSword;

    /// <summary>The height at which the king lies once a goblin has felled him.</summary>
    public required float kingFallenY;

    private SceneObject? _item;
    private int _currentMove = -1;
    private bool _isWin;
    private DuelSword? _sword;

    public static Level46Controller? I => IsInstanceValid ? Instance as Level46Controller : null;

    /// <summary>Which duel the king is at: -1 before the first.</summary>
    public int CurrentDuel => _currentMove;

    private SceneObject King => spineAnimationController.Owner;

    private SpineAnimationController Figure => spineAnimationController;

    public override void SetupStart()
    {
        base.SetupStart();
        Figure.SetAnimationStateEvent(HandleAnimationStateEvent);
    }

    public override void CutScene() => Tween.Delay(1, Clock.Scaled, NextDuel);

    public override void NotCutScene()
    {
        ReadyTheCount();
        _currentMove = 0;
        cam.MoveXTo(lstTransPointMidBoard[0].X, 0);
        Figure.SetAnimation(idle_anim, loop: true);
        King.LocalPosition = new Vector2(lstTransPointMove[0].LocalX, King.LocalY);
        transNumber.LocalScale = Vector2.One;
        lstGoblin[0].StartGame();
        lstBoard[0].Owner.LocalY = BoardShownY;
        lstBoard[0].isCanSwip = true;
    }

    /// <summary>The king walks on to the next goblin, whose board then comes down.</summary>
    public void NextDuel()
    {
        ReadyTheCount();
        transNumber.LocalScale = Vector2.Zero;
        var i = ++_currentMove;
        cam.MoveXTo(lstTransPointMidBoard[i].X, WalkSeconds, Ease.Linear);
        Figure.SetAnimation(run_anim, loop: true);
        King.MoveLocalXTo(lstTransPointMove[i].LocalX, WalkSeconds, Ease.Linear).Then(() =>
        {
            Figure.SetAnimation(idle_anim, loop: true);
            lstGoblin[i].Chase(() =>
            {
                transNumber.ScaleTo(1, 0.3f, Ease.Linear);
                var board = lstBoard[i];
                board.Owner.MoveLocalYTo(BoardShownY, 0.5f, Ease.OutBack).Then(() =>
                {
                    board.isCanSwip = true;
                    HasIntro = false;
                });
            });
        });
    }

    public override void WinItem(SceneObject transItem, Action? callback)
    {
        base.WinItem(transItem, callback);
        _item = transItem;
        var sword = lstBoard[_currentMove].TakeOff(transItem, transPointSword, BoardAwayY);
        PlaySound(eSoundName.level46_king_get_sword);
        Figure.SetAnimationWithMixDuration(take_sword_anim, mixDuration: 0, callBack: () => WeighTheSword(sword));
    }

    /// <summary>
    /// The goblin's blow has landed: on a king whose sword was too weak, or, once a board with no match has lost the duel, on a
    /// king who never had a sword.
    /// </summary>
    public void KingDead()
    {
        if (Closing == LevelEnding.Lost)
            StartRoutine(FallDown());
        else
            LoseLevel();
    }

    protected override void Victory()
    {
        transNumber.ScaleTo(0, 0.3f, Ease.Linear);
        Figure.SetAnimationWithMixDuration(run_anim, loop: true, mixDuration: 0);
        King.MoveTo(transPointWin, WalkSeconds, Ease.Linear).Then(() =>
        {
            // Through the gate he stops and cheers, not running on the spot, as the win comes down.
            Figure.SetAnimation(win_anim, loop: true);
            base.Victory();
        });
    }

    // A board left with no match brings no sword: the goblin waits no more and strikes, and his blow fells the king.
    protected override void Lose()
    {
        if (lstGoblin[_currentMove] is { HasStruck: false } goblin)
            goblin.Attack(false);
        else
            StartRoutine(FallDown());
    }

    private IEnumerator<Wait> FallDown()
    {
        txt.Owner.SetActive(false);
        Tween.Delay(0.5f, Clock.Scaled, () => King.MoveLocalYTo(kingFallenY, 0.64f, Ease.Linear));
        yield return Figure.PlayOnce(get_hit_goblin_anim);
        // He lies felled a moment before the popup, so that the loss is seen.
        yield return Wait.Seconds(1.2f, Clock.Scaled);
        base.Lose();
    }

    private void ReadyTheCount()
    {
        _isWin = false;
        txt.Text = "0";
        txt.Alpha = 1;
    }

    private void WeighTheSword(DuelSword sword)
    {
        var goblin = lstGoblin[_currentMove];
        _sword = sword;
        _isWin = _sword.Beats(goblin.damage);
        PlaySound(eSoundName.level46_atk_mulitplier);
        txt.CountUp(_sword.damage);
        Figure.SetAnimation(idle_sword_anim, callBack: () =>
        {
            PlaySound(eSoundName.level46_king_attack_vocal);
            PlaySound(eSoundName.level46_king_slash);
            Figure.SetAnimation(idle_sword_attack_anim, callBack: AfterTheStrike);
            goblin.Attack(_isWin);
        });
    }

    private void AfterTheStrike()
    {
        if (!_isWin)
            return;
        PlaySound(eSoundName.level46_king_laugh);
        txt.FadeTo(0, 0.6f, Ease.Linear);
        Figure.SetAnimation(win_anim, callBack: () =>
        {
            if (_currentMove < LastDuel)
                NextDuel();
            else
                WinLevel();
        });
    }

    private void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        switch (name)
        {
            case "attack" when _isWin:
                lstGoblin[_currentMove].Dead();
                break;
            case "take" when _item is not null:
                // In his hand now: the flight that brought it is over.
                _item.KillTweens();
                _item.LocalScale = Vector2.Zero;
                break;
            case "footstep" when GameManager.IsPlaying:
                PlaySound(eSoundName.Level24_King_Footstep_Stone);
                break;
        }
    }
}
