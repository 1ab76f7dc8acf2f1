namespace _Marrowvale.Scripts.Levels.Level25;

/// <summary>
/// Leads the camera through the finale: along with the king as he climbs out and runs to his door, back to the boar, and along
/// with its charge.
/// </summary>
public sealed class Level25Lookout : Component
{
    private const float SecondsOnTheKing = 1.9f;
    private const float Eagerness = 4;

    /// <summary>How far right of the middle he may climb before the view goes with him.</summary>
    private const float Margin = 2.4f;

    private static readonly Vector2 Lead = new(2.6f, 3);

    private bool escaping;
    private float watched;

    public required SceneObject King { get; init; }

    public required SceneObject Boar { get; init; }

    /// <summary>The king has his stairs. Until the boar wakes the view only keeps him in sight, and keeps its height.</summary>
    public void FollowTheEscape() => escaping = true;

    protected override void OnFrame()
    {
        if (!escaping && !Boar.IsActive)
            return;
        var goal = Owner.Position with { X = MathF.Max(Owner.X, King.X - Margin) };
        if (Boar.IsActive)
        {
            watched += Time.Delta;
            goal = (watched < SecondsOnTheKing ? King : Boar).Position + Lead;
        }
        Owner.Position = Vector2.Lerp(goal, Owner.Position, MathF.Exp(-Eagerness * Time.Delta));
    }
}
