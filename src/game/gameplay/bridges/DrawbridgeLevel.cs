using Sorvex.ShadowCasterPos2D.Scripts;
using static King_SkeletonData;
using static Sorvex.Analytics.AnalyticID;

namespace Marrowvale.Gameplay;

/// <summary>
/// The king freezing at a raised drawbridge: the bridge lies on the board that a lift pushes up into it, a thermometer counts down,
/// and once the columns are cleared from under it and it lies level, he runs across and in at the door. Each place adds its own
/// scenery to the opening and its own door.
/// </summary>
public abstract class DrawbridgeLevel : LevelController
{
    /// <summary>Where the opening stops him on the near bank.</summary>
    public const float KingStopX = -4.12f;

    /// <summary>The board's height on the lift while it is played.</summary>
    public const float BoardPlayY = -3.85f;

    private const float WindEvery = 33, ChatterEvery = 7;

    /// <summary>
    /// How far below its place in play the opening's board waits on the lift: out of sight under the tip bar, so that the opening
    /// shows no board cut by the bar or the view's edge, and the board rises whole into view when it is his to play.
    /// </summary>
    private const float Sunk = 12;

    /// <summary>The bridge is not watched for this long after the thermometer starts.</summary>
    protected const float WatchAfter = 2;

    private const float FreezeSeconds = 2.5f;

    /// <summary>The drawbridge, whose tilt is watched.</summary>
    public PressedProp transBridge;

    public SpineAnimationController spineAnimationController;
    public SceneObject transKing;

    /// <summary>The far end of the bridge, at the gate.</summary>
    public SceneObject transPointMove;

    /// <summary>Inside the door.</summary>
    public SceneObject transPointMoveEnd;

    /// <summary>Where a revival puts him back.</summary>
    public SceneObject transPointGameStart;

    public SceneObject transLevel;

    /// <summary>The frost over the view, clear at a <see cref="Sprite.Dissolve"/> of 1.</summary>
    public Sprite rendererCold;

    public float timeLose;

    /// <summary>How far into the thermometer a revival resumes; 0 gives it all again.</summary>
    public float currentTime;

    public SceneObject transHealth;
    public HeartController themometer;
    public BoardMove boardMove;
    public SceneObject cam;
    public Particles particleWind;
    public Particles particleWindHard;
    public SceneObject posCam1;
    public SceneObject posCam2;
    public AudioSource audioGearMoving;
    public ShadowCasterPosition2D shadow;

    /// <summary>
    /// The bridge is not watched while this is set: before the countdown has run a moment, and from the win or the time-up until a
    /// revival arms the watch again. The ending itself is decided by the rule; this only keeps the watch asleep.
    /// </summary>
    public bool _isEnd = true;

    /// <summary>His steps sound on grass while this is set, on stone once he is on the bridge.</summary>
    public bool _isFootstep = true;

    /// <summary>The wind and his chattering go on while this is set.</summary>
    public bool isKingChattering
    {
        get => chattering.IsOn;
        set => chattering.IsOn = value;
    }

    private readonly Chattering chattering;
    private Threat _cold = null!;

    /// <summary>
    /// Takes the cast that <see cref="StageBridges.AddDrawbridgeCast"/> made, and the stage's "gate-end", "inside", "king-start",
    /// "cam-sky" and "cam-play".
    /// </summary>
    protected DrawbridgeLevel(DrawbridgeCast cast)
    {
        var stage = cast.Stage;
        chattering = new Chattering(this);
        board = cast.Board;
        transBridge = cast.Bridge;
        spineAnimationController = cast.King;
        transKing = cast.King.Owner;
        transPointMove = stage["gate-end"];
        transPointMoveEnd = stage["inside"];
        transPointGameStart = stage["king-start"];
        transLevel = stage.Root;
        rendererCold = cast.Frost;
        timeLose = cast.ThermometerSeconds;
        transHealth = cast.Thermometer.Owner;
        themometer = cast.Thermometer;
        boardMove = cast.Lift;
        cam = stage.Camera.Owner;
        particleWind = cast.Breeze;
        particleWindHard = cast.Gale;
        posCam1 = stage["cam-sky"];
        posCam2 = stage["cam-play"];
        audioGearMoving = cast.Gear;
        shadow = cast.Shadow;
    }

