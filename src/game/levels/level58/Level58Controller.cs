namespace _Marrowvale.Scripts.Levels.Level58;

/// <summary>
/// The hoist under the bone-white arch: a boulder hangs from a rope over the track that the gorge's boulders roll down, and the
/// king shelters beyond it while the hourglass runs to the next one. Each knife that the board brings down he throws at the rope;
/// the third cuts it, and the boulder drops into the hollow and dams the track. When the sand is out, a boulder rolls over him.
/// </summary>
public sealed class Level58Controller : LevelController
{
    public const int Knives = 3;

    private const float RollLook = 3.5f, ShakeAfter = 1, RollDelay = 2, RollSeconds = 2, BoardDelay = 1, BoardSeconds = 1;
    private const float KnifeFlight = 0.8f, DropTurn = 0.5f, DropGravity = 4, ImpactAfter = 0.9f, ShakeFade = 1;

    public required CameraController objectCamera;
    public required Level58King king;
    public required Level58Rope rope;

    /// <summary>The hanging boulder, with its body.</summary>
    public required SceneObject rock;

    /// <summary>The rolling boulder, on its point of contact, and its picture, which turns as it rolls.</summary>
    public required SceneObject roundRock;

    public required SceneObject mainRock;
    public required HeartController hourGlass;
    public required SpineAnimationController spineAnimRope;

    /// <summary>Holds the claimed knives and the dropped boulder.</summary>
    public required SceneObject positionLevel;

    /// <summary>What the view watches as the boulder rolls in the opening, and where that roll ends.</summary>
    public required SceneObject positionRoundRock;

    public required SceneObject positionRoundRockEnd;

    /// <summary>Where a claimed knife flies, by the king's hand, in <see cref="positionLevel"/>'s space.</summary>
    public required SceneObject _knifeTarget;

    /// <summary>The board's holder, and where it plays and waits in its parent's space.</summary>
    public required SceneObject boardRoot;

    public required float boardInY;
    public required float boardOutY;

    public required float timeLose;

    /// <summary>Degrees a second that the rolling boulder turns.</summary>
    public required float speed;

    public required AudioObjectController _sourceEarthRumble;
    public required AudioObjectController _sourceEarthBall;

    private Threat _hourglass = null!;

    public static Level58Controller? _instance => IsInstanceValid ? Instance as Level58Controller : null;

    public int currentKnife { get; private set; }

    public int CurrentKnife => currentKnife;

    public CameraController ObjectCamera => objectCamera;

    public Level58Rope Rope => rope;

    public SpineAnimationController SpineAnimRope => spineAnimRope;

    public AudioObjectController sourceEarthRumble => _sourceEarthRumble;

    public AudioObjectController sourceEarthBall => _sourceEarthBall;

    /// <summary>Seconds of sand left, for the players and the tests.</summary>
    public float SecondsLeft => _hourglass.SecondsLeft;

    public bool HourglassRunning => _hourglass.IsRunning;

    /// <summary>
    /// With <paramref name="checkCamera"/> the view follows the king. Without, it turns to the gorge while a boulder rolls down it,
    /// and comes back to the king after a while; the ground stops shaking a second later.
    /// </summary>
    public void CamMoveStart(bool checkCamera, Action? callback = null)
    {
        if (checkCamera)
        {
            objectCamera.SetFollow(king.Owner);
            return;
        }
        objectCamera.ClearFollow(king.Owner);
        objectCamera.SetFollow(positionRoundRock);
        RoundRockAction();
        Tween.Delay(RollLook, Clock.Unscaled, () =>
        {
            objectCamera.ClearFollow(positionRoundRock);
            objectCamera.SetFollow(king.Owner);
            callback?.Invoke();
            Tween.Delay(ShakeAfter, Clock.Unscaled, () => objectCamera.StopConstantShake(0));
        });
    }

    /// <summary>The ground shakes, and a boulder comes rolling down the gorge into the hollow at its foot.</summary>
    public void RoundRockAction()
    {
        objectCamera.ConstantShakeCamera(0);
        Tween.Delay(RollDelay, Clock.Unscaled, () =>
        {
            _sourceEarthBall.Play();
            Roll(roundRock.MoveLocalTo(positionRoundRockEnd.LocalPosition, RollSeconds, Ease.Linear)).Then(RoundRockEnd);
        });
    }

    public void RoundRockEnd() => mainRock.LocalAngle = 0;

