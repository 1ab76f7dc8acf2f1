using _Marrowvale.Scripts.Levels.Level79;
using static Polar_bear_SkeletonData;

/// <summary>The polar bear charges over the ice after the king, and smashes each column of the board that he reaches.</summary>
public sealed class Level79Bear : ChargingChaser
{
    /// <summary>Where he sets off from when there is no opening.</summary>
    public required SceneObject transCutScene;

    public AudioObjectController bearAudio => chaserAudio;

    protected override (string Animation, float Speed) Running => (run_anim, RunningSpeed);

    protected override string Lunging => attack_anim;

    protected override string Standing => idle2_anim;

    protected override eSoundName Cry => eSoundName.level73_polarbear_attack_growl;

    /// <summary>The speed at which his lope, played as it is, keeps his paws from sliding.</summary>
    private const float RunningSpeed = 2.2f;

    public void NotCutScene()
    {
        Owner.X = transCutScene.X;
        BearChase();
    }

    public void BearChase()
    {
        chaserAudio.ShotAudioClip(eSoundName.level73_polarbear_attack_growl);
        isCanRun = true;
        spineAnimationController.SetAnimation(run_anim, loop: true);
    }
}
