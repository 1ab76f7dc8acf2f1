using _Marrowvale.Scripts.Levels.Level79;
using static King_SkeletonData;

/// <summary>
/// The king runs out onto the ice, sees the bear, and crosses the board to the ship: along the floe, up the gangplank and over the
/// rail.
/// </summary>
public sealed class Level79King : FleeingKing
{
    /// <summary>The top of the gangplank, which the camera turns to, and the deck beyond the rail.</summary>
    public required SceneObject transMoveEnd2, transMoveEnd3;

    public required float timeMoveEnd2;

    /// <summary>The bear's sound source: the same one as <see cref="FleeingKing.chaserAudio"/>.</summary>
    public AudioObjectController bearAudio => chaserAudio;

    private static Level79Controller Level => Level79Controller.I!;

    public void KingSneaky() => StartRoutine(Sneak());

    public void NotCutScene() => StartRoutine(StandInTheCorner());

    public void KingRun() => StartRoutine(RunOntoBoard());

    private IEnumerator<Wait> Sneak()
    {
        Play(run6_anim, loop: true);
        yield return Owner.MoveLocalXTo(-14, 2, Ease.Linear);
        PlaySound(eSoundName.Level17_King_Gasp);
        Level.BearChase();
        yield return spineAnimationController.PlayOnce(worry5_anim);

        // A look back along the floe at what is coming, and then at the board again, which takes swaps a moment after it is back.
        var lookBack = LookAway(Level.proCamera, Level.bear.spineAnimationController.spineSkeleton.Owner);
        yield return Wait.Seconds(1, Clock.Unscaled);
        GameData.Instance.IsHaveIntro = false;
        lookBack();
        yield return Wait.Seconds(0.3f, Clock.Unscaled);
        TakeSwapsAgain();
        Level.KingRun();
    }

    /// <summary>On the deck he cheers: the bear is left on the ice.</summary>
    protected override void OnSafe() => Play(win_anim, loop: true);

    // Up the gangplank, as the camera holds still, and over the rail onto the deck, as it turns to the ship.
    protected override IEnumerator<Wait> Onward()
    {
        yield return Owner.MoveTo(transMoveEnd2, timeMoveEnd2, Ease.Linear);
        cam.Enabled = true;
        cam.FollowOnly(transMoveEnd2);
        yield return Owner.MoveTo(transMoveEnd3, 1, Ease.Linear);
    }
}
