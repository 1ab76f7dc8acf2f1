namespace Sorvex.SpineAnimation;

// Opacity, scale, colours, drawing order and the ghost trail. All act at once.
public sealed partial class SpineAnimationController
{
    public GhostTrail? skeletonGhost;

    public float Opacity { get => Figure?.Alpha ?? 0; set => Figure?.Alpha = value; }

    public Vector2 ScaleSkeleton { get => Figure?.FigureScale ?? Vector2.Zero; set => Figure?.FigureScale = value; }

    /// <summary>A negative value mirrors the figure.</summary>
    public float ScaleSkeletonX { get => ScaleSkeleton.X; set => Figure?.FigureScale = spineSkeleton.FigureScale with { X = value }; }

    public float ScaleSkeletonY { get => ScaleSkeleton.Y; set => Figure?.FigureScale = spineSkeleton.FigureScale with { Y = value }; }

    public MaskMode SpriteMaskInteraction { get => Figure?.Mask ?? default; set => Figure?.Mask = value; }

    public bool GhostEnable { get => Ghost?.Emitting ?? false; set => Ghost?.Emitting = value; }

    public float GhostSpawnInterval { get => Ghost?.Interval ?? 0; set => Ghost?.Interval = value; }

    public int GhostSpawnMaximum { get => Ghost?.MostCopies ?? 0; set => Ghost?.MostCopies = value; }

    public float GhostFadeSpeed { get => Ghost?.FadeSpeed ?? 0; set => Ghost?.FadeSpeed = value; }

    public Color GhostColor { get => Ghost?.Tint ?? default; set => Ghost?.Tint = value; }

    private Skeleton? Mesh => HaveMeshRenderer() ? meshSkeleton ?? spineSkeleton : null;

    private GhostTrail? Ghost => HaveGhost() ? skeletonGhost : null;

    public bool HaveGhost() => Present(skeletonGhost, "The ghost-trail component is missing");

    /// <param name="speed">The share of the remaining distance that is closed per second; not a duration.</param>
    public void SetFadeOpacity(float value, float speed, Action? callBack = null) =>
        StartRoutine(SkeletonActions.FadeOpacity(() => Figure, value, speed, callBack));

    public void SetColorSkeletonSlot(IEnumerable<string> nameSlots, Color color)
    {
        if (HaveSkeleton())
            SkeletonActions.ColorSlots(spineSkeleton, nameSlots, color);
    }

    public void SetOrderLayer(int order) => Mesh?.Order = order;

    public void SetSortingLayer(SortingLayer layer) => Mesh?.Layer = layer;

    /// <summary>Shows or hides the skeleton. A hidden one goes on animating.</summary>
    public void ActiveMeshSkeleton(bool enabled) => Mesh?.Visible = enabled;
}
