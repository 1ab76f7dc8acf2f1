using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level59;

/// <summary>
/// The lion quarry: a pile-driver's weight pounds the floor beside the king on its chain, and the pounding has shaken a boulder
/// down onto the great lion's head above him. The board brings down a wedge and a plank that make a ramp on the lion's paw: when
/// both are in place the boulder rolls off, leaps from the ramp over him and smashes the weight. When the bar fills first, it comes
/// off the paw straight onto him.
/// </summary>
public sealed class Level59Controller : LevelController
{
    /// <summary>The places' jumps and the boulder's bounces, in gravities.</summary>
    private const float JumpGravity = 3;

    private const float PieceSeconds = 1, BoardSeconds = 1, RockInSeconds = 2, RockToEdge = 0.5f, RockOverPaw = 1;
    private const float SlamSeconds = 0.15f, RestSeconds = 1, RiseSeconds = 1, CountAfter = 0.5f;
    private const float CameraDrop = 6, ShakeFade = 0.3f, SmokeScale = 3;

    /// <summary>After the smash: the dust settles, then he cheers, then the banner.</summary>
    private const float DustSettles = 1, CheerAfter = 1, VictoryAfter = 0.5f;

    /// <summary>How long he is seen bowled over before the popup, and how far the boulder rolls on off him.</summary>
    private const float FallenHold = 1.5f, RollsOnBy = 2.2f, RollsOnSeconds = 0.7f;

    public required CameraController _camera;
    public required SceneObject _kingTransform;
    public required Level59King _king;
    public required Skeleton _kingAnim;
    public required ChainController _chain;
    public required CameraOffset _cameraOffset;

    /// <summary>The parent of the claimed pieces as they fly to their places.</summary>
    public required SceneObject _localTransformGame;

    /// <summary>The two places of the ramp, in the order claimed, shown as each piece lands.</summary>
    public required List<SceneObject> _items;

    public required ProgressController _progressController;
    public required float _timeLose;
    public required SceneObject _start1Transform, _start2Transform, _boardMovePos;
    public required SceneObject _posDie, _posBall, _posChain;

    public float _durationRun = 3;
    public float _offsetX = 4;

    /// <summary>The boulder as it rolls in, and the same boulder at the end.</summary>
    public required SceneObject _rock, _rock2;

    public required SceneObject _rockPosEnd1, _rockPosEnd2, _rockPosEnd3, _rockPosEnd4, _rockPosEnd5, _rockPosEnd5Lose;

    /// <summary>The boulders' pictures, which turn as they roll.</summary>
    public required SceneObject _mainRock, _mainRock2;

    /// <summary>Degrees a second.</summary>
    public float _speed = 720;

    public float _rockTimeJump2 = 0.5f, _rockTimeJump3 = 0.5f;
    public required SceneObject _chainDown, _chainUp;
    public required Sprite _shadow;

    /// <summary>What is left of the pile-driver after the smash.</summary>
    public SceneObject? _wreck;

    public float _posYBoardOld;
    public int _chainDownCount;
    public int _presetShakeIndex;
    public int _itemIndex;
    public bool _chainCanDown = true;

    private Threat _bar = null!;
    private SceneObject? _rolling;
    private SceneObject? _lastPiece;

    private static MixSkinManager Skins => MixSkinManager.Instance;

    /// <summary>True unless the bar filled first.</summary>
    public bool IsVictory => Ending != LevelEnding.Lost;

    public Threat Bar => _bar;

    protected override void OnCreate()
    {
        base.OnCreate();
        _bar = new Threat(this, _timeLose, LoseLevel) { Bar = _progressController };
        _progressController.Owner.SetActive(false);
    }

    /// <summary>He runs in beside the weight, which lies on the floor until it is hauled up for its first blow.</summary>
    public override void CutScene()
    {
        _chain.HangAt(_chainDown.LocalY);
        _shadow.Alpha = 1;
        Skins.SetAnimation(_kingAnim, run6_anim, loop: true);
        _kingTransform.LocalPosition = _start1Transform.LocalPosition;
        _kingTransform.MoveLocalXTo(_start2Transform.LocalX, _durationRun, Ease.Linear).Then(OnEndMoveStart2);
    }

    public override void NotCutScene()
    {
        _chainDownCount = 2;
        _kingTransform.LocalPosition = _start2Transform.LocalPosition;
        _rock.LocalPosition = _rockPosEnd1.LocalPosition;
        _chain.HangAt(_chainUp.LocalY);
        _shadow.Alpha = 0.2f;
        _presetShakeIndex = 1;
        FollowKing();
        Skins.SetAnimation(_kingAnim, tremble3_anim, loop: true);
        ChainDown();
        PlayGame();
    }

