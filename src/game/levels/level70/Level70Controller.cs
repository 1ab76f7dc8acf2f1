using static Sorvex.Analytics.AnalyticID;

namespace _Marrowvale.Scripts.Levels.Level70;

/// <summary>
/// The broken bridge out of the tomb: the cat that the king became stands at a gap over the chasm. Two planks from the board span it
/// and he runs across to the open. When the gauge runs out first, the spell wears off and the king stands stranded on the ledge.
/// </summary>
public sealed class Level70Controller : LevelController
{
    /// <summary>How long a plank flies from the board to its place.</summary>
    public const float PlankFlight = 0.5f;

    /// <summary>The board's local height once both planks are down: it is gone from the view.</summary>
    private const float BoardAwayY = 40;

    /// <summary>How far above its place the board waits through the opening.</summary>
    private const float BoardUpInOpening = 20;

    /// <summary>How long the bridge is seen whole before he sets off across it.</summary>
    private const float BeforeTheRun = 1;

    /// <summary>How long he stands as himself again before the popup.</summary>
    public const float StrandedHold = 3;

    public required Level70Cat cat;

    /// <summary>The board's height in play.</summary>
    public required SceneObject posBoardMove;

    public required float timeLose;

    /// <summary>One place to each plank; each holds the plank's picture on the bridge, hidden until that plank lands.</summary>
    public required List<SceneObject> transPointItem;

    public required SceneObject objShadow;
    public required HeartController heart;

    /// <summary>Planks claimed so far; also the place of the next one.</summary>
    public int index;

    private Threat _gauge = null!;
    private int _landed;

    public static Level70Controller? I => Instance as Level70Controller;

    /// <summary>Planks on the bridge.</summary>
    public int Landed => _landed;

    public Threat Gauge => _gauge;

    protected override void OnCreate()
    {
        base.OnCreate();
        // The warning comes at the gauge's share of two thirds of the time, not of the whole.
        _gauge = new Threat(this, timeLose, LoseLevel) { Gauge = heart, WarnsOver = timeLose / 3 * 2, Warned = cat.Bristle };
        heart.Owner.SetActive(false);
        foreach (var point in transPointItem)
            point.SetActive(false);
    }

    // The opening decides when play begins: there is no delayed start.
    public override IEnumerator<Wait> IELevelStart() => NoDelayedStart();

    public override void CutScene()
    {
        Status = GamePlayState.none;
        board.Owner.Y = posBoardMove.Y + BoardUpInOpening;
        cat.CutSceenStart(NotCutScene);
    }

    public override void NotCutScene()
    {
        HasIntro = false;
        objShadow.SetActive(true);
        cat.CatStartGame();
        Status = GamePlayState.playing;
        heart.Owner.SetActive(true);
        heart.Owner.LocalScale = Vector2.Zero;
        heart.Owner.ScaleTo(1, 0.3f, Ease.OutBack);
        board.OpenClaims();
        board.Owner.MoveYTo(posBoardMove.Y, 1, default).Then(RunTime);
    }

    public override void RunTime()
    {
        if (Ending == LevelEnding.Open)
            _gauge.Start();
    }

    public override void StopRunTime() => heart.StopAndHide();

    /// <summary>He is a cat again at the gap, and the gauge runs from full; the planks already down stay down.</summary>
    public override void Revive()
    {
        base.Revive();
        cat.BecomeCat();
        NotCutScene();
    }

    /// <summary>
    /// A plank: it flies to the next place on the bridge. The first ending decides: once the gauge has run out a plank still in the
    /// air is laid, but the second one down no longer wins.
    /// </summary>
    public override void WinItem(SceneObject transItem, Action? callback)
    {
        base.WinItem(transItem, callback);
        if (Ending != LevelEnding.Open || transItem.Find<GameItem>() is not { } item)
            return;
        board.CloseClaims();
        var i = index++;
        if (i >= transPointItem.Count)
            return;
        var point = transPointItem[i];
        transItem.SetParent(point.Parent, keepWorldPose: true);
        item.spriteRen.Mask = MaskMode.None;
        item.spriteRen.Order = 11 - i;
        transItem.ScaleTo(point.LocalScale, PlankFlight, Ease.Linear);
        transItem.TurnTo(point.LocalAngle, PlankFlight, Ease.Linear);
        StartRoutine(Fly(transItem, point));
    }

    protected override void Victory() => cat.CatWin(base.Victory);

    // The board goes up out of the way of the king, who stands taller than the cat; a revival brings it back.
    protected override void Lose()
    {
        Status = GamePlayState.none;
        objShadow.SetActive(false);
        board.Owner.MoveYTo(posBoardMove.Y + BoardUpInOpening, 0.5f, Ease.Linear);
        cat.CatLose(() =>
        {
            base.Lose();
            VibrateLose();
        });
    }

    private IEnumerator<Wait> Fly(SceneObject plank, SceneObject point)
    {
        yield return Wait.For(Math2DUlts.JumpToTime(plank, plank.Position, point.Position, PlankFlight, 5));
        PlaySound(eSoundName.level70_woodplank_placement);
        ParticlePresets.Dust.BurstAt(point.Position);
        plank.SetActive(false);
        point.SetActive(true);
        _landed++;
        if (Ending == LevelEnding.Open)
            board.OpenClaims();
        if (_landed < transPointItem.Count || !BeginWin())
            yield break;

        // The bridge is whole: the board goes, and after a look at it he runs.
        board.CloseClaims();
        board.Owner.MoveLocalYTo(BoardAwayY, 1, Ease.Linear);
        heart.StopAndHide();
        yield return Wait.Seconds(BeforeTheRun, Clock.Scaled);
        WinLevel();
    }
}
