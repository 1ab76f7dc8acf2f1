using static King_SkeletonData;

namespace Marrowvale.Gameplay;

/// <summary>
/// A chased king who is heard: he pants as he runs, catches his breath as he stands, hops from foot to foot between steps, and grunts
/// when he is struck, over the chase music that he starts. The graveyard's chase and the bear's on the ice are his; a level gives his
/// opening and his way on from the board's end (<see cref="Onward"/>).
/// </summary>
public abstract class FleeingKing : ChasedKing
{
    /// <summary>Seconds of his run onto the board.</summary>
    public required float timeKingMove;

    /// <summary>The camera that keeps to the board; it is let go once he is off it.</summary>
    public required FollowCamera cam;

    public required AudioObjectController kingAudio, kingBgr, chaserAudio;

    /// <summary>The chase music, and the few bars that close it.</summary>
    public eSoundName chaseMusic = eSoundName.Level17_BGM_ScaryChase_LOOP, chaseMusicEnd = eSoundName.Level17_BGM_ScaryChase_LOOP_END;

    public SceneObject objShadow => ShadowObject;

    /// <summary>He has run clear of the board's end: his chaser, which had kept its pace through the win's first steps, runs flat out.</summary>
    public bool IsAway { get; protected set; }

    public override void SetAnimHelpMe()
    {
        kingAudio.Loop = false;
        base.SetAnimHelpMe();
    }

    protected override void OnSetOff() => Pant();

    protected override void OnStruck()
    {
        kingBgr.Play(chaseMusicEnd, loop: false);
        kingAudio.Play(eSoundName.Level17_King_Death_Grunt, loop: false);
        chaserAudio.Loop = false;
        objShadow.SetActive(false);
    }

    /// <summary>Whether he hops from foot to foot between steps, or keeps the pose of his last.</summary>
    protected virtual bool HopsBetweenSteps => true;

    protected override void OnStepDone(bool waitedForKeyframe)
    {
        if (HopsBetweenSteps)
            Play(jumb_anim, loop: true);
        if (!waitedForKeyframe)
            kingAudio.StopAudioClip();
    }

    protected void Pant() => kingAudio.Play(eSoundName.Level17_King_Running_Breath, loop: true);

    /// <summary>The chase is won: he falls quiet, the music closes and his chaser is no longer heard.</summary>
    private void FallQuiet()
    {
        kingAudio.StopAudioClip();
        kingBgr.Play(chaseMusicEnd, loop: false);
        chaserAudio.StopAudioClip();
    }

    /// <summary>He has reached the board's last column: the chase is won, unless it was decided already.</summary>
    public override void OnClear() => LevelController.Instance.WinLevel();

    /// <summary>
    /// The winning scene, which the level's <c>Victory</c> plays: he runs off the board's end and on to safety. Then
    /// <paramref name="escaped"/>.
    /// </summary>
    public void Escape(Action escaped) => StartRoutine(RunToSafety(escaped));

    /// <summary>What he does once he is safe.</summary>
    protected virtual void OnSafe() => Play(idle_anim, loop: true);

    /// <summary>His way on from <see cref="ChasedKing.transMoveEnd"/>, the end of his run off the board, to where he is safe.</summary>
    protected abstract IEnumerator<Wait> Onward();

    private IEnumerator<Wait> RunToSafety(Action escaped)
    {
        myCol.Enabled = false;
        objShadow.SetActive(false);
        Pant();
        FaceAhead();
        yield return RunOff();

        (IsAway, cam.Enabled) = (true, false);
        for (var onward = Onward(); onward.MoveNext();)
            yield return onward.Current;
        escaped();
        OnSafe();
        FallQuiet();
    }

    /// <summary>
    /// Turns the view from the board to <paramref name="at"/>, for a look at his chaser in the opening; the call returned turns it
    /// back. The board is out of view meanwhile and takes no swap, until the level gives them back (<see cref="TakeSwapsAgain"/>).
    /// </summary>
    protected Action LookAway(FollowCamera camera, SceneObject at)
    {
        var view = camera.Targets.ToList();
        board.isCanSwip = false;
        camera.FollowOnly(at);
        return () =>
        {
            camera.Targets.Clear();
            camera.Targets.AddRange(view);
        };
    }

    /// <summary>The board takes swaps again after a look away, unless the chase was decided meanwhile.</summary>
    protected void TakeSwapsAgain() => board.isCanSwip = !IsDecided;

    /// <summary>He runs from where he is to the board's bottom-left corner, and takes his stand there.</summary>
    protected IEnumerator<Wait> RunOntoBoard()
    {
        kingBgr.TakeOverMusic(chaseMusic);
        Owner.SetParent(board.Owner);
        Play(run6_anim, loop: true);
        Pant();
        yield return Owner.MoveLocalTo(StandPoint(board.rowsCount - 1, 0), timeKingMove, Ease.Linear);
        for (var corner = TakeTheCorner(); corner.MoveNext();)
            yield return corner.Current;
    }

    /// <summary>Without an opening he stands in the corner at once.</summary>
    protected IEnumerator<Wait> StandInTheCorner()
    {
        kingBgr.TakeOverMusic(chaseMusic);
        Owner.SetParent(board.Owner);
        Owner.LocalPosition = StandPoint(board.rowsCount - 1, 0);
        return TakeTheCorner();
    }

    // A step replaces the animation that this waits for, and so ends it.
    private IEnumerator<Wait> TakeTheCorner()
    {
        kingAudio.Play(eSoundName.Level17_King_Breath_Quiet, loop: false);
        TakeHisStand();
        OnArrived();

        // A way may have been opened for him while he ran.
        OnItemDestroy();
        if (moving)
            yield break;
        FaceAhead();
        yield return spineAnimationController.PlayOnce(tremble_anim);
        FaceChaser();
        yield return spineAnimationController.PlayOnce(tremble_wall_anim);
        OnCallingForHelp();
        SetAnimHelpMe();
    }

    /// <summary>What the level adds as he takes his stand in the corner, before he looks for a way.</summary>
    protected virtual void OnArrived() { }

    /// <summary>What the level adds as he first calls for help from the corner, having found no way open.</summary>
    protected virtual void OnCallingForHelp() { }
}
