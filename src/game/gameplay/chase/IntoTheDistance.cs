namespace Marrowvale.Gameplay;

/// <summary>The way off the end of a chase, into the distance, which hunter and hunted may both take.</summary>
public static class IntoTheDistance
{
    /// <summary>
    /// Moves the body to <paramref name="end"/> while its figure, which is drawn larger than scale one until now, dwindles to that
    /// and fades.
    /// </summary>
    public static Tween Go(SceneObject body, Skeleton figure, SceneObject end, float seconds)
    {
        figure.Owner.ScaleTo(1, seconds * 0.75f, Ease.Linear).Then(() => MixSkinManager.Instance.SetFadeOpacity(figure, 0, 10));
        return body.MoveTo(end, seconds, Ease.Linear);
    }
}
