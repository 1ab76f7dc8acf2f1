namespace Marrowvale.Gameplay;

/// <summary>Animations as beats of a script.</summary>
public static class Acting
{
    /// <summary>Plays an animation on a figure that has no controller. Unlike a controller's, a repeated request starts it again.</summary>
    public static void SetAnimation(this Skeleton figure, string name, bool loop = false, float timeScale = 1, Action? callBack = null) =>
        MixSkinManager.Instance.SetAnimation(figure, name, loop, timeScale, callBack);

    /// <summary>Plays an animation once, for a routine to yield. If another replaces it, the routine does not go on.</summary>
    public static Waitable PlayOnce(this Skeleton figure, string name, float timeScale = 1)
    {
        var beat = new Beat();
        figure.SetAnimation(name, loop: false, timeScale, beat.End);
        return beat;
    }

    /// <inheritdoc cref="PlayOnce(Skeleton, string, float)"/>
    public static Waitable PlayOnce(this SpineAnimationController actor, string name, float timeScale = 1)
    {
        var beat = new Beat();
        actor.SetAnimation(name, loop: false, timeScale, beat.End);
        return beat;
    }

    private sealed class Beat : Waitable
    {
        private bool ended;

        public override bool IsDone => ended;

        public void End() => ended = true;
    }
}
