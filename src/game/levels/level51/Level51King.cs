using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level51;

/// <summary>The king in the goblin king's hall: his run in, his stand before the throne, and his run to the queen.</summary>
public sealed class Level51King : KingBase
{
    private const float RunInSeconds = 4, HugSeconds = 2;

    public required SceneObject transPointStand;
    public required SceneObject transPointHug;

    private SpineAnimationController Figure => spineAnimationController;

    public override void FootstepAnimEvent() => audioController.ShotAudioClipNoAdd(eSoundName.Level18_King_Footstep_Stone, -1);

    /// <summary>He runs in along the hall to his stand before the throne.</summary>
    public void CutScene1King(Action arrived)
    {
        Figure.SetAnimation(run2_anim, loop: true);
        Owner.MoveXTo(transPointStand.X, RunInSeconds, Ease.Linear).Then(arrived);
    }

    /// <summary>A board is coming with a sword on it, and he waits for it, fretting.</summary>
    public void ReadyFight() => Figure.SetAnimation(worry_anim, loop: true);

    /// <summary>The goblin king is down: he runs to the queen with open arms.</summary>
    public void CutScreen2King(Action arrived)
    {
        Figure.SetAnimation(run_hug_anim, loop: true);
        Owner.MoveTo(transPointHug, HugSeconds, Ease.Linear).Then(() =>
        {
            Figure.SetAnimation(idle_anim, loop: true);
            arrived();
        });
    }
}
