using Sorvex.SpineAnimation;
using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level68;

/// <summary>
/// The crushing hall: a slab has sealed the stair behind the king, an iron-bound weight pounds the only way on, and a zombie that
/// stood in its sarcophagus shambles up over the last ten seconds of the bar. The stick from the board flies under the weight, the
/// next blow jams it on the bent stick, and the king runs on beneath it.
/// </summary>
public sealed class Level68Controller : LevelController
{
    /// <summary>The weight's fall, its rest on the floor (longer once the stick is on its way), and its climb back up.</summary>
    private const float FallSeconds = 0.2f, RestSeconds = 1, RestSecondsWon = 1.5f, RiseSeconds = 1.5f;

    /// <summary>The shadow's alpha with the weight up, and down.</summary>
    private const float ShadowUp = 0.2f, ShadowDown = 1;

    /// <summary>The jammed weight strains on the stick: this far up and back, in each half of a quiver.</summary>
    public const float BentBob = 0.08f;

    private const float BoardSeconds = 1, BoardAwaySeconds = 0.5f, StickSeconds = 0.5f, StickGravity = 3;

    /// <summary>The zombie's claws land this long after its strike begins.</summary>
    private const float ClawsLand = 0.75f;

    /// <summary>He starts to tremble when this much of the bar is left.</summary>
    private const float TrembleAt = 3;

    /// <summary>At the win: he waits, then runs on for the whole run's time, and the level is won this far into it.</summary>
    private const float WinWait = 3, WinRunSeconds = 6, WinAfter = 2;

    public required SceneObject _trap;
    public required SceneObject _trapTarget;
    public required SpineAnimationController _stickBentAnim;
    public required ChainController _chain;
    public required SceneObject _chainDown;
    public required SceneObject _chainUp;
    public required SceneObject _chainDownWin;
    public required Sprite _shadow;
    public required SceneObject _cameraTarget;
    public required CameraShake _cameraShake;
    public required CameraController _camera;
    public required SpineAnimationController _animZombie;
    public required Level68King _king;
    public required Skeleton _kingAnim;

    /// <summary>The bar's length in seconds; the zombie walks in over its last ten, so it must be longer.</summary>
    public required int _timeLose;

    public required SceneObject _posYBoardStart;
    public required SceneObject _posYBoardEnd;
    public required Vector2 _scaleStick;
    public required SceneObject _pointItemMove;
    public required SceneObject _kingPosWin;
    public required SceneObject _posMoveStart;
    public required ProgressController progressController;

    /// <summary>Where the zombie's walk ends: three units short of the king.</summary>
    public required SceneObject _zombieReach;

    /// <summary>Its shamble against its run as made, so that its feet keep to the floor over the short walk.</summary>
    public float zombieWalkPace = 1;

    /// <summary>The next blow jams the weight.</summary>
    private bool _isPauseChain;

    /// <summary>The claimed stick, once it is on its way.</summary>
    private SceneObject? _stick;

    private LateWalker _zombie = null!;

    public static Level68Controller? _instance => IsInstanceValid ? Instance as Level68Controller : null;

    public CameraShake cameraShake { get => _cameraShake; set => _cameraShake = value; }

    public SceneObject cameraTarget { get => _cameraTarget; set => _cameraTarget = value; }

    public LateWalker Zombie => _zombie;

    /// <summary>The weight is jammed on the stick.</summary>
    public bool IsJammed { get; private set; }

    public SceneObject? Stick => _stick;

    private static MixSkinManager Skins => MixSkinManager.Instance;

    private SceneObject Press => _chain.Owner.Parent!;

    protected override void OnCreate()
    {
        base.OnCreate();
        _zombie = new LateWalker(this, _timeLose, _animZombie, _zombieReach, progressController, approach: default)
        {
            Walk = zombie1_SkeletonData.run_anim,
            Waiting = zombie1_SkeletonData.idle_anim,
            Groans = [zombie1_SkeletonData.idle_anim],
            Groan = eSoundName.Level16_Zombie_Grunt_2,
            WalkPace = zombieWalkPace,
            SetsOut = Dread,
        };
        progressController.Owner.SetActive(false);
        _shadow.Alpha = ShadowUp;
    }

    public override void SetupStart()
    {
        base.SetupStart();
        _zombie.GroanNowAndThen();
    }

    public void PlayGame() => GameData.Instance.IsHaveIntro = false;

    /// <summary>The slab comes down over the stair; the rumble stops as it lands.</summary>
    public void TrapMove(Action callback)
    {
        PlaySound(eSoundName.level58_earthrumble_loop);
        _trap.MoveLocalYTo(_trapTarget.LocalY, 2, default).Then(() =>
        {
            AudioManager.Instance.StopSFX();
            callback();
        });
    }

    public void BoardMoveToStart() => board.Owner.MoveLocalYTo(_posYBoardStart.LocalY, BoardSeconds, Ease.OutBack).Then(() =>
    {
        RunTime();
        PlayGame();
    });

    /// <summary>The camera leaves the king for the hall's own view.</summary>
    public void SettleCamera()
    {
        _camera.ClearFollow(_king.Owner);
        _camera.follow.Offset = Vector2.Zero;
        _camera.SetFollow(_cameraTarget, Vector2.Zero, 1, 1);
    }

