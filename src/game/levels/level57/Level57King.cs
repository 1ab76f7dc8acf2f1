using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level57;

/// <summary>
/// The king in the charmer's court. He walks in, meets the cobra and trembles while the sand runs; given the flute he plays it until
/// the cobra dances, and runs out through the door behind it. Bitten, he faints.
/// </summary>
public sealed class Level57King : KingBase
{
    private const float WalkSeconds = 6.5f, LookSeconds = 0.5f, BoardDelay = 0.5f;
    private const float TuneDelay = 1, RunSeconds = 5, FaintHold = 1;

    public required SceneObject positionStartGame;
    public required SceneObject positionEndGame;

    private static Level57Controller Level => Level57Controller._instance!;

    private float Midpoint => (positionStartGame.LocalX + Level.cobra.Owner.LocalX) / 2;

    public override void CutSceneStart() => StartRoutine(WalkIn());

    public override void NotCutSceneStart()
    {
        Owner.LocalPosition = positionStartGame.LocalPosition;
        Level.HandleTryAgain();
        Level.cobra.NotCutScene();
        Level.objectCam.LocalPosition = Level.objectCam.LocalPosition with { X = Midpoint };
        spineAnimationController.SetAnimation(tremble_down_anim, loop: true);
    }

    /// <summary>The flute is in front of him: he takes it and plays, and when the cobra dances he runs for the door.</summary>
    public override void Victory()
    {
        base.Victory();
        spineAnimationController.SetAnimation(take_flute_anim, callBack: () =>
        {
            Level.HandleWinGame();
            Tween.Delay(TuneDelay, Clock.Unscaled, () =>
            {
                LoopSound(2);
                Level.cobra.Win();
            });
            spineAnimationController.SetAnimationWithLoopCount(idle_flute_anim, 2, callBack: RunOut);
        });
    }

    /// <summary>The bite has landed.</summary>
    public override void Lose()
    {
        base.Lose();
        if (Level.Closing != LevelEnding.Lost)
            return;
        PlaySound(eSoundName.level57_king_death_voice);
        spineAnimationController.SetAnimation(faint_anim, callBack: () => Tween.Delay(FaintHold, Clock.Unscaled, Level.CloseLoss));
    }

    public override void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name == "take" && Level.flute is { } flute)
            flute.LocalScale = Vector2.Zero;
    }

    /// <summary>The tune, twice.</summary>
    public void LoopSound(int indexLoop)
    {
        if (indexLoop != 0)
            StartRoutine(Level57Cobra.PlayTwice(eSoundName.level57_king_flute));
    }

    private bool hasRunOut;

    // Called after each loop from the second on: he sets off once, and is drawn behind the dancing cobra and its basket.
    private void RunOut()
    {
        if (hasRunOut)
            return;
        hasRunOut = true;
        AudioManager.Instance.StopSFX();
        mySke.Order = -1;
        spineAnimationController.SetAnimation(run2_anim, loop: true);
        Owner.MoveLocalXTo(positionEndGame.LocalX, RunSeconds, Ease.Linear).Then(() =>
        {
            spineAnimationController.SetAnimation(idle_anim, loop: true);
            Level.CloseVictory();
        });
    }

    private IEnumerator<Wait> WalkIn()
    {
        spineAnimationController.SetAnimation(walk_anim, loop: true);
        Level.objectCam.MoveLocalXTo(positionStartGame.LocalX, WalkSeconds, Ease.Linear);
        yield return Owner.MoveLocalXTo(positionStartGame.LocalX, WalkSeconds, Ease.Linear);

        Level.objectCam.MoveLocalXTo(Midpoint, LookSeconds, Ease.Linear);
        Level.cobra.CutScene();
        PlaySound(eSoundName.level58_king_surprise_voice);
        yield return spineAnimationController.PlayOnce(surprise_anim);

        GameData.Instance.IsHaveIntro = false;
        spineAnimationController.SetAnimation(tremble_down_anim, loop: true);
        yield return Wait.Seconds(BoardDelay, Clock.Unscaled);
        Level.BoardMoveToStart();
    }
}
