/*
 * Watches its own falling speed and detonates on a fast collision or when a hero or enemy enters
 * its trigger. Detonate deals with each collider in the radius by its tag and then starts the
 * effect routine, which hides the dynamite at once and switches its object off three seconds
 * later.
 */
namespace PinPullMode;

/// <summary>Dynamite, which goes off on a hard landing or at anyone's touch: it kills, breaks planks and scatters barrels.</summary>
public sealed class DynamitePinPullController : Component
{
    private const float Push = 10;

    public required Body myBody;
    public required CircleCollider myCollider;
    public required SceneObject childObj;
    public required LayerMask detonateLayerMask;
    public float radius = 1;
    public bool isFalling;

    public void CheckFalling() => isFalling = myBody.Velocity.Y <= -5;

    public void Detonate()
    {
        var centre = Owner.Position;
        foreach (var hit in Physics.OverlapCircleAll(centre, radius, detonateLayerMask))
        {
            switch (hit.Tag)
            {
                case TagName.Player:
                    // Dead, unlike SetDead, does not spare a falling or hunted hero; it only needs
                    // him in play and not yet dead.
                    CharacterPinPullBase.Instance.Dead();
                    break;
                case TagName.Enemy:
                    Harm.KillEnemy(hit, TypeEnemyPinPullDie.Bomb);
                    break;
                case TagName.WoodBar:
                    PoolingManager.Instance.GetObject(ePoolKind.ItemWoodVfx, position: hit.Bounds.Centre);
                    hit.Owner.SetActive(false);
                    break;
                case TagName.PushForce:
                    // Normalizing makes the push equally strong at any distance within the radius;
                    // only its direction, away from the centre, varies.
                    hit.Body?.AddImpulse((hit.ClosestPoint(centre) - centre).Normalized() * Push);
                    break;
            }
        }
        EffectDetonate();
    }

    public void EffectDetonate() => RestartRoutine(nameof(WaitEffectDetonate), WaitEffectDetonate());

    protected override void OnPhysicsStep() => CheckFalling();

    protected override void OnCollisionEnter(Collider other)
    {
        // Uses the flag from the physics step, since the impact itself may already have cut the
        // velocity. A fall at -6 sets it off, one at -4 does not.
        if (isFalling)
            Detonate();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Harm.IsCreature(other))
            Detonate();
    }

    private IEnumerator<Wait> WaitEffectDetonate()
    {
        PinPullEffects.Explode(Owner.Position);
        myCollider.Enabled = false;
        childObj.SetActive(false);
        yield return Wait.Seconds(3, Clock.Scaled);
        Owner.SetActive(false);
    }
}