    public override void NotCutScene()
    {
        _trap.LocalPosition = _trap.LocalPosition with { Y = _trapTarget.LocalY };
        _king.Owner.SetParent(board.Owner.Parent);
        _king.Owner.LocalPosition = _king.Owner.LocalPosition with { X = _posMoveStart.LocalX };
        Skins.SetAnimation(_kingAnim, King_SkeletonData.idle_anim, loop: true);
        board.Owner.LocalPosition = _posYBoardStart.LocalPosition;
        SettleCamera();
        Tween.Delay(0.5f, Clock.Scaled, ChainDown);
        RunTime();
        PlayGame();
    }

    public override void RunTime()
    {
        _zombie.Start();
        Tween.Delay(_timeLose - TrembleAt, Clock.Scaled, () =>
        {
            if (Ending == LevelEnding.Open)
                Skins.SetAnimation(_kingAnim, tremble3_anim, loop: true);
        });
    }

    public override void StopRunTime() => _zombie.Halt();

    // A stick after the zombie's arrival counts for nothing: the first ending decides.
    public override void WinItem(SceneObject transItem, Action? callback)
    {
        if (Ending != LevelEnding.Open)
            return;
        if (transItem.Find<GameItem>() is { } item)
        {
            board.CloseClaims();
            transItem.SetParent(board.Owner.Parent);
            item.spriteRen.Mask = MaskMode.None;
            item.spriteRen.Order = 1;
            item.spriteRen.Layer = SortingLayer.Default;
            _stick = transItem;
        }
        base.WinItem(transItem, callback);
        WinLevel();
    }

    /// <summary>The stick flies under the weight, which will come down on it; he waits for that, and runs on.</summary>
    protected override void Victory()
    {
        if (!_zombie.IsWalking)
            _animZombie.SetAnimation(zombie1_SkeletonData.idle_anim, loop: true);
        if (_stick is not { } stick)
        {
            base.Victory();
            return;
        }
        board.Owner.MoveLocalYTo(_posYBoardEnd.LocalY, BoardAwaySeconds, default);
        _chainDown.LocalPosition = _chainDownWin.LocalPosition;
        stick.ScaleTo(_scaleStick, StickSeconds, default).Then(CutSceneWin);
        board.isCheckExplose = false;
        StartRoutine(Math2DUlts.JumpToTime(
            at => stick.LocalPosition = at, stick.LocalPosition, _pointItemMove.LocalPosition, StickSeconds, StickGravity));
    }

    public override void CutSceneWin() => StartRoutine(RunOn());

    public void CloseLoss() => base.Lose();

    // The zombie's claws, and he is knocked flat; the hand feels it once, as the blow lands on him.
    protected override void Lose()
    {
        board.Owner.MoveLocalYTo(_posYBoardEnd.LocalY, BoardAwaySeconds, default);
        _animZombie.SetAnimation(zombie1_SkeletonData.attack_anim,
            callBack: () => _animZombie.SetAnimation(zombie1_SkeletonData.idle_anim, loop: true));
        Tween.Delay(ClawsLand, Clock.Scaled, _king.Lose);
    }

    public void ChainDown()
    {
        if (Ending == LevelEnding.Won)
            _isPauseChain = true;
        _chain.MoveY(_chainDown.LocalY, FallSeconds, ChainUp, ease: Ease.Linear);
        FadeShadow(ShadowDown, FallSeconds);
    }

    public void ChainUp()
    {
        _cameraShake.Shake(0);
        if (_isPauseChain)
        {
            _chain.PauseMoveY();
            IsJammed = true;
            _stick?.SetActive(false);
            _stickBentAnim.Owner.SetActive(true);
            _stickBentAnim.SetAnimation(Stick_SkeletonData.action_anim, loop: true);
            ChainBent();
            return;
        }
        StartRoutine(Rest());
    }

    /// <summary>The jammed weight strains on the stick, for as long as the level lasts.</summary>
    public void ChainBent()
    {
        var half = StickRig.QuiverSeconds / 2;
        Press.MoveLocalYTo(Press.LocalY + BentBob, half, Ease.Linear)
            .Then(() => Press.MoveLocalYTo(Press.LocalY - BentBob, half, Ease.Linear).Then(ChainBent));
    }

    private IEnumerator<Wait> Rest()
    {
        yield return Wait.Seconds(Ending == LevelEnding.Won ? RestSecondsWon : RestSeconds, Clock.Scaled);
        _chain.MoveY(_chainUp.LocalY, RiseSeconds, ChainDown, ease: Ease.Linear);
        FadeShadow(ShadowUp, RiseSeconds);
    }

    private void FadeShadow(float alpha, float seconds) => _shadow.FadeTo(alpha, seconds, default);

    /// <summary>He hears it coming, and shrinks from it while it closes in.</summary>
    private void Dread()
    {
        if (Ending == LevelEnding.Open)
            Skins.SetAnimation(_kingAnim, worry_anim, loop: true);
    }

    private IEnumerator<Wait> RunOn()
    {
        _camera.SetCameraFollow(false);
        yield return Wait.Seconds(WinWait, Clock.Scaled);
        Skins.SetAnimation(_kingAnim, run9_anim, loop: true);
        _king.Owner.MoveLocalXTo(_kingPosWin.LocalX, WinRunSeconds, Ease.Linear)
            .Then(() => Skins.SetAnimation(_kingAnim, win2_anim, loop: true));
        yield return Wait.Seconds(WinAfter, Clock.Scaled);
        base.Victory();
    }
}
