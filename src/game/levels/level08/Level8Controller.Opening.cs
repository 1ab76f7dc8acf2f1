/*
 * Plays the opening as one routine, from the quiet raft to the first attack. CutScene moves the
 * gauge, board, panel, fin and king away from their laid-out places, then brings them back step by
 * step with waits between. RearUp supplies the shark's entrance and starts its attack cycle. The
 * base start runs last, so the clock does not run during the opening.
 */
using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level8;

// The opening, which is played at every start: day breaks, a fin circles, and the shark rears up.
public sealed partial class Level8Controller
{
    private const float PanelSlide = 10 * Picture.DefaultPixelsPerUnit;
    /// <summary>
    /// Depth used for both the fin and the shark. Each is lowered and raised by the same amount, so
    /// they return to the heights they were laid out at.
    /// </summary>
    private const float Submerged = 3;

    /// <summary>The fin that is seen before the shark is.</summary>
    public required SceneObject fishAnim;
    public required List<Sprite> night;
    public required List<Sprite> day;

    private SceneObject enemyCanvasTf => enemyCanvas.Owner;

    private new IEnumerator<Wait> CutScene()
    {
        heart.Fold();
        board.Owner.LiftOutOfView();
        enemyCanvasTf.LocalX += PanelSlide;
        fishAnim.LocalY -= Submerged;
        king.SetAnimation(idle2_anim, loop: true);
        // He starts one unit to the right and later runs back by the same unit, which leaves him
        // at his laid-out place.
        king.Owner.LocalX += 1;
        yield return Wait.Seconds(5, Clock.Scaled);

        CrossFade(from: night, to: day);
        king.SetAnimation(worry_anim, loop: true);
        PlaySound(eSoundName.Level8_Boat_Creakling);
        yield return Wait.Seconds(2, Clock.Scaled);

        yield return fishAnim.MoveYTo(fishAnim.Y + Submerged, 2);
        king.SetAnimation(idle_anim, loop: true);
        yield return Wait.Seconds(1, Clock.Scaled);

        PlaySound(eSoundName.Level8_King_Fall_Voice);
        king.SetAnimation(run_back_anim, loop: true);
        // Not waited for: the run takes 1 second while the fin dives in 0.75, so he begins to
        // tremble as the shark is already rising.
        king.Owner.MoveLocalXTo(king.Owner.LocalX - 1, 1, Ease.Linear).Then(() => king.SetAnimation(tremble_down_anim, loop: true));
        yield return fishAnim.MoveLocalYTo(fishAnim.LocalY - Submerged, 0.75f);
        fishAnim.SetActive(false);

        // The panel slides in beside the shark's rise, both lasting 0.75 seconds, and the routine
        // waits only for the shark.
        enemyCanvasTf.MoveLocalXTo(enemyCanvasTf.LocalX - PanelSlide, 0.75f);
        yield return RearUp();

        heart.PopIn(0.5f);
        yield return board.Owner.SlideIntoView(Ease.OutBack);
        StartRoutine(base.IELevelStart());
    }

    /// <summary>
    /// The splash is placed before the shark is lowered, so it bursts at its final position. The
    /// tween is returned so that CutScene can wait for the rise, during which the shark is already
    /// snapping.
    /// </summary>
    private Tween RearUp()
    {
        (ParticlePresets.Splash with { Burst = 36, Area = new(2.6f, 0), Speed = (5, 10) }).BurstAt(fish.Owner.Position);
        fish.Owner.SetActive(true);
        fish.Owner.LocalY -= Submerged;
        IdleFish();
        PlaySoundAfter(0.2f, Clock.Scaled, eSoundName.Level8_Shark_Attack);
        return fish.Owner.MoveLocalYTo(fish.Owner.LocalY + Submerged, 0.75f);
    }
}
