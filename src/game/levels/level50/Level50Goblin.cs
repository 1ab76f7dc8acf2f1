namespace _Marrowvale.Scripts.Levels.Level50;

/// <summary>The pit's champion. He keeps his own note of what he is doing, and asks his figure only for what it knows.</summary>
public sealed class Level50Goblin : Component
{
    public required Skeleton spineSkeleton;
    public required SpineAnimationController spineAnimationController;
    public required SceneObject transStart;

    public string? currentAnimationState { get; private set; }

    /// <summary>Nothing when he is doing it already; otherwise it starts at once, and <paramref name="callBack"/> runs as it ends.</summary>
    public void SetAnimation(string nameAnim, bool loop = false, float timeScale = 1, Action? callBack = null)
    {
        if (nameAnim == currentAnimationState)
            return;
        if (spineSkeleton.Rig.HasMotion(nameAnim))
        {
            spineAnimationController.ResetAnimationState();
            spineAnimationController.SetAnimation(nameAnim, loop, timeScale, callBack);
        }
        currentAnimationState = nameAnim;
    }

    protected override void OnFirstFrame() => SetAnimation(Goblin_SkeletonData.idle_anim, loop: true);
}
