namespace Sorvex.SpineAnimation;

/// <summary>
/// Changes skeletons, in the world or the interface, on behalf of code that does not own them. A request acts inside the call
/// when its skeleton is on a live object, and otherwise waits for that, until the next change of scene at the longest.
/// </summary>
public sealed partial class MixSkinManager : SingletonBehaviour<MixSkinManager>
{
    public static bool IsSameSkeletonDataAsset(Skeleton skeleton, Rig? dataAsset) => skeleton.Rig == dataAsset;

    public static IEnumerator<Wait> WaitSkeleton(Skeleton? skeleton, Action? action)
    {
        while (skeleton is not { IsAlive: true })
            yield return Wait.NextFrame;
        action?.Invoke();
    }

    /// <summary>Dresses the skeleton in several skins at once, later ones over earlier.</summary>
    public void SetSkinSkeleton(Skeleton skeleton, params IReadOnlyList<string> nameSkins) =>
        Request(skeleton, () => ChangeSkinSkeleton(skeleton, nameSkins));

    public void ChangeSkinSkeleton(Skeleton skeleton, params IReadOnlyList<string> nameSkins) => skeleton.SetSkin(nameSkins);

    public void SetSkeletonDataAsset(Skeleton skeleton, Rig dataAsset, params IReadOnlyList<string> nameSkins) =>
        Request(skeleton, () => SkeletonActions.SwapRig(skeleton, dataAsset, nameSkins));

    /// <summary>Drops every waiting request and stops every fade where it is.</summary>
    public void StopRoutines() => StopAllRoutines();

    private void Request(Skeleton? skeleton, Action action) => StartRoutine(WaitSkeleton(skeleton, action));
}
