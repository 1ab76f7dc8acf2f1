namespace Marrowvale.Gameplay;

/// <summary>How a chaser keeps up with the view: it gains speed behind a marker off the left edge, and brakes past it.</summary>
/// <param name="Braking">Units per second lost each second once it has caught up. It always gains 1.</param>
/// <param name="Margin">How far beyond the view's left edge the marker lies.</param>
public readonly record struct ChasePace(float Braking, float Margin)
{
    /// <summary>Sets a marker, which is a child of the camera, off the left edge of the view.</summary>
    public void PlaceMarker(SceneObject marker)
    {
        if (Camera.Main is { } camera)
            marker.LocalPosition = new Vector2(-Margin - camera.Size * camera.Aspect, 0);
    }

    /// <summary>The speed after this frame.</summary>
    public float Adjust(float speed, SceneObject chaser, SceneObject marker, float speedMin, float speedMax) =>
        Math.Clamp(speed + (marker.X > chaser.X ? 1 : -Braking) * Time.Delta, speedMin, speedMax);
}
