using static zombie2_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level17;

/// <summary>The zombie leaves his dinner for a better one, and wades through the board after it.</summary>
public sealed class Level17Zombie : ChargingChaser
{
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
}
