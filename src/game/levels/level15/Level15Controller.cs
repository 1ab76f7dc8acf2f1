/*
 * Plays the cold night from its opening to the moment the king starts to shiver. OnFirstFrame
 * picks RunToTheFire when there is an intro and StartGame on a replay. Both put the sky, snow,
 * camera and king in the same state and end in BeginPlay, which brings in the board and starts the
 * cold. HideBoard must run before BeginPlay, because it saves the height that the board returns
 * to. After that, WinItem sends each claimed log to the fire and hands it to Kindle.
 */
namespace _Marrowvale.Scripts.Levels.Level15;

using static King_SkeletonData;

/// <summary>A freezing night: the king must keep his campfire fed until he has thawed.</summary>
public sealed class Level15Controller : CampfireLevel
{
    private const float CameraX = -1.1f, KingX = -3.35f, NightfallSeconds = 3.5f, RunInSeconds = 4;

    public required SpineAnimationController animationControllerKing;
    public required List<Sprite> bgNight, bgDay;

    // The dusk is seen only while the night comes on. Once the night sky is opaque over it, it is left out, for it would
    // cost a whole screen of pixels a frame and show none of them.
    public required Sprite bgDusk;

    /// <summary>
    /// The board's resting height, saved by HideBoard and used by BeginPlay to bring it back.
    /// </summary>
    private float boardY;

    private SpineAnimationController King => animationControllerKing;

    protected override float BoardAwayY => 43;

    protected override Clock EndingClock => Clock.Unscaled;

    public void AnimationCutSceneStart() => StartRoutine(RunToTheFire());

    /// <summary>The opening of a replay.</summary>
    public new void StartGame()
    {
        bgNight.ForEach(night => night.Alpha = 1);
        bgDay.ForEach(day => day.Alpha = 0);
        bgDusk.Alpha = 0;
        StartSnow();
        HideBoard();
        (transCam.LocalX, King.Owner.LocalX) = (CameraX, KingX);
        King.SetAnimation(idle_anim, callBack: BeginPlay);
    }

    public void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name == "footstep" && GameManager.IsPlaying)
            PlaySound(eSoundName.King_Footstep_Grass, 0.1f);
    }

    public override void WinItem(SceneObject transItem, Action? callback)
    {
        base.WinItem(transItem, callback);
        boardController.CloseClaims();
        transItem.CarryOff(null);
        transItem.ScaleTo(0.2f, 1);
        // The flight takes 0.8 s and the shrinking 1 s, so Kindle gets the log while its scale
        // tween still has 0.2 s to run.
        transItem.MoveTo(transPointFire, 0.8f).Then(() => Kindle(transItem));
    }

    protected override void Act(string motion, bool loop = false, Action? then = null) =>
        King.SetAnimation(motion, loop, callBack: then);

    protected override void OnCreate()
    {
        base.OnCreate();
        King.SetAnimationStateEvent(HandleAnimationStateEvent);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (HasIntro)
            AnimationCutSceneStart();
        else
            StartGame();
    }

    private IEnumerator<Wait> RunToTheFire()
    {
        HideBoard();
        King.Owner.LocalPosition = new Vector2(-30, -7);
        // Each night sprite calls EndDusk as its own fade ends, and the dusk goes only once the
        // last of them is opaque.
        bgNight.ForEach(night => night.FadeTo(1, NightfallSeconds, Ease.Linear).Then(EndDusk));
        // The day starts to fade half a second late and so ends at 4 s, just as the king reaches
        // the fire; the night is opaque from 3.5 s and the snow starts then.
        Tween.Delay(0.5f, Clock.Unscaled, () => bgDay.ForEach(day => day.FadeTo(0, NightfallSeconds, Ease.Linear)));
        Tween.Delay(NightfallSeconds, Clock.Unscaled, StartSnow);
        King.SetAnimation(run4_anim, loop: true);
        transCam.MoveLocalXTo(CameraX, RunInSeconds, Ease.Linear);
        yield return King.Owner.MoveLocalXTo(KingX, RunInSeconds, Ease.Linear);
        yield return King.PlayOnce(idle_anim);
        BeginPlay();
        // Cleared last, so an opening that is cut short leaves the flag set.
        HasIntro = false;
    }

    /// <summary>
    /// The right side is read before either target is written, so boardY gets the old height and
    /// not 55. A second call while the board is still hidden would save 55 as its resting height.
    /// </summary>
    private void HideBoard() => (boardY, board.Owner.LocalY) = (board.Owner.LocalY, 55);

    private void EndDusk()
    {
        if (bgNight.TrueForAll(night => night.Alpha >= 1))
            bgDusk.Alpha = 0;
    }

    private void StartSnow() => lstParticle.ForEach(snow => snow.Play());

    private void BeginPlay()
    {
        PlayColdSounds();
        King.SetAnimation(idle2_to_cold_anim, callBack: Shiver);
        RepeatFireSound();
        isDownHealth = true;
        board.Owner.MoveLocalYTo(boardY, 1, Ease.InOutBack);
        transThermometer.ScaleTo(1, 1, Ease.OutBack);
    }
}
