/*
 * Runs the hero's movement, animation and contact with bombs and lava. LevelPinPullController sets
 * CanMove when the way is clear; the physics step then drives him sideways, and the frame step
 * picks the run or idle animation from his real velocity. CanAim opens on the first frame and
 * gates winning, losing and dying, which the other half of the class handles. Those endings clear
 * CanMove, which also keeps the frame step from replacing their animations.
 */
namespace PinPullMode;

/// <summary>The king of a pin-pull level. He idles until a zone releases him, and then walks straight ahead.</summary>
public sealed partial class CharacterPinPullBase : SingletonBehaviour<CharacterPinPullBase>
{
    public const float MoveSpeed = 1;

    /// <summary>He wears his party outfit here, whichever one is selected.</summary>
    private const string Outfit = KingState.Skin + "5";

    public required SpineAnimationController animationController;
    public required BoxCollider myCollider;
    public required Body myRigidbody;
    public required SceneObject targetCoinTrans;
    public required SceneObject targetChestTrans;
    public Particles? _vfxLarval;
    public Skeleton? _meshCharacter;
    public bool facingLeft;

    /// <summary>Living enemies that have locked on to him.</summary>
    public int countEnemyTargetPlayer;

    /// <summary>He is in play: he may still win, lose or die.</summary>
    public bool CanAim;

    public bool IsDead;
    public bool CanMove;
    public new bool IsRunning;
    public bool IsFalling;

    private readonly string[] _listAnimIdle = ["idle", "idle2", "idle3", "idle4", "idle_hungry"];
    private float _directionMove = 1;
    private bool _isCollectingCoin;
    private bool _isCheckLarva;

    /// <summary>
    /// Gates SetVictory and every cause given to SetDead except lava. One hunting enemy or a slight
    /// fall is enough to refuse.
    /// </summary>
    public bool CanTarget() => CanAim && countEnemyTargetPlayer <= 0 && !IsFalling;

    public Vector2 TargetTransCoin() => targetCoinTrans.Position;

    public Vector2 TargetTransChest() => targetChestTrans.Position;

    public void ChangeDirectionMove(bool isLeft)
    {
        facingLeft = isLeft;
        SetScale();
    }

    /// <summary>
    /// One value sets both the look and the walking direction, so they cannot disagree: facing left
    /// gives -1 for both.
    /// </summary>
    public void SetScale() => animationController.ScaleSkeletonX = _directionMove = facingLeft ? -1 : 1;

    public void SetMove(bool value) => CanMove = value;

    public void SetOrderLayer(int order) => animationController.SetOrderLayer(order);

    public void SetSortingLayer(SortingLayer layer) => animationController.SetSortingLayer(layer);

    public void Idle() => animationController.SetAnimation(_listAnimIdle[1], loop: true);

    /// <summary>
    /// Passes itself as the callback, so each finished idle picks the next one.
    /// </summary>
    public void IdleRandom() =>
        animationController.SetAnimationWithLoopCount(Rng.Cosmetic.Pick(_listAnimIdle), Rng.Cosmetic.Range(3, 5), callBack: IdleRandom);

    public void AnimCollectKey()
    {
        // Keys may arrive faster than the animation plays; the flag keeps each new one from
        // restarting it. Only the callback clears the flag.
        if (_isCollectingCoin)
            return;
        _isCollectingCoin = true;
        animationController.SetAnimation("anim_beta2/get_coin", callBack: () =>
        {
            _isCollectingCoin = false;
            Idle();
        });
    }

    protected override void OnFirstFrame()
    {
        this.RegisterListener(EventID.UpdateSkin, OnSkinChanged);
        SetupStart();
        if (!GameData.Instance.IsTutPullPin || !CutSceneStartPullPin.IsInstanceValid)
        {
            IdleRandom();
            return;
        }
        animationController.SetAnimation("11111", callBack: () =>
        {
            IdleRandom();
            CutSceneStartPullPin.Instance.ShowText();
        });
    }

    protected override void OnFrame()
    {
        if (IsDead || !CanMove)
            return;
        var speed = Vector2.Abs(myRigidbody.Velocity);
        var moving = speed.X > 0.1f || speed.Y > 0.1f;
        // Acts only on a change of state, as setting the animation every frame would keep starting
        // it afresh.
        if (moving == IsRunning)
            return;
        IsRunning = moving;
        if (moving)
            animationController.SetAnimation("run", loop: true);
        else
            Idle();
    }

    protected override void OnPhysicsStep()
    {
        if (IsDead)
            return;
        // Replaces only X, so gravity keeps its hold on Y while he walks.
        if (CanMove)
            myRigidbody.Velocity = myRigidbody.Velocity with { X = _directionMove * MoveSpeed };
        // While this is set CanTarget is false, so a jar that fills during a fall does not win at
        // that moment.
        IsFalling = myRigidbody.Velocity.Y <= -0.1f;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsDead)
            return;
        if (other.Tag == TagName.BombPullPin)
            BeBlownUp(other);
        else if (other.Tag == TagName.Larva)
            Burn(other.Owner);
    }

    protected override void OnDestroy() => this.RemoveListener(EventID.UpdateSkin, OnSkinChanged);

    private void SetupStart()
    {
        animationController.SetAnimationStateEvent(animationController.HandleAnimationStateEvent);
        // Until this is set, Lose and Dead return early and SetVictory is refused.
        CanAim = true;
        SetScale();
        SetSkin();
    }

    private void SetSkin() => animationController.SetSkin(Outfit);

    /// <summary>
    /// Ignores the skin that was chosen and puts the fixed outfit back on.
    /// </summary>
    private void OnSkinChanged(Component? sender, object? param) => SetSkin();

    private void BeBlownUp(Collider bomb)
    {
        PinPullEffects.Explode(bomb.ClosestPoint(Owner.Position));
        bomb.Owner.SetActive(false);
        // Lose does nothing while CanAim is false, as it is after a win, so ForfeitWin must come
        // first to restore it. If the win is final, the bomb still explodes but costs nothing.
        if (ForfeitWin())
            Lose();
    }

    /// <summary>
    /// Changes only his look, and only once: flames on, body hidden. The death itself comes from
    /// the lava drop's own trigger.
    /// </summary>
    private void Burn(SceneObject lava)
    {
        if (_isCheckLarva || _vfxLarval is null || _meshCharacter is null || GamePinPullManager.Instance.IsWinFinal)
            return;
        Log.Info(lava.Name);
        _vfxLarval.Owner.SetActive(true);
        _vfxLarval.Play();
        _meshCharacter.Visible = false;
        _isCheckLarva = true;
    }
}
