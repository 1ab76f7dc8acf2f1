namespace Marrowvale.Gameplay;

/// <summary>Scales a backdrop one unit square to the height of the view.</summary>
public sealed class ResizeQuad : Component
{
    /// <summary>Looked for among the object's parents when not set.</summary>
    public Camera? camEfx;

    protected override void OnCreate()
    {
        this.RegisterListener(EventID.ChangeCamera, (_, _) => Fit());
        Fit();
    }

    protected override void OnFirstFrame() => Fit();

    private void Fit()
    {
        camEfx ??= Owner.FindAbove<Camera>() ?? throw new InvalidOperationException($"{Owner} has no camera to fit");
        Owner.LocalScale = new Vector2(2 * camEfx.Size);
    }
}
