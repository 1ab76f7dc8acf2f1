using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level33;

/// <summary>
/// The king before the camp: he runs in and cowers at its edge while the countdown runs, walks past the goblins in their dress
/// when he has both pieces on, and sneezes under the hat, giving himself away, if the countdown runs out first.
/// </summary>
public sealed class Level33King : Component
{
    /// <summary>The local heights of the board when it is in play and when it has slid away.</summary>
    public const float BoardShownY = 16.51f, BoardHiddenY = 43.3f;

    /// <summary>The size of the countdown's emblem during play.</summary>
    public const float GaugeScale = 1.19f;

    /// <summary>How long he lies flat under the blow, in view, before the loss is told.</summary>
    public const float FallenSeconds = 1.2f;

    public required SpineAnimationController spineAnimationController;
    public required SceneObject transPointMoveStart;

    /// <summary>The camera rig that the level moves.</summary>
    public required SceneObject transCam;

    public required SceneObject transPointCamStart;
    public required SceneObject transPointCamGoblin;

    /// <summary>The camera's place during play.</summary>
    public required SceneObject transCamLv;

    public required BoardController board;
    public required SceneObject transPointMove1;
    public required SceneObject transPointMove2;

    /// <summary>Where the camera drifts during the walk past the camp.</summary>
    public required SceneObject transPointCamEnd;

    public required HeartController heart;
    public required float timeLose;

    /// <summary>How far into the countdown a revival resumes; 0 gives it all again.</summary>
    public float currentTime;

    private Threat? _countdown;

    private static Level33Controller Level => Level33Controller.I!;

    private SpineAnimationController Figure => spineAnimationController;

    /// <summary>The countdown is far enough gone that he trembles where he cowers.</summary>
    public bool IsFrightened => _countdown is { IsRunning: true, Share: >= 0.7f };

    /// <summary>The opening: the camp, then he runs in and cowers, the view goes over the goblins and back, and the board comes.</summary>
    public void CutScene()
    {
        // The gauge comes in with the board, when the countdown starts.
        heart.Fold();
        StartRoutine(Opening());
    }

    /// <summary>Play begins without the opening.</summary>
    public void StartGame()
    {
        transCam.Position = transCamLv.Position;
        Owner.Position = transPointMoveStart.Position;
        Figure.SetAnimation(worry_anim, loop: true);
        heart.transHeart.LocalScale = new Vector2(GaugeScale);
        board.Owner.LocalY = BoardShownY;
        board.isCanSwip = true;
        Tween.Delay(1, Clock.Scaled, LifeTimeCountDown);
        foreach (var goblin in Level.lstGoblin)
            goblin.Talk();
    }

    public void LifeTimeCountDown()
    {
        _countdown ??= new Threat(Level, timeLose, KingLose) { Gauge = heart, Run = GaugeRun.CountDown };
        if (Level.Ending == LevelEnding.Open)
            _countdown.Start();
    }

    /// <summary>The second piece is on its way: the board takes no more swipes and hands over nothing more.</summary>
    public void StopTime()
    {
        board.isCanSwip = false;
        board.CloseClaims();
    }

    /// <summary>The countdown is out. A piece still flying lands first, and then he gives himself away.</summary>
    public void KingLose()
    {
        if (!Level.BeginLoss() && Level.Ending != LevelEnding.Lost)
            return;
        if (Level.isItemFly)
            return;
        board.isCanSwip = false;
        board.CloseClaims();
        board.Owner.MoveLocalYTo(BoardHiddenY, 0.6f, Ease.Linear);
        PlaySound(eSoundName.Level33_King_Sneeze);
        Figure.SetAnimation(anim_beta2hat_xi_anim, callBack: () =>
        {
            Figure.SetAnimation(Level.currentCountItem == 0 ? tremble_anim : anim_beta2worry_goblin1_anim, loop: true);
            Level.GoblinChase();
        });
    }

