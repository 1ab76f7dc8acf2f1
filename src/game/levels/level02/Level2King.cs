/*
 * Drives the king through routines, timers and animation callbacks. RunIn brings him to the slab
 * and starts the worrying, which SetAnimWorry keeps renewing until the level has ended. From there
 * the controller decides: KingDead plays the hit and then loses the level, while KingOut starts
 * the leap, and KingOut2 moves him through the hole and wins at the end of it. Events in the
 * animations time the take-off and the splash.
 */
using Sorvex.ShadowCasterPos2D.Scripts;
using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level2;

/// <summary>The king runs up to the slab, frets there, and either dives or is struck down.</summary>
public sealed class Level2King : Component
{
    private const float CameraLead = 0.41f;

    public required SpineAnimationController spineAnimationController;
    public required SceneObject transPointKingMove;
    public required float timeMove;
    public required FollowCamera followCamera;
    public required SceneObject transPointJump;
    public required SceneObject transPointEnd;
    public required SceneObject _objShadow;
    public float timeJump = 0.5f;
    public required ShadowCasterPosition2D shadow;

    private bool _isKingOut;

    /// <summary>
    /// Looked up at each use, because the scene builds the king before it adds the controller.
    /// </summary>
    private static Level2Controller Level => Level2Controller._instance!;

    private SpineAnimationController Figure => spineAnimationController;

    public void KingOut()
    {
        Figure.SetAnimation(tremble_jump_anim);
        Tween.Delay(0.5f, Clock.Unscaled, () => _objShadow.SetActive(true));
        // A fallback for the animation's start event: whichever comes first makes the leap, and
        // _isKingOut turns the other away.
        Tween.Delay(2, Clock.Unscaled, KingOut2);
    }

    public void KingFaceToGoblin() => Figure.ScaleSkeletonX = -1;

    public void KingDead() => Figure.SetAnimation(get_hit_goblin_anim, callBack: Level.LoseLevel);

    protected override void OnFirstFrame()
    {
        Figure.SetAnimationStateEvent(HandleAnimationStateEvent);
        Owner.KillTweens();
        StartRoutine(RunIn(GameData.Instance.IsHaveIntro));
    }

    protected override void OnFrame() => shadow.CastShadow(0);

    private IEnumerator<Wait> RunIn(bool hasIntro)
    {
        Figure.SetAnimation(run6_anim, loop: true);
        PlaySound(eSoundName.Level35_King_Falling_Vocal);
        if (hasIntro)
            PlaySound(eSoundName.Level2_King_BreathingRUN);
        PlaySound(eSoundName.Level2_Goblin_Chase_Screaming);
        yield return Owner.MoveLocalTo(transPointKingMove, hasIntro ? timeMove : 0, Ease.Linear);

        followCamera.Offset = followCamera.Offset with { X = CameraLead };
        PlaySound(eSoundName.Knight_Vocal_Help_Me_Long);
        Figure.SetAnimation(tremble_wave_anim, callBack: SetAnimWorry);
        // RunIn got the flag as an argument, so clearing it changes nothing in this run. While it
        // stays false, king and goblin reach their stops in 0 seconds and the lesson does not
        // wait.
        GameData.Instance.IsHaveIntro = false;
    }

    private void SetAnimWorry()
    {
        // This callback may come after the boulder has dropped or the loss has begun; going on
        // would replace the dive or the hit with worrying.
        if (Level.isEndGame)
            return;
        Figure.SetAnimation(worry2_anim, callBack: () =>
        {
            if (!Level.isEndGame)
                Figure.SetAnimationWithLoopCount(worry_anim, 2, callBack: SetAnimWorry);
        });
    }

    private void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name == "start" && Figure.currentAnimationState == tremble_jump_anim)
        {
            KingOut2();
        }
        else if (name == "end")
        {
            Level.WaterFx();
            PlaySound(eSoundName.Level2_King_Jump_SplashWater);
            // He comes up laughing and swims off out to sea: the dive is his escape, not his fall.
            Figure.SetAnimation(water_escape_anim, loop: true);
            PlaySound(eSoundName.Level5_King_Happy_Voice);
        }
    }

    private void KingOut2()
    {
        if (_isKingOut)
            return;
        _isKingOut = true;
        PlaySound(eSoundName.Level2_King_Jump);
        PlaySound(eSoundName.Level2_King_Jump_Vocal);
        Tween.Chain(Owner.MoveTo(transPointJump, timeJump), Owner.MoveTo(transPointEnd, 1)).Then(Level.WinLevel);
    }
}
