namespace Marrowvale.Framework;

/// <summary>Keeps a picture turning, such as the rays behind a prize.</summary>
public sealed class RotateImg : Component
{
    /// <summary>Z turns it in the picture's plane; x and y flip it over like a coin.</summary>
    public Vector3 axis = Vector3.UnitZ;

    /// <summary>Degrees a second.</summary>
    public float speed = 1;

    protected override void OnFrame()
    {
        var turn = axis * speed * Time.Delta;
        Owner.TurnX += turn.X;
        Owner.TurnY += turn.Y;
        Owner.LocalAngle += turn.Z;
    }
}
