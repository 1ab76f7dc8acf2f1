/*
 * Gates the inherited path movement behind a script's authorization, the player's touch, or both.
 * Trigger events record the player, MoveByScriptActivated grants authorization and starts a leg,
 * and the base class consults CanMove before each further leg. A rider who leaves midway therefore
 * does not halt the leg under way.
 */
namespace Marrowvale.Gameplay;

/// <summary>A path mover that waits for its cue: a script's word, or the player touching it or standing on it.</summary>
public class PlatformMoveController : PathMovement
{
    private const float _toleranceY = 0.05f;

    public bool scriptActivated;

    /// <summary>Every activation by script moves it, not only the first.</summary>
    public bool scriptActivatedAnyTimes;

    public bool changeDirectionAnyTime;
    public bool moveStepByStep;
    public bool startMovingWhenPlayerIsColliding;
    public bool onlyMovesWhenPlayerIsColliding;
    public bool onlyMovesWhenCharacterIsColliding;

    private Collider? _platformCollider;
    private bool _scriptActivatedAuthorization;
    private SceneObject? _collidingController;
    private bool isMoveWithScriptActive;

    /// <summary>
    /// Only the getter is overridden: values that the base class assigns to CanMove are stored but
    /// not read here. Once isMoveWithScriptActive is set, neither rider nor authorization matters.
    /// </summary>
    public override bool CanMove => isMoveWithScriptActive || (HasItsRider && (!scriptActivated || _scriptActivatedAuthorization));

    /// <summary>
    /// A player object destroyed while touching stops counting, even if no exit was reported.
    /// </summary>
    private bool _collidingWithPlayer => _collidingController is { IsAlive: true };

    private float _platformTopY => _platformCollider?.Bounds.Top ?? Owner.Y;

    // Only the player is ever remembered as colliding, so a character on top is the player too.
    private bool HasItsRider => onlyMovesWhenCharacterIsColliding
        ? _collidingWithPlayer && StandsOnTop(_collidingController!)
        : !onlyMovesWhenPlayerIsColliding || _collidingWithPlayer;

    public override void Initialization()
    {
        base.Initialization();
        _platformCollider = transMove.Find<Collider>();
        SetMovementAuthorization(false);
        // Touch-started and stepwise platforms must need authorization too, or the delayed start
        // from CheckMoveStart could set them off without a cue.
        scriptActivated |= startMovingWhenPlayerIsColliding || moveStepByStep;
    }

    public virtual void SetMovementAuthorization(bool status) => _scriptActivatedAuthorization = status;

    public virtual void AuthorizeMovement() => _scriptActivatedAuthorization = true;

    public virtual void ForbidMovement() => _scriptActivatedAuthorization = false;

    public virtual void ToggleMovementAuthorization() => _scriptActivatedAuthorization = !_scriptActivatedAuthorization;

    public void MoveByScriptActivated()
    {
        // Comes first because CanMove reads the authorization. If a required rider is missing, the
        // one-time latch below stays unset and a later call can still start the platform.
        AuthorizeMovement();
        if (!scriptActivatedAnyTimes)
        {
            if (isMoveWithScriptActive || !CanMove)
                return;
            isMoveWithScriptActive = true;
        }

        // Turns the point sequence before either move below draws its next point from it.
        if (changeDirectionAnyTime)
            ChangeDirection();
        if (moveStepByStep)
            MoveStepByStep();
        else
            RestartMove();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != TagName.Player)
            return;
        // Recorded before the activation, whose CanMove check may require a colliding player.
        _collidingController = other.Owner;
        if (startMovingWhenPlayerIsColliding)
            MoveByScriptActivated();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == TagName.Player)
            _collidingController = null;
    }

    /// <summary>
    /// The tolerance admits slight overlap: with the platform's top at 2, a rider's bottom at 1.96
    /// counts as on top and 1.94 does not.
    /// </summary>
    private bool StandsOnTop(SceneObject rider) => (rider.Find<Collider>()?.Bounds.Bottom ?? rider.Y) >= _platformTopY - _toleranceY;
}
