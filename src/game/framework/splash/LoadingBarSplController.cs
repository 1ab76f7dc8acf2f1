namespace Marrowvale.Framework;

/// <summary>Dresses and poses the splash's figure at the start and the end of the loading bar's animation.</summary>
public sealed class LoadingBarSplController : Component
{
    public const string BodySkin = "char/0";
    public const string WeaponSkin = "weapon/0";

    public required Skeleton skeleton;

    public void StartEvent() => MixSkinManager.Instance.SetSkinSkeleton(skeleton, BodySkin, WeaponSkin);

    public void EndFillEvent() => MixSkinManager.Instance.SetAnimation(skeleton, King_SkeletonData.idle_anim, loop: true);
}
