/*
 * Carries an enemy from sight to pursuit to death. Each frame the subclass's Raycast may set
 * targetObject and canMove; each physics step then turns the enemy and sets its horizontal speed.
 * Victory or Lose ends the hunt through CancelAll, and Dead ends it for this enemy alone. Flags
 * such as canMove, isRunning and isFalling are also read from outside to choose the animation.
 */
namespace PinPullMode;

/// <summary>What an enemy died of.</summary>
public enum TypeEnemyPinPullDie { Normal, Larva, Frost, Axit, Bomb }

/// <summary>An enemy that stands until it sees the hero and then walks to him. While it hunts him he cannot win by keys.</summary>
public abstract class EnemyPinPullBase : Component
{
    private const float CloseEnough = 0.1f;

    public required SpineAnimationController spineAnimationController;
    public required BoxCollider myCollider;
    public required Body myRigidbody;
    public required CircleCollider groundCollider;
    public bool facingLeft;

    /// <summary>It is in play: the level has not ended.</summary>
    public bool canAim;

    public bool isDead;
    public bool canMove;
    public bool isRunning;
    public float moveSpeed = 1;
    /// <summary>
    /// Either 1 or -1, set by SetScale together with the figure's facing, and multiplied into the
    /// walking speed.
    /// </summary>
    public float directionMove = 1;
    public bool isFalling;
    public bool isAttacking;
    public SceneObject? targetObject;

    /// <summary>What its sight meets: the hero, and all that hides him.</summary>
    public required LayerMask raycastLayer;

    public bool canCheck = true;
    public TypeEnemyPinPullDie typeEnemyPinPullDie;

    private bool IsWalking => canMove && !isFalling && !isAttacking;

    public abstract void Attack();

    public void Idle() { }

    /// <summary>
    /// Must be called before Dead, which passes the kind on to AudioDead.
    /// </summary>
    public void SetTypeDie(TypeEnemyPinPullDie kind) => typeEnemyPinPullDie = kind;

    public void SetMove(bool value) => canMove = value;

    public void SetScale() => spineAnimationController.ScaleSkeletonX = directionMove = facingLeft ? -1 : 1;

    public void ChangeDirectionMove()
    {
        facingLeft = !facingLeft;
        SetScale();
    }

    public void ChangeDirectionMoveWithTarget()
    {
        if (targetObject is null)
            return;
        facingLeft = targetObject.X < Owner.X;
        SetScale();
    }

    public void Dead()
    {
        // Nothing dies before SetupStart has run, after the level has ended, or twice; a second
        // pass would lower the hunter count again.
        if (!canAim || isDead)
            return;
        isDead = true;
        canMove = isAttacking = canCheck = false;
        groundCollider.Owner.Layer = PinPullLayers.Corpse;
        myCollider.Enabled = false;
        // Vertical movement stays free, so a corpse can still hop and fall.
        myRigidbody.Frozen = Freeze.X | Freeze.Rotation;
        spineAnimationController.SetOrderLayer(0);
        // Gives back the count added when the hero was sighted, so that a dead hunter no longer
        // holds up his win.
        if (targetObject?.Tag == TagName.Player)
            CharacterPinPullBase.Instance.countEnemyTargetPlayer--;
        AudioDead(typeEnemyPinPullDie);
        LevelPinPullController.Instance.ApartTotalEnemy();
    }

    protected override void OnFirstFrame()
    {
        this.RegisterListener(EventID.Victory, VictoryEventRegisterListener);
        this.RegisterListener(EventID.Lose, LoseEventRegisterListener);
        SetupStart();
    }

    protected override void OnDestroy()
    {
        this.RemoveListener(EventID.Victory, VictoryEventRegisterListener);
        this.RemoveListener(EventID.Lose, LoseEventRegisterListener);
    }

    protected override void OnFrame()
    {
        if (isDead || !canCheck)
            return;
        Raycast();
        if (IsWalking)
            isRunning = Vector2.Abs(myRigidbody.Velocity) is { X: > 0.05f } or { Y: > 0.05f };
    }

    protected override void OnPhysicsStep()
    {
        if (isDead || !canCheck)
            return;
        MoveToTargetObject();
        // Measured after moving, so the walk in each step relies on the previous step's answer.
        isFalling = myRigidbody.Velocity.Y <= -0.1f;
    }

    protected virtual void VictoryEventRegisterListener(Component? sender, object? param) => CancelAll();

    protected virtual void LoseEventRegisterListener(Component? sender, object? param) => CancelAll();

    /// <summary>
    /// An override must call this one, or canAim stays false and Dead does nothing.
    /// </summary>
    protected virtual void SetupStart()
    {
        canAim = true;
        SetScale();
    }

    protected virtual void SetSkin() { }

    protected virtual void AudioDead(TypeEnemyPinPullDie kind) { }

    protected virtual void Raycast() { }

    private void MoveToTargetObject()
    {
        if (!IsWalking)
            return;
        ChangeDirectionMoveWithTarget();
        // Without a target, canMove is cleared again, even if SetMove has just set it.
        canMove = targetObject is not null;
        // The gap stops the enemy from jittering around the hero. At 0.05 away it stands still;
        // with the hero 3 to the left, it walks at -1. Vertical speed is kept, so gravity still
        // acts.
        var hasWayToGo = targetObject is not null && MathF.Abs(targetObject.X - Owner.X) > CloseEnough;
        myRigidbody.Velocity = myRigidbody.Velocity with { X = hasWayToGo ? moveSpeed * directionMove : 0 };
    }

    private void CancelAll()
    {
        if (isDead)
            return;
        targetObject = null;
        canMove = canAim = canCheck = false;
        myRigidbody.Frozen = Freeze.X | Freeze.Rotation;
        StartRoutine(WaitToIdle());
    }

    private IEnumerator<Wait> WaitToIdle()
    {
        // Lets an attack already under way finish first.
        yield return Wait.Until(() => !isAttacking);
        Idle();
    }
}