    public void OnEndMoveStart2()
    {
        FollowKing();
        _camera.follow.Offset = _camera.follow.Offset with { X = _offsetX };
        Skins.SetAnimation(_kingAnim, tremble_anim, loop: true);
        ChainUp();
    }

    /// <summary>The slam: only while the chain still pounds.</summary>
    public void ChainDown()
    {
        if (!_chainCanDown)
            return;
        _chain.MoveY(_chainDown.LocalY, SlamSeconds, ChainUp, ease: Ease.InCirc);
        _shadow.FadeTo(1, SlamSeconds);
    }

    /// <summary>The shake of the blow; the weight rests, and is hauled up again.</summary>
    public void ChainUp()
    {
        _camera.ShakeCamera(_presetShakeIndex);
        Tween.Delay(RestSeconds, Clock.Scaled, () =>
        {
            _chain.MoveY(_chainUp.LocalY, RiseSeconds, ChainDown, ease: Ease.Linear);
            _shadow.FadeTo(0.2f, RiseSeconds);
        });
        Tween.Delay(CountAfter, Clock.Scaled, () =>
        {
            if (_chainDownCount++ != 1)
                return;
            Skins.SetAnimation(_kingAnim, tremble3_anim, loop: true);
            RockAction();
        });
    }

    /// <summary>The second blow shakes a boulder loose up the quarry: it rolls in along the lion's head and stops over him.</summary>
    public void RockAction()
    {
        _presetShakeIndex = 1;
        _camera.ConstantShakeCamera(0);
        _cameraOffset.OffsetY -= CameraDrop;
        Target(_rock);
        PlaySound(eSoundName.level58_earthball_rolling);
        _rolling = _mainRock;
        _rock.MoveLocalTo(_rockPosEnd1.LocalPosition, RockInSeconds, Ease.Linear).Then(OnRockCutSceneComplete);
    }

    public void OnRockCutSceneComplete()
    {
        _rolling = null;
        Target(_kingTransform);
        _cameraOffset.OffsetY += CameraDrop;
        _camera.StopConstantShake(ShakeFade);
        PlayGame();
    }

    public void PlayGame()
    {
        _posYBoardOld = board.Owner.LocalY;
        board.Owner.MoveLocalYTo(_boardMovePos.LocalY, BoardSeconds, Ease.OutBack).Then(() =>
        {
            HasIntro = false;
            if (Ending != LevelEnding.Open)
                return;
            _progressController.Owner.SetActive(true);
            _bar.Start();
        });
        _camera.follow.Offset = _camera.follow.Offset with { X = 0 };
    }

    /// <summary>
    /// A piece of the ramp: it takes the pose of its place and jumps there. The last one decides the level at its claim, so that the
    /// bar stops there; once the level is decided, a piece that still comes down counts for nothing.
    /// </summary>
    public override void WinItem(SceneObject transItem, Action? callback)
    {
        if (Ending != LevelEnding.Open || _itemIndex >= _items.Count)
            return;
        base.WinItem(transItem, callback);
        var place = _items[_itemIndex++];
        transItem.SetParent(_localTransformGame);
        if (transItem.Find<GameItem>() is { } item)
        {
            item.spriteRen.Mask = MaskMode.None;
            item.spriteRen.Owner.ScaleTo(1, PieceSeconds);
            item.spriteRen.Owner.TurnLocalTo(0, PieceSeconds);
        }
        transItem.ScaleTo(place.LocalScale, PieceSeconds);
        transItem.TurnLocalTo(place.LocalAngle, PieceSeconds);
        if (_itemIndex < _items.Count)
        {
            JumpInto(transItem, place, null);
            return;
        }
        _lastPiece = transItem;
        board.CloseClaims();
        WinLevel();
    }

    /// <summary>The rule has stopped the bar already.</summary>
    public override void StopRunTime() => _progressController.Stop();

    // The last piece jumps into the ramp, and the boulder comes down.
    protected override void Victory()
    {
        if (_lastPiece is null)
        {
            base.Victory();
            return;
        }
        JumpInto(_lastPiece, _items[^1], GameEndCutScene1);
    }

    protected override void Lose() => GameEndCutScene1();