    /// <summary>The camera that runs ahead of him into the opening, until the opening's own moves take over.</summary>
    protected abstract FollowCamera Follow { get; }

    public override void SetupStart()
    {
        base.SetupStart();
        spineAnimationController.SetAnimationStateEvent(HandleAnimationStateEvent);
    }

    public override void CutScene() => StartRoutine(Opening());

    public override void NotCutScene()
    {
        particleWind.Play();
        SoundKingChattering(WindEvery, eSoundName.level34_wind_loop);
        particleWindHard.Play();
        Follow.Enabled = false;
        cam.Position = posCam2.Position;
        board.Owner.LocalY = BoardPlayY;
        transKing.LocalX = KingStopX;
        SoundKingChattering(ChatterEvery, eSoundName.Level7_King_Cold_Chattering);
        spineAnimationController.SetAnimation(cold_anim, loop: true);
        StartRoutine(IEDelay(1, StartLift));
    }

    /// <summary>Starts the thermometer, and the bridge watch a little after it.</summary>
    public void CountDown()
    {
        StartRoutine(IEDelay(WatchAfter, () => _isEnd = false));
        transHealth.ScaleTo(1, 0.2f, Ease.Linear);
        _cold.Start();
    }

    /// <inheritdoc cref="Chattering.Repeat"/>
    public void SoundKingChattering(float time, eSoundName soundName) => chattering.Repeat(time, soundName);

    /// <summary>How often the wind or his chattering has sounded so far.</summary>
    public int TimesSounded(eSoundName soundName) => chattering.TimesSounded(soundName);

