namespace Marrowvale.Gameplay;

/// <summary>
/// Keeps a level's ground at the bottom of the view when the camera's size changes, and corrects the camera's offset to match.
/// </summary>
public sealed class CameraOffset : Component
{
    public required SceneObject level;

    /// <summary>The camera size at which the level stays where it was drawn.</summary>
    public required float boundBot;

    /// <summary>Must already have a target when the scene starts.</summary>
    public FollowCamera? follow;

    private float y;
    private float cam_y;

    public float YPos
    {
        get => y;
        set
        {
            y = value;
            Fit();
        }
    }

    public float OffsetY
    {
        get => cam_y;
        set
        {
            cam_y = value;
            Fit();
        }
    }

    protected override void OnCreate()
    {
        y = level.Y;
        if (follow is not null)
            cam_y = follow.Owner.Y - follow.Targets[0].Subject.Y;
    }

    protected override void OnFirstFrame()
    {
        this.RegisterListener(EventID.ChangeCamera, (_, _) => Fit());
        Fit();
    }

    private void Fit()
    {
        var size = Camera.Main?.Size;
        if (size is not null)
            level.Y = boundBot - size.Value + y;
        follow?.Offset = follow.Offset with { Y = cam_y - (level.Y - y) };
    }
}
