namespace _Marrowvale.Scripts.Levels.Level12;

/// <summary>Drifts sideways after its target, slowly enough to swap items meanwhile.</summary>
public sealed class Level12Cam : Component
{
    public required SceneObject transTarget;
    public bool isFollow;

    protected override void OnLateFrame()
    {
        if (isFollow)
            Owner.X = Maths.Lerp(Owner.X, transTarget.X, Time.Delta);
    }
}
