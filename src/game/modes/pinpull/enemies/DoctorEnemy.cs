/*
 * Supplies the sight and attack state of an enemy whose base class does the walking.
 */
namespace PinPullMode;

/// <summary>An enemy that looks left and right along its floor.</summary>
public sealed class DoctorEnemy : EnemyPinPullBase
{
    private const float Sight = 10;

    public override void Attack()
    {
        if (!isAttacking)
            (isAttacking, canMove, isRunning) = (true, false, false);
    }

    protected override void Raycast()
    {
        var bounds = myCollider.Bounds;
        // Starts 0.1 outside its own collider, so that the ray does not meet the enemy itself.
        Look(bounds.Centre with { X = bounds.Left - 0.1f }, -Vector2.UnitX);
        Look(bounds.Centre with { X = bounds.Right + 0.1f }, Vector2.UnitX);
    }

    private void Look(Vector2 from, Vector2 direction)
    {
        // Once a target is held, no ray is cast, so each hunt raises the counter only once.
        if (targetObject is not null || Physics.Ray(from, direction, Sight, raycastLayer)?.Collider is not { Tag: TagName.Player } hero)
            return;
        (targetObject, canMove) = (hero.Owner, true);
        CharacterPinPullBase.Instance.countEnemyTargetPlayer++;
    }
}
