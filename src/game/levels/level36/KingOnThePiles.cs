namespace _Marrowvale.Scripts.Levels.Level36;

/// <summary>
/// Keeps the king's feet on the rock. His object heads straight for the next pile's top, which would take him through the corner
/// of a higher pile; his figure, a child of it, rides up onto a pile as soon as his feet are over it, and comes down off one once
/// they are clear of it, so that he never stands inside a pile. The figure is drawn behind the gems, so that his hands and cape,
/// which reach wider than a pile, go behind the pile beside him.
/// </summary>
public sealed class KingOnThePiles : Component
{
    /// <summary>Units a second that his feet rise onto a pile, and fall from one.</summary>
    private const float Rise = 30, Fall = 9;

    /// <summary>The tops that he runs over: each a pile's top stone, or the ground where there is none.</summary>
    public required IReadOnlyList<SceneObject> tops;

    /// <summary>From a top's centre up to its surface, and so from his object up to his feet.</summary>
    public required float lift;

    /// <summary>Half the width of a top, and half the width of his stance, from heel to toe.</summary>
    public required float halfTop, halfStance;

    private bool isSettling;

    /// <summary>His feet go back under his object over so many seconds, and stay there.</summary>
    public void Settle(float seconds)
    {
        isSettling = true;
        Owner.KillTweens();
        Owner.MoveLocalYTo(lift, seconds, Ease.OutQuad);
    }

    protected override void OnLateFrame()
    {
        if (isSettling || Owner.Parent is not { } body)
            return;
        var feet = body.Y + lift;
        foreach (var top in tops)
        {
            if (MathF.Abs(top.X - body.X) < halfTop + halfStance)
                feet = MathF.Max(feet, top.Y + lift);
        }
        var step = Time.Delta * (feet > Owner.Y ? Rise : Fall);
        Owner.Y = feet > Owner.Y ? MathF.Min(feet, Owner.Y + step) : MathF.Max(feet, Owner.Y - step);
    }
}
