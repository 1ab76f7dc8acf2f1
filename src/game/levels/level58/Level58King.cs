using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level58;

/// <summary>
/// The king on the shelf. He walks in under the hoist, starts as its tether snaps and a boulder comes rolling down the gorge, and
/// runs on to shelter beyond the hollow, where he trembles while the sand runs. He throws each knife that reaches him at the rope;
/// once it is cut he cheers and runs off along the shelf. The boulder that comes when the sand is out rolls him flat.
/// </summary>
public sealed class Level58King : KingBase
{
    private const float WalkSeconds = 3, LookAfter = 1.3f, RunSeconds = 3.5f, KnifeFlight = 0.4f, StrikeAfter = 0.3f;
    private const float LeaveSeconds = 5;

    /// <summary>Where the thrown knife waits in his hand, hidden, in its holder's space.</summary>
    public static readonly Vector2 KnifeRest = new(15.68f, -0.96f);

    public required SceneObject positionStartGame;
    public required SceneObject positionEndGame;
    public required SceneObject positionRope;
    public required SceneObject positionTargetKnife;
    public required SceneObject positionPlayGame;

    /// <summary>The knife that flies at the rope.</summary>
    public required SceneObject knife;

    /// <summary>Degrees a second that the thrown knife turns.</summary>
    public required float speedKnife;

    /// <summary>Not read.</summary>
    public bool checkRotations;

    private SceneObject? knifeHolder;

    private static Level58Controller Level => Level58Controller._instance!;

    public SceneObject PositionStartGame => positionStartGame;

    public SceneObject PositionEndGame => positionEndGame;

    public SceneObject PositionRope => positionRope;

    public SceneObject PositionPlayGame => positionPlayGame;

    /// <summary>The third knife: he throws it, and when the boulder has dropped he cheers and runs off along the shelf.</summary>
    public override void Victory()
    {
        base.Victory();
        spineAnimationController.SetAnimation(dagger_anim, callBack: () =>
        {
            Level.HandleWinGame();
            PlaySound(eSoundName.Level6_King_Happy_Voice);
            spineAnimationController.SetAnimation(win2_anim, callBack: RunOff);
        });
    }

    /// <summary>The boulder is on him.</summary>
    public override void Lose()
    {
        base.Lose();
        spineAnimationController.SetAnimation(_1bep_di_anim);
    }

    public override void CutSceneStart() => StartRoutine(WalkIn());

    public override void NotCutSceneStart()
    {
        Owner.LocalPosition = positionStartGame.LocalPosition;
        FaceTheRope(true);
        spineAnimationController.SetAnimation(tremble_down_anim, loop: true);
        Level.HandleTryAgain();
    }

    /// <summary>He throws the knife in his hand at the rope, and trembles again.</summary>
    public void ThrowingKnife()
    {
        PlaySound(eSoundName.level58_king_knife_throw_vocal);
        spineAnimationController.SetAnimation(dagger_anim,
            callBack: () => spineAnimationController.SetAnimation(tremble_down_anim, loop: true));
    }

    // The knife leaves his hand, spinning, and strikes the rope; the rope shows the cut a moment later, and the next knife may
    // come down once it has.
    public override void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        base.HandleAnimationStateEvent(trackEntry, name);
        if (name != "attack" || trackEntry.Name != dagger_anim)
            return;
        knifeHolder ??= knife.Parent;
        knife.SetActive(true);
        knife.LocalAngle = 0;
        PlaySound(eSoundName.level58_king_knife_throw);
        // It sticks in the rope, and swings with it until it is put back in his hand.
        knife.MoveLocalTo(positionTargetKnife.LocalPosition, KnifeFlight, Ease.Linear)
            .EachStep(() => knife.LocalAngle -= speedKnife * Time.Delta)
            .Then(() => knife.SetParent(Level.Rope.Owner));
        var strike = Level.currentKnife;
        Tween.Delay(StrikeAfter, Clock.Unscaled, () => Level.Rope.ActiveKnots(strike, () =>
        {
            Level.board.OpenClaims();
            knife.KillTweens();
            knife.SetActive(false);
            knife.SetParent(knifeHolder);
            (knife.LocalPosition, knife.LocalAngle) = (KnifeRest, 0);
        }));
    }

    private void FaceTheRope(bool toward) =>
        spineAnimationController.ScaleSkeletonX = MathF.Abs(spineAnimationController.ScaleSkeletonX) * (toward ? -1 : 1);

    private void RunOff()
    {
        FaceTheRope(false);
        Level.objectCamera.ClearFollow(positionPlayGame);
        Level.objectCamera.SetFollow(Owner);
        spineAnimationController.SetAnimation(run2_anim, loop: true);
        Owner.MoveLocalXTo(positionEndGame.LocalX, LeaveSeconds, Ease.Linear).Then(() =>
        {
            AudioManager.Instance.StopSFX();
            spineAnimationController.SetAnimation(win_anim, loop: true);
            Level.CloseVictory();
        });
    }

    private IEnumerator<Wait> WalkIn()
    {
        spineAnimationController.SetAnimation(walk_anim, loop: true);
        Level.CamMoveStart(true);
        yield return Owner.MoveLocalXTo(positionRope.LocalX, WalkSeconds, Ease.Linear);

        Level.SpineAnimRope.SetAnimation(RopeTopRig.Broken);
        spineAnimationController.SetAnimation(worry2_anim);
        PlaySound(eSoundName.level58_king_surprise_voice);
        yield return Wait.Seconds(LookAfter, Clock.Unscaled);

        var back = false;
        Level.CamMoveStart(false, () => back = true);
        yield return Wait.Until(() => back);

        Level.sourceEarthBall.Pause();
        Level.sourceEarthRumble.Play();
        spineAnimationController.SetAnimation(run6_anim, loop: true);
        Level.Rope.Swinging();
        yield return Owner.MoveLocalXTo(positionStartGame.LocalX, RunSeconds, Ease.Linear);

        GameData.Instance.IsHaveIntro = false;
        Level.objectCamera.ClearFollow(Owner);
        Level.objectCamera.SetFollow(positionPlayGame);
        FaceTheRope(true);
        spineAnimationController.SetAnimation(tremble_down_anim, loop: true);
        Level.BoardMoveToStart();
    }
}
