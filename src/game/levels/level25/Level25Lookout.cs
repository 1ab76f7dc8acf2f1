namespace _Marrowvale.Scripts.Levels.Level25;

/// <summary>Leads the camera through the finale: after the king to his door, back to the boar, and along with its charge.</summary>
public sealed class Level25Lookout : Component
{
    private const float SecondsOnTheKing = 1.9f;
    private const float Eagerness = 4;

    private static readonly Vector2 Lead = new(2.6f, 3);

    private float watched;

    public required SceneObject King { get; init; }

    public required SceneObject Boar { get; init; }

    protected override void OnFrame()
    {
        if (!Boar.IsActive)
            return;
        watched += Time.Delta;
        var goal = (watched < SecondsOnTheKing ? King : Boar).Position + Lead;
        Owner.Position = Vector2.Lerp(goal, Owner.Position, MathF.Exp(-Eagerness * Time.Delta));
    }
}
