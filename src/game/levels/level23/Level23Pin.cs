namespace _Marrowvale.Scripts.Levels.Level23;

/// <summary>The pin under one of the king's stops: it is pulled back into its board as soon as he is let past that stop.</summary>
public sealed class Level23Pin : Component
{
    /// <summary>Far enough to take it wholly under the board's frame, quickly enough to be gone before he reaches it.</summary>
    private const float Travel = 4.4f;

    private const float Seconds = 0.12f;

    public required Level23King King { get; init; }

    /// <summary>The index of the stop that it holds him at.</summary>
    public required int Stop { get; init; }

    private bool isPulled;

    protected override void OnLateFrame()
    {
        if (isPulled || !King.IsLetPast(Stop))
            return;
        isPulled = true;
        PlaySound(eSoundName.StickDrag);
        Owner.MoveLocalXTo(Owner.LocalX + Travel, Seconds, Ease.InQuad).Then(() => Owner.SetActive(false));
    }
}
