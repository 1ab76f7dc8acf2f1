namespace _Marrowvale.Scripts.Levels.Level67;

/// <summary>
/// The lift shaft of the red rock tomb: the robbers' drill rolls in on its rails and bores in on the king, while the lift beside him
/// keeps rising and slamming down. Each weight stone that the board brings down drops into the lift's tray; with both aboard it
/// settles, and he jumps on and rides it up the shaft, out of reach. When the drill reaches him first, it knocks him flat.
/// </summary>
public sealed class Level67Controller : LevelController
{
    private const float BoardSeconds = 1, DrillInSeconds = 1, CameraSeconds = 3.2f;
    private const float ClaimSeconds = 0.5f, ClaimDrop = 2, ClaimScale = 1.5f, StoneFlight = 1, StoneGravity = 2;

    /// <summary>The board's height in play and its height out of the view above, in its holder's parent's space.</summary>
    public const float BoardInY = 24, BoardOutY = 53;

    public required Level67King king;

    /// <summary>The drill's carriage, its origin at its back end; hidden until it rolls in.</summary>
    public required SceneObject drill;

    /// <summary>The "n/2" counter of the stones in the tray.</summary>
    public required DeliveryCounter stoneCanvas;

    /// <summary>Where the drill rolls in to: the view's left edge, placed when it comes on.</summary>
    public required SceneObject drillTarget;

    /// <summary>Where the drill's tip reaches him, under the drill's parent.</summary>
    public required SceneObject drillReach;

    /// <summary>The view's place in play, on its local x.</summary>
    public required SceneObject cameraTarget;

    public required Level67Trap trap;
    public required Camera cameraMain;

    /// <summary>The stones' places in the lift's tray, under the lift.</summary>
    public required List<SceneObject> _listPosStones;

    /// <summary>The board's holder, moved on its local height.</summary>
    public required SceneObject boardRoot;

    /// <summary>The drill's grinding, from the moment it is heard.</summary>
    public AudioObjectController? drillAudio;

    /// <summary>The bit's rattle, which stops with the drill.</summary>
    public Animator? bitRattle;

    public int _currentStone;

    private Threat _drill = null!;
    private Tween? _drillIn;
    private bool _drillSetOff;

    public static Level67Controller? _instance => IsInstanceValid ? Instance as Level67Controller : null;

    /// <summary>How far the drill has come, for the players and the tests.</summary>
    public Threat Drill => _drill;

    /// <summary>The view moves to its place in play; then the drill rolls in at its left edge.</summary>
    public void CamMoveStart() =>
        cameraMain.Owner.MoveLocalXTo(cameraTarget.LocalX, CameraSeconds).Then(() =>
        {
            drill.SetActive(true);
            DrillMove(drillTarget.LocalX, DrillInSeconds, true);
        });

    /// <summary>
    /// Rolls the drill to <paramref name="index"/> on its local x in <paramref name="speed"/> seconds; with <paramref name="check"/>,
    /// to the view's left edge, wherever the view is.
    /// </summary>
    public void DrillMove(float index, float speed, bool check)
    {
        if (check)
        {
            drillTarget.Position = cameraMain.View.Min;
            index = drillTarget.LocalX;
        }
        _drillIn = drill.MoveLocalXTo(index, speed, Ease.Linear);
    }

    /// <summary>
    /// Picture pixels from the top of the view to the foot of the goal banner: a board that leaves is gone before its frame
    /// reaches it.
    /// </summary>
    public float goalFoot = 312;

    /// <summary>The board comes down into the view above him, or goes back up out of it, fading as it goes.</summary>
    public void BoardMoveToStart(float index)
    {
        if (index > boardRoot.LocalY && board.Owner.Find<FadesAsItLeaves>() is null)
            board.Owner.Add(new FadesAsItLeaves { Ceiling = goalFoot });
        boardRoot.MoveLocalYTo(index, BoardSeconds, Ease.OutBack);
    }

    /// <summary>The drill sets off towards him, once it has rolled in; it reaches him when the level's time is up.</summary>
    public void DrillAdvance()
    {
        if (Ending != LevelEnding.Open || _drillSetOff)
            return;
        if (_drillIn is { IsRunning: true } rolling)
        {
            rolling.Then(DrillAdvance);
            return;
        }
        _drillSetOff = true;
        _drill.Start();
    }

    public void DrillHeard()
    {
        if (drillAudio is null)
            return;
        drillAudio.Loop = true;
        drillAudio.ShotAudioClip(eSoundName.level38_drill_loop, 0.15f);
    }

    // Whichever way the level ends, the drill stops where it is: its grinding fades and its bit comes to rest.
    public override void StopRunTime()
    {
        drillAudio?.FadeVolume(0, 1);
        if (bitRattle is null)
            return;
        bitRattle.Reset();
        bitRattle.Enabled = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_listPosStones.Count == 0)
            throw new InvalidOperationException("The lift needs a place for each stone");
        _drill = new Threat(this, king.timeLose, LoseLevel) { Closer = (drill, drillReach) };
        boardRoot.LocalPosition = boardRoot.LocalPosition with { Y = BoardOutY };
        drill.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        trap.Move();
    }

    // The gate closes at the claim, so that no two stones are ever in flight at once, and the last stone decides the level there and
    // then: the drill stops where it is, and it cannot reach him while the stone lands and the lift settles. A stone that comes
    // down after the drill has reached him is held back by the loss and never dropped in.
    public override void WinItem(SceneObject transItem, Action? callback)
    {
        base.WinItem(transItem, callback);
        if (transItem.Find<GameItem>() is not { } item || Ending != LevelEnding.Open || _currentStone >= _listPosStones.Count)
            return;
        board.CloseClaims();
        var index = _currentStone++;
        var last = _currentStone == _listPosStones.Count;
        if (last && !BeginWin())
            return;
        item.spriteRen.Mask = MaskMode.None;
        var stone = item.Owner;
        stone.ScaleTo(ClaimScale, ClaimSeconds);
        stone.MoveLocalYTo(stone.LocalY - ClaimDrop, ClaimSeconds).Then(() =>
        {
            stone.SetParent(trap.Owner);
            trap.tween?.Pause();
            StartRoutine(Math2DUlts.JumpToTime(
                stone, stone.LocalPosition, _listPosStones[index].LocalPosition, StoneFlight, StoneGravity, () => Landed(last),
                isLocalPos: true));
        });
    }

    /// <summary>The win: his jump and ride are his own scene.</summary>
    protected override void Victory() => king.Victory();

    protected override void Lose() => king.Lose();

    /// <summary>The lift has carried him up: the level's win is told.</summary>
    public void CloseVictory() => base.Victory();

    /// <summary>He has been seen lying where the drill knocked him.</summary>
    public void CloseLoss() => base.Lose();

    private void Landed(bool last)
    {
        PlaySound(eSoundName.level58_earth_falling_impact);
        stoneCanvas.Show(_currentStone);
        if (last)
        {
            trap.GiveStone(() => trap.MoveEnd(WinLevel));
            return;
        }
        trap.GiveStone(() =>
        {
            if (Ending != LevelEnding.Open)
                return;
            trap.tween?.Resume();
            board.OpenClaims();
        });
    }
}
