/*
 * Moves the king along a tilting platform and decides whether he gets across. Cleared blocks raise
 * an event that refits the pillars to the board's columns, and the pillars set the platform's
 * tilt. Once the opening has handed over to BeginPlay, each physics step turns that tilt into an
 * animation and a pace, then checks for the far end and for a fall. Either outcome first clears
 * canRun, so that the tilt no longer moves him, and then plays its scene before the base class
 * ends the level.
 */
using static King_SkeletonData;
using static Sorvex.Analytics.AnalyticID;

namespace _Marrowvale.Scripts.Levels.Level14;

/// <summary>
/// The drawbridge: it rests on pillars as tall as the board's columns, and its tilt takes the king to the far side or back to the snake.
/// </summary>
public sealed partial class Level14Controller : LevelController
{
    /// <summary>His pace on a level platform.</summary>
    public required float speed;

    public required Sprite[] rockRenderer;
    public required BoxCollider[] rockColider;
    public required BoardController boardController;
    public required Body platfTrans;
    public required SceneObject _shadowObject;
    public required SceneObject _shadowSnake;
    public required SpineAnimationController kingSke;
    public required SpineAnimationController snakeSke;
    public required SceneObject posWin;
    public required SceneObject posWin2;

    /// <summary>The running change of height of each pillar.</summary>
    public Tween?[] tweenerCore = new Tween?[5];

    /// <summary>The tilt moves the king while this is set.</summary>
    public bool canRun;

    /// <summary>Set while the slip vibration is not running.</summary>
    public bool isVibration = true;

    public bool triggerWin;

    public static Level14Controller? _instance => Instance as Level14Controller;

    private SceneObject King => kingSke.Owner;

    private float Tilt => platfTrans.Owner.Angle;

    /// <summary>What the king does on a platform whose far end is raised by so many degrees, and how fast that takes him forward.</summary>
    public static (string Animation, float Speed) GaitAt(float tilt, float speed) => tilt switch
    {
        >= 70 => (slip_anim, -4),
        >= 60 => (slip_anim, -3.5f),
        >= 50 => (slip_anim, -3),
        >= 40 => (slip_anim, -2.5f),
        >= 30 => (run7_anim, -1),
        >= 20 => (run7_anim, 0.1f),
        >= 10 => (run_anim, 0.3f),
        >= 0 => (run_anim, speed),
        >= -10 => (run_anim, 2 * speed),
        >= -20 => (run_anim, 3 * speed),
        _ => (run_anim, 4 * speed),
    };

    public void UpdateRock(Component? sender, object? param)
    {
        // One pass fits each column's pillar. The colliders must match the sprites in number, and
        // tweenerCore has room for five columns.
        for (var column = 0; column < rockRenderer.Length; column++)
            tweenerCore[column] = BlockOfBoardManager.FitPillar(boardController, column, rockRenderer[column], rockColider[column]);
    }

