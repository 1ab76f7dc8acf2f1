namespace _Marrowvale.Scripts.Levels.Level17;

/// <summary>The way out of the graveyard, which hunter and hunted both take.</summary>
internal static class Doorway
{
    /// <summary>Moves to the door while the figure, which is larger than scale one until now, dwindles to that and fades.</summary>
    public static Tween GoThrough(SceneObject body, Skeleton figure, SceneObject door, float seconds)
    {
        figure.Owner.ScaleTo(1, seconds * 0.75f, Ease.Linear).Then(() => MixSkinManager.Instance.SetFadeOpacity(figure, 0, 10));
        return body.MoveTo(door, seconds, Ease.Linear);
    }

    /// <summary>As <see cref="GoThrough"/>, but the figure stays in the lit doorway, whole, to be seen there.</summary>
    public static Tween StepInto(SceneObject body, Skeleton figure, SceneObject door, float seconds)
    {
        figure.Owner.ScaleTo(1, seconds * 0.75f, Ease.Linear);
        return body.MoveTo(door, seconds, Ease.Linear);
    }
}
