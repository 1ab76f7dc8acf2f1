namespace _Marrowvale.Scripts.Levels.Level17;

/// <summary>The crypt's doorway, where the king is safe.</summary>
internal static class Doorway
{
    /// <summary>
    /// Moves to the door while the figure, which is larger than scale one until now, dwindles to that; unlike a figure that goes
    /// off into the distance it stays in the lit doorway, whole, to be seen there.
    /// </summary>
    public static Tween StepInto(SceneObject body, Skeleton figure, SceneObject door, float seconds)
    {
        figure.Owner.ScaleTo(1, seconds * 0.75f, Ease.Linear);
        return body.MoveTo(door, seconds, Ease.Linear);
    }
}
