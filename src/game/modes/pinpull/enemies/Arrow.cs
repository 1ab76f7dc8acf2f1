/*
 * Hands whatever its trigger meets to Harm.Kill, but merely ends on a solid hit; either way it
 * first resets its launcher, if linked, and then switches itself off.
 */
namespace PinPullMode;

/// <summary>An arrow, spent on the first thing it touches.</summary>
public sealed class Arrow : Component
{
    public ArrowController? arrowController;
    public required Body myBody;
    public float force = 8;

    public void ForceWithDirection() => myBody.AddImpulse(Owner.Up * force);

    protected override void OnTriggerEnter(Collider other)
    {
        Harm.Kill(other);
        BeSpent();
    }

    protected override void OnCollisionEnter(Collider other) => BeSpent();

    private void BeSpent()
    {
        arrowController?.ResetCanMove();
        Owner.SetActive(false);
    }
}
