namespace Marrowvale.Gameplay;

/// <summary>The camera as a level's scene file sees it.</summary>
public static class StageCamera
{
    /// <summary>The scene's camera controller, with its <c>follow</c> and <c>shake</c>.</summary>
    public static CameraController CameraRig(this Stage stage) =>
        stage.Camera.Owner.Find<CameraController>() ?? CameraController.AddTo(stage.Camera);

    /// <summary>Follows a subject from the start, keeping it where it stands in the opening view.</summary>
    public static FollowCamera Follow(this Stage stage, SceneObject subject, bool x = true, bool y = true)
    {
        var follow = stage.CameraRig().follow;
        follow.Follow(subject);
        (follow.FollowsX, follow.FollowsY, follow.Offset) = (x, y, stage.Camera.Owner.Position - subject.Position);
        return follow;
    }

    /// <summary>Keeps a following camera's view inside an area of the world.</summary>
    public static CameraBounds BoundCamera(this Stage stage, Rect area) => stage.CameraRig().follow.Bounds =
        stage.Camera.Owner.Add(new CameraBounds { Left = area.Left, Right = area.Right, Bottom = area.Bottom, Top = area.Top });
}
