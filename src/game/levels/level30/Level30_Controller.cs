using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level30;

/// <summary>
/// The waterfall: the king clings on in the current while the gondola rolls the rescue rope out to him along the cable. The board's
/// tallest columns drag on the brake and slow it; when the rope's end reaches his hands, the crank hauls him up.
/// </summary>
public sealed partial class Level30_Controller : LevelController
{
    private const float HeartRest = 1;

    /// <summary>How far the crank winds the rope's end up towards the gondola as it turns, lifting him out of the current.</summary>
    private const float WindUp = 0.7f;

    private const float CrankSeconds = 1.5f;

    private static readonly Color Green = new(0.3f, 0.85f, 0.3f);

    public required float[] tilingSpeed;
    public required Ribbon[] meshScale;
    public required Ribbon[] mesh;
    public required HeartController health;
    public required float loseTime;

    /// <summary>How far into the countdown a revival resumes; 0 gives it all again.</summary>
    public float currentTime;

    public required SpineAnimationController kingAnim;
    public required SceneObject transRope;
    public required SceneObject transCanGat;
    public required Body rbRope;
    public required SceneObject transPointKing;
    public required SceneObject transPointCam;
    public required SceneObject transPointKingMove;
    public required SceneObject transPointKingJump;
    public required CameraController cam;
    public required SceneObject transKing;
    public required BoardMove boardMove;
    public required SceneObject transBoard;
    public required Body rbGay;
    public required Body rbVine;
    public required Renderer meshCrown;
    public required Renderer meshBear;

    /// <summary>The brake shoe, whose tilt shows how hard the columns drag on it.</summary>
    public required PressedProp brake;

    public required SceneObject transPointEnd;
    public required AudioObjectController audioWaterFall;
    public required AudioObjectController audioWoodCreak;

    private bool _isWaterFall;
    private float _deltaWater;
    private bool _isRunAnimWater;
    private Threat _current = null!;
    private Started _started;

    public static Level30_Controller? I => Instance as Level30_Controller;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Once the rope is in his hands the gauge only loses its heart and runs down unheeded.
        _current = new Threat(this, loseTime, () => TimeOut(_started))
        {
            Gauge = health,
            Run = GaugeRun.CountDown,
            ResumeColor = Green,
            StopsAtTheEnding = false,
        };
        kingAnim.SetAnimationStateEvent(HandleAnimationStateEvent);
    }

    protected override void OnFrame()
    {
        if (_isWaterFall)
        {
            _deltaWater = Math.Min(1, _deltaWater + Time.Delta);
            for (var i = 0; i < mesh.Length; i++)
                meshScale[i].ClipTo = _deltaWater;
            _isWaterFall = _deltaWater < 1;
        }
        if (_isRunAnimWater)
        {
            for (var i = 0; i < mesh.Length; i++)
                mesh[i].Scroll += tilingSpeed[i] * Time.Delta;
        }
    }

    /// <summary>The rope's end has reached his hands.</summary>
    public void Win()
    {
        if (!BeginWin())
            return;
        health.transHeart.ScaleTo(0, 0.2f, Ease.Linear);
        rbRope.GravityScale = 0;
        rbRope.Kind = BodyKind.Kinematic;
        Vibrate(HapticType.Sort);
        SetKingAnimation(hold_on_rope_anim, loop: true);
        transKing.SetParent(transRope, keepWorldPose: true);
        transKing.Position = transPointKing.Position;
        StartRoutine(PullUp());
    }

    public override void Revive()
    {
        base.Revive();
        board.isFallItemDone = true;
        audioWaterFall.ShotAudioClip(eSoundName.Level30_Waterfall_LOOP, 0.6f);
        audioWoodCreak.ShotAudioClip(eSoundName.Level30_WoodCreak_Movement);
        transKing.LocalPosition = transPointKingJump.LocalPosition;
        SetKingAnimation(climb_water_anim, loop: true);
        board.CheckFullItemDestroy();
        boardMove.canMove = true;
        health.transHeart.ScaleTo(HeartRest, 0.2f, Ease.Linear);
        RunCurrent(Started.Revival);
    }

    private IEnumerator<Wait> PullUp()
    {
        yield return Wait.Seconds(0.4f, Clock.Scaled);
        PlaySound(eSoundName.Level30_King_Pullup);
        transRope.MoveLocalYTo(transRope.LocalY + WindUp, CrankSeconds, Ease.Linear);
        yield return transCanGat.TurnTo(180, CrankSeconds, Ease.Linear);
        audioWoodCreak.StopAudioClip();
        yield return Wait.Seconds(1, Clock.Scaled);
        WinLevel();
    }

    // The current's clock: from the start, or after a revival from the point that the level gives back.
    private void RunCurrent(Started how)
    {
        _started = how;
        if (how == Started.Revival)
            _current.Resume(loseTime - currentTime);
        else
            _current.Start();
    }

    /// <summary>The countdown has run out, however it was started.</summary>
    private void TimeOut(Started how)
    {
        if (!BeginLoss())
            return;

        // A revival's countdown leaves the gondola rolling while the current takes him.
        if (how != Started.Revival)
            boardMove.canMove = false;
        Vibrate(HapticType.Hard);
        StartRoutine(WashedAway(how));
    }

    private IEnumerator<Wait> WashedAway(Started how)
    {
        var from = transKing.Position;
        yield return Wait.For(Math2DUlts.JumpToHeight(transKing, from, transPointEnd.Position, from.Y, 3));
        LoseLevel();
        if (how == Started.WithoutIntro)
        {
            AudioManager.Instance.StopSFX();
        }
        else
        {
            audioWoodCreak.StopAudioClip();
            audioWaterFall.StopAudioClip();
        }
        board.isFallItemDone = false;
    }

    private void SetKingAnimation(string name, bool loop = false, Action? then = null)
    {
        kingAnim.SetAnimation(name, loop, callBack: then);
        this.PostEvent(EventID.SetMeshLayerSpine, name);
    }

    /// <summary>The three ways in which the countdown is started, each with its own time-out.</summary>
    private enum Started { WithIntro, WithoutIntro, Revival }
}