    /// <summary>The end of the opening: the board comes down, and the hourglass is turned.</summary>
    public void BoardMoveToStart() => Tween.Delay(BoardDelay, Clock.Unscaled, () =>
        boardRoot.MoveLocalYTo(boardInY, BoardSeconds, Ease.OutBack).Then(StartHourglass));

    /// <summary>Without the opening: the view is on the shelf, the rope swings, the board is in place, and the sand runs soon after.</summary>
    public void HandleTryAgain()
    {
        objectCamera.SetFollow(king.PositionPlayGame);
        objectCamera.follow.Snap();
        objectCamera.StopConstantShake(ShakeFade);
        rope.Swinging();
        boardRoot.LocalPosition = new Vector2(boardRoot.LocalX, boardInY);
        Tween.Delay(BoardDelay, Clock.Unscaled, StartHourglass);
    }

    /// <summary>The board goes back up, and the hourglass with it.</summary>
    public void HandleWinGame()
    {
        boardRoot.MoveLocalYTo(boardOutY, BoardSeconds, Ease.InBack);
        hourGlass.StopAndHide();
    }

    /// <summary>The sand is out: the next boulder comes rolling along the track, over the king and on to the far end of the shelf.</summary>
    public void HandleLoseGame()
    {
        boardRoot.MoveLocalYTo(boardOutY, BoardSeconds, Ease.InBack);
        hourGlass.Owner.SetActive(false);
        roundRock.LocalPosition = king.PositionRope.LocalPosition;
        objectCamera.StopConstantShake(ShakeFade);
        objectCamera.ConstantShakeCamera(0);
        _sourceEarthBall.Play();
        Roll(roundRock.MoveLocalXTo(king.Owner.LocalX, RollSeconds, Ease.Linear)).Then(() =>
        {
            king.Lose();
            Roll(roundRock.MoveLocalXTo(king.PositionEndGame.LocalX, RollSeconds, Ease.Linear)).Then(() =>
            {
                objectCamera.StopConstantShake(ShakeFade);
                _sourceEarthBall.Pause();
                base.Lose();
            });
        });
    }

    /// <summary>The rope is cut: the boulder drops off it, turning upright as it falls, and lands with a thud.</summary>
    public void RockDrop()
    {
        PlaySound(eSoundName.level58_rope_break);
        rock.SetParent(positionLevel);
        rock.TurnTo(0, DropTurn);
        if (rock.Find<Body>() is { } body)
        {
            body.GravityScale = DropGravity;
            body.Kind = BodyKind.Dynamic;
        }
        Tween.Delay(ImpactAfter, Clock.Unscaled, () => PlaySound(eSoundName.level58_earth_falling_impact));
    }

    /// <summary>Opens or closes the board's claims.</summary>
    public void ItemFalling(bool check) => board.isFallItemDone = check;

    // A knife flies to the king's hand and he throws it; the third wins. After the sand has run out no knife counts: the level was
    // lost there, and the boulder is already on its way.
    public override void WinItem(SceneObject transItem, Action? callback)
    {
        base.WinItem(transItem, callback);
        if (transItem.Find<GameItem>() is not { } item || Ending != LevelEnding.Open)
            return;
        item.spriteRen.Mask = MaskMode.None;
        item.Owner.CarryOff(positionLevel);
        item.Owner.MoveLocalTo(_knifeTarget.LocalPosition, KnifeFlight).Then(() => item.Owner.LocalScale = Vector2.Zero);
        board.CloseClaims();
        currentKnife++;
        if (currentKnife < Knives)
            king.ThrowingKnife();
        else
            WinLevel();
    }

    /// <summary>The rule has stopped the hourglass already; its warning goes out with it.</summary>
    public override void StopRunTime() => hourGlass.StopClock();

    /// <summary>The king's run closes the win.</summary>
    public void CloseVictory() => base.Victory();

    // He throws the third knife as the board goes up with the hourglass.
    protected override void Victory()
    {
        king.Victory();
        HandleWinGame();
    }

    protected override void Lose() => HandleLoseGame();

    protected override void OnCreate()
    {
        base.OnCreate();
        _hourglass = new Threat(this, timeLose, LoseLevel) { Gauge = hourGlass };
        boardRoot.LocalPosition = new Vector2(boardRoot.LocalX, boardOutY);
    }

    private Tween Roll(Tween move) => move.EachStep(() => mainRock.LocalAngle -= speed * Time.Delta);

    private void StartHourglass()
    {
        if (Ending != LevelEnding.Open)
            return;
        hourGlass.Owner.SetActive(true);
        _hourglass.Start();
    }
}
