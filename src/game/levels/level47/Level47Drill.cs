namespace _Marrowvale.Scripts.Levels.Level47;

/// <summary>A drill hung over the canyon, let down to the height at which it waits, spinning, for whoever rises into it.</summary>
public sealed class Level47Drill : Component
{
    /// <summary>The local height that it is let down to.</summary>
    public required float yMove;

    public void Move(float duration)
    {
        Owner.KillTweens();
        if (duration <= 0)
            Owner.LocalY = yMove;
        else
            Owner.MoveLocalYTo(yMove, duration, Ease.Linear);
    }
}
