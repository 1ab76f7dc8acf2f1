namespace PinPullMode;

/// <summary>A spinning blade, which kills whoever touches it.</summary>
public sealed class SawController : Component
{
    public required SceneObject sawTrans;

    /// <summary>Degrees a second.</summary>
    public required float speedRotate;

    public void Rotate() => sawTrans.LocalAngle = Maths.Angle360(sawTrans.LocalAngle + speedRotate * Time.Delta);

    protected override void OnFrame() => Rotate();

    protected override void OnTriggerEnter(Collider other) => Harm.Kill(other);
}
