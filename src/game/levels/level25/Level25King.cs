/*
 * Moves the king from waypoint to waypoint. He enters play either by CutScene, which runs him to
 * the brink and lets him leap, or by StartGame, which puts him straight on the slab, and both ways
 * meet in AwaitTheLava. The controller calls ClimbStair when the last length of ladder has landed,
 * and Escape then takes him up and home, waking the boar on the way.
 */
using Sorvex.ShadowCasterPos2D.Scripts;
using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level25;

/// <summary>The king: his leap onto the last dry slab, his climb out of the pit and his run home.</summary>
public sealed class Level25King : LavaKing
{
    private const float BoardY = 13.95f;

    public required SceneObject transPointMoveStart;
    public required SceneObject transPointJump;
    public required SceneObject transPointMoveStair;
    public required SceneObject transPointClimb;
    public required SceneObject transPointClimbEnd;
    public required SceneObject transPointMoveEnd;
    public required float timeMoveStart;
    public required float timeMoveJump;
    public required float timeMoveStair;
    public required float timeClimb;
    public required float timeClimbEnd;
    public required float timeMoveEnd;
    public required AudioObjectController audioClimb;
    public required ShadowCasterPosition2D shadow;

    /// <summary>
    /// Both flags start false and are set once, in Escape: the shadow as he comes over the edge,
    /// the ground as he stands on top.
    /// </summary>
    private bool _isShowShadow;
    private bool _isGroundUp;

    protected override eSoundName Footstep => _isGroundUp ? eSoundName.King_Footstep_Grass : eSoundName.Level24_King_Footstep_Stone;

    protected override eSoundName Sizzle => eSoundName.Level25_King_LavaBurn_Sizzle_Death;

    private static Level25Controller Level => Level25Controller._instance!;

    public override void CutScene() => StartRoutine(RunToTheBrink());

    public override void StartGame()
    {
        // This reaches the same state as the leap, without its tweens. AwaitTheLava gives the
        // camera its new target, so Snap has to follow it, or it would act on the king, whom the
        // scene made the first target.
        Owner.Position = transPointJump.Position;
        AwaitTheLava();
        Level.cam.Snap();
        Level.StartProgress();
        boardTran.LocalY = BoardY;
    }

    public void ClimbStair() => StartRoutine(Escape());

    public void KingLose() => Burn();

    protected override void OnFirstFrame()
    {
        // The clip is loaded here and stopped at once, because Escape later calls Play without
        // naming one.
        audioClimb.Loop = true;
        audioClimb.ShotAudioClip(eSoundName.Level25_King_Climb_Ladder);
        audioClimb.StopAudioClip();
        base.OnFirstFrame();
    }

    protected override void OnFrame()
    {
        if (_isShowShadow)
            shadow.CastShadow(0);
    }

    protected override void HandleAnimationStateEvent(TrackEntry entry, string name)
    {
        base.HandleAnimationStateEvent(entry, name);
        // The leap waits for the animation's own event, so that he leaves the ground when the
        // figure does. The animation is checked too, since the event's name alone does not tell
        // which one raised it.
        if (name == "start" && spineAnimationController.currentAnimationState == tremble_jump_anim)
            Owner.MoveTo(transPointJump, timeMoveJump).Then(Land);
    }

    private IEnumerator<Wait> RunToTheBrink()
    {
        yield return spineAnimationController.PlayOnce(worry4_anim);
        spineAnimationController.SetAnimationWithMixDuration(run_anim, mixDuration: 0, loop: true);
        yield return Owner.MoveTo(transPointMoveStart, timeMoveStart);
        PlaySound(eSoundName.Level25_King_Jump_Voice);
        spineAnimationController.SetAnimationWithMixDuration(tremble_jump_anim, mixDuration: 0.2f);
    }

    private void Land()
    {
        // Cleared only at the landing, so an intro that is cut short leaves the flag as it was.
        GameData.Instance.IsHaveIntro = false;
        ParticlePresets.Dust.BurstAt(Owner.Position);
        AwaitTheLava();
        Level.ScaleProgress();
        boardTran.MoveLocalYTo(BoardY, 0.6f);
    }

    private void AwaitTheLava()
    {
        Level.isEndPyrvax = false;
        Level.SetCam();
        spineAnimationController.SetAnimation(tremble_anim, loop: true);
    }

    private IEnumerator<Wait> Escape()
    {
        spineAnimationController.SetAnimation(run_anim, loop: true);
        yield return Owner.MoveTo(transPointMoveStair, timeMoveStair, Ease.Linear);

        audioClimb.Play();
        spineAnimationController.SetAnimation(climb_anim, loop: true, timeScale: 1.3f);
        yield return Owner.MoveTo(transPointClimb, timeClimb, Ease.Linear);

        audioClimb.StopAudioClip();
        spineAnimationController.SetAnimation(climb2_anim);
        _isShowShadow = true;
        yield return Owner.MoveTo(transPointClimbEnd, timeClimbEnd);

        _isGroundUp = true;
        // The boar is woken as the king sets off and waits at least 2.7 seconds before charging,
        // which is longer than the 1.9 that the scene gives this run.
        Level.pig.Follow();
        spineAnimationController.SetAnimation(run_anim, loop: true);
        yield return Owner.MoveTo(transPointMoveEnd, timeMoveEnd, Ease.Linear);
        spineAnimationController.SetAnimation(idle_anim, loop: true);
    }
}
