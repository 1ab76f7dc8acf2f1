/*
 * Changes how a skeleton looks. Each setter goes through Request and may have to wait for its
 * skeleton, while the getters read the skeleton directly and do not see a change that is still
 * waiting. A fade does not wait: it looks the skeleton up in every frame and ends without calling
 * back once that is dead or missing.
 */
namespace Sorvex.SpineAnimation;

// Opacity, scale, masks, colours and drawing order.
public sealed partial class MixSkinManager
{
    /// <summary>
    /// This does not stop a running fade, which carries on from the new value towards its own
    /// target.
    /// </summary>
    public void SetOpacity(Skeleton skeleton, float value) => Request(skeleton, () => skeleton.Alpha = value);

    /// <param name="speed">The share of the remaining distance that is closed per second; not a duration.</param>
    public void SetFadeOpacity(Skeleton? skeleton, float value, float speed, Action? callBack = null) =>
        StartRoutine(SkeletonActions.FadeOpacity(() => skeleton is { IsAlive: true } ? skeleton : null, value, speed, callBack));

    public void SetScaleSkeleton(Skeleton skeleton, Vector2 scale) => Request(skeleton, () => skeleton.FigureScale = scale);

    /// <summary>A negative value mirrors the figure.</summary>
    public void SetScaleSkeletonX(Skeleton skeleton, float value) =>
        Request(skeleton, () => skeleton.FigureScale = skeleton.FigureScale with { X = value });

    /// <summary>
    /// The scale is read when the request runs, so waiting requests for both axes add up: from (1,
    /// 1), X = -1 and then Y = 2 give (-1, 2).
    /// </summary>
    public void SetScaleSkeletonY(Skeleton skeleton, float value) =>
        Request(skeleton, () => skeleton.FigureScale = skeleton.FigureScale with { Y = value });

    public Vector2 GetScaleSkeleton(Skeleton skeleton) => skeleton.FigureScale;

    public float GetScaleSkeletonX(Skeleton skeleton) => skeleton.FigureScale.X;

    public float GetScaleSkeletonY(Skeleton skeleton) => skeleton.FigureScale.Y;

    public void SetMaskInteraction(Skeleton skeleton, MaskMode mode) => Request(skeleton, () => skeleton.Mask = mode);

    public MaskMode GetMaskInteraction(Skeleton skeleton) => skeleton.Mask;

    /// <summary>Whether the interface's clipping cuts the skeleton.</summary>
    public void SetMaskable(Skeleton skeleton, bool maskable) => Request(skeleton, () => skeleton.Clippable = maskable);

    public bool GetMaskable(Skeleton skeleton) => skeleton.Clippable;

    /// <summary>
    /// The names are walked when the request runs, so a list handed over must not change before
    /// then. An unknown slot is logged and the others are still coloured.
    /// </summary>
    public void SetColorSkeletonSlot(Skeleton skeleton, IEnumerable<string> nameSlots, Color color) =>
        Request(skeleton, () => SkeletonActions.ColorSlots(skeleton, nameSlots, color));

    public void SetOrderLayer(Skeleton skeleton, int order) => Request(skeleton, () => skeleton.Order = order);

    public void SetSortingLayer(Skeleton skeleton, SortingLayer layer) => Request(skeleton, () => skeleton.Layer = layer);
}
