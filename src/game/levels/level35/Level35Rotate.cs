namespace _Marrowvale.Scripts.Levels.Level35;

/// <summary>A cog or blade of a platform, which spins once the platform runs.</summary>
public sealed class Level35Rotate : Component
{
    /// <summary>Degrees a second.</summary>
    public required float rotate;

    public bool isCanRotate = true;

    protected override void OnFrame()
    {
        if (isCanRotate)
            Owner.LocalAngle += rotate * Time.Delta;
    }
}
