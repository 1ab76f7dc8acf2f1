using System.Diagnostics.CodeAnalysis;

namespace _Marrowvale.Scripts.Levels.Level72;

using static King_SkeletonData;

/// <summary>
/// The blizzard: the king, himself again after the portal, comes on a ruined shelter by a waystone and must keep its campfire
/// fed from the board until he is warm.
/// </summary>
public sealed class Level72Controller : CampsiteLevel
{
    /// <summary>The board's local height in play.</summary>
    public const float BoardY = 16.3f;

    private const float RunInSeconds = 3, BoardHiddenY = 40;

    public SceneObject transKing;
    public SceneObject transPoingKing;
    public SceneObject transPointCam;
    public Particles wind, snow;

    /// <summary>Takes the campsite, its "king-place" and "cam-place", and the snow that falls and the snow on the wind.</summary>
    [SetsRequiredMembers]
    public Level72Controller(Campsite site, Particles wind, Particles snow) : base(site)
    {
        (transKing, transPoingKing, transPointCam) = (site.King.Owner, site.Stage["king-place"], site.Stage["cam-place"]);
        (this.wind, this.snow) = (wind, snow);
    }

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

    /// <summary>A revival puts the thermometer at <see cref="FiresideLevel.deltaRevive"/>; the fire burns on as it was.</summary>
    protected override void Rekindle() => deltaThermometer = deltaRevive;

    protected override void KingRevived() => Shiver();

    protected override void StormDiesDown()
    {
        snow.Stop();
        wind.Stop();
    }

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