    public void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name == "footstep" && GameManager.IsPlaying)
            PlaySound(_isFootstep ? eSoundName.King_Footstep_Grass : eSoundName.Level20_King_Footstep_Stone);
    }

    protected override void Lose()
    {
        AudioManager.Instance.StopSFX();
        (_isFootstep, isKingChattering, boardMove.canMove) = (false, false, false);
        audioGearMoving.Stop();

        PlaySound(eSoundName.Level7_King_Fail_Voice);
        Status = GamePlayState.none;
        spineAnimationController.SetAnimation(cold2_anim);
        StartRoutine(FreezeOver());
    }

    /// <summary>Thaws him at his place on the bank, sets the lift going again and gives the thermometer back.</summary>
    public override void Revive()
    {
        base.Revive();
        rendererCold.Thaw();
        transKing.LocalPosition = transPointGameStart.LocalPosition;

        (boardMove.canMove, _isFootstep) = (true, true);
        audioGearMoving.Play();
        board.CheckFullItemDestroy();

        isKingChattering = true;
        SoundKingChattering(WindEvery, eSoundName.level34_wind_loop);
        SoundKingChattering(ChatterEvery, eSoundName.Level7_King_Cold_Chattering);
        spineAnimationController.SetAnimation(cold_anim, loop: true);
        transHealth.SetActive(true);
        WatchAgain();
        _cold.Resume(timeLose - currentTime);
    }

    /// <summary>What the place shows as he stops on the bank, before the camera looks up.</summary>
    protected virtual void Arrive() { }

    /// <summary>What the door does once he has laughed at the gate, as he runs in.</summary>
    protected abstract void GoIn();

    /// <summary>Arms the bridge watch again after a revival.</summary>
    protected abstract void WatchAgain();

    protected override void OnCreate()
    {
        base.OnCreate();
        _cold = new Threat(this, timeLose, TimeUp) { Gauge = themometer, Warns = false, ResumeColor = Color.White };
    }

    protected override void OnFrame() => shadow.CastShadow(0);

    /// <summary>The bridge watch, after every frame's moves.</summary>
    protected override void OnLateFrame()
    {
        if (GameManager.IsPlaying && !_isEnd && transBridge.IsOnTarget)
            WinLevel();
    }

    /// <summary>The bridge is down: he crosses it into the castle.</summary>
    protected override void Victory()
    {
        boardMove.canMove = false;
        (_isEnd, _isFootstep, isKingChattering) = (true, false, false);
        transHealth.SetActive(false);
        AudioManager.Instance.StopSFX();
        audioGearMoving.Stop();
        StartRoutine(CrossOver());
    }

    protected static IEnumerator<Wait> IEDelay(float duration, Action callback)
    {
        yield return Wait.Seconds(duration, Clock.Scaled);
        callback();
    }

    private IEnumerator<Wait> Opening()
    {
        board.Owner.LocalY = BoardPlayY - Sunk;
        Follow.Snap();
        StartRoutine(IEDelay(0.5f, () =>
        {
            posCam1.Position -= transLevel.Position;
            posCam2.Position -= transLevel.Position;
        }));
        spineAnimationController.SetAnimation(run_anim, loop: true);
        yield return transKing.MoveLocalXTo(KingStopX, 3, Ease.Linear);

        spineAnimationController.SetAnimation(idle2_anim, loop: true);
        Arrive();
        particleWind.Play();
        SoundKingChattering(WindEvery, eSoundName.level34_wind_loop);
        Follow.Enabled = false;
        yield return cam.MoveTo(posCam1, 1.5f, Ease.Linear);

        spineAnimationController.SetAnimation(worry_anim, loop: true);
        yield return Wait.Seconds(1, Clock.Scaled);
        particleWindHard.Play();
        yield return Wait.Seconds(0.5f, Clock.Scaled);
        SoundKingChattering(ChatterEvery, eSoundName.Level7_King_Cold_Chattering);
        spineAnimationController.SetAnimation(cold_anim, loop: true);
        yield return Wait.Seconds(1, Clock.Scaled);
        yield return cam.MoveTo(posCam2, 1, Ease.Linear);

        PlaySound(eSoundName.level45_gear_drop_single);
        yield return board.Owner.MoveLocalYTo(BoardPlayY, 1, Ease.OutBack);
        HasIntro = false;
        StartLift();
    }

    /// <summary>Its chains go slack as the lift starts, and it drops onto the board; then the board is his to play.</summary>
    private void StartLift()
    {
        transBridge.Release();
        audioGearMoving.Play();
        (boardMove.canMove, board.isCanSwip) = (true, true);
        CountDown();
    }

    private IEnumerator<Wait> CrossOver()
    {
        // Level, it bears him whatever is cleared beneath it from now on.
        transBridge.Hold();
        board.isCanSwip = false;
        spineAnimationController.SetAnimation(run_anim, loop: true);
        cam.MoveXTo(transPointMove.X, 2, Ease.Linear);
        yield return transKing.MoveTo(transPointMove, 2, Ease.Linear);

        PlaySound(eSoundName.level41_king_laughing);
        yield return spineAnimationController.PlayOnce(win_anim);
        GoIn();
        PlaySound(eSoundName.Level20_King_Footstep_Stone);
        spineAnimationController.SetAnimation(run_anim, loop: true);
        yield return transKing.MoveTo(transPointMoveEnd, 2, Ease.Linear);

        spineAnimationController.SetOrderLayer(-1);
        spineAnimationController.SetAnimation(idle_anim, loop: true);
        base.Victory();
    }

    private IEnumerator<Wait> FreezeOver()
    {
        yield return Wait.For(rendererCold.FreezeOver(FreezeSeconds, Clock.Scaled));
        base.Lose();
    }

    private void TimeUp()
    {
        _isEnd = true;
        transHealth.SetActive(false);
        LoseLevel();
    }
}
