using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level29;

/// <summary>
/// The vine climb: the king hangs on the end of a vine halfway up a cliff, and his strength is running out. Each of the two seeds
/// that the board brings down grows the vine further up the rock, and he climbs on; after the second the board goes and he climbs
/// to the top. If his strength gives out first, the vine tears off the rock and he falls into the mist.
/// </summary>
public sealed class Level29Controller : LevelController
{
    public const int SeedsNeeded = 2;

    private const float ShakeEvery = 4, ShakeSeconds = 0.2f, ShakeDegrees = 2;

    /// <summary>The share of the countdown from which he no longer rests, but scrabbles at the vine in fright.</summary>
    private const float FrightFrom = 0.7f;

    private const float BoardInSeconds = 0.5f, BoardOutSeconds = 1;

    /// <summary>Where the board goes when it slides away, above the view.</summary>
    public required float boardOutY;

    /// <summary>Seconds that he waves from the top before the level is won: as long as the rest of the climb out of sight would take.</summary>
    public required float cheerSeconds;

    public required BoardController boardController;

    /// <summary>The group that the board comes in and goes out with.</summary>
    public required SceneObject animBoard;

    /// <summary>What falls when his strength gives out: he, and the vine's tip.</summary>
    public required List<Body> lstRb;

    public required SceneObject transPointEnd;
    public required float timeLose;

    /// <summary>How far into the countdown a revival resumes; 0 gives it all again.</summary>
    public float currentTime;

    /// <summary>The strands of ivy that shiver on the rock.</summary>
    public required List<SceneObject> lstTransVine;

    public required Camera cam;
    public required HeartController health;
    public required DeliveryCounter progress;
    public required Level29King king;

    /// <summary>The piece of vine that tears away and goes down in his hands.</summary>
    public required SceneObject tornVine;

    /// <summary>The local positions of <see cref="lstRb"/> when his strength gave out, in the same order.</summary>
    public List<Vector2> transKingDie = [];

    /// <summary>Seeds claimed.</summary>
    public int indexVine;

    /// <summary>The grit that the vine's tip shakes loose from the granite.</summary>
    private static readonly ParticleStyle Grit = ParticlePresets.Rubble with
    {
        Burst = 6,
        Direction = (200, 340),
        Speed = (1.2f, 2.8f),
        Size = (0.1f, 0.2f),
        Colors = [Color.Hex(0xc4b8da), Color.Hex(0x8e80a6)],
    };

    private Threat _countdown = null!;
    private bool _hasFallen;
    private float _vineBeforeFall;

    public static Level29Controller? _instance => IsInstanceValid ? Instance as Level29Controller : null;

    /// <summary>The level is decided: won at the second seed, or lost when his strength ran out.</summary>
    public bool isEnd => Ending != LevelEnding.Open;

    /// <summary>The countdown is far enough gone that he shows his fright.</summary>
    public bool IsFrightened => _countdown.IsRunning && _countdown.Share >= FrightFrom;

    public Label textWood => progress.Text;

    public SceneObject objProgress => progress.Owner;

    /// <summary>Without the opening: the board is there from the start, and so is the countdown.</summary>
    public new void StartGame()
    {
        animBoard.LocalScale = Vector2.One;
        LifeTimeCountDown();
    }

    /// <summary>The end of the opening: the board comes in, and the countdown starts.</summary>
    public void ScaleBoard()
    {
        animBoard.ScaleTo(1, BoardInSeconds, Ease.OutBack);
        LifeTimeCountDown();
    }

    public void LifeTimeCountDown() => _countdown.Start();

    /// <summary>The rule has stopped the countdown already; its warning goes out with it.</summary>
    public override void StopRunTime() => health.StopClock();

