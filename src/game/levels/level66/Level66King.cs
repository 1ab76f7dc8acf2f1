using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level66;

/// <summary>
/// The king on the quaking road: he runs into the board's bottom-left corner, and crosses it through the cells that the player
/// clears, with no breath to spare for panting. Caught at the rift's lip, he is knocked back over it and falls in.
/// </summary>
public sealed class Level66King : ChasedKing
{
    /// <summary>Seconds of his run from the road onto the board.</summary>
    public const float RunInSeconds = 0.5f;

    /// <summary>How far he falls into the rift, and in how long.</summary>
    private const float FallDepth = 6, FallSeconds = 1.1f;

    private static Level66Controller Level => Level66Controller.Instance;

    /// <summary>Every level step starts his run over.</summary>
    protected override bool RestartsRun => true;

    public void StartRun()
    {
        Tween.Delay(0.8f, Clock.Unscaled, () => PlaySound(eSoundName.level55_king_screaming));
        StartRoutine(RunOntoTheBoard());
    }

    /// <summary>Through the opening he cowers on the road as the ground splits behind him.</summary>
    public void Cower() => Play(tremble2_anim, loop: true);

    public void SetAnimIdle() => Play(idle2_anim, loop: true);

    /// <summary>He calls for help only while he stands: a step under way keeps its own animation.</summary>
    public override void SetAnimHelpMe()
    {
        if (!moving)
            base.SetAnimHelpMe();
    }

    public override void FootstepAnimEvent() => PlaySound(eSoundName.Level18_King_Footstep_Stone, 0.3f);

    /// <summary>He stands in the last column: he is out of the rift's reach, and runs on to the gate.</summary>
    public override void OnClear()
    {
        myCol.Enabled = false;
        Level.CutSceneWin();
    }

    /// <summary>
    /// His run from the board's end to the gate, his figure on the road: the body goes back out of the board. Under the arch he cheers.
    /// </summary>
    public Tween RunToSafety()
    {
        Owner.SetParent(board.Owner.Parent);
        FaceAhead();
        return RunOff().Then(() => Play(win_anim, loop: true));
    }

    // The rift's destroyer has taken his body into its own frame: the body is never drawn, and stays where it was put.
    protected override void FallToTheFloor() { }

    /// <summary>Struck by the heaving ground, he reels back over the lip and drops into the rift.</summary>
    protected override void KnockDown()
    {
        isCastShadow = false;
        ShadowObject.SetActive(false);
        var figure = mySke.Owner;
        figure.Get<Abreast>().Enabled = false;
        spineAnimationController.SetAnimation(get_hit_goblin_anim, callBack: () => Play(fall_anim, loop: true));
        figure.MoveTo(figure.Position + new Vector2(-1.2f, -FallDepth), FallSeconds, Ease.InQuad);
    }

    private IEnumerator<Wait> RunOntoTheBoard()
    {
        Owner.SetParent(board.Owner);
        Play(run6_anim, loop: true);
        yield return Owner.MoveLocalTo(StandPoint(board.rowsCount - 1, 0), RunInSeconds, Ease.Linear);
        TakeHisStand();

        // A way may have opened for him while he ran; a step under way replaces what follows, and so ends it.
        OnItemDestroy();
        if (!moving)
            yield return Wait.For(LookRoundForHelp());
    }
}
