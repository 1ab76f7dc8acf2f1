using Sorvex.ShadowCasterPos2D.Scripts;
using static King_SkeletonData;
using static Sorvex.Analytics.AnalyticID;

namespace _Marrowvale.Scripts.Levels.Level74;

/// <summary>
/// A blizzard at the bell abbey: the drawbridge over the gorge lies raised on the board that the lift pushes up, and the king must
/// get it level before the cold freezes him.
/// </summary>
public sealed partial class Level74Controller : LevelController
{
    private const float FreezeSeconds = 2.5f;

    /// <summary>The drawbridge, whose tilt is watched.</summary>
    public required PressedProp transBridge;

    public required SpineAnimationController spineAnimationController;
    public required SceneObject transKing;

    /// <summary>The far end of the bridge, at the gate.</summary>
    public required SceneObject transPointMove;

    /// <summary>Inside the gate.</summary>
    public required SceneObject transPointMoveEnd;

    /// <summary>Where a revival would put him back.</summary>
    public required SceneObject transPointGameStart;

    public required SceneObject transLevel;

    /// <summary>The frost over the view, clear at a <see cref="Sprite.Dissolve"/> of 1.</summary>
    public required Sprite rendererCold;

    /// <summary>The porch's front, which he passes behind on his way in.</summary>
    public required SceneObject _doorObject;

    public required float timeLose;

    /// <summary>How far into the thermometer a revival resumes; 0 gives it all again.</summary>
    public float currentTime;

    public required SceneObject transHealth;
    public required HeartController themometer;
    public required BoardMove boardMove;
    public required FollowCamera proCam;
    public required SceneObject cam;
    public required Particles particleWind;
    public required Particles particleWindHard;
    public required SceneObject posCam1;
    public required SceneObject posCam2;
    public required AudioSource audioGearMoving;
    public required ShadowCasterPosition2D shadow;

    /// <summary>The bridge is not watched while this is set.</summary>
    public bool _isEnd = true;

    /// <summary>His steps sound on grass while this is set, on stone once he is on the bridge.</summary>
    public bool _isFootstep = true;

    /// <summary>The wind and his chattering go on while this is set.</summary>
    public bool isKingChattering = true;

    /// <summary>Plays a sound now and again every <paramref name="time"/> seconds, until <see cref="isKingChattering"/> is cleared.</summary>
    public void SoundKingChattering(float time, eSoundName soundName)
    {
        if (!isKingChattering)
            return;
        PlaySound(soundName, 0.5f);
        StartRoutine(IEDelay(time, () => SoundKingChattering(time, soundName)));
    }

    public void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name == "footstep" && GameManager.IsPlaying)
            PlaySound(_isFootstep ? eSoundName.King_Footstep_Grass : eSoundName.Level20_King_Footstep_Stone);
    }

    public override void SetupStart()
    {
        base.SetupStart();
        spineAnimationController.SetAnimationStateEvent(HandleAnimationStateEvent);
    }

    public override void Lose()
    {
        // The thermometer ends the attempt once, and a bridge that comes down while he freezes is too late.
        if (!TryBeginLoss())
            return;
        AudioManager.Instance.StopSFX();
        (_isFootstep, isKingChattering) = (false, false);
        audioGearMoving.Stop();
        boardMove.canMove = false;

        PlaySound(eSoundName.Level7_King_Fail_Voice);
        Status = GamePlayState.none;
        spineAnimationController.SetAnimation(cold2_anim);
        PlaySound(eSoundName.Lv_Frozen);
        StartRoutine(FreezeOver());
    }

    /// <summary>Thaws him at the crag's lip and gives the thermometer back; this level offers no revival, so only a change of that rule reaches it.</summary>
    public override void Revive()
    {
        base.Revive();
        rendererCold.Dissolve = 1;
        transKing.LocalPosition = transPointGameStart.LocalPosition;
        boardMove.canMove = true;
        _isFootstep = true;
        audioGearMoving.Play();
        board.CheckFullItemDestroy();

        isKingChattering = true;
        StartLoops();
        spineAnimationController.SetAnimation(cold_anim, loop: true);
        transHealth.SetActive(true);
        _isEnd = false;
        themometer.Continue(timeLose, currentTime, Color.White, TimeUp);
    }

    protected override void OnFrame() => shadow.CastShadow(0);

    /// <summary>The bridge watch, after every frame's moves.</summary>
    protected override void OnLateFrame()
    {
        if (!GameManager.IsPlaying || _isEnd || !transBridge.IsOnTarget || !TryBeginWin())
            return;
        boardMove.canMove = false;
        (_isEnd, _isFootstep, isKingChattering) = (true, false, false);
        themometer.Stop();
        transHealth.SetActive(false);
        AudioManager.Instance.StopSFX();
        audioGearMoving.Stop();
        StartRoutine(CrossOver());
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
        PlaySound(eSoundName.Level20_King_Footstep_Stone);
        spineAnimationController.SetAnimation(run_anim, loop: true);
        StartRoutine(ShowDoorFront());
        yield return transKing.MoveTo(transPointMoveEnd, 2, Ease.Linear);

        spineAnimationController.SetOrderLayer(-1);
        spineAnimationController.SetAnimation(idle_anim, loop: true);
        Victory();
    }

    private IEnumerator<Wait> ShowDoorFront()
    {
        yield return Wait.Seconds(1.2f, Clock.Unscaled);
        _doorObject.SetActive(true);
    }

    private IEnumerator<Wait> FreezeOver()
    {
        rendererCold.Dissolve = 1;
        yield return rendererCold.DissolveTo(-0.1f, FreezeSeconds, Ease.Linear);
        yield return Wait.Seconds(0.5f, Clock.Scaled);
        base.Lose();
    }

    private void TimeUp()
    {
        _isEnd = true;
        transHealth.SetActive(false);
        Lose();
    }

    private void StartLoops()
    {
        SoundKingChattering(WindEvery, eSoundName.level34_wind_loop);
        SoundKingChattering(ChatterEvery, eSoundName.Level7_King_Cold_Chattering);
    }

    private static IEnumerator<Wait> IEDelay(float duration, Action callback)
    {
        yield return Wait.Seconds(duration, Clock.Scaled);
        callback();
    }
}
