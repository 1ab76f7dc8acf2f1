/*
 * Runs the level from its opening to its ending. The first frame either plays the king's walk up
 * to the boar or puts him straight at the branch, and both ways meet in BreakBranch, which sets
 * off his fright and the boar's waking side by side. The end of the fright leads to Flee, which
 * hands him over to the board and then calls the callback, StartChase, where the base class gets
 * its first frame. The steps are chained by coroutines, tweens and animation callbacks, so each
 * waits on the one before.
 */
using static King_SkeletonData;
using static wildboar_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level12;

/// <summary>The first chase: the king tiptoes past a sleeping boar, treads on a branch, and must dig his way across the board.</summary>
public sealed class Level12Controller() : ChaseController<Level12_King>(new(MaxLose, MinLose, FullWidth: 758.5f, Stretch: 7))
{
    private const float MaxLose = 4.29f;
    private const float MinLose = 20;
    private const float ShakenTimeScale = 0.75f;

    public required Level12Drill pig;
    public required SpineAnimationController pigSkeController;
    public required Collider kingCols;

    /// <summary>Carried by the king until he flees.</summary>
    public required SceneObject mainCamera;

    public required Level12Cam cam;
    public required BoardController boardController;
    public required SceneObject wood;
    public required SceneObject woodBroken;
    public required Particles particleCrack;
    public required SceneObject transProgress;
    public required AudioObjectController pigAudio;
    public required AudioObjectController kingAudio;
    public required AudioObjectController kingAudioBgr;

    public static Level12Controller? I => Instance as Level12Controller;

    public override ColumnChaser Chaser => pig;

    private SpineAnimationController King => king.spineAnimationController;

    public IEnumerator<Wait> ActionStartGame(Action callback)
    {
        kingCols.Enabled = false;
        King.SetAnimation(run_anim, loop: true);
        kingAudio.ShotAudioClip(eSoundName.Level12_King_BreathingRun);
        yield return king.Owner.MoveLocalXTo(-10, 3, Ease.Linear);

        kingAudio.StopAudioClip();
        pigAudio.ShotAudioClip(eSoundName.Level12_Boar_Snoring);
        King.SetAnimation(tremble_anim, loop: true, ShakenTimeScale);
        yield return mainCamera.MoveLocalXTo(4, 1, Ease.Linear);
        yield return mainCamera.MoveLocalXTo(0, 0.6f, Ease.Linear).After(1);

        King.SetAnimation(walk_sneaky2_anim, loop: true);
        yield return king.Owner.MoveLocalXTo(2, 10, Ease.Linear);
        yield return Wait.Seconds(0.2f, Clock.Unscaled);

        // Cleared only after the whole walk has played. OnFirstFrame reads it to choose between
        // the two openings.
        HasIntro = false;
        particleCrack.Play();
        BreakBranch(callback);
    }

    public void StartGameWithoutAction(Action callback)
    {
        king.Owner.LocalX = 2.09f;
        BreakBranch(callback);
    }

    /// <summary>
    /// The base victory waits for Escape's callback, which comes once the king has run off. The
    /// music source is made looping, so Loop goes off before the closing strain starts, or that
    /// strain would repeat.
    /// </summary>
    protected override void Victory() => king.Escape(() =>
    {
        base.Victory();
        kingAudioBgr.Loop = false;
        kingAudioBgr.ShotAudioClip(eSoundName.Level12_BGM_Chasing_LoopEND);
    });

    public void PigIdle() => pig.Idle();

    protected override void OnFirstFrame()
    {
        if (HasIntro)
            StartRoutine(ActionStartGame(StartChase));
        else
            StartGameWithoutAction(StartChase);
    }

    private void BreakBranch(Action callback)
    {
        Vibrate(HapticType.Medium);
        wood.SetActive(false);
        woodBroken.SetActive(true);
        PlaySound(eSoundName.Level12_TreeBranch_Broken);
        // The source is made looping for the snore, and the waking clip and the growl must each
        // sound once.
        pigAudio.Loop = false;
        pigAudio.ShotAudioClip(eSoundName.Level12_Boar_Wakeup);
        var waking = pigAudio.LengthOfClip(eSoundName.Level12_Boar_Wakeup);
        Tween.Delay(waking, Clock.Unscaled, () => pigAudio.ShotAudioClip(eSoundName.Level12_Boar_FirstGrowl));

        King.SetAnimation(worry2_anim, timeScale: ShakenTimeScale, callBack: () => Flee(callback));
        // Runs alongside the king's fright, so the boar is freed to run when his own animation
        // ends, wherever the king is by then.
        pigSkeController.SetAnimation(Sleep_to_Run_anim, callBack: () =>
        {
            pigSkeController.SetAnimation(Walk_anim, loop: true);
            pig.isCanRun = true;
        });
    }

    private void Flee(Action callback)
    {
        StartRoutine(PlayChaseMusic());
        // The camera is still the king's child here. Unless it is let go first, his run would
        // carry it along while Level12Cam drifts it.
        mainCamera.SetParent(null);
        cam.isFollow = true;
        // RunOntoBoard moves him in local coordinates, so the board must be his parent before it
        // is called.
        king.Owner.SetParent(boardController.Owner);
        king.Enabled = true;
        king.RunOntoBoard().Then(() =>
        {
            king.isStartEvent = true;
            king.TakeHisStand();
            if (!king.moving)
                king.SetAnimHelpMe();
            callback();
        });
    }

    /// <summary>
    /// TakeWhile is lazy, so Ending is read anew before each strain, after the wait for the
    /// previous one. No call follows the last strain: the looping source repeats it until Victory
    /// turns Loop off.
    /// </summary>
    private IEnumerator<Wait> PlayChaseMusic()
    {
        AudioManager.Instance.StopMusic();
        eSoundName[] strains =
            [eSoundName.Level12_BGM_Chasing_LoopStart, eSoundName.Level12_BGM_Chasing_Loop_A, eSoundName.Level12_BGM_Chasing_Loop_B];

        // A strain that began after the ending would loop on under the popup.
        foreach (var strain in strains.TakeWhile(_ => Ending == LevelEnding.Open))
        {
            kingAudioBgr.ShotAudioClip(strain);
            yield return Wait.Seconds(kingAudioBgr.LengthOfClip(strain), Clock.Unscaled);
        }
    }

    private void StartChase()
    {
        base.OnFirstFrame();
        transProgress.ScaleTo(1, 0.3f, Ease.OutBack);
    }
}
