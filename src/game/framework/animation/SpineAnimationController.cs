namespace Sorvex.SpineAnimation;

/// <summary>
/// Drives a character's own skeleton. It remembers the last animation asked for, so a script may ask for the same one in every frame.
/// Requests that start animations or change the skin wait while there is no skeleton, and end when the controller is disabled.
/// </summary>
public sealed partial class SpineAnimationController : Component
{
    /// <summary>Unless the scene sets it, the skeleton on the controller's own object.</summary>
    public Skeleton spineSkeleton = null!;

    /// <summary>The figure whose drawing order and visibility are set; unless the scene says otherwise, the one that is animated.</summary>
    public Skeleton? meshSkeleton { get; set; }

    public bool HaveSkeleton() => Present(spineSkeleton, "Skeleton is null");

    public bool HaveMeshRenderer() => Present(meshSkeleton ?? spineSkeleton, $"{nameof(Renderer)} is null");

    public void ChangeSpineSkeleton(Skeleton skeleton)
    {
        meshSkeleton = spineSkeleton = skeleton;
        Watch(skeleton);
    }

    /// <summary>Dresses the skeleton in several skins at once, later ones over earlier.</summary>
    public void SetSkin(params IReadOnlyList<string> nameSkins) => Request(() => spineSkeleton.SetSkin(nameSkins));

    public void ChangeSkeletonDataAsset(Rig dataAsset, params IReadOnlyList<string> nameSkins) =>
        Request(() => SkeletonActions.SwapRig(spineSkeleton, dataAsset, nameSkins));

    public bool IsSameSkeletonDataAsset(Rig asset) => Figure?.Rig == asset;

    /// <summary>The skeleton, or null and an error.</summary>
    private Skeleton? Figure => HaveSkeleton() ? spineSkeleton : null;

    private Skeleton? watched;

    // Looked up this early so that other components can animate from their own first steps.
    protected override void OnCreate()
    {
        spineSkeleton ??= Owner.Find<Skeleton>()!;
        Watch(spineSkeleton);
    }

    protected override void OnFirstFrame()
    {
        meshSkeleton ??= spineSkeleton ??= Owner.Find<Skeleton>()!;
        if (spineSkeleton is null)
            Log.Error($"{this}: the skeleton component is missing");
        Watch(spineSkeleton);
    }

    // Whoever swaps the rig, this controller or another, the new one plays nothing yet: what was last asked for may be asked again.
    private void Watch(Skeleton? skeleton)
    {
        if (skeleton == watched)
            return;
        watched?.RigSwapped -= ResetAnimationState;
        watched = skeleton;
        watched?.RigSwapped += ResetAnimationState;
    }

    protected override void OnDisable() => StopAllRoutines();

    private static bool Present(Component? component, string complaint)
    {
        if (component is { IsAlive: true })
            return true;
        Log.Error(complaint);
        return false;
    }

    private void Request(Action action)
    {
        if (spineSkeleton is { IsAlive: true })
            action();
        else
            StartRoutine(WaitSkeleton(action));
    }

    private IEnumerator<Wait> WaitSkeleton(Action action)
    {
        while (!HaveSkeleton())
            yield return Wait.NextFrame;
        action();
    }
}
