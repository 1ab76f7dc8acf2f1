using static zombie2_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level17;

/// <summary>The zombie leaves his dinner for a better one, and wades through the board after it.</summary>
public sealed class Level17Zombie : ChargingChaser
{
    /// <summary>How far he shambles back once he gives up, and at what pace.</summary>
    private const float ShambleBack = 4, WalkingSpeed = 0.8f;

    protected override (string Animation, float Speed) Running => (Run_anim, 1.5f);

    protected override string Lunging => Attack_anim;

    protected override string Standing => Idle2_anim;

    protected override eSoundName Cry => eSoundName.Level17_Zombie_Attack;

    public void ZombieChase() => spineAnimationController.SetAnimation(Eat_to_Run_anim, callBack: () =>
    {
        chaserAudio.ShotAudioClip(eSoundName.Level16_Zombie_Grunt_3);
        isCanRun = true;
        spineAnimationController.ScaleSkeletonX = 1;
        spineAnimationController.SetAnimation(Run_anim, loop: true);
    });

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        spineAnimationController.ScaleSkeletonX = -1;
    }

    // The king is out of reach in the crypt's doorway: the zombie stops where he is, stands a moment, and shambles back to
    // his dinner, rather than following him to the door.
    protected override bool GivesUp()
    {
        isCanRun = false;
        spineAnimationController.SetAnimation(Idle2_anim, callBack: () =>
        {
            spineAnimationController.ScaleSkeletonX = -1;
            spineAnimationController.SetAnimation(Walk_anim, loop: true);
            Owner.MoveXTo(Owner.X - ShambleBack, ShambleBack / WalkingSpeed, Ease.Linear);
        });
        return true;
    }
}
