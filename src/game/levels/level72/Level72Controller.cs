namespace _Marrowvale.Scripts.Levels.Level72;

using static King_SkeletonData;

/// <summary>
/// The blizzard: the king, himself again after the portal, comes on a ruined shelter by a waystone and must keep its campfire
/// fed from the board until he is warm.
/// </summary>
public sealed class Level72Controller : CampfireLevel
{
    /// <summary>The board's local height in play.</summary>
    public const float BoardY = 16.3f;

    private const float RunInSeconds = 3, BoardHiddenY = 40;

    public required Skeleton kingSke;
    public required SceneObject transKing;
    public required SceneObject transPoingKing;
    public required SceneObject transPointCam;
    public required Particles wind, snow;

    public override void CutScene()
    {
        base.CutScene();
        board.Owner.LocalY = BoardHiddenY;
        StartRoutine(ComeInOutOfTheStorm());
    }

    public override void NotCutScene()
    {
        base.NotCutScene();
        wind.Play();
        snow.Play();
        Act(cold_anim, loop: true);
        transKing.X = transPoingKing.X;
        transCam.X = transPointCam.X;
        board.Owner.LocalY = BoardHiddenY;
        board.Owner.MoveLocalYTo(BoardY, 0.5f, Ease.OutBack);
        PlayColdSounds();
        RepeatFireSound();
        isDownHealth = true;
        transThermometer.LocalScale = Vector2.One;
        StartGame();
    }

    public override void WinItem(SceneObject transItem, Action? callback)
    {
        base.WinItem(transItem, callback);
        TossOnFire(transItem);
    }

    /// <summary>A revival puts the thermometer at <see cref="FiresideLevel.deltaRevive"/>; the fire burns on as it was.</summary>
    protected override void Rekindle() => deltaThermometer = deltaRevive;

    protected override void KingRevived() => Shiver();

    protected override void StormDiesDown()
    {
        snow.Stop();
        wind.Stop();
    }

    protected override void Act(string motion, bool loop = false, Action? then = null) =>
        kingSke.SetAnimation(motion, loop, callBack: then);

    private IEnumerator<Wait> ComeInOutOfTheStorm()
    {
        yield return kingSke.PlayOnce(worry2_anim);
        Act(run4_anim, loop: true);
        transKing.MoveXTo(transPoingKing.X, RunInSeconds, Ease.Linear);
        yield return transCam.MoveXTo(transPointCam.X, RunInSeconds, Ease.Linear);
        wind.Play();
        snow.Play();
        yield return kingSke.PlayOnce(idle_anim);
        PlayColdSounds();
        Act(idle2_to_cold_anim, then: Shiver);
        RepeatFireSound();
        isDownHealth = true;
        board.Owner.MoveLocalYTo(BoardY, 0.5f, Ease.OutBack);
        transThermometer.ScaleTo(1, 0.5f, Ease.OutBack);
        StartGame();
    }
}
