namespace _Marrowvale.Scripts.Levels.Level57;

/// <summary>
/// The snake charmer's court: a cobra rears out of its basket at the king while an hourglass runs. The flute that the board brings
/// down flies to him, he plays it, the cobra dances, and he runs out through the door. When the sand is out, the cobra strikes.
/// </summary>
public sealed class Level57Controller : LevelController
{
    private const float BoardSeconds = 1, FluteFlight = 0.5f, HourglassDelay = 0.5f;

    public required Level57Cobra cobra;
    public required Level57King king;

    /// <summary>The camera, moved on its local x.</summary>
    public required SceneObject objectCam;

    public required HeartController hourGlass;
    public required float timeLose;

    /// <summary>Where the claimed flute flies, in <see cref="positionLevel"/>'s space, and the object that takes it in.</summary>
    public required SceneObject positionFlute;

    public required SceneObject positionLevel;

    /// <summary>The board's holder, and where it plays and waits in its parent's space.</summary>
    public required SceneObject boardRoot;

    public required float boardInY;
    public required float boardOutY;

    /// <summary>The flute, once it has been claimed.</summary>
    public SceneObject? flute;

    private Threat _hourglass = null!;

    public static Level57Controller? _instance => IsInstanceValid ? Instance as Level57Controller : null;

    public Level57Cobra Cobra => cobra;

    public Level57King King => king;

    public SceneObject Cam => objectCam;

    public SceneObject? Flute => flute;

    /// <summary>Seconds of sand left, for the players and the tests.</summary>
    public float SecondsLeft => _hourglass.SecondsLeft;

    public bool HourglassRunning => _hourglass.IsRunning;

    /// <summary>The end of the opening: the board comes down, and the hourglass is turned.</summary>
    public void BoardMoveToStart() =>
        boardRoot.MoveLocalYTo(boardInY, BoardSeconds, Ease.OutBack).Then(StartHourglass);

    /// <summary>Without the opening: the board is in place at once, and the hourglass turns a moment later.</summary>
    public void HandleTryAgain()
    {
        boardRoot.LocalPosition = new Vector2(boardRoot.LocalX, boardInY);
        hourGlass.Owner.SetActive(true);
        Tween.Delay(HourglassDelay, Clock.Unscaled, StartHourglass);
    }

    /// <summary>The board goes back up, and the hourglass with it.</summary>
    public void HandleWinGame()
    {
        boardRoot.MoveLocalYTo(boardOutY, BoardSeconds, Ease.InBack);
        hourGlass.StopAndHide();
    }

    public void HandleLoseGame()
    {
        cobra.Lose();
        boardRoot.MoveLocalYTo(boardOutY, BoardSeconds, Ease.InBack);
        hourGlass.Owner.SetActive(false);
    }

    // The claim decides the level there and then: the sand stops at once, so the cobra cannot strike a king who has his flute, and
    // a flute that comes down after the sand ran out (held back by the loss) is never handed over.
    public override void WinItem(SceneObject transItem, Action? callback)
    {
        base.WinItem(transItem, callback);
        if (transItem.Find<GameItem>() is not { } item || Ending != LevelEnding.Open)
            return;
        board.CloseClaims();
        item.spriteRen.Mask = MaskMode.None;
        item.Owner.CarryOff(positionLevel);
        flute = item.Owner;
        WinLevel();
    }

    /// <summary>The king's scene closes the win.</summary>
    public void CloseVictory() => base.Victory();

    /// <summary>The king's faint closes the loss.</summary>
    public void CloseLoss() => base.Lose();

    // The flute flies to him, and he plays.
    protected override void Victory()
    {
        if (flute is null)
        {
            base.Victory();
            return;
        }
        flute.MoveLocalTo(positionFlute.LocalPosition, FluteFlight, Ease.OutQuad).Then(king.Victory);
    }

    protected override void Lose() => HandleLoseGame();

    protected override void OnCreate()
    {
        base.OnCreate();
        // The hourglass only drains: it gives no warning before the sand is out.
        _hourglass = new Threat(this, timeLose, LoseLevel) { Gauge = hourGlass, Warns = false };
        boardRoot.LocalPosition = new Vector2(boardRoot.LocalX, boardOutY);
    }

    private void StartHourglass()
    {
        if (Ending != LevelEnding.Open)
            return;
        hourGlass.Owner.SetActive(true);
        _hourglass.Start();
    }
}