    public void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name == "footstep" && GameManager.IsPlaying)
            PlaySound(eSoundName.King_Footstep_Grass);
    }

    public void ActionWinGame() { }

    public void ActionLoseGame() => SnakeStrikes(LoseLevel);

    protected override void OnCreate()
    {
        base.OnCreate();
        this.RegisterListener(EventID.Destroy, UpdateRock);
        kingSke.SetAnimationStateEvent(HandleAnimationStateEvent);
        // Fits the pillars to the starting board, since no block has been destroyed yet to raise
        // the event.
        UpdateRock(this, null);
    }

    protected override void OnFirstFrame()
    {
        if (HasIntro)
            ActionStartGame(BeginPlay);
        else
            StartGameWithoutAction(BeginPlay);
    }

    protected override void OnDestroy() => this.RemoveListener(EventID.Destroy, UpdateRock);

    protected override void OnPhysicsStep()
    {
        // Runs before the gait is chosen, so it judges by the animation left from the step before.
        VibrateWhileSlipping();
        if (canRun)
        {
            // The first matching arm of GaitAt counts: a tilt of 25 takes the arm for 20 and
            // creeps forward at 0.1 a second, while 45 slides him back at 2.5. With speed at 0.45,
            // a level platform gives 0.45 and a tilt of -5 gives 0.9. From 30 degrees up he loses
            // ground.
            var (animation, pace) = GaitAt(Tilt, speed);
            King.Angle = Tilt;
            kingSke.SetAnimation(animation, loop: true);
            King.LocalX += pace * Time.PhysicsStep;
        }

        // Checked before the fall: a win clears canRun, so the same step cannot also count as a
        // fall.
        if (triggerWin)
            JumpToSafety();
        if (canRun && King.LocalX < -8 && King.LocalY < 7.6f)
            Fall();
    }

    /// <summary>
    /// Both openings end here. The king is kinematic until now, so that gravity does not disturb
    /// their scripted moves.
    /// </summary>
    private void BeginPlay()
    {
        base.OnFirstFrame();
        canRun = true;
        SetKingFree(true);
        StartRoutine(AudioLoop());
    }

    /// <summary>Hands him to gravity, or takes him from it for a scripted move.</summary>
    private void SetKingFree(bool isFree) => King.Get<Body>().Kind = isFree ? BodyKind.Dynamic : BodyKind.Kinematic;

    private void JumpToSafety()
    {
        canRun = triggerWin = false;
        WinLevel();
    }

    // He has reached the far end of the platform: he leaps clear of it and runs off.
    protected override void Victory()
    {
        // The jump sets his position itself, and gravity would pull him off its path.
        SetKingFree(false);
        kingSke.SetAnimation(tremble_jump_anim);
        King.TurnTo(0, 0.5f, Ease.Linear);
        StartRoutine(Math2DUlts.JumpToTime(King, King.Position, posWin.Position, 0.8f, 2.5f, RunOff));
    }

    private void RunOff()
    {
        // Ends the gear sounds, which would otherwise loop for good. It must wait until the jump
        // is over, as the jump is a routine too.
        StopAllRoutines();
        _shadowObject.SetActive(true);
        kingSke.SetAnimation(run6_anim, loop: true);
        King.MoveXTo(posWin2.X, 2, Ease.Linear).Then(() =>
        {
            kingSke.SetAnimation(win_anim, loop: true);
            base.Victory();
        });
    }

    /// <summary>
    /// He stays a dynamic body here, so gravity brings him down while the tween moves him only in
    /// X. Level14Dolly also relies on this to tell a fall from a scripted move.
    /// </summary>
    private void Fall()
    {
        canRun = false;
        BeginLoss();
        // The strike below is driven by an animation callback and not by a routine, so this does
        // not cut it off.
        StopAllRoutines();
        Status = GamePlayState.lose;
        King.MoveLocalXTo(-12.24f, 1, Ease.Linear);
        King.TurnTo(0, 1, Ease.Linear);
        kingSke.SetAnimation(get_hit_boar_anim);
        Vibrate(HapticType.Hard);
        PlaySound(eSoundName.Level14_King_Fall_Whistle);
        PlaySound(eSoundName.Level14_Snake_Attack);
        SnakeStrikes(() =>
        {
            _shadowSnake.LocalPosition = Vector2.Zero;
            // The lose status lasts only while the snake strikes and is taken back before
            // LoseLevel runs.
            Status = GamePlayState.playing;
            LoseLevel();
        });
    }

    private void SnakeStrikes(Action then) => snakeSke.SetAnimation(snake_SkeletonData.attack_anim, callBack: () =>
    {
        snakeSke.SetAnimation(snake_SkeletonData.idle_anim, loop: true);
        then();
    });

    /// <summary>
    /// Acts only on a change. On the first slipping step isVibration is still true, so the loop
    /// starts and the flag goes false; later slipping steps do nothing, and the first step without
    /// slipping stops the loop and sets it again.
    /// </summary>
    private void VibrateWhileSlipping()
    {
        var slips = kingSke.currentAnimationState == slip_anim;
        if (slips && isVibration)
            RestartRoutine(nameof(VibrationLoop), VibrationLoop());
        else if (!slips && !isVibration)
            StopRoutine(nameof(VibrationLoop));
        isVibration = !slips;
    }

    private IEnumerator<Wait> VibrationLoop()
    {
        while (true)
        {
            Vibrate(HapticType.Sort);
            yield return Wait.Seconds(0.4f, Clock.Scaled);
        }
    }

    private IEnumerator<Wait> AudioLoop()
    {
        while (true)
        {
            // The tilt is read once per clip, so a platform that passes 45 degrees midway changes
            // the sound only when the next clip starts.
            var gears = Tilt > 45 ? eSoundName.Level14_Gear_Movement : eSoundName.Level14_Gear_Movement_SLOW;
            PlaySound(gears);
            yield return Wait.Seconds(AudioManager.Instance.LengthOfAudioClip(gears), Clock.Scaled);
        }
    }
}
