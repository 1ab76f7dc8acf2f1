/*
 * Moves the goblin to his stop on the first frame, in no time when the intro is off, and then
 * keeps an endless Roar routine going. Arrival and blow both go through PlayThenRoar, which plays
 * one animation to its end and starts Roar afterwards. The level's clock calls Strike and makes
 * the hops.
 */
namespace _Marrowvale.Scripts.Levels.Level2;

/// <summary>The goblin runs in after the king and stands roaring behind him.</summary>
public sealed class Level2Goblin : Component
{
    private const string RunToIdle = Goblin_SkeletonData.Run_to_Idle_anim;
    private const string RunLoop = Goblin_SkeletonData.Run_loop_anim;

    public required SceneObject transPointGblinMove;
    public required float timeMove;
    public required SpineAnimationController spineAnimationController;

    private SpineAnimationController Figure => spineAnimationController;

    /// <summary>Breaks off the roaring for one blow.</summary>
    public void Strike() => StartRoutine(PlayThenRoar(Goblin_SkeletonData.Attack_anim));

    protected override void OnFirstFrame()
    {
        Owner.KillTweens();
        Figure.SetAnimation(RunLoop, loop: true);
        Owner.MoveLocalTo(transPointGblinMove, GameData.Instance.IsHaveIntro ? timeMove : 0, Ease.Linear).Then(Chase);
    }

    private void Chase() => StartRoutine(PlayThenRoar(RunToIdle));

    private IEnumerator<Wait> PlayThenRoar(string animation)
    {
        // Roar runs under its own name so that it can be stopped here; left running, it would put
        // its next animation over the blow.
        StopRoutine(nameof(Roar));
        yield return Figure.PlayOnce(animation);
        StartRoutine(Roar(), nameof(Roar));
    }

    private IEnumerator<Wait> Roar()
    {
        while (true)
        {
            yield return Figure.PlayOnce(Goblin_SkeletonData.Idle_anim);
            yield return Figure.PlayOnce(Goblin_SkeletonData.Idle_to_Roar_anim);
            yield return Figure.PlayOnce(Goblin_SkeletonData.Roar_to_Idle_anim);
        }
    }
}