    /// <summary>The blow lands; once he has lain on his back a moment, the level is lost.</summary>
    public void KingDead()
    {
        PlaySound(eSoundName.Level33_King_Pain_Vocal);
        Figure.SetAnimation(Level.currentCountItem == 0 ? get_hit_goblin_anim : anim_beta2get_hit_goblin_anim,
            callBack: () => Tween.Delay(FallenSeconds, Clock.Scaled, Level.Fallen));
    }

    /// <summary>Both pieces on: the board goes, and he walks past the camp in disguise.</summary>
    public void WinGame() => StartRoutine(WalkPast());

    /// <summary>Past the camp, the disguise off: he cheers as the ribbon lands.</summary>
    public void Cheer(Action victory)
    {
        Figure.SetSkin(KingDisguise.Wearing(GameData.Instance.SkinName, 0));
        Figure.SetAnimation(win4_anim, loop: true);
        victory();
    }

    public void Revive()
    {
        Owner.KillTweens();
        Owner.LocalPosition = transPointMoveStart.LocalPosition;
        board.Owner.MoveLocalYTo(BoardShownY, 1, Ease.OutBack);
        board.isCanSwip = true;
        transCam.LocalPosition = transCamLv.LocalPosition;
        heart.transHeart.ScaleTo(GaugeScale, 0.4f, Ease.Linear);
        heart.Owner.SetActive(true);
        _countdown ??= new Threat(Level, timeLose, KingLose) { Gauge = heart, Run = GaugeRun.CountDown };
        _countdown.Resume(timeLose - currentTime);
        Figure.SetAnimation(Level.WorryName, loop: true);
    }

    protected override void OnCreate() => Figure.SetAnimationStateEvent(HandleAnimationStateEvent);

    protected override void OnFirstFrame()
    {
        if (GameData.Instance.IsHaveIntro)
            CutScene();
        else
            StartGame();
    }

    protected override void OnFrame()
    {
        if (IsFrightened && Figure.currentAnimationState == worry_anim)
            Figure.SetAnimation(tremble_anim, loop: true);
    }

    public void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name == "footstep" && GameManager.IsPlaying)
            PlaySound(eSoundName.King_Footstep_Grass);
    }

    private IEnumerator<Wait> Opening()
    {
        yield return Wait.Seconds(1, Clock.Scaled);
        yield return Figure.PlayOnce(worry_anim);
        Figure.SetAnimationLoopSame(run_anim, loop: true, callBackStart: () => PlaySound(eSoundName.Level33_King_Run_Breathing));
        transCam.MoveTo(transPointCamStart, 2, Ease.Linear).Then(() => Level.lstGoblin.ForEach(goblin => goblin.Talk()));
        yield return Owner.MoveTo(transPointMoveStart, 2, Ease.Linear);
        Figure.SetAnimation(worry_anim, loop: true);
        yield return Wait.Seconds(1, Clock.Scaled);
        yield return transCam.MoveTo(transPointCamGoblin, 1, Ease.Linear);
        yield return Wait.Seconds(1, Clock.Scaled);
        yield return transCam.MoveTo(transCamLv, 1, Ease.Linear);
        GameData.Instance.IsHaveIntro = false;
        heart.PopIn(0.4f, Ease.Linear);
        heart.transHeart.ScaleTo(GaugeScale, 0.4f, Ease.Linear);
        LifeTimeCountDown();
        board.Owner.MoveLocalYTo(BoardShownY, 1, Ease.OutBack);
        board.isCanSwip = true;
    }

    private IEnumerator<Wait> WalkPast()
    {
        board.Owner.MoveLocalYTo(BoardHiddenY, 1, Ease.Linear).Then(() => board.Owner.LocalScale = Vector2.Zero);
        heart.Owner.SetActive(false);
        transCam.MoveTo(transPointCamEnd, 8, Ease.Linear);
        Figure.SetAnimation(anim_beta2walk_goblin_anim, loop: true);
        yield return Owner.MoveTo(transPointMove1, 2, Ease.Linear);
        Level.GoblinWinGame();
        yield return Owner.MoveTo(transPointMove2, 6, Ease.Linear);
        yield return Figure.PlayOnce(anim_beta2take_off_shirt1_anim);
        Level.WinLevel();
    }
}
