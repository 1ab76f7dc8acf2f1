/*
 * Runs a loop of timed callbacks for one piranha: Chase plays the leap, SwimOn carries it to the
 * point at indexChase, Arrived picks the next point and waits to bite, and Rest schedules Chase
 * again. Random pauses of up to 3 seconds at the start, before each bite and before each new leap
 * keep several fish out of step. Attack ends the loop and starts Strike, which reports the bite to
 * the level controller.
 */
using static piranha_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level31;

/// <summary>A piranha that leaps and swims between its points, snapping at the king, until he falls in.</summary>
public sealed class Level31Fish : Component
{
    public required SpineAnimationController spineAnimationController;
    public required List<SceneObject> lstTransChase;
    public required float timeMove;
    public required SceneObject transKing;
    public bool isChase = true;
    public int indexChase;

    public void Chase()
    {
        if (!isChase)
        {
            CancelCall(Chase);
            return;
        }
        StartRoutine(IEDelay(0.4f, () => PlaySound(eSoundName.Level31_King_Falling_Splash, 0.4f)));
        spineAnimationController.SetAnimation(jumb_anim, callBack: SwimOn);
    }

    public void Attack(SceneObject transPointMove)
    {
        // CancelCall deals with a Chase that is already scheduled. A bite still waiting from
        // Arrived can reach Rest later and schedule another, and this flag makes that one stop.
        isChase = false;
        CancelCall(Chase);
        Owner.KillTweens();
        StartRoutine(Strike(transPointMove));
    }

    public void FishesBitesAnim(Action? callback)
    {
        PlaySound(eSoundName.Level31_Fishes_Bites);
        spineAnimationController.SetAnimation(attack_anim, callBack: callback);
    }

    public static IEnumerator<Wait> IEDelay(float duration, Action? callback)
    {
        yield return Wait.Seconds(duration, Clock.Scaled);
        callback?.Invoke();
    }

    protected override void OnFirstFrame() => CallAfter(Rng.Range(0f, 3f), Clock.Scaled, Chase);

    private void SwimOn()
    {
        var point = lstTransChase[indexChase];
        Face(point.X < Owner.X);
        spineAnimationController.SetAnimation(idle_anim, loop: true);
        Owner.MoveTo(point, timeMove, Ease.Linear).Then(Arrived);
    }

    private void Arrived()
    {
        // The remainder wraps the index, so three points are visited as 0, 1, 2, 0. SwimOn indexes
        // the list unchecked, so it needs at least one point.
        indexChase = (indexChase + 1) % lstTransChase.Count;
        Face(transKing.X < Owner.X);
        StartRoutine(IEDelay(Rng.Range(0f, 3f), () => FishesBitesAnim(Rest)));
    }

    private void Rest()
    {
        spineAnimationController.SetAnimation(idle_anim, loop: true);
        CallAfter(Rng.Range(0f, 3f), Clock.Scaled, Chase);
    }

    /// <summary>
    /// Dives 1 unit, crosses beneath the point and rises into it, so the bite lands about 1.8
    /// seconds (0.4 + 1 + 0.4) after Attack.
    /// </summary>
    private IEnumerator<Wait> Strike(SceneObject point)
    {
        Face(point.X < Owner.X);
        yield return Owner.MoveYTo(Owner.Y - 1, 0.4f, Ease.Linear);
        yield return Owner.MoveTo(point.Position - Vector2.UnitY, 1, Ease.Linear);
        Face(Owner.X > transKing.X);
        yield return Owner.MoveTo(point, 0.4f, Ease.Linear);
        Level31Controller._instance?.KingDie();
        FishesBitesAnim(() => spineAnimationController.SetAnimation(idle_anim, loop: true));
    }

    /// <summary>The rig faces left; it is turned over to face right.</summary>
    private void Face(bool left) => spineAnimationController.ScaleSkeletonX = left ? 1 : -1;
}