    public override void WinItem(SceneObject transItem, Action? callback)
    {
        base.WinItem(transItem, callback);
        if (isEnd)
            return;
        indexVine++;
        progress.Show(indexVine);
        boardController.CloseClaims();

        // The second seed decides the level there and then: the countdown stops before it has shrunk away.
        if (indexVine >= SeedsNeeded)
            BeginWin();
        this.Collect(transItem, () =>
        {
            Vibrate(HapticType.Sort);
            if (indexVine < SeedsNeeded)
            {
                boardController.OpenClaims();
            }
            else
            {
                objProgress.SetActive(false);
            }
            MoveItem();
        });
    }

    public void MoveItem()
    {
        king.NextFill();
        if (indexVine < SeedsNeeded)
        {
            king.MoveNext();
            return;
        }
        health.StopAndHide();
        HoldTheView();
        king.KingMoveEnd(() => StartRoutine(WaveFromTheTop()));
        transPointEnd.Position = transPointEnd.Position with { Y = cam.Owner.Position.Y + cam.Size + 4 };
    }

    /// <summary>The progress panel and the gauge go, and the board slides away upwards.</summary>
    public void SetBoardWin()
    {
        objProgress.SetActive(false);
        health.Owner.SetActive(false);
        animBoard.MoveLocalYTo(boardOutY, BoardOutSeconds, Ease.Linear);
    }

    /// <summary>His strength has given out: the vine tears away from the rock, and he falls with it.</summary>
    public void KingLose()
    {
        if (!BeginLoss())
            return;
        boardController.CloseClaims();
        PlaySound(eSoundName.Level29_King_FallDown_Whistle);
        HoldTheView();
        king.Fall();
        _hasFallen = true;
        foreach (var body in lstRb)
        {
            transKingDie.Add(body.Owner.LocalPosition);
            body.Kind = BodyKind.Dynamic;
        }

        // The vine above his hands goes with him, and what is left of it hangs short below where he was.
        _vineBeforeFall = king.fillAmountVine.Y;
        tornVine.SetActive(true);
        king.fillAmountVine.Y = Math.Max(0, king.distance - 1.5f);
        king.rendererVine.ClipTo = king.fillAmountVine.Y / king.rendererVine.Route.Length;
        Vibrate(HapticType.Hard);
        Tween.Delay(1, Clock.Unscaled, LoseLevel);
    }

    public override void Revive()
    {
        base.Revive();
        for (var i = 0; i < lstRb.Count; i++)
        {
            lstRb[i].Kind = BodyKind.Kinematic;
            lstRb[i].Velocity = Vector2.Zero;
            lstRb[i].Spin = 0;
            lstRb[i].Owner.Angle = 0;
            lstRb[i].Owner.LocalPosition = transKingDie[i];
        }
        tornVine.SetActive(false);
        king.fillAmountVine.Y = _vineBeforeFall;
        king.ShowVine();
        boardController.OpenClaims();
        board.CheckFullItemDestroy();
        king.Revive();
        health.Owner.SetActive(true);
        _countdown.Resume(timeLose - currentTime);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _countdown = new Threat(this, timeLose, KingLose) { Gauge = health, Run = GaugeRun.CountDown };
        animBoard.LocalScale = Vector2.Zero;
        tornVine.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        CallEvery(ShakeEvery, 1, Clock.Scaled, ShakeVine);
    }

    /// <summary>The ivy shivers as the rock gives a little; once he has fallen it is still for good.</summary>
    public void ShakeVine()
    {
        if (isEnd || _hasFallen)
        {
            CancelCall(ShakeVine);
            return;
        }
        foreach (var vine in lstTransVine)
            vine.ShakeAngle(ShakeSeconds, ShakeDegrees, vibrato: 2, randomness: 5);
        Grit.BurstAt(king.vineTip.Position);
    }

    // The view stays where it is, whatever follows.
    private void HoldTheView()
    {
        if (CameraController.IsInstanceValid)
        {
            CameraController.Instance.ClearAllFollow();
            CameraController.Instance.SetCameraFollow(false);
        }
    }

    private IEnumerator<Wait> WaveFromTheTop()
    {
        king.Cheer();
        yield return Wait.Seconds(cheerSeconds, Clock.Scaled);
        WinLevel();
    }
}
