using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level46;

/// <summary>
/// The toadstool road: three goblin duellists bar it one after the other, and for each a board brings the king a sword. Only a
/// sword whose number is strictly greater than the goblin's beats him; a weaker one, or an equal, and the goblin fells the king.
/// </summary>
public sealed class Level46Controller : SwordDuelLevel
{
    private const int LastDuel = 2;
    private const float WalkSeconds = 3;

    public required List<SceneObject> lstTransPointMove;
    public required List<SceneObject> lstTransPointMidBoard;
    public required List<Level46Goblin> lstGoblin;
    public required SceneObject transPointWin;
    public required SceneObject cam;

    /// <summary>The height at which the king lies once a goblin has felled him.</summary>
    public required float kingFallenY;

    public static Level46Controller? I => IsInstanceValid ? Instance as Level46Controller : null;

    /// <summary>Which duel the king is at: -1 before the first.</summary>
    public int CurrentDuel => _currentMove;

    protected override DuelFoe CurrentFoe => lstGoblin[_currentMove];

    private SceneObject King => spineAnimationController.Owner;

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

    protected override IEnumerator<Wait> FallDown()
    {
        txt.Owner.SetActive(false);
        Tween.Delay(0.5f, Clock.Scaled, () => King.MoveLocalYTo(kingFallenY, 0.64f, Ease.Linear));
        yield return Figure.PlayOnce(get_hit_goblin_anim);
        // He lies felled a moment before the popup, so that the loss is seen.
        yield return Wait.Seconds(1.2f, Clock.Scaled);
        ShowTheLoss();
    }

    protected override void WeighTheSword(DuelSword sword)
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

    protected override void StrikeLands() => lstGoblin[_currentMove].Dead();

    protected override void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        base.HandleAnimationStateEvent(trackEntry, name);
        if (name == "footstep" && GameManager.IsPlaying)
            PlaySound(eSoundName.Level24_King_Footstep_Stone);
    }
}
