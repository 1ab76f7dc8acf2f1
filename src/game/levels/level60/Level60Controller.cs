using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level60;

/// <summary>
/// The salt mine: two drills bore in on the king from either side, and the player drops the salt ball down through the board into
/// the cup, whose button opens the cover under his feet.
/// </summary>
public sealed class Level60Controller : LevelController
{
    public static readonly string OpenAnimHash = "open";

    /// <summary>Seconds that the drills take from their play positions to the king.</summary>
    public required float _timeLose;

    /// <summary>The scene's following camera, idle until he slides away.</summary>
    public required FollowCamera _follow;

    /// <summary>How far above him the view's centre rides as it follows him down the tube.</summary>
    private const float SlideViewAbove = 4.5f;

    /// <summary>His fall between the drills, and a moment lying dazed: long enough to see what happened to him.</summary>
    private const float LoseAfter = 2.6f;

    public required SpineAnimationController _kingAnim;
    public required SceneObject _kingTransform;
    public required SceneObject _boardTransform;
    public required SceneObject _drillLeft;
    public required SceneObject _drillRight;
    public required AudioObjectController _drillAudio;
    public required SceneObject _kingPosStart;
    public required SceneObject _kingPos1;
    public required SceneObject _boardPosStart;
    public required SceneObject _boardPos1;
    public required SceneObject _leftDrillPosStart;
    public required SceneObject _rightDrillPosStart;
    public required SceneObject _leftDrillPos1;
    public required SceneObject _rightDrillPos1;
    public required SceneObject _leftDrillPosLose;
    public required SceneObject _rightDrillPosLose;
    public required Animator _animatorCover;
    public required SceneObject _diePos;

    /// <summary>The salt ball: held on the board while it comes in, and let fall when play begins.</summary>
    public required Body _ball;

    /// <summary>The goal banner, folded away as he slides off, so that the boards rising past it are not cut by it.</summary>
    public TutText? _goal;

    /// <summary>Draws the pick between "stomping" and "idle" in the idle chain: 0 to 4, and 0 stomps.</summary>
    public Func<int> pickIdle = () => Rng.Range(0, 5);

    public static Level60Controller? I => Instance as Level60Controller;

    public override void CutScene()
    {
        base.CutScene();
        _drillLeft.SetActive(false);
        _drillRight.SetActive(false);
        _kingAnim.SetAnimation(walk_anim, loop: true, timeScale: 1.5f);
        _boardTransform.LocalPosition = _boardPosStart.LocalPosition;
        _kingTransform.LocalPosition = _kingPosStart.LocalPosition;
        _kingTransform.MoveLocalTo(_kingPos1.LocalPosition, 4, Ease.Linear).Then(OnKingGoPos1);
    }

    public override void NotCutScene()
    {
        base.NotCutScene();
        _kingTransform.LocalPosition = _kingPos1.LocalPosition;
        _boardTransform.LocalPosition = _boardPos1.LocalPosition;
        _drillLeft.LocalPosition = _leftDrillPos1.LocalPosition;
        _drillRight.LocalPosition = _rightDrillPos1.LocalPosition;
        DrillAudio();
        PlayGame();
    }

    public void OnKingGoPos1()
    {
        DrillAudio();
        _kingAnim.SetAnimation(tremble_anim, loop: true);
        BringInDrill(_drillLeft, _leftDrillPosStart, _leftDrillPos1);
        BringInDrill(_drillRight, _rightDrillPosStart, _rightDrillPos1);
        StartRoutine(WaitKingScare());
    }

    public IEnumerator<Wait> WaitKingScare()
    {
        yield return Wait.Seconds(1, Clock.Scaled);
        _boardTransform.MoveLocalTo(_boardPos1.LocalPosition, 1, Ease.OutBack).Then(PlayGame);
    }

    public void PlayGame()
    {
        HasIntro = false;
        _ball.Kind = BodyKind.Dynamic;
        _kingAnim.SetAnimation(stomping_anim, callBack: AnimKingGamePlay);
        _drillLeft.MoveLocalXTo(_leftDrillPosLose.LocalX, _timeLose);
        _drillRight.MoveLocalXTo(_rightDrillPosLose.LocalX, _timeLose).Then(CutSceneLose);
    }

    /// <summary>
    /// The king's idle chain, for as long as the scene lives. Each pick plays from its start, even when it repeats the last one; a
    /// pick that a later animation replaces never calls back, so the chain cannot take the king out of his slide.
    /// </summary>
    public void AnimKingGamePlay()
    {
        if (Ending != LevelEnding.Open)
            return;
        _kingAnim.SetAnimationLoopSame(pickIdle() == 0 ? stomping_anim : tremble_anim, callBack: AnimKingGamePlay);
    }

    public void DrillAudio()
    {
        _drillAudio.Loop = true;
        _drillAudio.ShotAudioClip(eSoundName.level38_drill_loop, 0.15f);
    }

    public void DrillDeactive() => _drillAudio.FadeVolume(0, 1);

    /// <summary>The drills have met: they knock him flat in a burst of salt dust.</summary>
    public new void CutSceneLose() => LoseLevel();

    /// <summary>The ball is on the button: the drills stop where they are, and the king slides away under the floor.</summary>
    public void CutSceneVictory() => WinLevel();

    // He lies there seeing stars, long enough to be seen, before the loss is told.
    protected override void Lose()
    {
        VibrateLose();
        _kingAnim.SetAnimation(get_hit_boar_anim);
        PoolingManager.Instance.GetObject(ePoolKind.SmokeExplosion, position: _diePos.Position, scale: new Vector2(1.2f));
        PlaySound(eSoundName.level38_king_death);
        Tween.Delay(LoseAfter, Clock.Unscaled, () =>
        {
            base.Lose();
            DrillDeactive();
        });
    }

    protected override void Victory()
    {
        _drillLeft.KillTweens();
        _drillRight.KillTweens();
        _animatorCover.SetTrigger(OpenAnimHash);
        _goal?.HideTut(isScale: true);
        _kingAnim.SetAnimation(tube_slide_anim, loop: true);
        _kingTransform.MoveLocalYTo(_kingTransform.LocalY - 20, 4, Ease.Linear);
        // The camera goes down the tube with him, so that the win is seen on him and not on the empty floor.
        (_follow.FollowsX, _follow.Smoothness) = (false, new Vector2(0.6f));
        _follow.FollowOnly(_kingTransform, new Vector2(0, SlideViewAbove));
        PlaySound(eSoundName.Level21_King_Slide);
        Tween.Delay(2, Clock.Unscaled, () =>
        {
            base.Victory();
            DrillDeactive();
        });
    }

    private static void BringInDrill(SceneObject drill, SceneObject from, SceneObject to)
    {
        drill.SetActive(true);
        drill.LocalPosition = from.LocalPosition;
        drill.MoveLocalXTo(to.LocalX, 1);
    }
}