    /// <summary>The weight stops pounding, the board goes, and the boulder rolls off the lion's head and bounces onto the paw.</summary>
    public void GameEndCutScene1()
    {
        _chainCanDown = false;
        _camera.ConstantShakeCamera(0);
        _cameraOffset.OffsetY -= CameraDrop;
        Target(_rock2);
        _progressController.Owner.ScaleTo(0, 0.2f, Ease.Linear);
        board.Owner.MoveLocalYTo(_posYBoardOld, BoardSeconds, Ease.Linear).Then(board.CloseClaims);

        _rock.SetActive(false);
        _rock2.LocalPosition = _rock.LocalPosition;
        _rock2.SetActive(true);
        _rolling = _mainRock2;
        PlaySound(eSoundName.level58_earthball_rolling);
        _rock2.MoveLocalTo(_rockPosEnd2.LocalPosition, RockToEdge, Ease.Linear).Then(() =>
            Bounce(_rockPosEnd3, _rockTimeJump2, GameEndCutScene2));
    }

    /// <summary>He sits down under it; it rolls along the paw and leaps, over him onto the weight or, without the ramp, onto him.</summary>
    public void GameEndCutScene2()
    {
        PlaySound(eSoundName.Level2_Stone_Impact_Debris);
        Skins.SetAnimation(_kingAnim, sit_anim, loop: true);
        _rock2.MoveLocalTo(_rockPosEnd4.LocalPosition, RockOverPaw, Ease.Linear).Then(() =>
        {
            if (IsVictory)
                Bounce(_rockPosEnd5, _rockTimeJump3, Smash);
            else
                Bounce(_rockPosEnd5Lose, _rockTimeJump3, () => StartRoutine(WaitLose()));
        });
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_rolling is not null)
            _rolling.LocalAngle -= _speed * Time.Delta;
    }

    private void FollowKing()
    {
        var follow = _camera.follow;
        follow.Targets[0] = follow.Targets[0] with { Subject = _kingTransform, Influence = Vector2.One };
    }

    /// <summary>The camera's first target is given another subject.</summary>
    private void Target(SceneObject subject)
    {
        var follow = _camera.follow;
        follow.Targets[0] = follow.Targets[0] with { Subject = subject };
    }

    private void Bounce(SceneObject to, float seconds, Action landed) =>
        StartRoutine(Math2DUlts.JumpToTime(_rock2, _rock2.LocalPosition, to.LocalPosition, seconds, JumpGravity, landed, isLocalPos: true));

    private void JumpInto(SceneObject piece, SceneObject place, Action? then) =>
        StartRoutine(Math2DUlts.JumpToTime(piece, piece.LocalPosition, place.LocalPosition, PieceSeconds, JumpGravity, () =>
        {
            piece.LocalScale = Vector2.Zero;
            place.SetActive(true);
            PlaySound(eSoundName.Level18_StoneBlock_Falling);
            then?.Invoke();
        }, isLocalPos: true));

    // The boulder lands on the weight, and both burst.
    private void Smash()
    {
        _rolling = null;
        _chain._thing.SetActive(false);
        _chain._chain.Owner.SetActive(false);
        _shadow.Owner.SetActive(false);
        _rock2.SetActive(false);
        _wreck?.SetActive(true);
        PlaySound(eSoundName.Minigame_FiringCanon_Building_Explosion_Destroyed);
        Smoke(_posBall);
        Smoke(_posChain);
        StartRoutine(WaitVictory());
    }

    private IEnumerator<Wait> WaitVictory()
    {
        yield return Wait.Seconds(DustSettles, Clock.Scaled);
        Target(_kingTransform);
        _cameraOffset.OffsetY += CameraDrop;
        _camera.StopConstantShake(ShakeFade);
        yield return Wait.Seconds(CheerAfter, Clock.Scaled);
        PlaySound(eSoundName.Level9_King_Hooray_Voice);
        Skins.SetAnimation(_kingAnim, win_anim, loop: true);
        yield return Wait.Seconds(VictoryAfter, Clock.Scaled);
        base.Victory();
    }

    // The boulder bowls him over and rolls on: he is seen lying flat where he sat.
    private IEnumerator<Wait> WaitLose()
    {
        _rolling = _mainRock2;
        _camera.StopConstantShake(ShakeFade);
        _camera.ShakeCamera(0);
        PlaySound(eSoundName.Level2_Stone_Impact_Debris);
        PlaySound(eSoundName.level55_king_screaming);
        Skins.SetAnimation(_kingAnim, get_hit_boar_anim);
        _king.Dead();
        Smoke(_posDie, SmokeScale / 3);
        _rock2.MoveLocalXTo(_rock2.LocalX - RollsOnBy, RollsOnSeconds, Ease.OutQuad).Then(() => _rolling = null);
        yield return Wait.Seconds(FallenHold, Clock.Scaled);
        base.Lose();
    }

    private static void Smoke(SceneObject at, float scale = SmokeScale) =>
        PoolingManager.Instance.GetObject(ePoolKind.SmokeExplosion, position: at.Position, scale: new Vector2(scale));
}
