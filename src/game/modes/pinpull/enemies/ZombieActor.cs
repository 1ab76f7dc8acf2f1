namespace PinPullMode;

/// <summary>Has a zombie's figure act out what its enemy is doing.</summary>
public sealed class ZombieActor : Component
{
    public required EnemyPinPullBase enemy;

    private bool hasCaughtHero;

    private string Wanted => enemy switch
    {
        { isDead: true } => zombie1_SkeletonData.die_anim,
        _ when hasCaughtHero => zombie1_SkeletonData.attack_anim,
        { canMove: true, isRunning: true } => zombie1_SkeletonData.run_anim,
        { isFalling: true, canCheck: true } => zombie1_SkeletonData.idle2_anim,
        _ => zombie1_SkeletonData.idle_anim,
    };

    protected override void OnLateFrame()
    {
        var (figure, wanted) = (enemy.spineAnimationController, Wanted);
        if (figure.currentAnimationState == wanted)
            return;
        figure.SetAnimation(wanted, loop: !enemy.isDead);
        if (enemy.isDead)
            Topple();
    }

    protected override void OnTriggerEnter(Collider other) => hasCaughtHero |= other.Tag == TagName.Player;

    /// <summary>The corpse hops and drops back onto the floor or pin that it fell on, behind the living.</summary>
    private void Topple()
    {
        enemy.myRigidbody.Velocity = new(0, 3.5f);
        PoolingManager.Instance.GetObject(ePoolKind.SmokeExplosion, position: Owner.ToWorld(Vector2.UnitY), scale: new(0.45f));
    }
}
