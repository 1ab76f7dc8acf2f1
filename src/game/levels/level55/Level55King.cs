using _Marrowvale.Scripts.Levels.Level55;
using static King_SkeletonData;

/// <summary>
/// The king caught on the caravan road by the sandstorm. He walks in with his sleeve over his face, sees the tornado, and crosses the
/// board to the caravanserai: off the board's end along the road, and in at its gate. He screams for help every 6 or 7 s until he is
/// safe or caught; caught, he is whirled up into the sky.
/// </summary>
public sealed class Level55King : FleeingKing
{
    /// <summary>Where the opening's walk ends, and the gate of the caravanserai, with the seconds of the run to it.</summary>
    public required SceneObject transKingWalk, transMoveEnd2;

    public required float timeMoveEnd2;

    /// <summary>His figure, which the tornado carries off.</summary>
    public required Skeleton figure;

    private Routine? _sequence;

    private static Level55Controller Level => Level55Controller.I!;

    /// <summary>The opening: he walks into the wind, covers his face, sees what comes, and runs for the board.</summary>
    public void CutScene() => StartRoutine(WalkIntoTheStorm());

    /// <summary>Without the opening he stands in the corner at once.</summary>
    public void SetFixStartGame()
    {
        AudioKingScream();
        StartRoutine(StandInTheCorner());
    }

    /// <summary>A scream for help, again and again at one interval, of 6 or 7 s, drawn once.</summary>
    public void AudioKingScream()
    {
        _sequence?.Stop();
        var every = Rng.Range(6, 8);
        _sequence = StartRoutine(Scream(every));
    }

    /// <summary>His boots in the drifted sand, soft under the wind.</summary>
    public override void FootstepAnimEvent() => PlaySound(eSoundName.level55_king_sand_footstep, 0.2f);

    /// <summary>How far the view sinks as he runs in at the gate.</summary>
    private const float CheeringSink = 6;

    /// <summary>Safe in the gate, he cheers: the storm has passed him by.</summary>
    protected override void OnSafe() => Play(win_anim, loop: true);

    // Along the road to the caravanserai, and in at its gate as the camera turns to it.
    protected override IEnumerator<Wait> Onward()
    {
        StopScreaming();
        cam.Enabled = true;
        cam.FollowOnly(transMoveEnd2);
        // The view also sinks to the road, so that he cheers between the victory's banner and its coins.
        cam.Owner.MoveYTo(cam.Owner.Y - CheeringSink, timeMoveEnd2, Ease.InOutQuad);
        yield return Owner.MoveTo(transMoveEnd2, timeMoveEnd2, Ease.Linear);
    }

    protected override void OnStruck()
    {
        base.OnStruck();
        StopScreaming();
        board.isCanSwip = false;
        PlaySound(eSoundName.level55_king_gethit_storm_voice);
    }

    // Whirled up: he tumbles round the column into the sky, and the level is lost when he is gone.
    protected override void KnockDown()
    {
        FaceAhead();
        Play(tonado_anim, loop: true);
        figure.Owner.Get<Abreast>().Enabled = false;
        Level.tornado.SetAnimFly(figure.Owner, [figure], Level.LoseLevel, tight: 0.6f);
    }

    // He stays where the wind takes him, in the air.
    protected override void FallToTheFloor() { }

    /// <summary>He is safe or caught: no more screams.</summary>
    public void StopScreaming()
    {
        _sequence?.Stop();
        _sequence = null;
    }

    private IEnumerator<Wait> Scream(int every)
    {
        while (true)
        {
            yield return Wait.Seconds(every, Clock.Scaled);
            PlaySound(eSoundName.level55_king_screaming);
        }
    }

    private IEnumerator<Wait> WalkIntoTheStorm()
    {
        Play(walk_anim, loop: true);
        yield return Owner.MoveXTo(transKingWalk.X, 2, Ease.Linear);
        PlaySound(eSoundName.level55_king_coverface_hoooh);
        yield return spineAnimationController.PlayOnce(idle_smocker_anim);
        Level.tornado.Init();
        yield return spineAnimationController.PlayOnce(worry2_anim);
        GameData.Instance.IsHaveIntro = false;
        AudioKingScream();
        for (var run = RunOntoBoard(); run.MoveNext();)
            yield return run.Current;
    }
}
