namespace Marrowvale.Engine;

/// <summary>The short way to play a single clip.</summary>
public static class AnimatorExtensions
{
    public static Animator Animate(this SceneObject owner, Clip clip, Clock clock) =>
        owner.Add(new Animator { Clock = clock }).Default("main", clip);
}
