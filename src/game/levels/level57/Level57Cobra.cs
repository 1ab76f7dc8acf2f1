using static Cobra_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level57;

/// <summary>The charmer's cobra in its basket: it rears up at the king, weaves while the sand runs, and strikes when it is out.</summary>
public sealed class Level57Cobra : Component
{
    private const float RepeatSeconds = 1.3f;

    public required SpineAnimationController spineAnimationController;

    /// <summary>The opening: coiled still in its basket, it rises hissing and spreads its hood.</summary>
    public void CutScene() => spineAnimationController.SetAnimation(idle_anim, callBack: () =>
    {
        PlaySound(eSoundName.level57_snake_hiss);
        spineAnimationController.SetAnimation(spawn_anim, callBack: NotCutScene);
    });

    public void NotCutScene() => spineAnimationController.SetAnimation(moving_anim, loop: true);

    public void Lose() => spineAnimationController.SetAnimation(attack_anim, callBack: NotCutScene);

    public void Win()
    {
        LoopSound();
        spineAnimationController.SetAnimation(dance_anim, loop: true);
    }

    /// <summary>The dance's rattle, twice.</summary>
    public void LoopSound() => StartRoutine(PlayTwice(eSoundName.level57_snake_dancing));

    public static IEnumerator<Wait> PlayTwice(eSoundName sound)
    {
        PlaySound(sound);
        yield return Wait.Seconds(RepeatSeconds, Clock.Scaled);
        PlaySound(sound);
    }

    protected override void OnFirstFrame() => spineAnimationController.SetAnimationStateEvent(OnKeyframe);

    // The bite lands on the king.
    private void OnKeyframe(TrackEntry entry, string name)
    {
        if (name != "attack")
            return;
        PlaySound(eSoundName.level57_snake_attack);
        Level57Controller._instance?.king.Lose();
    }
}
